using System.Diagnostics;
using Engine.Assets;
using Engine.Core;
using Engine.Injection;
using Engine.Loop;
using Engine.Scenes;
using Engine.Tasks;
using FeatureTemplate.Scripts.Models.Controllers;
using FeatureTemplate.Scripts.MVP;
using FeatureTemplate.Scripts.Services.Ads;
using FeatureTemplate.Scripts.Services.Common;
using Orvane.AssetLibrary;
using Orvane.Plugins.Signals;
using Orvane.Tabulon.BlueprintControlFlow;
using Orvane.Tabulon.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.UIModule.ScreenFlow.Signals;
using Orvane.UIModule.Utilities.GameQueueAction;
using Orvane.Utilities.LogService;
using Orvane.Utilities.ObjectPool;
using Orvane.Utilities.SoundManager;
using Services.Core.AdsServices.Signals;
using Services.Core.AnalyticServices;
using Services.Core.AnalyticServices.CommonEvents;
using Services.ServiceImplementation.Configs.Ads;

namespace FeatureTemplate.Scripts.Screen;

/// <summary>
/// The first screen: starts all start-up work at once (the sound-source pool, the data tables, the local records, the
/// wait for the first app-open ad), shows it as one bar, then loads and activates the next scene. Progress is the sum of
/// finished work over the number of tracked pieces. A game derives its presenter and may override the hooks.
/// </summary>
[ScreenInfo(nameof(FeatureLoadingScreenView))]
public class FeatureLoadingScreenPresenter : FeatureBaseScreenPresenterTemplate<FeatureLoadingScreenView>
{
    /// <summary>The scene the loading screen lives in.</summary>
    public const string LoadingSceneName = "0.LoadingScene";

    /// <summary>Sources kept ready in the sound-source pool.</summary>
    public const int SoundSourcePoolSize = 3;

    private readonly FeatureAdsServices featureAdsServices;
    private readonly BlueprintReaderManager blueprintReaderManager;
    private readonly FeatureUserDataManager featureUserDataManager;
    private readonly IAnalyticServices analyticServices;
    private readonly ObjectPoolManager objectPoolManager;
    private readonly IGameAssets gameAssets;

    [Inject] private FeatureDataState featureDataState = null!;
    [Inject] private MainThreadContext mainThread = null!;
    [Inject] private DiContainer container = null!;
    [Inject] private LoadingBarWait barWait = null!;

    private float loadingProgress;
    private GameObject? objectPoolContainer;

    public FeatureLoadingScreenPresenter(
        ISignalBus signalBus, FeatureAdsServices featureAdsServices, BlueprintReaderManager blueprintReaderManager,
        FeatureUserDataManager featureUserDataManager, IAnalyticServices analyticServices, ObjectPoolManager objectPoolManager,
        IGameAssets gameAssets, GameQueueActionContext gameQueueActionContext, ILogService logService, IScreenManager screenManager,
        SceneDirector sceneDirector)
        : base(signalBus, gameQueueActionContext, logService, screenManager, sceneDirector)
    {
        this.featureAdsServices = featureAdsServices;
        this.blueprintReaderManager = blueprintReaderManager;
        this.featureUserDataManager = featureUserDataManager;
        this.analyticServices = analyticServices;
        this.objectPoolManager = objectPoolManager;
        this.gameAssets = gameAssets;
        BufferStep = 0.12f;
    }

    /// <summary>The scene loaded when the work is done.</summary>
    protected virtual string NextSceneName => "1.MainScene";

    /// <summary>Added on top of the real advance at every arrival of a progress signal.</summary>
    protected virtual float BufferStep { get; set; }

    /// <summary>True once the first app-open ad has closed or failed.</summary>
    public bool IsClosedFirstOpen { get; private set; }

    /// <summary>The number of tracked pieces of work.</summary>
    public int loadingSteps { get; private set; }

    /// <summary>The sum of finished work; setting it shows its share of <see cref="loadingSteps"/> on the bar.</summary>
    protected float LoadingProgress
    {
        get => loadingProgress;
        set
        {
            loadingProgress = value;
            View.SetProgress(loadingProgress / loadingSteps);
        }
    }

    /// <summary>The text format of the percentage; {0} receives a whole number.</summary>
    protected virtual string GetLoadingText() => "Loading {0}%";

