/*
 * Checks swipe detection by feeding scripted drags to a headless engine and recording what the
 * static OnSwipeDetected event reports. The constructor subscribes and opens a host with one
 * SwipeManager; a test then adjusts settings, drags, steps frames and reads the recorded list. The
 * event and the automatic mode are static and outlive a host, so Dispose undoes both before
 * closing it. Lengths are given in centimetres and converted to pixels through the screen density.
 */
using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Hosts;
using Engine.Loop;
using Orvane.Utilities.Utils;

namespace Orvane.Tests.Utilities;

public sealed class SwipeManagerTests : IDisposable
{
    private static readonly Vector2 Start = new(540f, 960f);

    /// <summary>
    /// The frame number is kept with each report so that a test can tell a swipe reported during
    /// the drag from one reported at its release.
    /// </summary>
    private readonly List<(Swipe Direction, Vector2 Velocity, int Frame)> _detected = [];
    private HeadlessHost _host = null!;
    private SwipeManager _manager = null!;

    public SwipeManagerTests()
    {
        SwipeManager.OnSwipeDetected += Record;
        Open(dpi: 0f);
    }

    public void Dispose()
    {
        SwipeManager.OnSwipeDetected -= Record;
        SwipeManager.autoDetectSwipes = false;
        _host.Dispose();
    }

    private void Record(Swipe direction, Vector2 velocity) => _detected.Add((direction, velocity, Time.frameCount));

    /// <summary>
    /// Replaces the host, and with it the manager, when a test needs another density or frame time.
    /// Settings made on the earlier _manager are lost, so call this first.
    /// </summary>
    private void Open(float dpi, float frameDeltaTime = 1f / 60f)
    {
        _host?.Dispose();
        _host = new HeadlessHost(new HeadlessOptions { Dpi = dpi, FrameDeltaTime = frameDeltaTime });
        _manager = new GameObject("swipes").AddInjected<SwipeManager>();
        SwipeManager.autoDetectSwipes = true;
    }

    /// <summary>
    /// Pixels for a length at a density: 0.6 cm at 326 dpi is 0.6 * 326 / 2.54, about 77 pixels.
    /// </summary>
    private static float Centimetres(float cm, float dpi) => cm * dpi / SwipeManager.dpcmFactor;

    /// <summary>
    /// Angles run anticlockwise from the positive X axis with Y pointing up, so 90 degrees is an
    /// upward drag.
    /// </summary>
    private static Vector2 At(float degrees, float length) =>
        new(MathF.Cos(degrees * MathF.PI / 180f) * length, MathF.Sin(degrees * MathF.PI / 180f) * length);

    /// <summary>
    /// The two extra frames let the release be seen and the swipe be reported before the test reads
    /// the list.
    /// </summary>
    private void Drag(Vector2 offset, int frames = 10)
    {
        _host.Input.Drag(Start, Start + offset, frames);
        _host.Step(frames + 2);
    }

    /// <summary>
    /// With four directions the result is not simply the nearest axis: 40 degrees gives Up although
    /// Right is closer, while 20 degrees gives Right. With eight directions 40 degrees becomes
    /// UpRight.
    /// </summary>
    [Theory]
    [InlineData(0f, false, Swipe.Right)]
    [InlineData(180f, false, Swipe.Left)]
    [InlineData(90f, false, Swipe.Up)]
    [InlineData(-90f, false, Swipe.Down)]
    [InlineData(40f, false, Swipe.Up)]
    [InlineData(40f, true, Swipe.UpRight)]
    [InlineData(20f, false, Swipe.Right)]
    [InlineData(20f, true, Swipe.Right)]
    [InlineData(45f, false, Swipe.Up)]
    [InlineData(-135f, false, Swipe.Down)]
    [InlineData(-135f, true, Swipe.DownLeft)]
    [InlineData(150f, true, Swipe.UpLeft)]
    [InlineData(-30f, true, Swipe.DownRight)]
    public void A_released_two_centimetre_drag_is_classified_by_its_angle(float degrees, bool eightDirections, Swipe expected)
    {
        _manager.useEightDirections = eightDirections;

        Drag(At(degrees, Centimetres(2f, SwipeManager.defaultDPI)));

        Assert.Equal([expected], _detected.Select(d => d.Direction));
    }

    /// <summary>
    /// The same 20 pixels are about 0.71 cm at 72 dpi, which is enough, but 0.32 cm at 160 dpi and
    /// 0.16 cm at 326 dpi, which are not.
    /// </summary>
    [Theory]
    [InlineData(0f, 20f, true)]
    [InlineData(160f, 20f, false)]
    [InlineData(326f, 20f, false)]
    [InlineData(326f, 0.6f * 326f / 2.54f, true)]
    public void Minimum_length_is_in_centimetres_and_an_unknown_density_counts_as_72_dpi(float dpi, float pixels, bool recognised)
    {
        Open(dpi);

        Drag(new Vector2(pixels, 0f));

        Assert.Equal(recognised, _detected.Count == 1);
    }

