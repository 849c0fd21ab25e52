using Engine.Drawing;
using Game.StateMachine;

namespace Game.Scene.UI;

/// <summary>What the play screen hands the end screen: the captured picture, the counts, the session and the background.</summary>
public sealed class GameEndScreenModel
{
    public Texture? ScreenShotEnd { get; set; }

    /// <summary>The level's behaviour count.</summary>
    public int TotalStep { get; set; }

    /// <summary>The behaviours finished.</summary>
    public int CurrentStep { get; set; }

    public GamePlaySessionData? GamePlaySessionData { get; set; }

    public Sprite? BackgroundImage { get; set; }
}
