using System.Text.Json.Serialization;
using FeatureTemplate.Scripts.Models.Controllers;

namespace FeatureTemplate.Scripts.Models.LocalDatas;

/// <summary>The purchase packs the player owns.</summary>
public sealed class FeatureIAPOwnerPackData : IFeatureLocalData
{
    /// <summary>Pack identifiers, each at most once.</summary>
    public List<string> OwnedPacks = [];

    /// <inheritdoc />
    [JsonIgnore]
    public Type ControllerType => typeof(FeatureIAPOwnerPackControllerData);

    /// <inheritdoc />
    public void Init()
    {
    }
}
