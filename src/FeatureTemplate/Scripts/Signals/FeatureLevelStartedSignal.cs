namespace FeatureTemplate.Scripts.Signals;

/// <summary>Fired when the level data controller starts the current level.</summary>
public sealed class FeatureLevelStartedSignal(int level)
{
    /// <summary>The level's number.</summary>
    public int Level = level;
}
