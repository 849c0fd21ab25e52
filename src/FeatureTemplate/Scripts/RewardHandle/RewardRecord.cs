using Orvane.Tabulon.BlueprintReader;

namespace FeatureTemplate.Scripts.RewardHandle;

/// <summary>A plain reward; as a table row it is keyed by its type.</summary>
[CsvHeaderKey(nameof(RewardType))]
public class RewardRecord : IRewardRecord
{
    /// <inheritdoc />
    public string RewardId { get; set; } = "";

    /// <inheritdoc />
    public string RewardType { get; set; } = "";

    /// <inheritdoc />
    public int RewardValue { get; set; }
}
