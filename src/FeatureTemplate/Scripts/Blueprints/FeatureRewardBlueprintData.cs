using FeatureTemplate.Scripts.RewardHandle;

namespace FeatureTemplate.Scripts.Blueprints;

/// <summary>One reward row of a purchase pack.</summary>
public sealed class FeatureRewardBlueprintData : RewardRecord
{
    /// <summary>Days between repeated claims; 0 or less for a one-off reward.</summary>
    public int Repeat { get; set; }

    /// <summary>Asset key of the reward's icon.</summary>
    public string RewardIcon { get; set; } = "";

    /// <summary>Display text of the reward.</summary>
    public string RewardContent { get; set; } = "";

    /// <summary>Asset key of the item shown flying when the reward is claimed.</summary>
    public string FlyingItemAssetKey { get; set; } = "";
}
