using Engine.Device;
using Engine.Loop;

namespace FeatureTemplate.Scripts.Services.Common;

/// <summary>Haptic feedback through the running engine's haptics device.</summary>
public sealed class FeatureVibrateServices : IFeatureVibrationService
{
    private static Haptics Haptics => EngineRuntime.Current.Haptics;

    public void PlayPresetType(IFeatureVibrationPresetType vibrationPresetType)
    {
        if (vibrationPresetType is < IFeatureVibrationPresetType.None or > IFeatureVibrationPresetType.SoftImpact)
            throw new ArgumentOutOfRangeException(nameof(vibrationPresetType), vibrationPresetType, "A vibration preset runs from None (-1) to SoftImpact (8).");
        Haptics.PlayPreset((HapticPreset)(int)vibrationPresetType);
    }

    public void PlayEmphasis(float amplitude, float frequency) => Haptics.PlayEmphasis(amplitude, frequency);

    public void PlayConstant(float amplitude, float frequency, float duration) => Haptics.PlayConstant(amplitude, frequency, duration);
}
