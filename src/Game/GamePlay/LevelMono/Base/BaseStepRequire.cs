using Game.GamePlay.Other;

namespace Game.GamePlay.LevelMono.Base;

/// <summary>The level's collaborators that a step hands to its behaviours.</summary>
public sealed class BaseStepRequire
{
    /// <summary>The level the step belongs to.</summary>
    public BaseLevel? BaseLevel { get; set; }

    /// <summary>The level's button panel.</summary>
    public LevelUIMono? LevelUI { get; set; }

    /// <summary>The character's face.</summary>
    public EmotionHandle? EmotionHandle { get; set; }
}
