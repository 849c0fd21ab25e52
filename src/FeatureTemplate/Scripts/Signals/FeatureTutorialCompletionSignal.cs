namespace FeatureTemplate.Scripts.Signals;

/// <summary>Reports the end of a tutorial.</summary>
public sealed class FeatureTutorialCompletionSignal(bool success, string tutorialId)
{
    /// <summary>True when the tutorial was completed.</summary>
    public bool Success = success;

    /// <summary>The tutorial's identifier.</summary>
    public string TutorialId = tutorialId;
}
