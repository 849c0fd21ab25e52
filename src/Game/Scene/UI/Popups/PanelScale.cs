using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Tweening;

namespace Game.Scene.UI.Popups;

/// <summary>
/// Grows a popup's panel in from nothing and shrinks it away, on unscaled time so a paused game does not stop it; a new
/// move ends the one still running.
/// </summary>
public sealed class PanelScale
{
    /// <summary>Seconds the panel takes to grow in.</summary>
    public const float InSeconds = 0.3f;

    /// <summary>Seconds the panel takes to shrink away.</summary>
    public const float OutSeconds = 0.2f;

    private Tween running;

    /// <summary>Sets <paramref name="panel"/> to scale 0 at once, then grows it to 1 with an out-back ease.</summary>
    public void GrowIn(Transform panel)
    {
        running.Kill();
        panel.localScale = Vector3.Zero;
        running = panel.ScaleTo(1f, InSeconds).SetEase(Ease.OutBack).SetUpdate(true);
    }

    /// <summary>Shrinks <paramref name="panel"/> to scale 0 with an in-back ease.</summary>
    public void ShrinkAway(Transform panel)
    {
        running.Kill();
        running = panel.ScaleTo(0f, OutSeconds).SetEase(Ease.InBack).SetUpdate(true);
    }
}
