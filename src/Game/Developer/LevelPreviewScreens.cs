using Game.StateMachine;

namespace Game.Developer;

/// <summary>The level preview's screens: none, so the states change without covering the level.</summary>
public sealed class LevelPreviewScreens : IGameScreens
{
    /// <inheritdoc />
    public void OpenHomeScreen()
    {
    }

    /// <inheritdoc />
    public void OpenPlayScreen()
    {
    }
}
