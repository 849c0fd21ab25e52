using Engine.Tweening;

namespace Engine.Tests.Tweening;

internal static class LinearTweens
{
    /// <summary>A linear float tween of <paramref name="cell"/>, so the expected values are plain fractions.</summary>
    public static Tween Linear(this TweenRunner runner, Cell<float> cell, float end = 1f, float duration = 1f) =>
        runner.To(cell.Get, cell.Set, end, duration).SetEase(Ease.Linear);
}
