using System.Text.Json.Serialization;
using FeatureTemplate.Scripts.Models.Controllers;
using FeatureTemplate.Scripts.Models.Elements;

namespace FeatureTemplate.Scripts.Models.LocalDatas;

/// <summary>The player's currencies, items and the item chosen in each category.</summary>
public sealed class FeatureInventoryData : IFeatureLocalData
{
    /// <summary>The chosen item's identifier per item category.</summary>
    public Dictionary<string, string> CategoryToChosenItem = [];

    /// <summary>Every item of the item table, by identifier.</summary>
    public Dictionary<string, FeatureItemData> IDToItemData = [];

    /// <summary>Every currency read so far, by identifier.</summary>
    public Dictionary<string, FeatureCurrencyData> IDToCurrencyData = [];

    /// <inheritdoc />
    [JsonIgnore]
    public Type ControllerType => typeof(FeatureInventoryDataControllerData);

    /// <inheritdoc />
    public void Init()
    {
    }
}
