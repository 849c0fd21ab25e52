namespace Game.StateMachine;

/// <summary>The process-wide holder of the current play session.</summary>
public sealed class GameDataState
{
    /// <summary>The session of the level being chosen or played; replaced when the home state starts.</summary>
    public GamePlaySessionData GamePlaySessionData { get; set; } = new();
}
