using Engine.Loop;

namespace Engine.Injection.Contexts;

/// <summary>Ties a container's tickables to the frame loop: ticks after Update, late ticks after LateUpdate, fixed ticks per step.</summary>
internal sealed class ContainerTickers : IDisposable
{
    /// <summary>Container ticks run after the behaviours' Update and before the engine's tasks and tweens.</summary>
    private const int Order = -100;

    private readonly EngineRuntime _runtime;
    private readonly Ticker _tick;
    private readonly Ticker _lateTick;
    private readonly Ticker _fixedTick;

    public ContainerTickers(DiContainer container)
    {
        _runtime = EngineRuntime.Current;
        _tick = new Ticker(container.Tick);
        _lateTick = new Ticker(container.LateTick);
        _fixedTick = new Ticker(container.FixedTick);
        _runtime.AddTicker(_tick, TickPhase.Tick);
        _runtime.AddTicker(_lateTick, TickPhase.LateTick);
        _runtime.AddTicker(_fixedTick, TickPhase.FixedStep);
    }

    public void Dispose()
    {
        _runtime.RemoveTicker(_tick, TickPhase.Tick);
        _runtime.RemoveTicker(_lateTick, TickPhase.LateTick);
        _runtime.RemoveTicker(_fixedTick, TickPhase.FixedStep);
    }

    private sealed class Ticker(Action tick) : IEngineTicker
    {
        public int Order => ContainerTickers.Order;

        public void Tick(FrameClock clock) => tick();
    }
}
