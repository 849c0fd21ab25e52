namespace Services.Core.AdsServices.Signals;

/// <summary>A rewarded offer is shown to the player.</summary>
public sealed class RewardedAdOfferSignal(string placement) : BaseAdsSignal(placement);

/// <summary>A rewarded ad may be shown.</summary>
public sealed class RewardedAdEligibleSignal(string placement) : BaseAdsSignal(placement);

/// <summary>A rewarded ad is about to be asked to show.</summary>
public sealed class RewardedAdCalledSignal(string placement, AdInfo? adInfo) : BaseAdsSignal(placement, adInfo);

/// <summary>A rewarded ad has loaded, after LoadingTime ms.</summary>
public sealed class RewardedAdLoadedSignal : BaseAdsSignal
{
    public RewardedAdLoadedSignal(string placement, long loadingTime, AdInfo? adInfo)
        : base(placement, adInfo)
    {
        LoadingTime = loadingTime;
    }

    public long LoadingTime { get; }
}

/// <summary>A rewarded ad failed to load, after LoadingTime ms.</summary>
public sealed class RewardedAdLoadFailedSignal : BaseAdsSignal
{
    public RewardedAdLoadFailedSignal(string placement, string message, float loadingTime)
        : base(placement)
    {
        Message = message;
        LoadingTime = loadingTime;
    }

    public string Message { get; }

    public float LoadingTime { get; }
}

/// <summary>A rewarded ad is displayed.</summary>
public sealed class RewardedAdDisplayedSignal(string placement, AdInfo? adInfo) : BaseAdsSignal(placement, adInfo);

/// <summary>A rewarded ad could not be shown.</summary>
public sealed class RewardedAdShowFailedSignal : BaseAdsSignal
{
    public RewardedAdShowFailedSignal(string placement, string message, AdInfo? adInfo)
        : base(placement, adInfo)
    {
        Message = message;
    }

    public string Message { get; }
}

/// <summary>A rewarded ad was clicked.</summary>
public sealed class RewardedAdClickedSignal(string placement, AdInfo? adInfo) : BaseAdsSignal(placement, adInfo);

/// <summary>The reward of a rewarded ad was earned.</summary>
public sealed class RewardedAdCompletedSignal(string placement, AdInfo? adInfo) : BaseAdsSignal(placement, adInfo);

/// <summary>A rewarded ad closed without a reward.</summary>
public sealed class RewardedSkippedSignal(string placement, AdInfo? adInfo) : BaseAdsSignal(placement, adInfo);

/// <summary>A rewarded ad closed, after its completed or skipped signal.</summary>
public sealed class RewardedAdClosedSignal(string placement, AdInfo? adInfo) : BaseAdsSignal(placement, adInfo);
