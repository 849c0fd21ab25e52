using System.Numerics;
using Engine.Mathematics;
using Engine.Tweening;

namespace Engine.Drawing;

/// <summary>Tween shortcuts for sprite renderers, tied to the renderer so they die quietly with it.</summary>
public static class SpriteRendererTweens
{
    /// <summary>Tweens the tint to end (alpha included).</summary>
    public static Tween ColorTo(this SpriteRenderer renderer, Color end, float duration) =>
        TweenRunner.Instance.To(new Tint(renderer), ColorVectors.ToVector(end), duration).SetTarget(renderer);

    /// <summary>Tweens the tint's alpha to end, keeping its colour channels.</summary>
    public static Tween FadeTo(this SpriteRenderer renderer, float end, float duration) =>
        TweenRunner.Instance.To(new AlphaSlot<Tint>(new Tint(renderer)), end, duration).SetTarget(renderer);

    private readonly struct Tint(SpriteRenderer renderer) : ITweenSlot<Vector4>
    {
        public Vector4 Read() => ColorVectors.ToVector(renderer.color);

        public void Write(Vector4 value) => renderer.color = ColorVectors.ToColor(value);
    }
}
