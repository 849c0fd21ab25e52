using Engine.UI;
using FeatureTemplate.Scripts.Services.Ads;

namespace FeatureTemplate.Scripts.RewardHandle;

/// <summary>Removes ads for the player: every network records it, MRECs and banners go.</summary>
public sealed class FeatureRemoveAdsRewardExecutor(FeatureAdsServices featureAdsServices) : FeatureRewardExecutorBase
{
    /// <summary>The reward type of removing ads.</summary>
    public const string REWARD_ID = "remove_ads";

    /// <inheritdoc />
    public override string RewardType => REWARD_ID;

    /// <inheritdoc />
    public override void ReceiveReward(IRewardRecord rewardRecord, RectTransform? startPosAnimation) => featureAdsServices.RemoveAds();
}
