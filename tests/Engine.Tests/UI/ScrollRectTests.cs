/*
 * Checks that a clamped scroll view leaves content of 100 units at the top of its 400-unit
 * viewport, where anchors and pivot put it.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class ScrollRectTests
{
    [Fact]
    public void Content_shorter_than_its_viewport_stays_where_its_pivot_puts_it()
    {
        using var ui = new UiScene();
        var view = UiScene.Rect("view", ui.Canvas.transform, new Vector2(400f, 400f));
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.movementType = ScrollRect.MovementType.Clamped;
        var content = UiScene.Rect("content", view, new Vector2(400f, 100f));
        content.anchorMin = content.anchorMax = content.pivot = new Vector2(0f, 1f);
        content.anchoredPosition = Vector2.Zero;
        scroll.content = content;

        // Several steps, so that a slow drift would show as well as a jump.
        ui.Host.Step(3);

        Assert.Equal(Vector2.Zero, content.anchoredPosition);
    }
}
