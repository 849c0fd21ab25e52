namespace FeatureTemplate.Scripts.MonoUltils.Button;

/// <summary>Which of its two sprites a feature button shows.</summary>
public enum ButtonStatus
{
    Off = 0,
    On = 1,
}
