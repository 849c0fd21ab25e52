using System.Text.Json.Serialization;

namespace FeatureTemplate.Scripts.Models.Elements;

/// <summary>One repeated reward of a bought pack.</summary>
[method: JsonConstructor]
public sealed class FeatureRewardItemData(int rewardValue, int repeat, string flyingItemAssetKey)
{
    /// <summary>Amount per claim.</summary>
    public int RewardValue = rewardValue;

    /// <summary>Days between claims.</summary>
    public int Repeat = repeat;

    /// <summary>Asset key of the item shown flying when the reward is claimed.</summary>
    public string FlyingItemAssetKey = flyingItemAssetKey;

    /// <summary>When the reward was last claimed; the minimum date until then.</summary>
    public DateTime LastTimeReceive = DateTime.MinValue;
}
