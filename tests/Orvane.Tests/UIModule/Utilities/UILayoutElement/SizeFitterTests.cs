/*
 * Checks two components that size a rectangle from content: TextLayoutElement from a text, and
 * FollowLayoutElementPreferredSize from a layout group inside a frame. The theories build their
 * objects inactive, set the fitter's target, flags and limits, then activate them and step the
 * host so that layout runs on complete settings. The remaining tests cover a fitter with no text
 * and one switched on and off while its object stays active.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Orvane.UIModule.Utilities.UILayoutElement;

namespace Orvane.Tests.UIModule.Utilities.UILayoutElement;

public sealed class SizeFitterTests
{
    /// <summary>Limits (x min, x max) and the width expected; NaN stands for the text's own preferred width.</summary>
    [Theory]
    [InlineData(0f, 0f, float.NaN)]
    [InlineData(100f, 50f, 100f)]
    [InlineData(0f, 50f, 50f)]
    [InlineData(2000f, 0f, 2000f)]
    public void A_text_fitter_sizes_its_rectangle_to_the_text_within_its_limits(float min, float max, float expected)
    {
        using var ui = new UiStage();
        // Inactive until configured, so the fitter is first enabled with its text and limits
        // already set.
        var rect = UiStage.Rect("label", ui.Canvas.transform, new Vector2(10f, 10f), active: false);
        var text = rect.gameObject.AddComponent<Text>();
        text.text = "A rather long caption";
        var fitter = rect.gameObject.AddComponent<TextLayoutElement>();
        fitter.text = text;
        fitter.fitWidth = true;
        fitter.fitHeight = true;
        fitter.minValue = new Vector2(min, 0f);
        // A maximum of 0 means no limit, as the 2000 case shows. When the limits conflict the
        // minimum wins: 100 against 50 gives 100.
        fitter.maxValue = new Vector2(max, 0f);
        rect.gameObject.SetActive(true);

        ui.Host.Step(2);

        // Guards the data: the text must be wider than 100, or the cases limited to 50 and 100
        // would not prove that a limit cut it down.
        Assert.True(text.preferredWidth > 100f);
        Assert.Equal(float.IsNaN(expected) ? text.preferredWidth : expected, rect.rect.width, 3);
        Assert.Equal(text.preferredHeight, rect.rect.height, 3);
    }

    /// <summary>
    /// A 200 × 100 frame holds a stretched row of cells that the row sizes to their preferred sizes. The width is compared
    /// with the frame's before its limits apply, the height after.
    /// </summary>
    [Theory]
    [InlineData(3, 150f, 80f, 0f, 0f, 0f, 0f, 450f, 80f)]
    [InlineData(3, 150f, 80f, 0f, 0f, 300f, 0f, 300f, 80f)]
    [InlineData(3, 150f, 80f, 500f, 120f, 0f, 0f, 500f, 120f)]
    [InlineData(1, 200f, 100f, 300f, 300f, 0f, 0f, 200f, 300f)]
    public void A_group_follower_grows_its_frame_by_what_the_group_lacks(
        int cells, float cellWidth, float cellHeight, float minX, float minY, float maxX, float maxY, float width, float height)
    {
        using var ui = new UiStage();
        var frame = UiStage.Rect("frame", ui.Canvas.transform, new Vector2(200f, 100f), active: false);
        var row = UiStage.Rect("row", frame, Vector2.Zero);
        // Anchors at opposite corners with a zero size make the row exactly as large as the frame,
        // so it follows when the frame changes.
        row.anchorMin = Vector2.Zero;
        row.anchorMax = Vector2.One;
        var group = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        // With the row controlling its children, the cells' own 1 by 1 size is overridden by their
        // preferred sizes.
        group.childControlWidth = true;
        group.childControlHeight = true;
        for (var i = 0; i < cells; i++)
        {
            var cell = UiStage.Rect($"cell {i}", row, Vector2.One).gameObject.AddComponent<LayoutElement>();
            cell.preferredWidth = cellWidth;
            cell.preferredHeight = cellHeight;
        }
        var follower = frame.gameObject.AddComponent<FollowLayoutElementPreferredSize>();
        follower.target = group;
        follower.fitWidth = true;
        follower.fitHeight = true;
        follower.minValue = new Vector2(minX, minY);
        follower.maxValue = new Vector2(maxX, maxY);
        frame.gameObject.SetActive(true);

        ui.Host.Step(3);

        Assert.True(follower.isValid);
        // Three cells of 150 need 450, so a 200 wide frame grows by 250, or stops at 300 under
        // that maximum. One cell of 200 already matches the frame, so the width stays 200 despite
        // a minimum of 300, while the height is first raised from 100 to 300 and then applied.
        Assert.Equal((width, height), (frame.rect.width, frame.rect.height));
    }

    [Fact]
    public void A_fitter_without_its_text_is_invalid_and_leaves_the_rectangle_alone()
    {
        using var ui = new UiStage();
        var rect = UiStage.Rect("label", ui.Canvas.transform, new Vector2(10f, 10f));
        var fitter = rect.gameObject.AddComponent<TextLayoutElement>();
        // Fitting is asked for, so only the missing text can keep the rectangle at its size.
        fitter.fitWidth = true;

        ui.Host.Step(2);

        Assert.False(fitter.isValid);
        Assert.Equal(new Vector2(10f, 10f), rect.sizeDelta);
    }

    [Fact]
    public void A_fitter_enabled_later_is_taken_into_layout_and_one_disabled_is_left_out()
    {
        using var ui = new UiStage();
        var rect = UiStage.Rect("label", ui.Canvas.transform, new Vector2(10f, 10f));
        var text = rect.gameObject.AddComponent<Text>();
        text.text = "Caption";
        // Layout settles without the fitter first, so the later change of width can only come from
        // enabling it.
        ui.Host.Step();
        var fitter = rect.gameObject.AddComponent<TextLayoutElement>();
        fitter.enabled = false;
        fitter.text = text;
        fitter.fitWidth = true;
        fitter.enabled = true;
        ui.Host.Step();
        // Stored now because the text and its preferred width change further down.
        var fitted = rect.rect.width;
        var preferred = text.preferredWidth;

        fitter.enabled = false;
        // A frame passes before the text changes, so no layout pass left over from disabling can
        // pick up the longer caption.
        ui.Host.Step();
        text.text = "Caption, now much longer";
        ui.Host.Step();

        Assert.Equal(preferred, fitted, 3);
        // The width stays at the last fitted value and does not return to the initial 10.
        Assert.Equal(fitted, rect.rect.width);
    }
}