    /// <summary>Starts the loading work when the view opens.</summary>
    public override Task BindData()
    {
        ShowFirstBannerAd(BannerLoadStrategy.Instantiate);
        SignalBus.Subscribe<AppOpenFullScreenContentClosedSignal>(OnAppOpenEnded);
        SignalBus.Subscribe<AppOpenFullScreenContentFailedSignal>(OnAppOpenEnded);
        objectPoolContainer = new GameObject(nameof(objectPoolContainer));
        EngineObject.DontDestroyOnLoad(objectPoolContainer);
        loadingSteps = 1;
        LoadingProgress = 0f;

        var stopwatch = Stopwatch.StartNew();
        var work = new[]
        {
            TrackTask(objectPoolManager.CreatePool(AudioService.AudioSourceKey, SoundSourcePoolSize, objectPoolContainer.transform)),
            Preload(),
            TrackTask(WaitForFirstAppOpen()),
            LoadTablesAndUserData(),
        };
        FinishLoading(work).Forget();
        stopwatch.Stop();
        Logger.Log("Game Loading Time: " + stopwatch.ElapsedMilliseconds + "ms");
        TrackTime("GameLoadingTime", stopwatch.ElapsedMilliseconds);
        return Task.CompletedTask;
    }

    /// <summary>Removes the app-open subscriptions.</summary>
    public override void Dispose()
    {
        base.Dispose();
        SignalBus.TryUnsubscribe<AppOpenFullScreenContentClosedSignal>(OnAppOpenEnded);
        SignalBus.TryUnsubscribe<AppOpenFullScreenContentFailedSignal>(OnAppOpenEnded);
    }

    /// <summary>Asks the ad rules for the first banner when their banner strategy is <paramref name="strategy"/>.</summary>
    protected virtual void ShowFirstBannerAd(BannerLoadStrategy strategy)
    {
        if (featureAdsServices.BannerLoadStrategy == strategy) featureAdsServices.ShowMediationBanner();
    }

    /// <summary>Loads <see cref="NextSceneName"/> while the bar completes, activates it and reports how long it took.</summary>
    protected virtual async Task LoadNextScene()
    {
        SceneDirector.CurrentSceneName = LoadingSceneName;
        var stopwatch = Stopwatch.StartNew();
        var projectSignals = ProjectSignalBus();
        projectSignals.Fire(new StartLoadingNewSceneSignal([SceneDirector.CurrentSceneName], [NextSceneName], NextSceneName));
        var loaded = await LoadSceneAsync();
        var waitBegan = Time.realtimeSinceStartupAsDouble;
        await View.CompleteLoading();
        barWait.Record(waitBegan, Time.realtimeSinceStartupAsDouble);
        await loaded.ActivateAsync();
        SceneDirector.CurrentSceneName = NextSceneName;
        projectSignals.Fire(new FinishLoadingNewSceneSignal([NextSceneName], [NextSceneName], NextSceneName));
        stopwatch.Stop();
        Logger.Log("Loading Main Scene Time: " + stopwatch.ElapsedMilliseconds + "ms");
        TrackTime("LoadingMainSceneTime", stopwatch.ElapsedMilliseconds);
        ShowFirstBannerAd(BannerLoadStrategy.AfterLoading);
        OnAfterLoading();
    }

    /// <summary>Loads <see cref="NextSceneName"/> as the only scene, not yet activated, tracking its progress.</summary>
    protected virtual async Task<LoadedScene> LoadSceneAsync()
    {
        var handle = gameAssets.LoadSceneAsync(NextSceneName, LoadSceneMode.Single, activeOnLoad: false);
        return await TrackHandle(handle);
    }

    /// <summary>Preloads <paramref name="keys"/> for the next scene, tracking each load; finishes when all have loaded.</summary>
    protected async Task PreloadAssets<T>(List<object> keys)
    {
        var handles = gameAssets.PreloadAsync<T>(NextSceneName, [.. keys]);
        await Task.WhenAll(handles.Select(handle => (Task)TrackHandle(handle)));
    }

    protected virtual void OnAfterLoading()
    {
    }

    /// <summary>The data tables have loaded.</summary>
    protected virtual void OnBlueprintLoaded() => featureDataState.IsBlueprintLoaded = true;

    /// <summary>The local records have loaded.</summary>
    protected virtual void OnUserDataLoaded() => featureDataState.IsLocalDataLoaded = true;

