namespace Game.StateMachine;

/// <summary>Fired by the level when the player presses the done button after its last step.</summary>
public sealed class LevelCompleteSignal
{
    /// <summary>The session of the level that ended.</summary>
    public GamePlaySessionData? GamePlaySessionData;

    /// <summary>Touch behaviours in all steps of the level.</summary>
    public int AllBehaviour;

    /// <summary>Those behaviours the player finished; a skipped one does not count.</summary>
    public int CompletedBehaviour;
}
