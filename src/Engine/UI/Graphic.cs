using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.UI.Rendering;

namespace Engine.UI;

/// <summary>
/// Something a canvas draws inside its rect transform: an image or a text. Its colour is multiplied by the alpha of the
/// canvas groups above it and by a cross-fade tint (the one buttons animate). With <see cref="raycastTarget"/> it is hit by the
/// pointer, even when fully transparent.
/// </summary>
public abstract class Graphic : Behaviour
{
    private Color _color = Color.white;
    private CrossFade _fade = CrossFade.None;

    /// <summary>The graphic's colour, alpha included.</summary>
    public Color color
    {
        get => _color;
        set => _color = value;
    }

    /// <summary>When set, the pointer hits this graphic (and the object's handlers receive its events).</summary>
    public bool raycastTarget { get; set; } = true;

    /// <summary>The graphic's rect transform.</summary>
    public RectTransform rectTransform => transform as RectTransform
        ?? throw new InvalidOperationException($"{GetType().Name} on '{name}' needs a RectTransform; add it before the graphic.");

    /// <summary>The nearest enabled canvas above the graphic, or null outside a canvas.</summary>
    public Canvas? canvas => UIHierarchy.NearestCanvas(transform);

    /// <summary>The colour drawn before canvas groups: the colour times the cross-fade tint.</summary>
    public Color drawnColor => _color * _fade.Current;

    /// <summary>Fades the tint towards a colour over seconds (instantly for 0); without useAlpha the tint's alpha stays.</summary>
    public void CrossFadeColor(Color targetColor, float duration, bool ignoreTimeScale, bool useAlpha)
    {
        var current = _fade.Current;
        var target = useAlpha ? targetColor : targetColor.WithAlpha(current.a);
        StartFade(target, duration, ignoreTimeScale);
    }

    /// <summary>Fades the tint's alpha towards a value over seconds (instantly for 0).</summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale) =>
        StartFade(_fade.Current.WithAlpha(alpha), duration, ignoreTimeScale);

    /// <summary>True when a screen point inside the rectangle counts as a hit; the base accepts every such point.</summary>
    public virtual bool IsRaycastLocationValid(Vector2 screenPoint) => true;

    /// <summary>The graphic as a layout input changed; layout runs again before the next draw.</summary>
    protected void SetLayoutDirty() => UIHierarchy.MarkLayout();

    protected override void OnEnable() => UIHierarchy.MarkStructure();

    protected override void OnDisable()
    {
        UIHierarchy.MarkStructure();
        UISystem.Existing?.StopFade(this);
    }

    /// <summary>Draws the graphic in screen space with its resolved opacity and clip.</summary>
    internal abstract void Draw(UIRenderer renderer, in ResolvedGraphic resolved);

    /// <summary>Moves a running cross-fade on by the frame's seconds; false once it has arrived.</summary>
    internal bool AdvanceFade(float deltaTime, float unscaledDeltaTime) => _fade.Advance(deltaTime, unscaledDeltaTime);

    private void StartFade(Color target, float duration, bool ignoreTimeScale)
    {
        _fade = _fade.To(target, duration, ignoreTimeScale);
        if (_fade.IsRunning) UISystem.Current.StartFade(this);
        else UISystem.Existing?.StopFade(this);
    }
}
