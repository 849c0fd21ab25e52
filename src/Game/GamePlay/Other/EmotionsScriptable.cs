namespace Game.GamePlay.Other;

/// <summary>The emotion table of a face: emotion name to its eyelid and mouth pictures.</summary>
public sealed class EmotionsScriptable
{
    /// <summary>The emotions by name.</summary>
    public Dictionary<string, EmotionClass> emotions = new(StringComparer.Ordinal);
}
