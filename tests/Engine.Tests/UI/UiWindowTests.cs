/*
 * Draws small UI scenes in a real window and checks chosen pixels of the captured frame. Each test
 * builds its canvas with the UiScene helpers, steps the host, captures one frame and reads it
 * through a local At function. At maps reference coordinates, measured from the canvas centre, to
 * window pixels, so the expected positions do not depend on the window size. The collection keeps
 * these tests from running beside others that open a window.
 */
using System.Numerics;
using Engine.Core;
using Engine.EventSystems;
using Engine.Hosts;
using Engine.Mathematics;
using Engine.Tests.Hosts;
using Engine.UI;

namespace Engine.Tests.UI;

[Collection(WindowCollection.Name)]
public sealed class UiWindowTests
{
    [WindowFact]
    public void A_panel_with_a_label_draws_in_the_letterboxed_frame_with_its_text_on_top() => WindowThread.Run(() =>
    {
            // The 1080 × 1920 canvas fits this window at a scale of 0.5, so it covers 540 × 960
            // pixels and leaves a 30 pixel bar on the left and right.
            using var host = new WindowHost(new WindowOptions { Width = 600, Height = 960, Title = "ui window test" });
            new GameObject("EventSystem").AddComponent<EventSystem>();
            var canvas = UiScene.NewCanvas("Canvas", 0);
            UiScene.Panel("panel", canvas.transform, new Vector2(800f, 400f), color: new Color(0.1f, 0.2f, 0.6f));
            var label = UiScene.Rect("label", canvas.transform, new Vector2(800f, 120f), new Vector2(0f, 100f)).gameObject.AddComponent<Text>();
            label.text = "HELLO <color=#FF0000>RED</color>";
            label.fontSize = 100;
            label.alignment = TextAnchor.MiddleCenter;
            // White over the blue panel, so the pixel at (0, -150) would turn white if the group's
            // zero alpha were ignored.
            var faded = UiScene.Panel("faded", canvas.transform, new Vector2(100f, 100f), new Vector2(0f, -150f), Color.white);
            faded.gameObject.AddComponent<CanvasGroup>().alpha = 0f;

            host.Step(2);
            var frame = host.CaptureFrame();
            var display = host.Runtime.Display;
            Color32 At(Vector2 reference)
            {
                var window = display.ReferenceToWindow(UiScene.Centre + reference);
                return frame[(int)window.X, (int)window.Y];
            }
            // Samples the label's middle line from x = -380 to 379. Where each glyph lands is not
            // fixed, so the checks below search the row for a colour.
            var labelPixels = Enumerable.Range(-380, 760).Select(x => At(new Vector2(x, 100f))).ToArray();

            // 0.1, 0.2 and 0.6 times 255 give 25.5, 51 and 153, the first rounded up to 26.
            Assert.Equal(new Color32(26, 51, 153), At(new Vector2(-350f, -150f)));
            Assert.Equal(new Color32(26, 51, 153), At(new Vector2(0f, -150f)));
            Assert.Equal(new Color32(0, 0, 0), frame[5, 480]);
            Assert.Contains(labelPixels, p => p.r > 200 && p.g > 200 && p.b > 200);
            Assert.Contains(labelPixels, p => p.r > 200 && p.g < 60 && p.b < 60);
    });

    [WindowFact]
    public void In_the_window_a_mask_shows_its_children_inside_its_sprite_and_an_inverted_one_outside() => WindowThread.Run(() =>
    {
            using var host = new WindowHost(new WindowOptions { Width = 540, Height = 960, Title = "image mask test" });
            new GameObject("EventSystem").AddComponent<EventSystem>();
            var canvas = UiScene.NewCanvas("Canvas", 0);
            UiScene.Panel("back", canvas.transform, new Vector2(1080f, 1920f), color: new Color(0f, 0f, 1f));
            // The red squares are 500 wide and centred at -270 and 270, so they span -520 to -20
            // and 20 to 520 and never overlap.
            foreach (var (x, inverted) in new[] { (-270f, false), (270f, true) })
            {
                var mask = ImageMaskTests.MaskedDisc(canvas.transform, new Vector2(x, 0f), inverted, readablePixels: false);
                UiScene.Panel("red", mask.transform, new Vector2(500f, 500f), color: new Color(1f, 0f, 0f));
            }

            var (red, blue) = (new Color32(255, 0, 0), new Color32(0, 0, 255));
            host.Step(2);
            var frame = host.CaptureFrame();
            var display = host.Runtime.Display;
            Color32 At(float x, Vector2 offset)
            {
                var window = display.ReferenceToWindow(UiScene.Centre + new Vector2(x, 0f) + offset);
                return frame[(int)window.X, (int)window.Y];
            }

            // The third sample, 200 from the centre, still lies within the red square's half width
            // of 250, so blue there comes from the mask and not from the child's edge.
            Assert.Equal((red, blue, blue), (At(-270f, ImageMaskTests.Inside), At(-270f, ImageMaskTests.TransparentCorner), At(-270f, new Vector2(-200f, 0f))));
            Assert.Equal((blue, red, red), (At(270f, ImageMaskTests.Inside), At(270f, ImageMaskTests.TransparentCorner), At(270f, new Vector2(200f, 0f))));
    });
}
