/*
 * Checks the screen capture service: how it sets its culling mask, where it places its own camera,
 * and what the returned picture holds. Service creates the component with a recording log,
 * MainCamera supplies the view to copy from, and CaptureCamera finds the child camera whose state
 * the tests read. Most cases run on a headless host, where the blue background is enough to prove
 * that something was rendered. The last one opens a real window to see a sprite and the written
 * file. A host must exist before any game object is made.
 */
using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Hosts;
using Engine.Injection;
using Engine.Mathematics;
using FeatureTemplate.Scripts.Services.Common;
using Orvane.Utilities.LogService;

namespace FeatureTemplate.Tests.Services;

public sealed class FeatureScreenCaptureServiceTests
{
    private static readonly Color32 Red = new(255, 0, 0);
    private static readonly Color32 Blue = new(0, 0, 255);

    private static (FeatureScreenCaptureService Service, RecordingLog Log) Service()
    {
        var log = new RecordingLog();
        var container = new DiContainer();
        container.Bind<ILogService>().FromInstance(log).AsSingle();
        var owner = new GameObject("ScreenCapture");
        // The object stays inactive while the component is added and injected, so the service
        // becomes active with its log service already in place. Activating it before Inject would
        // reverse that order.
        owner.SetActive(false);
        var service = owner.AddComponent<FeatureScreenCaptureService>();
        container.Inject(service);
        owner.SetActive(true);
        return (service, log);
    }

    /// <summary>
    /// The search includes inactive objects, so the capture camera is found whatever the active
    /// state of its object.
    /// </summary>
    private static Camera CaptureCamera(FeatureScreenCaptureService service) =>
        service.GetComponentInChildren<Camera>(includeInactive: true)!;

    /// <summary>
    /// The default size of 5 means a view 10 world units high, because orthographicSize is half the
    /// height. The camera stands at z -10, the depth the captures are expected to take over.
    /// </summary>
    private static Camera MainCamera(float size = 5f)
    {
        var owner = new GameObject("Main Camera") { tag = Tags.MainCamera };
        owner.transform.position = new Vector3(0f, 0f, -10f);
        var camera = owner.AddComponent<Camera>();
        camera.orthographicSize = size;
        camera.backgroundColor = Blue;
        return camera;
    }

    /// <summary>
    /// Each row holds the layer names, the expected mask and the expected log lines. UI is bit 5
    /// and Default bit 0, so the first mask is 32 + 1 = 33. Water is bit 4, so the last is 16 + 32
    /// = 48, which shows that an unknown name in the middle does not stop the names after it.
    /// </summary>
    public static TheoryData<string[], int, string[]> Masks => new()
    {
        { ["UI", "Default"], (1 << 5) | 1, [] },
        { ["Nowhere"], 0, ["log: Layer 'Nowhere' invalid."] },
        { ["Water", "Nowhere", "UI"], (1 << 4) | (1 << 5), ["log: Layer 'Nowhere' invalid."] },
    };

    [Theory]
    [MemberData(nameof(Masks))]
    public void Layer_names_set_exactly_their_bits_and_a_name_without_a_layer_is_logged_and_skipped(string[] names, int mask, string[] logged)
    {
        using var host = new HeadlessHost();
        var (service, log) = Service();
        host.Step();

        service.ModifyCullingMask(names);

        Assert.Equal(mask, CaptureCamera(service).cullingMask);
        Assert.Equal(logged, log.Lines);
    }

    [Fact]
    public void The_capture_camera_is_disabled_and_a_number_is_taken_as_a_ready_mask()
    {
        using var host = new HeadlessHost();
        var (service, _) = Service();
        host.Step();

        // The number 5 is binary 101, the layers 0 and 2. Read as a layer index it would give 1 <<
        // 5 = 32 instead.
        service.ModifyCullingMask(5);

        var camera = CaptureCamera(service);
        Assert.Equal(("CaptureCamera", false, 5), (camera.name, camera.enabled, camera.cullingMask));
        Assert.Same(service.transform, camera.transform.parent);
    }

    [Fact]
    public void A_capture_keeps_the_main_cameras_pixel_scale_and_stands_at_the_world_point_with_the_main_cameras_depth()
    {
        using var host = new HeadlessHost();
        var main = MainCamera();
        var (service, _) = Service();
        host.Step();

        // 1920 pixels of main camera height: a 960-pixel capture sees half of its 10 world units.
        using var picture = service.CaptureToTextureWithWorldPos(main, 400, 960, new Vector3(3f, 4f, 99f));

        var camera = CaptureCamera(service);
        // Half of the 10 units is a view 5 units high, and orthographicSize is half of that, 2.5.
        Assert.Equal(2.5f, camera.orthographicSize, 4);
        // The z of 99 in the requested point is dropped in favour of the main camera's -10, so the
        // scene stays in front of the capture camera.
        Assert.Equal(new Vector3(3f, 4f, -10f), camera.transform.position);
        Assert.Equal((400, 960, TextureFormat.RGB24), (picture.width, picture.height, picture.format));
        Assert.Equal(Blue, picture.GetPixel(200, 480));
        // The render target must be detached after the capture, so the camera does not keep hold
        // of it.
        Assert.Null(camera.targetTexture);
    }

    [Fact]
    public void A_capture_asked_for_before_the_service_has_started_still_works()
    {
        using var host = new HeadlessHost();
        var main = MainCamera();
        var (service, _) = Service();

        // No host.Step comes before this call, so the capture cannot count on a frame having run.
        // The screen point is the middle of the view, which is why the camera ends at x 0 and y 0,
        // right where the main camera looks.
        using var picture = service.CaptureToTexture(main, 10, 10, new Vector2(540f, 960f));

        Assert.Equal(Vector2.Zero, new Vector2(CaptureCamera(service).transform.position.X, CaptureCamera(service).transform.position.Y));
        Assert.Equal(Blue, picture.GetPixel(5, 5));
    }

    [WindowFact]
    public void A_window_capture_around_a_screen_point_shows_the_sprite_there_and_writes_it_as_png() => WindowThread.Run(() =>
    {
            using var host = new WindowHost(new WindowOptions { Width = 270, Height = 480, Title = "capture service test" });
            var main = MainCamera(size: 2f);
            var sprite = new GameObject("red");
            sprite.transform.position = new Vector3(1f, 1f, 0f);
            sprite.AddComponent<SpriteRenderer>().sprite = Sprite.Create(Texture.Solid(100, 100, Red), Sprite.DefaultPixelsPerUnit);
            var (service, _) = Service();
            host.Step();
            var path = Path.Combine(Directory.CreateTempSubdirectory("capture-").FullName, "shot.png");
            // The pixel position is worked out by the main camera instead of written down, so it
            // follows the window size and camera size chosen above. The sprite's centre then falls
            // on the middle pixel, (20, 20), of the 40 by 40 picture.
            var screenPoint = main.WorldToScreenPoint(new Vector3(1f, 1f, 0f));

            using var picture = service.CaptureToFile(main, 40, 40, new Vector2(screenPoint.X, screenPoint.Y), path);

            Assert.Equal(Red, picture.GetPixel(20, 20));
            Assert.Equal(picture.EncodeToPNG(), File.ReadAllBytes(path));
            Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    });
}
