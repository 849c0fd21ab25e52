using Engine.Tweening;

namespace Engine.Loop;

/// <summary>Advances the process-wide tween runner once per frame with the frame's scaled and unscaled time.</summary>
internal sealed class TweenTicker : IEngineTicker
{
    public int Order => TickerOrder.Tweens;

    public void Tick(FrameClock clock) => TweenRunner.Instance.Tick(clock.DeltaTime, clock.UnscaledDeltaTime);
}
