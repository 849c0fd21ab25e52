using System.Numerics;
using Engine.Core;
using Engine.Tasks;
using Engine.UI;

namespace Orvane.UIModule.Utilities.UILayoutElement;

/// <summary>
/// Base of the fitters that drive their own rectangle's width or height from something's preferred size, within per-axis
/// limits. Layout runs again whenever a rectangle or the hierarchy under a canvas changes, so the fitter only has to ask
/// for a run when it is enabled or disabled.
/// </summary>
public abstract class PreferredSizeFitter : Behaviour, ILayoutSelfController
{
    /// <summary>True when what the fitter measures and its own rectangle exist; computed on enable.</summary>
    public bool isValid;

    /// <summary>Drive the width.</summary>
    public bool fitWidth;

    /// <summary>Drive the height.</summary>
    public bool fitHeight;

    /// <summary>Upper limits per axis; 0 or less means none.</summary>
    public Vector2 maxValue;

    /// <summary>Lower limits per axis; they win over the upper ones.</summary>
    public Vector2 minValue;

    private RectTransform? m_Rect;

    /// <summary>The fitter's own rectangle; null on an object without one.</summary>
    protected RectTransform? rectTransform => m_Rect ??= transform as RectTransform;

    /// <summary>Sets the width.</summary>
    public abstract void SetLayoutHorizontal();

    /// <summary>Sets the height, after every width.</summary>
    public abstract void SetLayoutVertical();

    /// <summary>True when what the fitter measures is there.</summary>
    protected abstract bool HasSource();

    /// <inheritdoc />
    protected override void OnEnable()
    {
        isValid = HasSource() && rectTransform is not null;
        SetDirty();
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (rectTransform is { } rect) LayoutRebuilder.MarkLayoutForRebuild(rect);
    }

    /// <summary>Asks for a layout run; one asked for while layout runs is made at the end of the frame instead.</summary>
    protected void SetDirty()
    {
        if (!isActiveAndEnabled || rectTransform is not { } rect) return;
        if (LayoutRebuilder.isRebuildingLayout) MarkAfterLayout(rect).Forget();
        else LayoutRebuilder.MarkLayoutForRebuild(rect);
    }

    private async Task MarkAfterLayout(RectTransform rect)
    {
        try
        {
            await GameTask.PostLateUpdate(destroyCancellationToken);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        if (isActiveAndEnabled) LayoutRebuilder.MarkLayoutForRebuild(rect);
    }
}
