using FeatureTemplate.Scripts.Services.Common;

namespace Game.GamePlay.LevelMono.Base;

/// <summary>The haptic strengths a template names: "1" light, "2" medium, "3" heavy, anything else none.</summary>
public static class HapticStrength
{
    /// <summary>Plays the preset of the strength, if it names one.</summary>
    public static void Play(IFeatureVibrationService vibration, string? strength)
    {
        var preset = strength switch
        {
            "1" => IFeatureVibrationPresetType.LightImpact,
            "2" => IFeatureVibrationPresetType.MediumImpact,
            "3" => IFeatureVibrationPresetType.HeavyImpact,
            _ => IFeatureVibrationPresetType.None,
        };
        if (preset != IFeatureVibrationPresetType.None) vibration.PlayPresetType(preset);
    }
}
