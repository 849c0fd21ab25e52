using Engine.Core;
using Engine.UI;

namespace Orvane.UIModule.Utilities.UILayoutElement;

/// <summary>
/// Grows or shrinks its own rectangle by the difference between a layout group's preferred size and the group's current
/// size, so a frame follows the content laid out inside it.
/// </summary>
public sealed class FollowLayoutElementPreferredSize : PreferredSizeFitter
{
    /// <summary>The layout group whose preferred size is followed.</summary>
    public LayoutGroup? target;

    /// <summary>The rectangle of that group; the group's own when not set.</summary>
    public RectTransform? targetRectTransform;

    /// <inheritdoc />
    public override void SetLayoutHorizontal()
    {
        if (!isValid || !fitWidth || rectTransform is not { } rect) return;
        var own = rect.sizeDelta.X;
        var size = own + target!.preferredWidth - TargetRect.rect.width;
        if (LayoutSize.Approximately(size, own)) return;
        rect.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, LayoutSize.Clamp(size, minValue.X, maxValue.X));
    }

    /// <inheritdoc />
    public override void SetLayoutVertical()
    {
        if (!isValid || !fitHeight || rectTransform is not { } rect) return;
        var own = rect.sizeDelta.Y;
        var size = LayoutSize.Clamp(own + target!.preferredHeight - TargetRect.rect.height, minValue.Y, maxValue.Y);
        if (LayoutSize.Approximately(size, own)) return;
        rect.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, size);
    }

    /// <inheritdoc />
    protected override bool HasSource() => target && (targetRectTransform || target!.transform is RectTransform);

    private RectTransform TargetRect => targetRectTransform.IsAlive() ? targetRectTransform : (RectTransform)target!.transform;
}
