namespace FeatureTemplate.Scripts.Signals;

/// <summary>Fired when the level data controller passes or loses the current level.</summary>
public sealed class FeatureLevelEndedSignal
{
    /// <summary>The level's number, before the controller advances.</summary>
    public int Level;

    /// <summary>True for a pass, false for a loss.</summary>
    public bool IsWin;

    /// <summary>Play time as given by the caller.</summary>
    public int Time;

    /// <summary>Values per identifier at the end of the level; null when not given.</summary>
    public Dictionary<string, int>? CurrentIdToValue;
}
