using Engine.Injection;
using Engine.Mathematics;
using FeatureTemplate.Scripts.MonoUltils;
using FeatureTemplate.Scripts.StateMachine;

namespace Game.StateMachine;

/// <summary>The play mode: stamps the session's start time at every entry.</summary>
public sealed class GamePlayState(DiContainer container, GameDataState gameDataState) : IFeatureGameState
{
    /// <summary>The scene container the state was made in.</summary>
    private readonly DiContainer container = container;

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
