/*
 * Resizes the object's own RectTransform to the minimum or preferred size LayoutUtility reports,
 * separately per axis. The two SetLayout methods pass their axis and mode to Fit, which does the
 * work. Changing a mode only marks layout, while enabling or disabling marks the whole structure.
 */
using Engine.Core;

namespace Engine.UI;

/// <summary>Sizes its own rectangle to what its layout elements report (a layout group's, a text's), per axis.</summary>
public sealed class ContentSizeFitter : Behaviour, ILayoutSelfController
{
    private FitMode _horizontalFit;
    private FitMode _verticalFit;

    /// <summary>Which reported size an axis follows.</summary>
    public enum FitMode
    {
        /// <summary>The axis is left alone.</summary>
        Unconstrained = 0,

        MinSize = 1,

        PreferredSize = 2,
    }

    public FitMode horizontalFit
    {
        get => _horizontalFit;
        set => Set(ref _horizontalFit, value);
    }

    public FitMode verticalFit
    {
        get => _verticalFit;
        set => Set(ref _verticalFit, value);
    }

    public void SetLayoutHorizontal() => Fit(RectTransform.Axis.Horizontal, _horizontalFit);

    public void SetLayoutVertical() => Fit(RectTransform.Axis.Vertical, _verticalFit);

    protected override void OnEnable() => UIHierarchy.MarkStructure();

    protected override void OnDisable() => UIHierarchy.MarkStructure();

    private void Fit(RectTransform.Axis axis, FitMode mode)
    {
        // An unconstrained axis keeps its present size, so switching back to this mode does not
        // restore the size from before fitting.
        if (mode == FitMode.Unconstrained || transform is not RectTransform rt) return;
        var i = (int)axis;
        var size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rt, i) : LayoutUtility.GetPreferredSize(rt, i);
        rt.SetSizeWithCurrentAnchors(axis, size);
    }

    private void Set(ref FitMode field, FitMode value)
    {
        // Assigning the same mode again returns early and so requests no new layout.
        if (field == value) return;
        field = value;
        UIHierarchy.MarkLayout();
    }
}
