using Engine.Mathematics;
using FeatureTemplate.Scripts.MonoUltils;
using FeatureTemplate.Scripts.StateMachine;

namespace Game.StateMachine;

/// <summary>The home mode: starts a fresh play session and opens the home screen.</summary>
public sealed class GameHomeState(GameDataState gameDataState, IGameScreens gameScreens) : IFeatureGameState
{
    /// <summary>Replaces the session with a new, empty one, then opens the home screen.</summary>
    public void Enter()
    {
        this.LogMessage("Entering Game Home State", Color.cyan);
        gameDataState.GamePlaySessionData = new GamePlaySessionData();
        gameScreens.OpenHomeScreen();
    }

    /// <inheritdoc />
    public void Exit()
    {
    }
}
