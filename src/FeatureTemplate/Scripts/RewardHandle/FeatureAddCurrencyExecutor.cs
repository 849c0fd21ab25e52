using Engine.Tasks;
using Engine.UI;
using FeatureTemplate.Scripts.Models.Controllers;

namespace FeatureTemplate.Scripts.RewardHandle;

/// <summary>Adds the reward's value of the currency named by its id, then flies its icons from the reward's start.</summary>
public class FeatureAddCurrencyExecutor(FeatureInventoryDataControllerData featureInventoryDataControllerData) : FeatureRewardExecutorBase
{
    /// <inheritdoc />
    public override string RewardType => "add_currency";

    /// <inheritdoc />
    public override void ReceiveReward(IRewardRecord rewardRecord, RectTransform? startPosAnimation)
    {
        featureInventoryDataControllerData.AddCurrency(rewardRecord.RewardValue, rewardRecord.RewardId, startPosAnimation?.gameObject.name).Forget();
        AnimationCurrency(rewardRecord.RewardId, startPosAnimation);
    }

    /// <summary>Flies the currency's icons from the start, if any, to its view.</summary>
    protected virtual void AnimationCurrency(string currencyId, RectTransform? startPosAnimation) =>
        featureInventoryDataControllerData.AnimationFlyCurrency(currencyId, startPosAnimation, null, 6, 10, 1.0f, 0.3f);
}
