using FeatureTemplate.Scripts.Models.LocalDatas;
using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>The game's own local record: the rating popup's counters, changed only by <see cref="GameProgressDataController"/>.</summary>
public sealed class GameProgressData : IFeatureLocalData
{
    /// <summary>The rating popup's counters.</summary>
    public RatePopupData RatePopupData { get; set; } = new();

    /// <inheritdoc />
    [JsonIgnore]
    public Type ControllerType => typeof(GameProgressDataController);

    /// <inheritdoc />
    public void Init()
    {
    }
}
