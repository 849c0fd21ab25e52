using Engine.Tweening;

namespace Engine.Loop;

/// <summary>Advances an engine's tween runner once per frame with the frame's scaled and unscaled time.</summary>
internal sealed class TweenTicker(TweenRunner tweens) : IEngineTicker
{
    public int Order => TickerOrder.Tweens;

    public void Tick(FrameClock clock) => tweens.Tick(clock.DeltaTime, clock.UnscaledDeltaTime);
}
