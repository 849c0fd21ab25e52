namespace FeatureTemplate.Scripts.Signals;

/// <summary>Fired when the level data controller skips the current level.</summary>
public sealed class FeatureLevelSkippedSignal
{
    /// <summary>The level's number.</summary>
    public int Level;

    /// <summary>Play time as given by the caller.</summary>
    public int Time;
}
