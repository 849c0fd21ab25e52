using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Mathematics;
using Engine.Tasks;
using FeatureTemplate.Scripts.MonoUltils;
using FeatureTemplate.Scripts.MonoUltils.Button;
using FeatureTemplate.Scripts.Services.Common;
using Game.GamePlay.LevelMono.Base;
using Game.Scene.UI.ConfirmBackPopup;
using Game.StateMachine;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.UIModule.Utilities.LoadImage;
using Orvane.Utilities.SoundManager;

namespace Game.Scene.UI;

/// <summary>
/// The frame around a running level: shows the level's goal picture and its background (on the goal card and behind the
/// level), asks on its close button whether to leave, and waits for the level's result. When the level ends it stops
/// the level's sounds, photographs the finished scene, opens the end screen with the result and then removes the level.
/// </summary>
[ScreenInfo(ScreenAssetKey)]
public sealed class GamePlayScreenPresenter : BaseScreenPresenter<GamePlayScreenView>
{
    /// <summary>The asset key of the screen's view template.</summary>
    public const string ScreenAssetKey = "GamePlayScreenView";

    /// <summary>Side of the square picture taken of the finished scene, in pixels.</summary>
    public const int CaptureSize = 1000;

    private static readonly string[] CaptureLayers = ["UI", "Default"];

    private readonly IScreenManager screenManager;
    private readonly GameDataState gameDataState;
    private readonly LoadImageHelper loadImageHelper;
    private readonly FeatureScreenCaptureService screenCaptureService;
    private readonly IAudioService audioService;
    private readonly Action<LevelCompleteSignal> onLevelComplete;
    private readonly Action<FeatureButtonModel?> onClose;
    private bool subscribed;

    public GamePlayScreenPresenter(
        ISignalBus signalBus, IScreenManager screenManager, GameDataState gameDataState,
        LoadImageHelper loadImageHelper, FeatureScreenCaptureService screenCaptureService, IAudioService audioService)
        : base(signalBus)
    {
        this.screenManager = screenManager;
        this.gameDataState = gameDataState;
        this.loadImageHelper = loadImageHelper;
        this.screenCaptureService = screenCaptureService;
        this.audioService = audioService;
        onLevelComplete = signal => OnLevelComplete(signal).Forget();
        onClose = _ => screenManager.OpenScreen<ConfirmBackPopupPresenter>().Forget();
    }

    /// <inheritdoc />
    public override Task BindData()
    {
        View.btnClose.InitButtonEvent(onClose, new FeatureButtonModel
        {
            ButtonName = "buttonClose",
            ScreenPresenter = this,
            ScreenViewName = View.name,
            ButtonStatus = ButtonStatus.On,
        });
        LoadIcons().Forget();
        return Task.CompletedTask;
    }

    /// <inheritdoc />
    protected override void OnViewReady()
    {
        base.OnViewReady();
        if (subscribed) return;
        SignalBus.Subscribe(onLevelComplete);
        subscribed = true;
        this.LogMessage("Subscribe LevelCompleteSignal==============", Color.red);
    }

    /// <summary>The view went with its scene: the level's sounds stop with it and the result is no longer awaited.</summary>
    protected override void OnViewDestroyed()
    {
        audioService.StopAllSound();
        if (subscribed) SignalBus.TryUnsubscribe(onLevelComplete);
        subscribed = false;
        base.OnViewDestroyed();
    }

    private async Task LoadIcons()
    {
        var level = CurrentLevel();
        View.completeIcon.sprite = await loadImageHelper.LoadLocalSprite(level.IconCompletePath);
        var background = await loadImageHelper.LoadLocalSprite(level.BgPath);
        View.background.sprite = background;
        EngineObject.FindObjectOfType<LevelBackdrop>()?.Show(background);
    }

    private async Task OnLevelComplete(LevelCompleteSignal signal)
    {
        audioService.StopAllSound();
        screenCaptureService.ModifyCullingMask(CaptureLayers);
        var texture = Capture();
        var background = await loadImageHelper.LoadLocalSprite(CurrentLevel().BgPath);
        var model = new GameEndScreenModel
        {
            BackgroundImage = background,
            ScreenShotEnd = texture,
            TotalStep = signal.AllBehaviour,
            CurrentStep = signal.CompletedBehaviour,
            GamePlaySessionData = signal.GamePlaySessionData,
        };
        screenManager.OpenScreen<GameEndScreenPresenter, GameEndScreenModel>(model).Forget();
        if (EngineObject.FindObjectOfType<BaseLevel>() is { } level) EngineObject.Destroy(level.gameObject);
    }

    /// <summary>The finished scene through the game camera, centred on the world's origin.</summary>
    private Texture? Capture()
    {
        var camera = GameObject.FindWithTag(Tags.MainCamera)?.GetComponent<Camera>();
        return camera is null ? null : screenCaptureService.CaptureToTextureWithWorldPos(camera, CaptureSize, CaptureSize, Vector3.Zero);
    }

    private Game.Blueprints.LevelRecord CurrentLevel() =>
        gameDataState.GamePlaySessionData.CurrentLevel
        ?? throw new InvalidOperationException($"{nameof(GamePlayScreenPresenter)} opened with no current level in the play session.");
}
