using System.Text.Json.Serialization;
using FeatureTemplate.Scripts.Models.Controllers;

namespace FeatureTemplate.Scripts.Models.LocalDatas;

/// <summary>How many full-screen ads the player was shown.</summary>
public sealed class FeatureAdsData : IFeatureLocalData
{
    /// <summary>Interstitial ads handed to an ad network.</summary>
    public int WatchedInterstitialAds;

    /// <summary>Rewarded ads handed to an ad network.</summary>
    public int WatchedRewardedAds;

    /// <inheritdoc />
    [JsonIgnore]
    public Type ControllerType => typeof(FeatureAdsControllerData);

    /// <inheritdoc />
    public void Init()
    {
    }
}
