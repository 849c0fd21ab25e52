using Engine.Tasks;
using Engine.UI;
using FeatureTemplate.Scripts.Models.Controllers;

namespace FeatureTemplate.Scripts.RewardHandle;

/// <summary>Adds the reward's value of the currency named by its id.</summary>
public class FeatureAddCurrencyExecutor(FeatureInventoryDataControllerData featureInventoryDataControllerData) : FeatureRewardExecutorBase
{
    /// <inheritdoc />
    public override string RewardType => "add_currency";

    /// <inheritdoc />
    public override void ReceiveReward(IRewardRecord rewardRecord, RectTransform? startPosAnimation) =>
        featureInventoryDataControllerData.AddCurrency(rewardRecord.RewardValue, rewardRecord.RewardId, startPosAnimation?.gameObject.name).Forget();
}
