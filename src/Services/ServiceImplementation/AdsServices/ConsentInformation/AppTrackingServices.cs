using Engine.Injection;
using Engine.Tasks;
using Services.ServiceImplementation.Configs;

namespace Services.ServiceImplementation.AdsServices.ConsentInformation;

/// <summary>
/// Gives a tracking-authorisation step its chance at start-up: after a short wait of game time it requests tracking
/// when the advertising settings ask for it. This platform has no system prompt, so the request asks nothing.
/// </summary>
public class AppTrackingServices(ThirdPartiesConfig thirdPartiesConfig, FrameScheduler scheduler) : IInitializable
{
    /// <summary>Milliseconds of game time waited before the request.</summary>
    public virtual int DelayRequestTrackingMillisecond => 100;

    /// <summary>Ends once the start-up request is done.</summary>
    public Task Completion { get; private set; } = Task.CompletedTask;

    public void Initialize()
    {
        Completion = RequestAtStart();
        Completion.Forget();
    }

    /// <summary>Completes at once: there is no system prompt to ask.</summary>
    public virtual Task RequestTracking() => Task.CompletedTask;

    private async Task RequestAtStart()
    {
        await scheduler.Delay(DelayRequestTrackingMillisecond / 1000.0, ignoreTimeScale: false);
        if (thirdPartiesConfig.AdSettings.autoRequestATT) await RequestTracking();
    }
}
