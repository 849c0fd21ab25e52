using Engine.Tasks;
using Engine.UI;
using FeatureTemplate.Scripts.Models.Controllers;
using FeatureTemplate.Scripts.Models.Elements;

namespace FeatureTemplate.Scripts.RewardHandle;

/// <summary>Makes the item named by the reward's id owned.</summary>
public sealed class FeatureAddItemExecutor(FeatureInventoryDataControllerData featureInventoryDataControllerData) : FeatureRewardExecutorBase
{
    /// <inheritdoc />
    public override string RewardType => "add_item";

    /// <inheritdoc />
    public override void ReceiveReward(IRewardRecord rewardRecord, RectTransform? startPosAnimation) =>
        featureInventoryDataControllerData.AddItem(rewardRecord, FeatureItemData.Status.Owned).Forget();
}
