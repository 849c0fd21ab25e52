using Engine.UI;

namespace FeatureTemplate.Scripts.RewardHandle;

/// <summary>Base of the reward executors.</summary>
public abstract class FeatureRewardExecutorBase : IFeatureRewardExecutorBase
{
    /// <inheritdoc />
    public abstract string RewardType { get; }

    /// <inheritdoc />
    public abstract void ReceiveReward(IRewardRecord rewardRecord, RectTransform? startPosAnimation);
}
