/*
 * Checks how UI and cameras adapt to the device: the canvas scaler's match value for a screen
 * shape, objects turned to follow the device orientation, and the order of stacked cameras. Each
 * test creates a UiStage first, then feeds screen size or orientation through
 * EngineRuntime.Current and adds the components under test. Orientation travels from the sensor
 * through a polling detector to a rotator, so those tests must run frames, while the scaler and
 * camera tests read their results straight after activation. CameraStacker holds its base and its
 * list in static members, so the order in which stackers are enabled matters.
 */
using System.Numerics;
using Engine.Core;
using Engine.Device;
using Engine.Diagnostics;
using Engine.Drawing;
using Engine.Loop;
using Engine.UI;
using Orvane.Tests.Utilities.TimelineUtils;
using Orvane.UIModule.Utilities.UILayoutElement;
using Orvane.Utilities.ApplicationServices;
using R3;

namespace Orvane.Tests.UIModule.Utilities.UILayoutElement;

public sealed class ScreenAdaptationTests
{
    /// <summary>
    /// Width over height decides. In landscape 1.78 gives 0 and 2.22 gives 1. In portrait it turns
    /// round: 0.56 gives 1 and the longer 0.45 gives 0.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0f)]
    [InlineData(2400, 1080, 1f)]
    [InlineData(1080, 1920, 1f)]
    [InlineData(1080, 2400, 0f)]
    public void The_canvas_matches_the_height_only_on_elongated_screens(int width, int height, float match)
    {
        using var ui = new UiStage();
        // The size must be in place before the component is added, because the result is read
        // without running a frame.
        EngineRuntime.Current.Screen.Provider = new FixedScreen(width, height);
        var go = new GameObject("scaled canvas", typeof(RectTransform));
        var scaler = go.AddComponent<CanvasScaler>();
        // A start of 0.5 matches no expected value, so each case proves that the component wrote
        // to the scaler.
        scaler.matchWidthOrHeight = 0.5f;

        go.AddInjected<ScaleScreenRatio>();

        Assert.Equal(match, scaler.matchWidthOrHeight);
    }

    [Fact]
    public void Without_a_canvas_scaler_the_ratio_switch_says_what_it_needs()
    {
        using var ui = new UiStage();
        using var log = new LogCapture();

        // The missing scaler is reported as a logged error naming the object, and adding the
        // component does not throw.
        new GameObject("bare").AddInjected<ScaleScreenRatio>();

        Assert.Equal(["ScaleScreenRatio on 'bare' needs a CanvasScaler on the same object."], log.Of(LogType.Error));
    }

    [Theory]
    [InlineData(DeviceOrientation.PortraitUpsideDown, 180f)]
    [InlineData(DeviceOrientation.LandscapeLeft, 270f)]
    [InlineData(DeviceOrientation.LandscapeRight, 90f)]
    [InlineData(DeviceOrientation.FaceUp, 0f)]
    [InlineData(DeviceOrientation.FaceDown, 0f)]
    [InlineData(DeviceOrientation.Portrait, 0f)]
    public void Listed_objects_turn_upright_for_the_device_keeping_their_other_angles(DeviceOrientation orientation, float z)
    {
        using var ui = new UiStage();
        using var log = new LogCapture();
        var sensor = EngineRuntime.Current.Orientation;
        // Starting at 90 degrees makes every other orientation a real change. Face up and face
        // down must therefore turn the object back to 0, not leave it as it was.
        sensor.DeviceOrientation = DeviceOrientation.LandscapeRight;
        var (_, turned) = Rotator(ui);
        // Long enough for the detector to poll and the rotator to finish its first turn, which the
        // 90 degree check below confirms.
        ui.Host.StepSeconds(1f);
        var before = turned.localEulerAngles;

        sensor.DeviceOrientation = orientation;
        ui.Host.StepSeconds(0.75f);

        Assert.Equal(90f, before.Z, 2);
        var after = turned.localEulerAngles;
        // The remainder lets a full turn of 360 count as 0.
        Assert.Equal(z, after.Z % 360f, 2);
        Assert.Equal((10f, 0f), (after.X, after.Y), new AngleComparer());
    }

    [Fact]
    public void The_detector_logs_each_change_it_polls_and_misses_one_shorter_than_a_poll()
    {
        // Frames of 0.02 seconds are short enough for several to fit between two polls.
        using var ui = new UiStage(new() { FrameDeltaTime = 0.02f });
        using var log = new LogCapture();
        var sensor = EngineRuntime.Current.Orientation;
        var detector = new GameObject("detector").AddInjected<DetectRotateOrientation>();
        var seen = new List<DeviceOrientation>();
        using var subscription = detector.state.Subscribe(seen.Add);

        sensor.DeviceOrientation = DeviceOrientation.LandscapeLeft;
        while (detector.state.Value != DeviceOrientation.LandscapeLeft) ui.Host.Step();
        sensor.DeviceOrientation = DeviceOrientation.Portrait;
        // Portrait lasts two frames, 0.04 seconds, and is gone before the next poll.
        ui.Host.Step(2);
        sensor.DeviceOrientation = DeviceOrientation.LandscapeLeft;
        ui.Host.Step(10);

        // Unknown is the current value handed over on subscribing. The second LandscapeLeft adds
        // nothing, because the state never left it.
        Assert.Equal([DeviceOrientation.Unknown, DeviceOrientation.LandscapeLeft], seen);
        Assert.Equal(
            ["Start Detect Orientation", "Change Device Orientation = LandscapeLeft Screen Orientation = Portrait"],
            log.Of(LogType.Log));
    }

