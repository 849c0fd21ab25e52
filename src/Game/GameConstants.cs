namespace Game;

/// <summary>Asset keys and names the game's code shares.</summary>
public static class GameConstants
{
    /// <summary>Asset key of the level controller's overlay template.</summary>
    public const string LEVELCONTROLLERVIEW = "LevelControllerView";
}
