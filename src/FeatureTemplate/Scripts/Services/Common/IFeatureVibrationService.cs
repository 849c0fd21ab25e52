namespace FeatureTemplate.Scripts.Services.Common;

/// <summary>Haptic feedback for taps, tool hits and finished actions.</summary>
public interface IFeatureVibrationService
{
    /// <summary>Plays a preset; a value outside None to SoftImpact is an argument error.</summary>
    void PlayPresetType(IFeatureVibrationPresetType vibrationPresetType);

    /// <summary>Plays one short tap of the given amplitude and frequency.</summary>
    void PlayEmphasis(float amplitude, float frequency);

    /// <summary>Vibrates at the given amplitude and frequency for a number of seconds.</summary>
    void PlayConstant(float amplitude, float frequency, float duration);
}
