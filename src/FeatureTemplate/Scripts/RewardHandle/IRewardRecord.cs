namespace FeatureTemplate.Scripts.RewardHandle;

/// <summary>A reward: what to grant, which thing and how much.</summary>
public interface IRewardRecord
{
    /// <summary>Which thing: a currency or item identifier.</summary>
    string RewardId { get; set; }

    /// <summary>What to grant; picks the executor.</summary>
    string RewardType { get; set; }

    /// <summary>How much.</summary>
    int RewardValue { get; set; }
}
