using Engine.Loop;
using FeatureTemplate.Scripts._3rdServices.EventsAnalytics;
using Services.Core.AdsServices;
using Orvane.Utilities.ApplicationServices;
using Services.Core.AdsServices.Signals;
using Services.ServiceImplementation.AdsServices.AdMob;
using Services.ServiceImplementation.AdsServices.ConsentInformation;

namespace FeatureTemplate.Scripts.Services.Ads;

/// <summary>App-open ads: at first open within a time limit, and on return from the background.</summary>
public partial class FeatureAdsServices
{
    /// <summary>Monotonic seconds when the service started; the first-open time limit counts from here.</summary>
    public double StartLoadingAOATime { get; private set; }

    /// <summary>Monotonic seconds of the last pause; negative infinity before the first, so a resume without one counts as very long.</summary>
    public double StartBackgroundTime { get; private set; } = double.NegativeInfinity;

    /// <summary>The first-open app-open decision is taken: an ad was shown, or the time ran out.</summary>
    public bool IsCheckedShowFirstOpen { get; private set; }

    /// <summary>An app-open ad was shown in this process; the loading screen waits for it.</summary>
    public bool IsOpenedAOAFirstOpen { get; private set; }

    /// <summary>The first-open eligible signal has been raised.</summary>
    public bool IsFiredFirstOpenEligibleSignal { get; private set; }

    /// <summary>Seconds the first-open app-open ad may take to become ready.</summary>
    public double LoadingTimeToShowAOA => AdSettings.AOAThreshHold;

    /// <summary>The engine's clock that never jumps: app-open timing must not follow changes of the wall clock.</summary>
    private static double MonotonicSeconds => Time.realtimeSinceStartupAsDouble;

    /// <summary>Shows an app-open ad from the first ready network of the configured kind.</summary>
    public virtual void ShowAOAAdsIfAvailable(bool isFirstOpen = true)
    {
        if (!adServicesConfig.EnableAOAAd || IsRemovedAds || !AttHelper.IsRequestTrackingComplete()) return;
        var placement = isFirstOpen ? nameof(AppOpenPlacement.FirstOpen) : nameof(AppOpenPlacement.ResumeApp);
        if (isFirstOpen) signalBus.Fire(new AppOpenEligibleSignal(placement));
        if (ReadyAppOpenService() is not { } chosen) return;
        signalBus.Fire(new AppOpenCalledSignal(""));
        chosen.ShowAOAAds(placement);
        if (IsCheckedShowFirstOpen) HideCollapsibleBannerAd();
        IsCheckedShowFirstOpen = true;
        IsOpenedAOAFirstOpen = true;
    }

    /// <summary>The first ready app-open service of the kind <c>use_aoa_admob</c> asks for: the AdMob adapter, or any other.</summary>
    private IAOAAdService? ReadyAppOpenService()
    {
        foreach (var service in aoaAdServices)
            if (service.IsAOAReady() && service is AdMobWrapper == adServicesConfig.UseAoaAdmob) return service;
        return null;
    }

    private void CheckShowFirstOpen()
    {
        if (!IsFiredFirstOpenEligibleSignal)
        {
            signalBus.Fire(new AppOpenEligibleSignal(""));
            IsFiredFirstOpenEligibleSignal = true;
        }
        var elapsed = MonotonicSeconds - StartLoadingAOATime;
        if (elapsed <= LoadingTimeToShowAOA)
        {
            ShowAOAAdsIfAvailable(false);
            return;
        }
        logService.Log($"AOA loading time for first open over the threshold {elapsed} > {LoadingTimeToShowAOA}!");
        IsCheckedShowFirstOpen = true;
    }

    private void OnApplicationPause(ApplicationPauseSignal signal)
    {
        if (signal.PauseStatus)
        {
            StartBackgroundTime = MonotonicSeconds;
            return;
        }
        var background = MonotonicSeconds - StartBackgroundTime;
        if (background < adServicesConfig.MinPauseSecondToShowAoaAd)
        {
            logService.Log($"AOA background time: {background}");
            return;
        }
        if (!IsResumedFromAnotherServices && !IsRemovedAds) ShowAOAAdsIfAvailable(true);
    }
}
