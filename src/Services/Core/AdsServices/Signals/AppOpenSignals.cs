namespace Services.Core.AdsServices.Signals;

/// <summary>The ad rules consider an app-open ad.</summary>
public sealed class AppOpenEligibleSignal(string placement) : BaseAdsSignal(placement);

/// <summary>An app-open ad is about to be asked to show.</summary>
public sealed class AppOpenCalledSignal(string placement) : BaseAdsSignal(placement);

/// <summary>An app-open ad has loaded.</summary>
public sealed class AppOpenLoadedSignal(string placement, AdInfo? adInfo) : BaseAdsSignal(placement, adInfo);

/// <summary>An app-open ad failed to load.</summary>
public sealed class AppOpenLoadFailedSignal(string placement) : BaseAdsSignal(placement);

/// <summary>The app-open ad is on screen.</summary>
public sealed class AppOpenFullScreenContentOpenedSignal(string placement, AdInfo? adInfo) : BaseAdsSignal(placement, adInfo);

/// <summary>The app-open ad could not be shown.</summary>
public sealed class AppOpenFullScreenContentFailedSignal : BaseAdsSignal
{
    public AppOpenFullScreenContentFailedSignal(string placement, string message)
        : base(placement)
    {
        Message = message;
    }

    public string Message { get; }
}

/// <summary>The app-open ad was closed.</summary>
public sealed class AppOpenFullScreenContentClosedSignal(string placement, AdInfo? adInfo) : BaseAdsSignal(placement, adInfo);

/// <summary>The app-open ad was clicked.</summary>
public sealed class AppOpenClickedSignal(string placement, AdInfo? adInfo) : BaseAdsSignal(placement, adInfo);
