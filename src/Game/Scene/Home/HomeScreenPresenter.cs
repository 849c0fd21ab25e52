using Engine.Injection;
using Engine.Mathematics;
using Engine.Tasks;
using FeatureTemplate.Scripts.MonoUltils;
using FeatureTemplate.Scripts.MonoUltils.Button;
using Game.Blueprints;
using Game.Data;
using Game.GamePlay.MVP;
using Game.MVP;
using Game.Scene.UI;
using Game.Scene.UI.RatePopup;
using Game.Scene.UI.SettingPopup;
using Game.StateMachine;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.UIModule.Utilities.GameQueueAction;
using Orvane.UIModule.Utilities.LoadImage;
using Orvane.Utilities.LogService;
using Game.Content.Sounds;
using Orvane.Utilities.SoundManager;

namespace Game.Scene.Home;

/// <summary>
/// Where every play starts: binds one button per level (the n-th plays level n once its icon has loaded), starts the
/// home music, offers the rating popup when it is due, opens the settings popup on its button, and on a level button makes that level the current one, starts its music and puts it on screen through a
/// level controller; once the level exists, opens the play screen and enters the play state.
/// </summary>
[ScreenInfo(ScreenAssetKey)]
public sealed class HomeScreenPresenter : BaseScreenPresenterTemplate<HomeScreenView>
{
    /// <summary>The asset key of the screen's view template.</summary>
    public const string ScreenAssetKey = "HomeScreenView";

    /// <summary>The playlist of the home screen.</summary>
    public const string HomeMusic = GameSounds.HomeMusic;

    private readonly GameDataState gameDataState;
    private readonly LevelBlueprint levelBlueprint;
    private readonly LoadImageHelper loadImageHelper;
    private readonly GameStateMachine gameStateMachine;
    private readonly LevelControllerLauncher levelControllerLauncher;
    private readonly GameProgressDataController gameProgressDataController;
    private readonly IAudioService audioService;
    private readonly Action<FeatureButtonModel?> nothing = static _ => { };
    private readonly Action<FeatureButtonModel?> playLevel;
    private readonly Action<FeatureButtonModel?> openSettings;

    public HomeScreenPresenter(
        ISignalBus signalBus, GameDataState gameDataState, LevelBlueprint levelBlueprint, LoadImageHelper loadImageHelper,
        GameStateMachine gameStateMachine, LevelControllerLauncher levelControllerLauncher, GameQueueActionContext gameQueueActionContext,
        ILogService logService, IScreenManager screenManager, SceneDirector sceneDirector, GameProgressDataController gameProgressDataController,
        IAudioService audioService)
        : base(signalBus, gameQueueActionContext, logService, screenManager, sceneDirector)
    {
        this.gameDataState = gameDataState;
        this.levelBlueprint = levelBlueprint;
        this.loadImageHelper = loadImageHelper;
        this.gameStateMachine = gameStateMachine;
        this.levelControllerLauncher = levelControllerLauncher;
        this.gameProgressDataController = gameProgressDataController;
        this.audioService = audioService;
        playLevel = model => OnClickLevel(model).Forget();
        openSettings = _ => OpenScreen<SettingPopupPresenter>().Forget();
    }

    /// <inheritdoc />
    public override Task BindData()
    {
        View.btnAds1.InitButtonEvent(nothing, Model());
        View.btnAds2.InitButtonEvent(nothing, Model());
        gameProgressDataController.CheckIsRatePopup();
        if (gameProgressDataController.GetIsRatePopup()) OfferRating().Forget();
        for (var n = 1; n <= View.FeatureButtonViews.Length; n++)
            BindLevelButton(View.FeatureButtonViews[n - 1], n.ToString(System.Globalization.CultureInfo.InvariantCulture)).Forget();
        var settings = Model();
        settings.ButtonName = "buttonSetting";
        View.btnSetting.InitButtonEvent(openSettings, settings);
        audioService.PlayPlayList(HomeMusic, random: false, volumeScale: 1f, fadeSeconds: 0.2f, persist: false);
        return Task.CompletedTask;
    }

    /// <summary>The level exists: the play screen opens over it and the game enters the play state.</summary>
    public void OnLoadLevelControllerDone()
    {
        this.LogMessage("LoadLevelControllerDone", Color.red);
        ScreenManager.OpenScreen<GamePlayScreenPresenter>().Forget();
        gameStateMachine.TransitionTo<GamePlayState>();
    }

    private async Task OfferRating()
    {
        await OpenScreen<RatePopupPresenter>();
        gameProgressDataController.AddCountPopupRate();
    }

    /// <summary>Binds a level button once its level's icon has loaded; a level missing from the table leaves the button without a handler.</summary>
    private async Task BindLevelButton(FeatureButtonView button, string id)
    {
        var level = levelBlueprint[id];
        var icon = await loadImageHelper.LoadLocalSprite(level.IconPath);
        if (LevelButtonIcon(button) is { } image) image.sprite = icon;
        button.InitButtonEvent(playLevel, new FeatureButtonModel
        {
            ButtonName = "",
            ScreenViewName = View.name,
            ScreenPresenter = this,
            Data = id,
        });
    }

    private async Task OnClickLevel(FeatureButtonModel? model)
    {
        var id = (string)model!.Data!;
        var level = levelBlueprint[id];
        gameDataState.GamePlaySessionData.CurrentLevel = level;
        audioService.PlayPlayList(level.SoundPath, random: true, volumeScale: 1f, fadeSeconds: 0.2f, persist: false);
        this.LogMessage("Play Level: " + id, Color.magenta);
        await levelControllerLauncher.StartLevel(OnLoadLevelControllerDone);
    }

    private FeatureButtonModel Model() => new() { ScreenViewName = View.name, ScreenPresenter = this, ButtonStatus = ButtonStatus.On };

    private static Engine.UI.Image? LevelButtonIcon(FeatureButtonView button) =>
        button.transform.Find(HomeScreenTemplate.LevelIconName)?.GetComponent<Engine.UI.Image>();
}