    [Fact]
    public void The_base_stacker_lists_the_scene_cameras_by_order_then_appends_later_ones()
    {
        using var ui = new UiStage();
        using var log = new LogCapture();
        // Both are enabled before any base exists and against their order, so the base has to find
        // and sort them itself.
        var far = Stacker("far", 2);
        var near = Stacker("near", 1);
        var stackBase = Stacker("base", 0, isBase: true);
        // Its order of 0 would put it first in a sort, yet it ends up last because it arrives
        // after the base.
        var late = Stacker("late", 0);

        Assert.Same(stackBase, CameraStacker.baseCamera);
        Assert.Equal([near, far, late], CameraStacker.cameraStackers);
        // Depth follows the place in the list, counted from 1, and not the order number: the late
        // camera has order 0 and depth 3.
        Assert.Equal([1f, 2f, 3f], new[] { near, far, late }.Select(s => s.curCamera!.depth));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_second_base_warns_and_takes_over_and_disabling_the_base_empties_the_stack()
    {
        using var ui = new UiStage();
        using var log = new LogCapture();
        var first = Stacker("first", 0, isBase: true);
        var other = Stacker("other", 5);

        var second = Stacker("second", 0, isBase: true);
        var takenOver = CameraStacker.baseCamera;
        // Copied because disabling the base below empties the static list.
        var listed = CameraStacker.cameraStackers.ToList();
        second.enabled = false;

        Assert.Equal(["Have 2 camera base on scene"], log.Of(LogType.Warning));
        Assert.Same(second, takenOver);
        // The replaced base becomes an ordinary entry, ahead of the other since its order is 0
        // against 5.
        Assert.Equal([first, other], listed);
        Assert.Null(CameraStacker.baseCamera);
        Assert.Empty(CameraStacker.cameraStackers);
    }

    [Fact]
    public void Only_the_base_may_change_the_stack()
    {
        using var ui = new UiStage();
        var stacker = Stacker("plain", 0);

        // With no base on the scene a plain stacker is still refused, and the attempt must not
        // make it the base.
        var update = Assert.Throws<InvalidOperationException>(stacker.UpdateCameraStack);
        var add = Assert.Throws<InvalidOperationException>(() => stacker.AddCameraStack(stacker));

        Assert.Equal("Camera stack should be updated by the base camera!", update.Message);
        Assert.Equal(update.Message, add.Message);
        Assert.Null(CameraStacker.baseCamera);
    }

    private static CameraStacker Stacker(string name, int order, bool isBase = false)
    {
        var go = new GameObject(name);
        // Kept inactive while it is set up, so that enabling sees the final order and base flag.
        // On an active object the stacker would register with default values.
        go.SetActive(false);
        go.AddComponent<Camera>();
        var stacker = go.AddComponent<CameraStacker>();
        stacker.orderInCameraStack = order;
        stacker.isBaseCameraStack = isBase;
        go.SetActive(true);
        return stacker;
    }

    /// <summary>A detector and a rotator on the canvas, turning one object tilted 10° about x.</summary>
    private static (RotateUIFollowOrientation Rotator, Transform Turned) Rotator(UiStage ui)
    {
        var detector = UiStage.Rect("detector", ui.Canvas.transform, Vector2.One).gameObject.AddInjected<DetectRotateOrientation>();
        var turned = UiStage.Rect("turned", ui.Canvas.transform, new Vector2(100f, 100f));
        // The tilt about x gives the test an angle that turning about z must preserve.
        turned.localEulerAngles = new Vector3(10f, 0f, 0f);
        var rotator = new GameObject("rotator").AddComponent<RotateUIFollowOrientation>();
        // The detector and the list are filled in after the component is added, so this must
        // happen before the caller steps the first frame.
        rotator.detectRotateOrientation = detector;
        rotator.listObjects.Add(turned.gameObject);
        return (rotator, turned);
    }

    private sealed class FixedScreen(int width, int height) : IScreenMetricsProvider
    {
        public ScreenMetrics Metrics => new(width, height, 0f);
    }

    /// <summary>Angles equal within a hundredth of a degree, 0 and 360 alike.</summary>
    private sealed class AngleComparer : IEqualityComparer<(float, float)>
    {
        /// <summary>
        /// The difference is folded to the nearest multiple of 360: 359.995 against 0 leaves
        /// -0.005, which counts as equal.
        /// </summary>
        public bool Equals((float, float) a, (float, float) b) => Close(a.Item1, b.Item1) && Close(a.Item2, b.Item2);

        /// <summary>
        /// Equality within a tolerance allows no finer hash, since two equal values could otherwise
        /// get different codes.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;

        private static bool Close(float a, float b) => MathF.Abs(MathF.IEEERemainder(a - b, 360f)) < 0.01f;
    }
}
