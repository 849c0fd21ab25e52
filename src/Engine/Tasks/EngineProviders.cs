using Engine.Loop;

namespace Engine.Tasks;

/// <summary>R3's providers on the running engine's loop; the host also makes them R3's defaults (frames, unscaled time).</summary>
public static class EngineProviders
{
    /// <summary>Frame-based R3 operators (EveryUpdate, frame timers) step in the tick phase.</summary>
    public static EngineFrameProvider Frame => EngineRuntime.Current.Scheduler.FrameProvider;

    /// <summary>R3 timers and intervals on scaled time (they stall at time scale 0).</summary>
    public static EngineTimeProvider ScaledTime => EngineRuntime.Current.Scheduler.ScaledTimeProvider;

    /// <summary>R3 timers and intervals on unscaled time.</summary>
    public static EngineTimeProvider UnscaledTime => EngineRuntime.Current.Scheduler.UnscaledTimeProvider;
}
