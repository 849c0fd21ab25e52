using Engine.Core;
using Engine.Diagnostics;
using Engine.Hosts;
using Engine.Injection;
using FeatureTemplate.Scripts.Services.Common;
using Game.Boot;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Managers;

namespace Game.Tests.Boot;

/// <summary>
/// One start of the game on a headless host, as the executable starts it, keeping the player's data in
/// <paramref name="persistentFolder"/>. Disposing it ends the engine without quitting (as a killed process would); an
/// exception in the engine log fails the test then. Make it inside the test method.
/// </summary>
internal sealed class GameRun : HeadlessStage
{
    public GameRun(string persistentFolder, Action<GameObject>? addExtras = null)
        : base(new HeadlessOptions { PersistentDataPath = persistentFolder })
    {
        Container = GameStart.Boot(addExtras);
        Screens = Container.Resolve<ScreenManager>();
        Host.Finish(() => Container.Resolve<FeatureDataState>().IsLocalDataLoaded, "The loading screen's load of the local records");
    }

    public DiContainer Container { get; }

    public ScreenManager Screens { get; }

    /// <summary>The screen on top, the one the player sees.</summary>
    public IScreenPresenter? Top => Screens.CurrentActiveScreen.CurrentValue;

    /// <summary>Steps frames (limited by real time: the data tables are read off the main thread) until the main scene is up.</summary>
    public void WaitForMainScene() =>
        Host.Finish(() => Engine.Scenes.SceneManager.GetActiveScene().name == Game.Scene.MainScene.Key, "The main scene");

    /// <summary>Presses and releases the back key.</summary>
    public void PressBack()
    {
        Host.Input.TapKey(Engine.Input.KeyCode.Escape);
        StepUntil(() => Host.Input.IsIdle, "The back key");
    }
}
