/*
 * Checks which graphic a pointer reaches when several overlap, depending on canvas groups, sibling
 * order, canvas sorting, raycast flags and masks. The tests stack buttons that count their clicks,
 * tap a point and compare the counts, so a tap that lands on the wrong button shows up as well as
 * one that is lost. The last test queries the event system directly instead of clicking. Positions
 * passed to Tap are offsets from the centre, whereas the raw input calls need the centre added.
 */
using System.Numerics;
using Engine.Core;
using Engine.EventSystems;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class HitTestingTests
{
    [Theory]
    [InlineData(1f, 1f, true, "front")]
    [InlineData(0.99f, 1f, true, "front")]
    [InlineData(1f, 0.99f, true, "front")]
    [InlineData(0f, 1f, true, "back")]
    [InlineData(1f, 0f, true, "back")]
    [InlineData(1f, 1f, false, "back")]
    public void Nested_canvas_groups_decide_whether_a_tap_lands_on_the_front_or_passes_to_the_back(
        float outerAlpha, float innerAlpha, bool innerBlocks, string expected)
    {
        using var ui = new UiScene();
        var (_, backClicks) = UiScene.CountingButton("back", ui.Canvas.transform, new Vector2(400f, 400f));
        var outer = UiScene.Rect("outer", ui.Canvas.transform, new Vector2(600f, 600f));
        outer.gameObject.AddComponent<CanvasGroup>().alpha = outerAlpha;
        var inner = UiScene.Rect("inner", outer, new Vector2(600f, 600f));
        var group = inner.gameObject.AddComponent<CanvasGroup>();
        group.alpha = innerAlpha;
        group.blocksRaycasts = innerBlocks;
        var (_, frontClicks) = UiScene.CountingButton("front", inner, new Vector2(200f, 200f));

        ui.Tap(Vector2.Zero);

        Assert.Equal(expected == "front" ? (1, 0) : (0, 1), (frontClicks(), backClicks()));
    }

    [Fact]
    public void The_last_sibling_is_hit_first_and_moving_it_first_hands_the_hit_to_the_other()
    {
        using var ui = new UiScene();
        var (a, aClicks) = UiScene.CountingButton("a", ui.Canvas.transform, new Vector2(300f, 300f));
        var (_, bClicks) = UiScene.CountingButton("b", ui.Canvas.transform, new Vector2(300f, 300f));

        ui.Tap(Vector2.Zero);
        // The first tap went to b, the later sibling. Moving a to the end puts it in front, so
        // each button gets one click.
        a.transform.SetAsLastSibling();
        ui.Tap(Vector2.Zero);

        Assert.Equal((1, 1), (aClicks(), bClicks()));
    }

    [Fact]
    public void Canvases_are_hit_by_sorting_order_and_a_nested_canvas_that_overrides_sorting_sorts_on_its_own()
    {
        using var ui = new UiScene();
        var top = UiScene.NewCanvas("top", 5);
        var (_, topClicks) = UiScene.CountingButton("on top canvas", top.transform, new Vector2(300f, 300f));
        var nested = UiScene.Rect("nested", ui.Canvas.transform, new Vector2(300f, 300f)).gameObject.AddComponent<Canvas>();
        var (_, nestedClicks) = UiScene.CountingButton("in nested canvas", nested.transform, new Vector2(300f, 300f));

        ui.Tap(Vector2.Zero);
        // Until it overrides sorting, the nested canvas sorts with its parent and loses to the
        // canvas at order 5. With its own order of 10 it wins the second tap.
        nested.overrideSorting = true;
        nested.sortingOrder = 10;
        ui.Tap(Vector2.Zero);

        Assert.Equal((1, 1), (topClicks(), nestedClicks()));
    }

    [Fact]
    public void Graphics_that_are_not_raycast_targets_inactive_or_clipped_by_a_mask_let_the_pointer_through()
    {
        using var ui = new UiScene();
        var (_, backClicks) = UiScene.CountingButton("back", ui.Canvas.transform, new Vector2(1000f, 1000f));
        // Both panels cover the centre in front of the back button, so the first tap gets through
        // only if each of them is ignored.
        UiScene.Panel("decoration", ui.Canvas.transform, new Vector2(300f, 300f)).raycastTarget = false;
        UiScene.Panel("hidden", ui.Canvas.transform, new Vector2(300f, 300f)).gameObject.SetActive(false);
        // The mask spans 250 to 350 in x, while the button inside it spans 100 to 500. The tap at
        // 150 is on the button but outside the mask and goes to the back; the tap at 300 is inside
        // both.
        var mask = UiScene.Rect("mask", ui.Canvas.transform, new Vector2(100f, 100f), new Vector2(300f, 0f));
        mask.gameObject.AddComponent<RectMask2D>();
        var (_, clippedClicks) = UiScene.CountingButton("clipped", mask, new Vector2(400f, 100f));

        ui.Tap(Vector2.Zero);
        ui.Tap(new Vector2(150f, 0f));
        ui.Tap(new Vector2(300f, 0f));

        Assert.Equal((2, 1), (backClicks(), clippedClicks()));
    }

    [Fact]
    public void The_pointer_over_ui_is_reported_for_world_input_topmost_first()
    {
        using var ui = new UiScene();
        UiScene.Panel("lower", ui.Canvas.transform, new Vector2(300f, 300f));
        UiScene.Panel("upper", ui.Canvas.transform, new Vector2(200f, 200f));
        // An offset of 120 is outside the upper panel, which reaches 100, but inside the lower
        // one, which reaches 150.
        ui.Input.MoveTo(UiScene.Centre + new Vector2(120f, 0f));
        // The scene has to run before the query so that the event system takes in the new pointer
        // position.
        ui.Play();
        var overLowerOnly = ui.EventSystem.IsPointerOverGameObject();
        var hits = new List<RaycastResult>();
        // The raycast gets its own position, the centre, where both panels overlap; the pointer is
        // still off to the side.
        ui.EventSystem.RaycastAll(UiScene.Centre, hits);
        ui.Input.MoveTo(UiScene.Centre + new Vector2(400f, 0f));
        ui.Play();

        Assert.True(overLowerOnly);
        Assert.Equal(["upper", "lower"], hits.Select(h => h.gameObject!.name));
        Assert.False(ui.EventSystem.IsPointerOverGameObject());
    }
}
