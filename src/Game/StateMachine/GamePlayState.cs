using Engine.Mathematics;
using FeatureTemplate.Scripts.MonoUltils;
using FeatureTemplate.Scripts.StateMachine;

namespace Game.StateMachine;

/// <summary>The play mode: stamps the session's start time at every entry.</summary>
public sealed class GamePlayState(GameDataState gameDataState) : IFeatureGameState
{
    /// <summary>Stamps the current session's start time with the local time.</summary>
    public void Enter()
    {
        this.LogMessage("Entering Game Play State", Color.cyan);
        gameDataState.GamePlaySessionData.StartTime = DateTime.Now;
    }

    /// <inheritdoc />
    public void Exit()
    {
    }
}
