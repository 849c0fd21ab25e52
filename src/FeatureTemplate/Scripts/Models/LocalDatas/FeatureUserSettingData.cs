using System.Text.Json.Serialization;
using FeatureTemplate.Scripts.Models.Controllers;

namespace FeatureTemplate.Scripts.Models.LocalDatas;

/// <summary>The player's vibration and flash-light switches.</summary>
public sealed class FeatureUserSettingData : IFeatureLocalData
{
    /// <summary>Whether the game may vibrate.</summary>
    public bool IsVibrationEnable = true;

    /// <summary>Whether the game may use the flash light.</summary>
    public bool IsFlashLightEnable = true;

    /// <inheritdoc />
    [JsonIgnore]
    public Type ControllerType => typeof(FeatureUserSettingDataControllerData);

    /// <inheritdoc />
    public void Init()
    {
    }
}
