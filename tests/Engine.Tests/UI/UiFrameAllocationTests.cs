/*
 * Checks that warmed-up UI work allocates no managed memory: pointer movement, masks being shown
 * and hidden, and text laid out again. Each test first runs its work so that buffers can grow,
 * then measures the same kind of work and expects zero bytes. Two of them read the runtime's
 * per-thread counter directly, which covers just the test's own thread.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Engine.UI.Typography;

namespace Engine.Tests.UI;

[Collection(AllocationCollection.Name)]
public sealed class UiFrameAllocationTests
{
    [Fact]
    public void Frames_with_the_pointer_moving_over_buttons_allocate_nothing_once_warm()
    {
        using var ui = new UiScene();
        for (var i = 0; i < 20; i++)
        {
            var row = UiScene.Rect($"row {i}", ui.Canvas.transform, new Vector2(1000f, 80f), new Vector2(0f, 800f - i * 90f));
            row.gameObject.AddComponent<CanvasGroup>().alpha = 0.9f;
            var (button, _) = UiScene.CountingButton("button", row, new Vector2(300f, 80f), new Vector2(300f, 0f));
            var label = UiScene.Rect("label", row, new Vector2(500f, 80f), new Vector2(-200f, 0f)).gameObject.AddComponent<Text>();
            label.text = $"Row {i} <color=#FFCC00>{i * 10}</color>";
            Assert.True(button.interactable);
        }
        // Queued before measuring, so filling the script isn't counted. The pointer runs down the
        // button column at x = 300 from 800 to -955 and starts again every 40 moves, passing all
        // 20 rows.
        for (var frame = 0; frame < 120; frame++)
            ui.Input.MoveTo(UiScene.Centre + new Vector2(300f, 800f - frame % 40 * 45f));
        ui.Host.Step(40);

        var allocated = Allocations.TypicalRound(() => ui.Host.Step(10), rounds: 6);

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Frames_that_show_and_hide_masked_panels_rebuild_the_draw_lists_without_allocating_once_warm()
    {
        using var ui = new UiScene();
        var panels = new List<GameObject>();
        for (var i = 0; i < 6; i++)
        {
            var panel = UiScene.Panel($"panel {i}", ui.Canvas.transform, new Vector2(400f, 200f), new Vector2(0f, 600f - i * 220f));
            panel.gameObject.AddComponent<Mask>();
            var inner = UiScene.Panel("inner", panel.transform, new Vector2(300f, 100f));
            inner.gameObject.AddComponent<Mask>();
            // Wider than both masks around it (500 against 300 and 400), so each of them has
            // something to cut off.
            UiScene.Panel("content", inner.transform, new Vector2(500f, 50f));
            panels.Add(panel.gameObject);
        }
        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                var panel = panels[frame % panels.Count];
                panel.SetActive(!panel.activeSelf);
                ui.Host.Step(1);
            }
        }
        // Twelve frames hide all six panels and show them again, so 24 frames pass through each
        // state twice. The measured 60 are five such rounds from the same start.
        Frames(24);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(60);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_label_laid_out_again_for_a_new_text_allocates_nothing_once_its_buffers_hold_the_longest()
    {
        var layout = new TextLayout();
        string[] texts = ["Dry the hair", "Rinse the <color=#66CCFF>hair</color> well", "Comb"];
        void LayOutEach()
        {
            foreach (var text in texts)
            {
                layout.Prepare(text, rich: true);
                layout.Wrap(6f);
            }
        }
        // The first pass includes the longest text, so later passes, shorter and longer in turn,
        // must fit in the buffers it left.
        LayOutEach();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var round = 0; round < 10; round++) LayOutEach();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
