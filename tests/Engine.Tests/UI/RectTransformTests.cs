/*
 * Checks how anchors, pivot, anchored position and size delta combine into a rectangle on the
 * canvas, and how screen points map back into one. The tests build parents and children in a
 * UiScene, change their layout values and compare positions through AssertNear. World coordinates
 * start at the canvas's bottom left corner, with (540, 960) at its centre, and expected numbers
 * follow from that. Several tests read positions straight after a change, without a host step, so
 * these must be up to date on reading.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosts;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class RectTransformTests
{
    private static readonly Vector2 ParentSize = new(1000f, 800f);

    // The parent is 1000 × 800, centred on the 1080 × 1920 canvas: bottom left (40, 560), top right (1040, 1360).
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 200f, 100f, 440f, 910f, 200f, 100f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 200f, 100f, 50f, 580f, 200f, 100f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -40f, 50f, 580f, 980f, 760f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -5f, -5f, 100f, 50f, 935f, 1305f, 100f, 50f)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 0f, 0f, 100f, 40f, 1260f, 1000f, 100f)]
    [InlineData(0.25f, 0f, 0.75f, 0.5f, 0f, 1f, 30f, -10f, 0f, 0f, 320f, 550f, 500f, 400f)]
    public void Anchors_pivot_size_and_position_place_the_rectangle_in_its_parent(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float x, float y, float deltaX, float deltaY,
        float left, float bottom, float width, float height)
    {
        using var ui = new UiScene();
        var parent = UiScene.Rect("parent", ui.Canvas.transform, ParentSize);
        var child = UiScene.Rect("child", parent, Vector2.Zero);
        child.anchorMin = new Vector2(minX, minY);
        child.anchorMax = new Vector2(maxX, maxY);
        child.pivot = new Vector2(pivotX, pivotY);
        child.anchoredPosition = new Vector2(x, y);
        child.sizeDelta = new Vector2(deltaX, deltaY);
        ui.Host.Step();

        var corners = new Vector3[4];
        child.GetWorldCorners(corners);

        Assert.Equal((width, height), (child.rect.width, child.rect.height));
        // Corner 0 is the bottom left and corner 2 the upper right, so the two together fix the
        // whole unturned rectangle.
        AssertNear(new Vector2(left, bottom), corners[0]);
        AssertNear(new Vector2(left + width, bottom + height), corners[2]);
    }

    [Fact]
    public void Resizing_the_parent_keeps_anchored_positions_and_resizes_stretching_children()
    {
        using var ui = new UiScene();
        var parent = UiScene.Rect("parent", ui.Canvas.transform, ParentSize);
        var corner = UiScene.Rect("corner", parent, new Vector2(100f, 100f), new Vector2(60f, 70f));
        corner.anchorMin = corner.anchorMax = Vector2.Zero;
        var fill = UiScene.Rect("fill", parent, new Vector2(-20f, -20f));
        fill.anchorMin = Vector2.Zero;
        fill.anchorMax = Vector2.One;
        var inner = UiScene.Rect("inner of fill", fill, new Vector2(10f, 10f));
        inner.anchorMin = inner.anchorMax = Vector2.One;

        // The parent shrinks about its centre, which moves its bottom left corner from (40, 560)
        // to (290, 760).
        parent.sizeDelta = new Vector2(500f, 400f);
        // Sets the height to 300 despite the stretching anchors, while the width still follows the
        // parent: 500 - 20 = 480.
        fill.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, 300f);

        AssertNear(new Vector2(290f + 60f, 760f + 70f), corner.position);
        Assert.Equal(new Vector2(480f, 300f), fill.rect.size);
        Assert.Equal(new Vector2(60f, 70f), corner.anchoredPosition);
        // The inner element hangs on the upper right corner of fill, half of 480 × 300 away from
        // the centre (540, 960).
        AssertNear(new Vector2(540f + 240f, 960f + 150f), inner.position);
    }

    [Fact]
    public void Adding_a_rect_transform_keeps_parent_sibling_slot_children_and_place_and_anchors_then_place_it_in_copies_too()
    {
        using var ui = new UiScene();
        var parent = UiScene.Rect("parent", ui.Canvas.transform, ParentSize);
        UiScene.Rect("first", parent, Vector2.One);
        var plain = new GameObject("plain", parent);
        UiScene.Rect("last", parent, Vector2.One);
        var child = new GameObject("child of plain", plain.transform);
        // An offset from the parent's centre, so the object stands at (590, 1020) before it gets
        // its rect transform.
        plain.transform.localPosition = new Vector3(50f, 60f, 0f);

        // The new component takes the place of the object's transform, so the child's parent
        // reference and the sibling index must carry over to it.
        var rt = plain.AddComponent<RectTransform>();
        // Taken before the anchors change, as the next line moves the object to the parent's
        // bottom left corner.
        var kept = (rt.position, rt.anchoredPosition);
        rt.anchorMin = rt.anchorMax = Vector2.Zero;
        rt.sizeDelta = new Vector2(100f, 40f);
        var copy = EngineObject.Instantiate(rt, ui.Canvas.transform);

        Assert.Same(rt, plain.transform);
        Assert.Equal(1, rt.GetSiblingIndex());
        Assert.Same(rt, child.transform.parent);
        AssertNear(new Vector2(590f, 1020f), kept.position);
        Assert.Equal(new Vector2(50f, 60f), kept.anchoredPosition);
        AssertNear(new Vector2(40f + 50f, 560f + 60f), rt.position);
        Assert.IsType<RectTransform>(copy.transform);
        Assert.Equal((rt.anchorMin, rt.anchoredPosition, rt.sizeDelta), (copy.anchorMin, copy.anchoredPosition, copy.sizeDelta));
        // The copy keeps its anchored values but now hangs on the canvas, whose bottom left corner
        // is (0, 0).
        AssertNear(new Vector2(50f, 60f), copy.position);
        Assert.Equal(1, copy.childCount);
    }

    [Fact]
    public void Screen_points_map_into_turned_rectangles_on_a_letterboxed_window()
    {
        // A uniform fit of 1080 × 1920 into this window has scale 0.5 and covers 540 of the 700
        // pixels in width, so screen and canvas points differ by a shift as well as a scale.
        using var ui = new UiScene(new HeadlessOptions { ScreenWidth = 700, ScreenHeight = 960 });
        var rect = UiScene.Rect("turned", ui.Canvas.transform, new Vector2(200f, 100f));
        rect.localEulerAngles = new Vector3(0f, 0f, 90f);
        ui.Host.Step();
        var display = ui.Host.Runtime.Display;
        Vector2 Screen(Vector2 reference) => display.ReferenceToScreen(UiScene.Centre + reference);

        // After the quarter turn the point 90 above the centre is local (90, 0), inside the half
        // width of 100. The point 90 to the right becomes (0, -90), beyond the half height of 50.
        var mapped = RectTransformUtility.ScreenPointToLocalPointInRectangle(rect, Screen(new Vector2(0f, 90f)), null, out var local);

        Assert.True(mapped);
        AssertNear(new Vector2(90f, 0f), new Vector3(local, 0f));
        Assert.True(RectTransformUtility.RectangleContainsScreenPoint(rect, Screen(new Vector2(0f, 90f))));
        Assert.False(RectTransformUtility.RectangleContainsScreenPoint(rect, Screen(new Vector2(90f, 0f))));
    }

    /// <summary>
    /// Compares x and y within 0.01 and ignores z, which leaves room for rounding in the
    /// transforms.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector3 actual) =>
        Assert.True(Vector2.Distance(expected, new Vector2(actual.X, actual.Y)) < 0.01f, $"expected {expected}, got {actual}");
}
