/*
 * Measures the managed memory that frames of a real window allocate after warm-up. The scene mixes
 * world sprites, a second camera that renders to a texture, clipped rich text, an image mask and a
 * half-transparent group, so that many drawing paths run in each frame. Thirty frames run first to
 * let caches fill, then three windows of 60 frames are measured one after another. Everything runs
 * inside one WindowThread.Run call, because both the window and the allocation counter belong to
 * the thread that steps the host.
 */
using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.EventSystems;
using Engine.Hosts;
using Engine.Mathematics;
using Engine.Tests.UI;
using Engine.UI;

namespace Engine.Tests.Drawing;

[Collection(WindowCollection.Name)]
public sealed class WindowFrameAllocationTests
{
    [WindowFact]
    public void Window_frames_of_world_sprites_and_masked_ui_text_allocate_nothing_once_warm() => WindowThread.Run(() =>
    {
        using var host = new WindowHost(new WindowOptions { Width = 540, Height = 960, Title = "window allocation test" });
        new GameObject("EventSystem").AddComponent<EventSystem>();
        WorldScene.AddCamera();
        var mirror = WorldScene.AddCamera(name: "Mirror");
        mirror.targetTexture = new RenderTexture(64, 64);
        // Integer division lays the sprites out in three rows of four: i = 7 gives x = 1.5, y = 0
        // and order -2. The green value peaks at 220, so the byte cast does not wrap.
        for (var i = 0; i < 12; i++)
            WorldScene.AddSprite($"sprite {i}", new Vector3(i % 4 - 1.5f, i / 4 - 1f, 0f), new Color32(40, (byte)(20 * i), 200), order: 5 - i);

        var canvas = UiScene.NewCanvas("Canvas", 0);
        UiScene.Panel("back", canvas.transform, new Vector2(1080f, 600f), new Vector2(0f, 500f), new Color(0.1f, 0.2f, 0.6f));
        var clipped = UiScene.Rect("clipped", canvas.transform, new Vector2(600f, 200f), new Vector2(0f, 500f));
        clipped.gameObject.AddComponent<RectMask2D>();
        // The label is 900 wide inside a 600 wide clip, so the mask has something to cut.
        var label = UiScene.Rect("label", clipped, new Vector2(900f, 120f)).gameObject.AddComponent<Text>();
        label.text = "SCORE <color=#FFCC00>1200</color>";
        label.fontSize = 80;
        var disc = ImageMaskTests.MaskedDisc(canvas.transform, new Vector2(0f, -400f), inverted: false, readablePixels: false);
        UiScene.Panel("inside", disc.transform, new Vector2(500f, 500f), color: new Color(1f, 0f, 0f));
        var fading = UiScene.Panel("fading", canvas.transform, new Vector2(200f, 200f), new Vector2(300f, 0f), Color.white);
        fading.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        host.Step(30);

        // Made before the first reading, so the array itself is not counted.
        var windows = new long[3];
        for (var i = 0; i < windows.Length; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Step(60);
            windows[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The display is shared with other test processes, whose windows can send this one a rare event that costs a
        // one-off allocation; a frame that allocates shows in every window.
        Assert.True(windows.Count(bytes => bytes == 0) >= 2, $"Bytes allocated per 60 frames: {string.Join(", ", windows)}");
    });
}
