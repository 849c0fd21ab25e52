namespace Services.Core.AdsServices.Signals;

/// <summary>A banner has loaded.</summary>
public sealed class BannerAdLoadedSignal(string placement, AdInfo? adInfo) : BaseAdsSignal(placement, adInfo);

/// <summary>A banner failed to load.</summary>
public sealed class BannerAdLoadFailedSignal : BaseAdsSignal
{
    public BannerAdLoadFailedSignal(string placement, string message)
        : base(placement)
    {
        Message = message;
    }

    public string Message { get; }
}

/// <summary>A banner opened its full-screen content.</summary>
public sealed class BannerAdPresentedSignal(string placement) : BaseAdsSignal(placement);

/// <summary>A banner's full-screen content closed.</summary>
public sealed class BannerAdDismissedSignal(string placement) : BaseAdsSignal(placement);

/// <summary>A banner was clicked.</summary>
public sealed class BannerAdClickedSignal(string placement, AdInfo? adInfo) : BaseAdsSignal(placement, adInfo);
