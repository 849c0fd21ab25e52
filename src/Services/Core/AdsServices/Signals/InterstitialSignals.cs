namespace Services.Core.AdsServices.Signals;

/// <summary>An interstitial passed its pacing checks.</summary>
public sealed class InterstitialAdEligibleSignal(string placement) : BaseAdsSignal(placement);

/// <summary>An interstitial is about to be asked to show.</summary>
public sealed class InterstitialAdCalledSignal(string placement, AdInfo? adInfo) : BaseAdsSignal(placement, adInfo);

/// <summary>An interstitial has loaded, after LoadingMilis ms.</summary>
public sealed class InterstitialAdLoadedSignal : BaseAdsSignal
{
    public InterstitialAdLoadedSignal(string placement, long loadingMilis, AdInfo? adInfo)
        : base(placement, adInfo)
    {
        LoadingMilis = loadingMilis;
    }

    public long LoadingMilis { get; }
}

/// <summary>An interstitial failed to load, after LoadingMilis ms.</summary>
public sealed class InterstitialAdLoadFailedSignal : BaseAdsSignal
{
    public InterstitialAdLoadFailedSignal(string placement, string message, long loadingMilis)
        : base(placement)
    {
        Message = message;
        LoadingMilis = loadingMilis;
    }

    public string Message { get; }

    public long LoadingMilis { get; }
}

/// <summary>An interstitial is displayed.</summary>
public sealed class InterstitialAdDisplayedSignal(string placement, AdInfo? adInfo) : BaseAdsSignal(placement, adInfo);

/// <summary>An interstitial could not be displayed.</summary>
public sealed class InterstitialAdDisplayedFailedSignal(string placement) : BaseAdsSignal(placement);

/// <summary>An interstitial was clicked.</summary>
public sealed class InterstitialAdClickedSignal(string placement, AdInfo? adInfo) : BaseAdsSignal(placement, adInfo);

/// <summary>An interstitial was closed.</summary>
public sealed class InterstitialAdClosedSignal(string placement, AdInfo? adInfo) : BaseAdsSignal(placement, adInfo);
