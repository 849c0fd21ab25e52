using FeatureTemplate.Scripts.Signals;
using Orvane.Plugins.Signals;
using Orvane.Utilities.SoundManager;
using Services.Core.AdsServices.Signals;

namespace FeatureTemplate.Scripts.Services.BreakAds;

/// <summary>Pauses all game audio while a full-screen ad is up and resumes it afterwards; the calls are not counted.</summary>
public sealed class FeatureHandleSoundWhenOpenAdsServices
{
    private readonly IAudioService audioManager;

    /// <summary>Listens to the full-screen ads' signals for the whole process.</summary>
    public FeatureHandleSoundWhenOpenAdsServices(ISignalBus signalBus, IAudioService audioService)
    {
        audioManager = audioService;
        signalBus.Subscribe<AppOpenFullScreenContentOpenedSignal>(Pause);
        signalBus.Subscribe<RewardedAdCalledSignal>(Pause);
        signalBus.Subscribe<RewardedAdDisplayedSignal>(Pause);
        signalBus.Subscribe<RewardInterstitialAdCalledSignal>(Pause);
        signalBus.Subscribe<InterstitialAdDisplayedSignal>(Pause);
        signalBus.Subscribe<InterstitialAdCalledSignal>(Pause);
        signalBus.Subscribe<AppOpenFullScreenContentClosedSignal>(Resume);
        signalBus.Subscribe<RewardedAdClosedSignal>(Resume);
        signalBus.Subscribe<RewardedAdShowFailedSignal>(Resume);
        signalBus.Subscribe<RewardInterstitialAdClosedSignal>(Resume);
        signalBus.Subscribe<InterstitialAdClosedSignal>(Resume);
        signalBus.Subscribe<InterstitialAdDisplayedFailedSignal>(Resume);
        signalBus.Subscribe<FeatureLevelStartedSignal>(Resume);
    }

    private void Pause() => audioManager.PauseEverything();

    private void Resume() => audioManager.ResumeEverything();
}
