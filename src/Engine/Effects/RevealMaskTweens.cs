using Engine.Tweening;

namespace Engine.Effects;

/// <summary>Tween shortcut for reveal masks, tied to the mask so it dies quietly with it.</summary>
public static class RevealMaskTweens
{
    /// <summary>Grows (or shrinks) the opening to radius.</summary>
    public static Tween RevealTo(this RevealMask mask, float radius, float duration) =>
        TweenRunner.Instance.To(() => mask.radius, r => mask.radius = MathF.Max(0f, r), radius, duration).SetTarget(mask);
}