    [Fact]
    public void A_short_drag_is_no_swipe()
    {
        Drag(new Vector2(Centimetres(0.3f, SwipeManager.defaultDPI), 0f));

        Assert.Empty(_detected);
        Assert.False(SwipeManager.IsSwiping());
    }

    [Fact]
    public void Velocity_is_the_swipe_divided_by_its_duration()
    {
        // Ten frames of 0.05 s make the drag last 0.5 s, so 120 pixels give 240 pixels per second.
        Open(dpi: 0f, frameDeltaTime: 0.05f);
        var swipe = new Vector2(120f, 0f);

        Drag(swipe, frames: 10);

        var velocity = Assert.Single(_detected).Velocity;
        Assert.Equal(240f, velocity.X, 2f);
        Assert.Equal(0f, velocity.Y);
        Assert.Equal(velocity, SwipeManager.swipeVelocity);
    }

    [Fact]
    public void A_swipe_reported_once_is_cleared_by_the_next_idle_frame_and_a_new_press_starts_another()
    {
        var right = new Vector2(Centimetres(2f, SwipeManager.defaultDPI), 0f);
        _host.Input.Drag(Start, Start + right, 6);
        // Six frames of dragging and one for the release: the swipe is visible in this seventh
        // frame and gone after the next step.
        _host.Step(7);
        Assert.True(SwipeManager.IsSwiping());

        _host.Step(1);
        Assert.False(SwipeManager.IsSwiping());

        Drag(-right, frames: 6);
        Assert.Equal([Swipe.Right, Swipe.Left], _detected.Select(d => d.Direction));
    }

    [Fact]
    public void Polling_runs_detection_without_the_automatic_mode()
    {
        // With the automatic mode off, the IsSwipingDown call in the loop is what runs detection,
        // once per frame; the seventh poll sees the release.
        SwipeManager.autoDetectSwipes = false;
        _host.Input.Drag(Start, Start + new Vector2(0f, -Centimetres(2f, SwipeManager.defaultDPI)), 6);
        var polled = new List<bool>();

        for (var frame = 0; frame < 8; frame++)
        {
            _host.Step(1);
            polled.Add(SwipeManager.IsSwipingDown());
        }

        Assert.Equal([false, false, false, false, false, false, true, false], polled);
        Assert.Single(_detected);
    }

    [Fact]
    public void With_trigger_at_min_length_a_held_drag_reports_once_before_the_release()
    {
        _manager.triggerSwipeAtMinLength = true;
        // Three centimetres over ten frames is 0.3 cm a frame, so the minimum length is passed
        // early and a report by frame 3 precedes the release.
        var length = Centimetres(3f, SwipeManager.defaultDPI);

        _host.Input.Drag(Start, Start + new Vector2(0f, length), 10);
        _host.Step(12);

        var (direction, _, frame) = Assert.Single(_detected);
        Assert.Equal(Swipe.Up, direction);
        Assert.InRange(frame, 2, 3);
    }

    [Fact]
    public void The_newest_live_component_supplies_the_settings_and_detection_needs_one()
    {
        // The two managers differ in this setting, so a drag at 40 degrees tells which one is in
        // charge: UpRight for the newer, Up for the older.
        new GameObject("newer").AddInjected<SwipeManager>().useEightDirections = true;

        var newer = EngineObject.FindObjectsOfType<SwipeManager>().Single(manager => manager.name == "newer");
        Drag(At(40f, Centimetres(2f, SwipeManager.defaultDPI)));
        Assert.Equal([Swipe.UpRight], _detected.Select(d => d.Direction));

        // With the newest gone the older one supplies the settings again, and drags are still classified.
        EngineObject.Destroy(newer);
        // A frame has to pass for the destruction to take effect before the next drag begins.
        _host.Step(1);
        using (var log = new LogCapture())
        {
            Drag(At(40f, Centimetres(2f, SwipeManager.defaultDPI)));
            Assert.Empty(log.Of(LogType.Exception));
        }
        Assert.Equal([Swipe.UpRight, Swipe.Up], _detected.Select(d => d.Direction));

        foreach (var manager in EngineObject.FindObjectsOfType<SwipeManager>()) EngineObject.Destroy(manager);
        _host.Step(1);
        // With no manager left there are no settings to read, so a direct call must throw and name
        // the missing component.
        var error = Assert.Throws<InvalidOperationException>(SwipeManager.DetectSwipe);
        Assert.Contains("SwipeManager", error.Message);
    }
}
