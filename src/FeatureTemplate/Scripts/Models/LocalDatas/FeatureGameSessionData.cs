using System.Text.Json.Serialization;
using FeatureTemplate.Scripts.Models.Controllers;

namespace FeatureTemplate.Scripts.Models.LocalDatas;

/// <summary>When the game was first run and how many times it has started.</summary>
public sealed class FeatureGameSessionData : IFeatureLocalData
{
    /// <summary>Local time at which the record was first made; kept unchanged once stored.</summary>
    public DateTime FirstInstallDate = DateTime.Now;

    /// <summary>Application starts, counted each time the local data finishes loading.</summary>
    public int OpenTime;

    /// <inheritdoc />
    [JsonIgnore]
    public Type ControllerType => typeof(FeatureGameSessionControllerData);

    /// <inheritdoc />
    public void Init()
    {
    }
}
