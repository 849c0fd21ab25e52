using Game.Blueprints;

namespace Game.StateMachine;

/// <summary>The record of one play: the level chosen and when it was started and ended.</summary>
public sealed class GamePlaySessionData
{
    /// <summary>The level being played; null until one is chosen.</summary>
    public LevelRecord? CurrentLevel { get; set; }

    /// <summary>Local time at which the play state was last entered.</summary>
    public DateTime StartTime { get; set; }

    /// <summary>Local time at which the player confirmed the end of the level.</summary>
    public DateTime EndTime { get; set; }
}
