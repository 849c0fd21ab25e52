using Engine.Loop;
using R3;

namespace Engine.Tasks;

/// <summary>
/// R3's default frame and time providers, installed once: each call goes to the current engine's scheduler, or to the
/// defaults R3 had before when no engine runs in the calling flow. So engines side by side each drive their own work.
/// </summary>
internal static class CurrentEngineProviders
{
    private static readonly object Gate = new();
    private static bool s_installed;

    public static void Install()
    {
        lock (Gate)
        {
            if (s_installed) return;
            ObservableSystem.DefaultFrameProvider = new CurrentFrameProvider(ObservableSystem.DefaultFrameProvider);
            ObservableSystem.DefaultTimeProvider = new CurrentTimeProvider(ObservableSystem.DefaultTimeProvider);
            s_installed = true;
        }
    }

    private sealed class CurrentFrameProvider(FrameProvider fallback) : FrameProvider
    {
        private FrameProvider Target => EngineRuntime.CurrentOrNull?.Scheduler.FrameProvider ?? fallback;

        public override long GetFrameCount() => Target.GetFrameCount();

        public override void Register(IFrameRunnerWorkItem callback) => Target.Register(callback);
    }

    private sealed class CurrentTimeProvider(TimeProvider fallback) : TimeProvider
    {
        private TimeProvider Target => EngineRuntime.CurrentOrNull?.Scheduler.UnscaledTimeProvider ?? fallback;

        public override long TimestampFrequency => Target.TimestampFrequency;

        public override long GetTimestamp() => Target.GetTimestamp();

        public override DateTimeOffset GetUtcNow() => Target.GetUtcNow();

        public override TimeZoneInfo LocalTimeZone => Target.LocalTimeZone;

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
            Target.CreateTimer(callback, state, dueTime, period);
    }
}
