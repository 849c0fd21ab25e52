using Engine.Device;

namespace FeatureTemplate.Scripts.Services.Common;

/// <summary>Haptic feedback through the engine's haptics device.</summary>
public sealed class FeatureVibrateServices(IHaptics haptics) : IFeatureVibrationService
{
    public void PlayPresetType(IFeatureVibrationPresetType vibrationPresetType)
    {
        if (vibrationPresetType is < IFeatureVibrationPresetType.None or > IFeatureVibrationPresetType.SoftImpact)
            throw new ArgumentOutOfRangeException(nameof(vibrationPresetType), vibrationPresetType, "A vibration preset runs from None (-1) to SoftImpact (8).");
        haptics.PlayPreset((HapticPreset)(int)vibrationPresetType);
    }

    public void PlayEmphasis(float amplitude, float frequency) => haptics.PlayEmphasis(amplitude, frequency);

    public void PlayConstant(float amplitude, float frequency, float duration) => haptics.PlayConstant(amplitude, frequency, duration);
}
