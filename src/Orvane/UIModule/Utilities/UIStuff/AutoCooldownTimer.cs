using Engine.Injection.Pools;
using Engine.Tasks;
using Orvane.Plugins.Signals;
using Orvane.Utilities.ApplicationServices;
using R3;

namespace Orvane.UIModule.Utilities.UIStuff;

/// <summary>
/// A countdown in whole seconds on the engine's unscaled clock. It ticks once a day, hour, minute or second depending on
/// how much is left, keeps the time already run when its tick period changes, and while it runs catches up with the time
/// the application spent in the background, whether it came from a pool or not. Time away is taken off once: where frames
/// (and so the clock and the ticks) ran on in the background, only the part of it the clock did not see is caught up.
/// Disposing it gives it back to its pool.
/// </summary>
public sealed class AutoCooldownTimer : IDisposable, IPoolable<IMemoryPool>
{
    private const long Day = 86_400;
    private const long Hour = 3_600;
    private const long Minute = 60;
    private const long Second = 1;

    private readonly int minDays;
    private readonly int minHours;
    private readonly int minMinutes;
    private long currentCooldownTime;
    private IDisposable? observableTimer;
    private Action<long>? onEveryCycle;
    private Action? onComplete;
    private readonly ISignalBus signalBus;
    private IMemoryPool? pool;
    private long currentCycle;
    private int depth;
    private readonly Action<UpdateTimeAfterFocusSignal> onBackFromBackground;
    private readonly Action<ApplicationPauseSignal> onPause;
    private TimeProvider clock = TimeProvider.System;
    private long periodStart;
    private long? pausedAt;

    /// <summary>
    /// A timer that ticks daily above <paramref name="minDays"/> days left, hourly above <paramref name="minHours"/> hours,
    /// every minute above <paramref name="minMinutes"/> minutes, and every second below.
    /// </summary>
    public AutoCooldownTimer(ISignalBus signalBus, int minMinutes = 60, int minHours = 24, int minDays = 30)
    {
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentOutOfRangeException.ThrowIfNegative(minMinutes);
        ArgumentOutOfRangeException.ThrowIfNegative(minHours);
        ArgumentOutOfRangeException.ThrowIfNegative(minDays);
        this.signalBus = signalBus;
        this.minMinutes = minMinutes;
        this.minHours = minHours;
        this.minDays = minDays;
        onBackFromBackground = BackFromBackground;
        onPause = WentToBackground;
    }

    /// <summary>
    /// Counts <paramref name="cooldownTime"/> seconds down, replacing the countdown running. Each tick calls
    /// <paramref name="onEveryCycleParam"/> with the seconds left before the tick's decrement; once nothing is left,
    /// <paramref name="onCompleteParam"/> runs and the timer disposes itself.
    /// </summary>
    public IDisposable CountDown(long cooldownTime, Action<long>? onEveryCycleParam, Action? onCompleteParam = null, int depth = 0)
    {
        observableTimer?.Dispose();
        currentCooldownTime = cooldownTime;
        onEveryCycle = onEveryCycleParam;
        onComplete = onCompleteParam;
        this.depth = depth;
        currentCycle = CycleByTime(cooldownTime);
        clock = EngineProviders.UnscaledTime;
        periodStart = clock.GetTimestamp();
        observableTimer = Observable.Interval(TimeSpan.FromSeconds(currentCycle), clock)
            .Subscribe(this, static (_, timer) => timer.Tick());
        signalBus.TrySubscribe(onBackFromBackground);
        signalBus.TrySubscribe(onPause);
        return this;
    }

    /// <summary>Stops the countdown, drops its callbacks and gives the timer back to its pool, if it has one.</summary>
    public void Dispose()
    {
        onEveryCycle = null;
        onComplete = null;
        observableTimer?.Dispose();
        observableTimer = null;
        pausedAt = null;
        Unsubscribe();
        var owner = pool;
        pool = null;
        owner?.Despawn(this);
    }

    /// <summary>Remembers the pool that handed the timer out, to give it back on <see cref="Dispose"/>.</summary>
    public void OnSpawned(IMemoryPool memoryPool) => pool = memoryPool;

    /// <summary>Forgets the pool and stops following the application's returns from the background.</summary>
    public void OnDespawned()
    {
        pool = null;
        Unsubscribe();
    }

    private void Unsubscribe()
    {
        signalBus.TryUnsubscribe(onBackFromBackground);
        signalBus.TryUnsubscribe(onPause);
    }

    private void Tick()
    {
        var running = observableTimer;
        onEveryCycle?.Invoke(currentCooldownTime);
        if (observableTimer != running) return;
        if (currentCooldownTime <= 0)
        {
            Complete();
            return;
        }
        periodStart += clock.TimestampFrequency * currentCycle;
        if (currentCycle == Second)
        {
            currentCooldownTime -= Second;
            return;
        }
        var cycle = CycleByTime(currentCooldownTime);
        currentCooldownTime -= currentCycle;
        if (cycle != currentCycle) CountDown(currentCooldownTime, onEveryCycle, onComplete, depth + 1);
    }

    private void WentToBackground(ApplicationPauseSignal signal)
    {
        if (signal.PauseStatus) pausedAt = clock.GetTimestamp();
    }

    private void BackFromBackground(UpdateTimeAfterFocusSignal signal)
    {
        var runInPeriod = (long)clock.GetElapsedTime(periodStart).TotalSeconds;
        var clockSawAway = pausedAt is { } paused ? clock.GetElapsedTime(paused).TotalSeconds : 0.0;
        pausedAt = null;
        currentCooldownTime -= (long)Math.Max(0.0, signal.MinimizeTime - clockSawAway) + runInPeriod;
        if (currentCooldownTime > 0) CountDown(currentCooldownTime, onEveryCycle, onComplete);
        else Complete();
    }

    private void Complete()
    {
        try
        {
            onComplete?.Invoke();
        }
        finally
        {
            Dispose();
        }
    }

    /// <summary>The tick period for <paramref name="time"/> seconds left.</summary>
    private long CycleByTime(long time)
    {
        var left = TimeSpan.FromSeconds(time);
        if (left.TotalDays > minDays) return Day;
        if (left.TotalHours > minHours) return Hour;
        if (left.TotalMinutes > minMinutes) return Minute;
        return Second;
    }
}
