using FeatureTemplate.Scripts.Blueprints;
using FeatureTemplate.Scripts.Models.Elements;
using FeatureTemplate.Scripts.Models.LocalDatas;

namespace FeatureTemplate.Scripts.Models.Controllers;

/// <summary>Remembers the repeated rewards of bought packs and tells which can be claimed today.</summary>
public sealed class FeatureRewardDataControllerData(FeatureRewardData featureRewardData) : IFeatureControllerData
{
    private readonly FeatureRewardData featureRewardData = featureRewardData;

    /// <summary>Records the repeated rows of a bought pack; buying it again raises their values.</summary>
    public void AddOwnerPack(string packId, IEnumerable<FeatureRewardBlueprintData> rewardRows)
    {
        if (!featureRewardData.PackIdToIdToRewardData.TryGetValue(packId, out var rewards))
            featureRewardData.PackIdToIdToRewardData[packId] = rewards = [];
        foreach (var row in rewardRows)
        {
            if (row.Repeat <= 0) continue;
            if (rewards.TryGetValue(row.RewardType, out var reward)) reward.RewardValue += row.RewardValue;
            else rewards[row.RewardType] = new FeatureRewardItemData(row.RewardValue, row.Repeat, row.FlyingItemAssetKey);
        }
    }

    /// <summary>The repeated rewards whose waiting days have passed, by reward type, pack by pack.</summary>
    public List<(string RewardType, FeatureRewardItemData Reward)> GetAvailableRepeatedReward()
    {
        var today = DateTime.Now.Date;
        var available = new List<(string, FeatureRewardItemData)>();
        foreach (var rewards in featureRewardData.PackIdToIdToRewardData.Values)
            foreach (var (type, reward) in rewards)
                if ((today - reward.LastTimeReceive.Date).TotalDays >= reward.Repeat)
                    available.Add((type, reward));
        return available;
    }

    /// <summary>Whether some repeated reward can be claimed today.</summary>
    public bool IsExistAvailableRepeatedReward() => GetAvailableRepeatedReward().Count > 0;
}
