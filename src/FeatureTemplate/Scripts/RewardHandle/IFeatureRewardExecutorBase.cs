using Engine.UI;

namespace FeatureTemplate.Scripts.RewardHandle;

/// <summary>Grants one kind of reward.</summary>
public interface IFeatureRewardExecutorBase
{
    /// <summary>The reward type this executor handles; unique among executors.</summary>
    string RewardType { get; }

    /// <summary>Grants one reward; <paramref name="startPosAnimation"/> is the UI element it came from, or none.</summary>
    void ReceiveReward(IRewardRecord rewardRecord, RectTransform? startPosAnimation);
}
