using Engine.Core;
using Engine.Timeline;
using Game.GamePlay.LevelMono.Base;
using Game.GamePlay.MVP;
using Game.Scene.Home;
using Game.Scene.UI;
using Game.StateMachine;
using Game.Tests.Boot;
using Game.Tests.GamePlay;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;
using Orvane.Utilities.Utils;
using Services.ServiceImplementation.Analytic.LocalLog;

namespace Game.Tests.Scene;

/// <summary>
/// The game started as it ships (ads never watched to their end), driven as a player drives it: waits for the home screen
/// with its level buttons bound, presses them, and ends levels through the level's own done path.
/// </summary>
internal sealed class GameFlow : IDisposable
{
    private readonly string persistentFolder = Directory.CreateTempSubdirectory("game-flow-").FullName;

    public GameFlow()
    {
        Run = new GameRun(persistentFolder, context => context.AddComponent<UnwatchedAdsInstaller>());
        try
        {
            WaitForHome();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GameRun Run { get; }

    /// <summary>The names of the events in the local analytics log so far, in order.</summary>
    public List<string> LoggedEvents() =>
        [.. GameAnalyticsTests.Events(Path.Combine(persistentFolder, AnalyticsLogFile.FileName)).Select(e => e.Event)];

    public HomeScreenPresenter Home => Opened<HomeScreenPresenter>();

    /// <summary>
    /// Waits for the screen of <typeparamref name="T"/> on top, open and done with its intro, so that it takes taps; limited
    /// by real time, since the first one waits on the data tables read off the main thread.
    /// </summary>
    public T WaitFor<T>(Func<T, bool>? ready = null) where T : class, IScreenPresenter
    {
        Run.Host.Finish(() => Run.Top is T { ScreenStatus: ScreenStatus.Opened } screen && (ready?.Invoke(screen) ?? true)
            && screen.CurrentTransform.GetComponent<BaseView>()!.ScreenTransition!.IntroAnimation!.state == TimelineState.Stopped,
            typeof(T).Name + " ready on top");
        return (T)Run.Top!;
    }

    public GameStateMachine Machine => ContainerUtils.GetCurrentContainer().Resolve<GameStateMachine>();

    public GameDataState GameData => Run.Container.Resolve<GameDataState>();

    public BaseLevel? Level => EngineObject.FindObjectOfType<BaseLevel>();

    /// <summary>The screen of <typeparamref name="T"/> on top and open; fails otherwise.</summary>
    public T Opened<T>() where T : class, IScreenPresenter =>
        Run.Top as T is { ScreenStatus: ScreenStatus.Opened } screen ? screen : throw new Xunit.Sdk.XunitException($"{typeof(T).Name} is not open on top; {Run.Top?.GetType().Name ?? "nothing"} is.");

    /// <summary>Waits for the home screen on top with every level button bound.</summary>
    public void WaitForHome() => WaitFor<HomeScreenPresenter>(home => home.View.FeatureButtonViews.All(button => button.ButtonModel is not null));

    /// <summary>Presses the home screen's n-th level button and waits until the level has been revealed under the play screen.</summary>
    public void PlayFromHome(int n)
    {
        Run.Tap(Home.View.FeatureButtonViews[n - 1].btnOnClick);
        WaitForLevel();
    }

    /// <summary>Waits until a level is up with its first step and the play screen over it, its loading overlay gone.</summary>
    public void WaitForLevel()
    {
        try
        {
            Run.StepUntil(() => Level is { currentStep: not null } && Run.Top is GamePlayScreenPresenter { ScreenStatus: ScreenStatus.Opened }
                && EngineObject.FindObjectsOfType<LevelControllerView>().All(view => !view.PreGame.activeSelf), "The level under the play screen");
        }
        catch (Exception e)
        {
            throw new Xunit.Sdk.XunitException($"{e.Message} Top {Run.Top?.GetType().Name} {Run.Top?.ScreenStatus}, level {Level?.name}, step {Level?.currentStep?.name}, overlays {string.Join(",", EngineObject.FindObjectsOfType<LevelControllerView>().Select(v => v.PreGame.activeSelf))}\n{string.Join("\n", Run.Log.Lines.Select(l => l.Text).TakeLast(30))}");
        }
    }

    /// <summary>Finishes the first <paramref name="finished"/> behaviours, ends the level through its done path and waits for the end screen.</summary>
    public GameEndScreenPresenter EndLevel(int finished)
    {
        var level = Level!;
        foreach (var behaviour in level.steps.SelectMany(step => step.behaviours).Take(finished)) behaviour.isFinished = true;
        level.CheckAndSuggestionAdsBehaviour();
        return WaitFor<GameEndScreenPresenter>();
    }

    public void Dispose()
    {
        Run.Dispose();
        Directory.Delete(persistentFolder, recursive: true);
    }
}
