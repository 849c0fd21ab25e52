namespace FeatureTemplate.Scripts.Services.Common;

/// <summary>The haptic presets, with the haptics device's names and numbers.</summary>
public enum IFeatureVibrationPresetType
{
    None = -1,
    Selection = 0,
    Success = 1,
    Warning = 2,
    Failure = 3,
    LightImpact = 4,
    MediumImpact = 5,
    HeavyImpact = 6,
    RigidImpact = 7,
    SoftImpact = 8,
}
