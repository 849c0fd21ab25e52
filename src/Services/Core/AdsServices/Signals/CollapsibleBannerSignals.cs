namespace Services.Core.AdsServices.Signals;

/// <summary>A collapsible banner has loaded.</summary>
public sealed class CollapsibleBannerAdLoadedSignal(string placement, AdInfo? adInfo) : BaseAdsSignal(placement, adInfo);

/// <summary>A collapsible banner failed to load.</summary>
public sealed class CollapsibleBannerAdLoadFailedSignal : BaseAdsSignal
{
    public CollapsibleBannerAdLoadFailedSignal(string placement, string message)
        : base(placement)
    {
        Message = message;
    }

    public string Message { get; }
}

/// <summary>A collapsible banner expanded.</summary>
public sealed class CollapsibleBannerAdPresentedSignal(string placement) : BaseAdsSignal(placement);

/// <summary>A collapsible banner collapsed.</summary>
public sealed class CollapsibleBannerAdDismissedSignal(string placement) : BaseAdsSignal(placement);

/// <summary>A collapsible banner was clicked.</summary>
public sealed class CollapsibleBannerAdClickedSignal(string placement, AdInfo? adInfo) : BaseAdsSignal(placement, adInfo);
