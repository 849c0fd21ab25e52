using System.Text.Json.Serialization;

namespace FeatureTemplate.Scripts.Models.Elements;

/// <summary>One currency of the inventory: its amount, its cap and how much of it was ever earned.</summary>
[method: JsonConstructor]
public sealed class FeatureCurrencyData(string id, int value, int maxValue, int totalEarned)
{
    /// <summary>The currency's identifier.</summary>
    public string Id = id;

    /// <summary>The current amount.</summary>
    public int Value = value;

    /// <summary>The sum of every positive change applied to the amount.</summary>
    public int TotalEarned = totalEarned;

    /// <summary>The cap on the amount.</summary>
    public int MaxValue = maxValue;
}