    protected virtual void OnBlueprintAndUserDataLoaded()
    {
    }

    protected virtual void OnLoadingCompleted()
    {
    }

    /// <summary>Extra start-up work of a game, not tracked on the bar.</summary>
    protected virtual Task Preload() => Task.CompletedTask;

    /// <summary>Gives the view its text format and opens it, which binds the data.</summary>
    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.loadingText = GetLoadingText();
        OpenViewAsync().Forget();
    }

    private async Task FinishLoading(Task[] work)
    {
        await Task.WhenAll(work);
        OnLoadingCompleted();
        await LoadNextScene();
    }

    /// <summary>
    /// Ends once the first app-open ad has ended, or, when none has opened, once its time limit has passed in unscaled
    /// game time (so it runs on while the game is paused).
    /// </summary>
    private Task WaitForFirstAppOpen()
    {
        var began = Time.unscaledTime;
        return GameTask.WaitUntil(() => featureAdsServices.IsOpenedAOAFirstOpen
            ? IsClosedFirstOpen
            : Time.unscaledTime - began > featureAdsServices.LoadingTimeToShowAOA);
    }

    private async Task LoadTablesAndUserData()
    {
        await Task.WhenAll(LoadTables(), LoadUserData());
        OnBlueprintAndUserDataLoaded();
    }

    private async Task LoadTables()
    {
        TrackProgressSignal<LoadBlueprintDataProgressSignal>();
        TrackProgressSignal<ReadBlueprintProgressSignal>();
        await blueprintReaderManager.LoadBlueprint();
        OnBlueprintLoaded();
    }

    /// <summary>Loads the local records; a failure is logged and the start goes on with the records as they are.</summary>
    private async Task LoadUserData()
    {
        await TrackTask(LoadUserDataLoggingFailure());
        OnUserDataLoaded();
    }

    private async Task LoadUserDataLoggingFailure()
    {
        try
        {
            await featureUserDataManager.LoadUserData();
        }
        catch (Exception exception)
        {
            Logger.Exception(exception, "The local records could not be loaded; the game starts with them as they are");
        }
    }

    private void OnAppOpenEnded() => IsClosedFirstOpen = true;

    /// <summary>The project's bus: the scene change is announced there, as this scene's bus ends when the next scene replaces it.</summary>
    private ISignalBus ProjectSignalBus()
    {
        var root = container;
        while (root.Parent is { } parent) root = parent;
        return root.Resolve<ISignalBus>();
    }

    private async Task TrackTask(Task task)
    {
        loadingSteps++;
        await task;
        LoadingProgress += 1f;
    }

    /// <summary>
    /// Counts a progress signal as one piece of work: each arrival adds its advance plus <see cref="BufferStep"/>. The
    /// signal may arrive on a worker thread, so its value is taken there and applied on the main thread.
    /// </summary>
    private void TrackProgressSignal<TSignal>()
        where TSignal : IProgressPercent
    {
        loadingSteps++;
        var lastPercent = 0f;
        var done = false;
        void Arrived(TSignal signal)
        {
            var percent = signal.Percent;
            mainThread.Post(() =>
            {
                if (done) return;
                LoadingProgress += percent - lastPercent + BufferStep;
                lastPercent = percent;
                if (percent < 1f) return;
                done = true;
                SignalBus.TryUnsubscribe<TSignal>(Arrived);
            });
        }
        SignalBus.Subscribe<TSignal>(Arrived);
    }

    /// <summary>
    /// Counts a load as one piece of work that advances with its reported fraction, read every frame while it runs, and
    /// completes at 1 as soon as the load does (the frame's watch of the fraction then ends on its own).
    /// </summary>
    private async Task<T> TrackHandle<T>(AssetHandle<T> handle)
    {
        loadingSteps++;
        var lastFraction = 0f;
        void Advance(float fraction)
        {
            LoadingProgress += fraction - lastFraction;
            lastFraction = fraction;
        }
        GameTask.WaitUntil(() =>
        {
            if (!handle.IsValid || handle.IsDone) return true;
            Advance(handle.PercentComplete);
            return false;
        }).Forget();
        try
        {
            return await handle;
        }
        finally
        {
            Advance(1f);
        }
    }

    private void TrackTime(string eventName, long milliseconds) =>
        analyticServices.Track(new CustomEvent { EventName = eventName, EventProperties = new() { ["timeMilis"] = milliseconds } });
}
