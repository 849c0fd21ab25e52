using Engine.Core;
using Engine.UI;
using FeatureTemplate.Scripts.Blueprints;
using FeatureTemplate.Scripts.Models.Controllers;

namespace FeatureTemplate.Scripts.RewardHandle;

/// <summary>Hands each reward to the executor of its type; a reward of an unknown type is skipped.</summary>
public sealed class FeatureRewardHandler
{
    private readonly FeatureRewardDataControllerData featureRewardDataControllerData;
    private readonly Dictionary<string, IFeatureRewardExecutorBase> rewardTypeToExecutor;

    /// <summary>Keys every executor by its reward type; two executors of one type are an error.</summary>
    public FeatureRewardHandler(List<IFeatureRewardExecutorBase> executors, FeatureRewardDataControllerData featureRewardDataControllerData)
    {
        this.featureRewardDataControllerData = featureRewardDataControllerData;
        rewardTypeToExecutor = [];
        foreach (var executor in executors)
            if (!rewardTypeToExecutor.TryAdd(executor.RewardType, executor))
                throw new ArgumentException($"Two reward executors handle the reward type '{executor.RewardType}': {rewardTypeToExecutor[executor.RewardType].GetType().Name} and {executor.GetType().Name}.", nameof(executors));
    }

    /// <summary>Records the pack's repeated rewards, then grants its rewards in row order.</summary>
    public void AddRewardsWithPackId(string iapPackId, IReadOnlyList<FeatureRewardBlueprintData> rewardBlueprintDatas, GameObject? source)
    {
        featureRewardDataControllerData.AddOwnerPack(iapPackId, rewardBlueprintDatas);
        AddRewards([.. rewardBlueprintDatas.Select(row => new RewardRecord { RewardType = row.RewardType, RewardValue = row.RewardValue, RewardId = row.RewardId })], source);
    }

    /// <summary>Grants each reward in order, starting its animation at <paramref name="source"/> when that is a UI element.</summary>
    public void AddRewards(IReadOnlyList<IRewardRecord> rewards, GameObject? source)
    {
        foreach (var reward in rewards) ReceiveReward(reward, source?.transform as RectTransform);
    }

    internal void ReceiveReward(IRewardRecord reward, RectTransform? startPos = null)
    {
        if (rewardTypeToExecutor.TryGetValue(reward.RewardType, out var executor)) executor.ReceiveReward(reward, startPos);
    }
}
