using Engine.Device;
using FeatureTemplate.Scripts.Models.Controllers;

namespace FeatureTemplate.Scripts.Services.Common;

/// <summary>Haptic feedback through the engine's haptics device, only while the player's vibration setting is on (read at every call).</summary>
public sealed class FeatureVibrateServices(IHaptics haptics, FeatureUserSettingDataControllerData userSettings) : IFeatureVibrationService
{
    public void PlayPresetType(IFeatureVibrationPresetType vibrationPresetType)
    {
        if (vibrationPresetType is < IFeatureVibrationPresetType.None or > IFeatureVibrationPresetType.SoftImpact)
            throw new ArgumentOutOfRangeException(nameof(vibrationPresetType), vibrationPresetType, "A vibration preset runs from None (-1) to SoftImpact (8).");
        if (userSettings.IsVibrationOn) haptics.PlayPreset((HapticPreset)(int)vibrationPresetType);
    }

    public void PlayEmphasis(float amplitude, float frequency)
    {
        if (userSettings.IsVibrationOn) haptics.PlayEmphasis(amplitude, frequency);
    }

    public void PlayConstant(float amplitude, float frequency, float duration)
    {
        if (userSettings.IsVibrationOn) haptics.PlayConstant(amplitude, frequency, duration);
    }
}
