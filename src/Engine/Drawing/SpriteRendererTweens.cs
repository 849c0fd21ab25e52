using System.Numerics;
using Engine.Mathematics;
using Engine.Tweening;

namespace Engine.Drawing;

/// <summary>Tween shortcuts for sprite renderers, tied to the renderer so they die quietly with it.</summary>
public static class SpriteRendererTweens
{
    /// <summary>Tweens the tint to end (alpha included).</summary>
    public static Tween ColorTo(this SpriteRenderer renderer, Color end, float duration) =>
        TweenRunner.Instance.To(() => ToVector(renderer.color), v => renderer.color = new Color(v.X, v.Y, v.Z, v.W), ToVector(end), duration)
            .SetTarget(renderer);

    /// <summary>Tweens the tint's alpha to end, keeping its colour channels.</summary>
    public static Tween FadeTo(this SpriteRenderer renderer, float end, float duration) =>
        TweenRunner.Instance.To(() => renderer.color.a, a => renderer.color = renderer.color.WithAlpha(a), end, duration).SetTarget(renderer);

    private static Vector4 ToVector(Color c) => new(c.r, c.g, c.b, c.a);
}
