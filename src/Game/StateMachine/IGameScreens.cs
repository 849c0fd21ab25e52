namespace Game.StateMachine;

/// <summary>Opens the game's screens for the states and the level start; the screens themselves live with their presenters.</summary>
public interface IGameScreens
{
    /// <summary>Opens the home screen without waiting for it.</summary>
    void OpenHomeScreen();

    /// <summary>Opens the play screen over the level just spawned, without waiting for it.</summary>
    void OpenPlayScreen();
}
