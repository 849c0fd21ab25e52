/*
 * Checks what CameraCapture and the world pass produce, by reading single pixels at places worked
 * out from the camera's size. The headless test covers picture size, format and clear colour; the
 * two window tests open a real window through WindowHost and check where a red sprite lands on
 * blue. In those, a frame is stepped before the pixels are read.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Hosts;
using Engine.Mathematics;

namespace Engine.Tests.Drawing;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other, which keeps tests that
/// open windows apart.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class CaptureTests
{
    private static readonly Color32 Red = new(255, 0, 0);
    private static readonly Color32 Blue = new(0, 0, 255);

    [Fact]
    public void A_headless_capture_has_the_asked_size_and_the_clear_colour()
    {
        using var host = new HeadlessHost();
        var camera = WorldScene.AddCamera();
        camera.backgroundColor = Blue;
        WorldScene.AddSprite("red", Vector3.Zero, Red);
        host.Step();

        using var picture = CameraCapture.Capture(camera, 64, 32);

        Assert.Equal((64, 32, TextureFormat.RGB24), (picture.width, picture.height, picture.format));
        // The sprite sits at the middle of the view, yet the pixel is blue: a headless capture
        // holds the clear colour and no sprites.
        Assert.Equal(Blue, picture.GetPixel(32, 16));
        // A capture must not leave its own target on the camera, or later frames would go there
        // instead of to the screen.
        Assert.Null(camera.targetTexture);
    }

    [WindowFact]
    public void A_window_capture_shows_the_sprite_the_right_way_up_on_the_clear_colour() => WindowThread.Run(() =>
    {
            using var host = new WindowHost(new WindowOptions { Width = 270, Height = 480, Title = "capture test" });
            var camera = WorldScene.AddCamera(size: 2f);
            camera.backgroundColor = Blue;
            WorldScene.AddSprite("red", new Vector3(0f, 0.5f, 0f), Red);
            host.Step();

            using var picture = CameraCapture.Capture(camera, 100, 100);

            // 100 px tall over 4 world units: 25 px per unit; the 1 × 1 sprite spans x 37.5–62.5 and y 12.5–37.5 from the top.
            Assert.Equal(Red, picture.GetPixel(50, 25));
            // This pixel mirrors the red one across the middle row, so a picture that came out
            // upside down would be red here.
            Assert.Equal(Blue, picture.GetPixel(50, 75));
            Assert.Equal(Blue, picture.GetPixel(10, 25));
            // Row 5 lies above the sprite's top edge at 12.5, so this also catches a sprite drawn
            // too tall.
            Assert.Equal(Blue, picture.GetPixel(50, 5));
    });

    [WindowFact]
    public void The_world_pass_draws_into_the_letterboxed_frame_of_the_window() => WindowThread.Run(() =>
    {
            // 480 × 480 window: the portrait frame is 270 × 480 pixels with 105-pixel bars left and right.
            using var host = new WindowHost(new WindowOptions { Width = 480, Height = 480, Title = "world pass test" });
            var camera = WorldScene.AddCamera(size: 2f);
            camera.backgroundColor = Blue;
            WorldScene.AddSprite("red", new Vector3(1f, 0f, 0f), Red);
            host.Step();

            var frame = host.CaptureFrame();

            // 120 pixels per world unit: the sprite covers x 240 + 60 … 240 + 180 (clipped at the frame's edge, 375).
            Assert.Equal(Red, frame[300, 240]);
            // Column 370 is still inside the frame, which ends at 375, so the sprite must reach
            // this far.
            Assert.Equal(Red, frame[370, 240]);
            Assert.Equal(Blue, frame[200, 240]);
            Assert.Equal(Blue, frame[300, 100]);
            // Column 400 is in the right bar. The sprite would reach 420 if it were not clipped,
            // and the bar is black, not the camera's background colour.
            Assert.Equal(new Color32(0, 0, 0), frame[400, 240]);
    });
}
