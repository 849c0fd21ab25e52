using FeatureTemplate.Scripts.Services.Ads;
using FeatureTemplate.Scripts.Services.Common;

namespace Game.Tests.GamePlay;

/// <summary>Ad rules with an ad always ready: every rewarded request is granted.</summary>
internal sealed class GrantingAds() : FeatureAdsServices(new FeatureDummyLog())
{
    public override void ShowRewardedAd(string place, Action? onComplete, Action? onFail = null) => onComplete?.Invoke();
}
