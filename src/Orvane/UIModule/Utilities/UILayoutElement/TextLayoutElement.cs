/*
 * Feeds a text's preferred size, clamped per axis, into the fitter's own rectangle when layout
 * calls the two setters, width before height.
 */
using Engine.UI;

namespace Orvane.UIModule.Utilities.UILayoutElement;

/// <summary>Sizes its own rectangle to a text's preferred width or height, within limits.</summary>
public sealed class TextLayoutElement : PreferredSizeFitter
{
    /// <summary>The text measured.</summary>
    public Text? text;

    /// <inheritdoc />
    public override void SetLayoutHorizontal()
    {
        // The base sets isValid from HasSource on enable, which is what lets text be dereferenced
        // below without a null check.
        if (!isValid || !fitWidth || rectTransform is not { } rect) return;
        var preferred = text!.preferredWidth;
        if (LayoutSize.Approximately(preferred, rect.sizeDelta.X)) return;
        // With limits 100 and 300, a preferred 340 becomes 300; with a maximum of 0 it stays 340.
        rect.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, LayoutSize.Clamp(preferred, minValue.X, maxValue.X));
    }

    /// <inheritdoc />
    public override void SetLayoutVertical()
    {
        if (!isValid || !fitHeight || rectTransform is not { } rect) return;
        rect.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, LayoutSize.Clamp(text!.preferredHeight, minValue.Y, maxValue.Y));
    }

    /// <inheritdoc />
    protected override bool HasSource() => text;
}
