using FeatureTemplate.Scripts.Models.LocalDatas;

namespace FeatureTemplate.Scripts.Models.Controllers;

/// <summary>Counts the interstitial and rewarded ads handed to an ad network.</summary>
public sealed class FeatureAdsControllerData(FeatureAdsData featureAdsData) : IFeatureControllerData
{
    private readonly FeatureAdsData featureAdsData = featureAdsData;

    /// <summary>Interstitial ads handed on so far.</summary>
    public int WatchInterstitialAdsCount => featureAdsData.WatchedInterstitialAds;

    /// <summary>Rewarded ads handed on so far.</summary>
    public int WatchRewardedAdsCount => featureAdsData.WatchedRewardedAds;

    /// <summary>Both counts together.</summary>
    public int WatchedAdsCount => WatchInterstitialAdsCount + WatchRewardedAdsCount;

    /// <summary>Counts one more interstitial.</summary>
    public void UpdateWatchedInterstitialAds() => featureAdsData.WatchedInterstitialAds++;

    /// <summary>Counts one more rewarded ad.</summary>
    public void UpdateWatchedRewardedAds() => featureAdsData.WatchedRewardedAds++;
}
