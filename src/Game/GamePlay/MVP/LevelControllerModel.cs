namespace Game.GamePlay.MVP;

/// <summary>What a level controller is started with.</summary>
public sealed class LevelControllerModel
{
    /// <summary>Called once the level object exists, while the overlay still covers it.</summary>
    public Action? CallBack { get; set; }
}
