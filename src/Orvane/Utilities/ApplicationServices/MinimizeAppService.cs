using Engine.Core;
using Engine.Injection;
using Engine.Tasks;
using Orvane.Plugins.Signals;
using Orvane.Utilities.UserData;

namespace Orvane.Utilities.ApplicationServices;

/// <summary>
/// Turns the application's pause, resume and quit into signals, and saves every cached local data record when the
/// application is paused or quits. The save follows the signal, so subscribers can still change records, and it runs
/// even when a subscriber fails. Time in the background is read on a monotonic clock.
/// </summary>
public sealed class MinimizeAppService : Behaviour
{
    [Inject] private ISignalBus signalBus = null!;
    [Inject] private IHandleUserDataServices handleUserDataServices = null!;

    private readonly ApplicationPauseSignal applicationPauseSignal = new(false);
    private readonly ApplicationQuitSignal applicationQuitSignal = new();
    private readonly UpdateTimeAfterFocusSignal updateTimeAfterFocusSignal = new();
    private long timeBeforeAppPause;

    /// <summary>The monotonic clock the time in the background is read on.</summary>
    internal TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <inheritdoc />
    protected override void Awake() => timeBeforeAppPause = Clock.GetTimestamp();

    /// <inheritdoc />
    protected override void OnApplicationPause(bool pauseStatus)
    {
        applicationPauseSignal.PauseStatus = pauseStatus;
        if (pauseStatus) GoToBackground();
        else ComeBack();
    }

    /// <inheritdoc />
    protected override void OnApplicationQuit()
    {
        try
        {
            signalBus.Fire(applicationQuitSignal);
        }
        finally
        {
            handleUserDataServices.SaveAll().Forget();
        }
    }

    private void GoToBackground()
    {
        try
        {
            signalBus.Fire(applicationPauseSignal);
        }
        finally
        {
            timeBeforeAppPause = Clock.GetTimestamp();
            handleUserDataServices.SaveAll().Forget();
        }
    }

    private void ComeBack()
    {
        signalBus.Fire(applicationPauseSignal);
        updateTimeAfterFocusSignal.MinimizeTime = Clock.GetElapsedTime(timeBeforeAppPause).TotalSeconds;
        signalBus.Fire(updateTimeAfterFocusSignal);
    }
}
