using System.Text.Json.Serialization;
using FeatureTemplate.Scripts.Models.Controllers;
using FeatureTemplate.Scripts.Models.Elements;

namespace FeatureTemplate.Scripts.Models.LocalDatas;

/// <summary>The repeated rewards of the packs the player bought.</summary>
public sealed class FeatureRewardData : IFeatureLocalData
{
    /// <summary>Per pack identifier, the pack's repeated rewards by reward type.</summary>
    public Dictionary<string, Dictionary<string, FeatureRewardItemData>> PackIdToIdToRewardData = [];

    /// <inheritdoc />
    [JsonIgnore]
    public Type ControllerType => typeof(FeatureRewardDataControllerData);

    /// <inheritdoc />
    public void Init()
    {
    }
}
