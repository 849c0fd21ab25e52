/*
 * Checks the sizes and places that layout groups and fitters give to rectangles, and the end
 * values that tween shortcuts reach. The layout tests build a small tree in a UiScene, step the
 * host so that layout runs, and then read the rectangles back; a change needs another step before
 * it is read. The tween test steps no host and ticks the shared runner by hand.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class LayoutTests
{
    [Fact]
    public void A_vertical_group_stacks_children_and_a_fitter_sizes_the_content_to_them_after_changes()
    {
        using var ui = new UiScene();
        var content = UiScene.Rect("content", ui.Canvas.transform, new Vector2(600f, 0f));
        var group = content.gameObject.AddComponent<VerticalLayoutGroup>();
        group.spacing = 10f;
        group.padding = new RectOffset(top: 20);
        group.childForceExpandHeight = false;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var rows = new[] { 100f, 200f, 50f }.Select((h, i) => UiScene.Rect($"row {i}", content, new Vector2(300f, h))).ToArray();
        ui.Host.Step();
        // Copied now because the second step resizes the same rectangle: 20 padding + 100 + 10 +
        // 200 + 10 + 50 = 390.
        var firstHeight = content.rect.height;
        var secondBelowTop = Top(content) - Top(rows[1]);

        // A hidden row gives up its height and its spacing: 20 + 200 + 10 + 50 = 280, with the
        // second row now directly under the padding.
        rows[0].gameObject.SetActive(false);
        ui.Host.Step();

        Assert.Equal(390f, firstHeight);
        Assert.Equal(20f + 100f + 10f, secondBelowTop, 3);
        Assert.Equal(280f, content.rect.height);
        Assert.Equal(Top(content) - 20f, Top(rows[1]), 3);
    }

    [Fact]
    public void A_grid_with_fixed_columns_fills_rows_from_the_upper_left()
    {
        using var ui = new UiScene();
        var content = UiScene.Rect("grid", ui.Canvas.transform, new Vector2(400f, 0f));
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(100f, 100f);
        grid.spacing = new Vector2(10f, 10f);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 2;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        // Five cells in two columns make three rows: 3 × 100 + 2 × 10 = 320. The 1 × 1 start size
        // shows that the grid sets the cell size.
        var cells = Enumerable.Range(0, 5).Select(i => UiScene.Rect($"cell {i}", content, Vector2.One)).ToArray();
        ui.Host.Step();

        var left = content.position.X - 200f;
        Assert.Equal(320f, content.rect.height);
        Assert.Equal(new Vector2(100f, 100f), cells[4].rect.size);
        // Cell 3 is in the second column, one cell and one gap (110) from the left; cell 4 starts
        // the third row, 220 down. The added 50 leads to the centre.
        Assert.Equal(left + 110f + 50f, cells[3].position.X, 3);
        Assert.Equal(Top(content) - 220f - 50f, cells[4].position.Y, 3);
    }

    [Fact]
    public void A_text_fitter_follows_the_text_and_a_layout_element_overrides_it()
    {
        using var ui = new UiScene();
        var label = UiScene.Rect("label", ui.Canvas.transform, new Vector2(10f, 10f));
        var text = label.gameObject.AddComponent<Text>();
        text.text = "Hello";
        label.gameObject.AddComponent<ContentSizeFitter>().horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        ui.Host.Step();
        var fitted = label.rect.width;
        text.text = "Hello there";
        ui.Host.Step();
        var grown = label.rect.width;
        // The text still prefers its longer width, so a result of 50 shows that the element's
        // value wins.
        label.gameObject.AddComponent<LayoutElement>().preferredWidth = 50f;
        ui.Host.Step();

        Assert.Equal(text.preferredWidth, grown, 3);
        Assert.True(grown > fitted && fitted > 10f);
        Assert.Equal(50f, label.rect.width);
    }

    [Fact]
    public void Tween_shortcuts_drive_their_property_to_the_end_value()
    {
        using var ui = new UiScene();
        var image = UiScene.Panel("image", ui.Canvas.transform, new Vector2(100f, 100f));
        var group = image.gameObject.AddComponent<CanvasGroup>();
        var rt = image.rectTransform;
        var runner = TweenRunner.Instance;
        // The runner is shared, so tweens left by other tests would otherwise be ticked along with
        // these.
        runner.KillAll();

        image.FadeTo(0.25f, 0.5f);
        image.FillAmountTo(0.5f, 0.5f);
        group.FadeTo(0f, 0.5f);
        // X and Y run as two tweens on one vector, so neither may overwrite the other's component.
        rt.AnchoredPositionXTo(30f, 0.5f);
        rt.AnchoredPositionYTo(-40f, 0.5f);
        rt.SizeDeltaTo(new Vector2(10f, 20f), 0.5f);
        // 40 ticks of 1/60 make about 0.67 seconds, past the 0.5 second duration, so the values
        // must have landed exactly on their ends.
        for (var i = 0; i < 40; i++) runner.Tick(1f / 60f, 1f / 60f);

        Assert.Equal((0.25f, 0.5f, 0f), (image.color.a, image.fillAmount, group.alpha));
        Assert.Equal((new Vector2(30f, -40f), new Vector2(10f, 20f)), (rt.anchoredPosition, rt.sizeDelta));
    }

    /// <summary>
    /// The position is that of the pivot and yMax is measured from it, so the sum is the upper edge
    /// as long as the rectangle is neither turned nor scaled.
    /// </summary>
    private static float Top(RectTransform rt) => rt.position.Y + rt.rect.yMax;
}
