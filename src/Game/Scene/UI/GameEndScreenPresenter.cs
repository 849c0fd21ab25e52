/*
 * Shows how much of a level was finished and routes the player onward. BindData wires the three
 * buttons and starts ShowResult without awaiting it, so the screen is usable while the level's
 * picture loads. Next and Replay both go through the level launcher, which gets
 * OnLoadLevelControllerDone as its callback to bring back the play screen and play state. The play
 * session in GameDataState is the shared link: Next writes the new level there before launching,
 * and the play screen reads it from there.
 */
using System.Globalization;
using System.Numerics;
using Engine.Drawing;
using Engine.Mathematics;
using Engine.Device;
using Engine.Tasks;
using FeatureTemplate.Scripts.MonoUltils;
using FeatureTemplate.Scripts.MonoUltils.Button;
using FeatureTemplate.Scripts.Services.Ads;
using Game.Blueprints;
using Game.GamePlay.MVP;
using Game.MVP;
using Game.Scene.UI.Popups;
using Game.StateMachine;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.UIModule.Utilities.GameQueueAction;
using Orvane.UIModule.Utilities.LoadImage;
using Orvane.Utilities.LogService;
using Orvane.Utilities.SoundManager;

namespace Game.Scene.UI;

/// <summary>
/// The result of a finished level: the captured picture beside the level's own, the share of behaviours finished and the
/// done mark when all were. Next plays the following level (or, after the last, goes home), Replay plays this one again,
/// Close goes home by reloading the main scene.
/// </summary>
[ScreenInfo(ScreenAssetKey)]
public sealed class GameEndScreenPresenter : BaseScreenPresenterTemplate<GameEndScreenView, GameEndScreenModel>
{
    /// <summary>The asset key of the screen's view template.</summary>
    public const string ScreenAssetKey = "GameEndScreenView";

    private readonly LoadImageHelper loadImageHelper;
    private readonly GameDataState gameDataState;
    private readonly LevelControllerLauncher levelControllerLauncher;
    private readonly LevelBlueprint levelBlueprint;
    private readonly GameStateMachine gameStateMachine;
    private readonly FeatureAdsServices adsServices;
    private readonly IAudioService audioService;
    private readonly Screen screen;
    private readonly Action<FeatureButtonModel?> onClose;
    private readonly Action<FeatureButtonModel?> onNext;
    private readonly Action<FeatureButtonModel?> onReplay;
    /// <summary>
    /// The captured texture now on screen. It is kept between binds because this presenter disposes
    /// it once a different capture replaces it.
    /// </summary>
    private Texture? shownShot;

    public GameEndScreenPresenter(
        ISignalBus signalBus, GameQueueActionContext gameQueueActionContext, IScreenManager screenManager, SceneDirector sceneDirector,
        ILogService logService, LoadImageHelper loadImageHelper, GameDataState gameDataState, LevelControllerLauncher levelControllerLauncher,
        LevelBlueprint levelBlueprint, GameStateMachine gameStateMachine, FeatureAdsServices adsServices, IAudioService audioService, Screen screen)
        : base(signalBus, gameQueueActionContext, screenManager, sceneDirector, logService)
    {
        this.loadImageHelper = loadImageHelper;
        this.gameDataState = gameDataState;
        this.levelControllerLauncher = levelControllerLauncher;
        this.levelBlueprint = levelBlueprint;
        this.gameStateMachine = gameStateMachine;
        this.adsServices = adsServices;
        this.audioService = audioService;
        this.screen = screen;
        // Built once here, so each bind hands the buttons the same delegates. The tasks are
        // forgotten because a button callback cannot await them.
        onClose = _ => ReloadCurrentScene().Forget();
        onNext = _ => OnClickNext().Forget();
        onReplay = _ => OnClickReplay().Forget();
    }

    /// <inheritdoc />
    public override Task BindData(GameEndScreenModel screenModel)
    {
        // Hidden on each bind because ShowResult only ever turns the mark on; a mark from an
        // earlier full result would otherwise stay.
        View.imgGameDone.gameObject.SetActive(false);
        View.btnClose.InitButtonEvent(onClose, ButtonModel("buttonClose"));
        View.btnNext.InitButtonEvent(onNext, ButtonModel("buttonNext"));
        View.btnReplay.InitButtonEvent(onReplay, ButtonModel("buttonReplay"));
        ShowResult(screenModel).Forget();
        BottomMrec.Ask<GameEndScreenPresenter>(adsServices, screen);
        return Task.CompletedTask;
    }

    /// <summary>The next level exists: the play screen opens over it and the play state is entered again.</summary>
    public void OnLoadLevelControllerDone()
    {
        this.LogMessage("LoadLevelControllerDone", Color.red);
        // Opening is not awaited, so the state transition below does not wait for the play screen
        // to finish opening.
        ScreenManager.OpenScreen<GamePlayScreenPresenter>().Forget();
        gameStateMachine.TransitionTo<GamePlayState>();
    }

    /// <summary>The share of <paramref name="current"/> in <paramref name="total"/> as the screen writes it, and whether all were done.</summary>
    public static (string Text, float Ratio) Percent(int current, int total)
    {
        // The cast forces float division; in integers 3 of 4 would give 0. The total must not be
        // zero, which ShowResult checks before calling.
        var ratio = (float)current / total;
        // The text is rounded but the ratio is not: 299 of 300 reads "100%" while the ratio stays
        // below 1, so the done mark remains hidden.
        return (string.Format(CultureInfo.InvariantCulture, "{0:0}%", ratio * 100f), ratio);
    }

    private async Task ShowResult(GameEndScreenModel model)
    {
        View.backgroundImage.sprite = model.BackgroundImage;
        if (model.ScreenShotEnd is { } shot && !ReferenceEquals(shot, shownShot))
        {
            // The new sprite is assigned before the old texture is disposed, so the image is never
            // left on a disposed one. Binding the same texture again skips this block, which would
            // otherwise dispose the picture in use.
            View.imgInGame.sprite = Sprite.Create(shot, new Rect(0f, 0f, shot.width, shot.height), new Vector2(0.5f, 0.5f));
            shownShot?.Dispose();
            shownShot = shot;
        }
        if (model.GamePlaySessionData?.CurrentLevel is { } level)
            View.originImage.sprite = await loadImageHelper.LoadLocalSprite(level.IconCompletePath);
        // With no behaviours there is no share to compute, so the text, bar and mark stay as they
        // are.
        if (model.TotalStep == 0) return;
        var (text, ratio) = Percent(model.CurrentStep, model.TotalStep);
        View.txtPercent.text = text;
        if (ratio >= 1f) View.imgGameDone.gameObject.SetActive(true);
        // The fill is the unearned part: 3 of 4 leaves a cover of 0.25.
        View.imgGameProgress.fillAmount = 1f - ratio;
    }

    private async Task OnClickNext()
    {
        var session = gameDataState.GamePlaySessionData;
        // Level ids must be plain digits; a sign or a space makes the parse throw.
        var next = int.Parse(session.CurrentLevel!.Id, NumberStyles.None, CultureInfo.InvariantCulture) + 1;
        // Relies on ids running from 1 without gaps. With 10 levels, finishing 9 gives 10 and
        // plays on, while finishing 10 gives 11 and goes home.
        if (levelBlueprint.Count < next)
        {
            SceneDirector.ReloadCurrentScene().Forget();
            return;
        }
        var level = levelBlueprint[next.ToString(CultureInfo.InvariantCulture)];
        // Must be set before the launch, since the play screen takes its pictures from the
        // session's current level.
        session.CurrentLevel = level;
        audioService.PlayPlayList(level.SoundPath, random: true, volumeScale: 1f, fadeSeconds: 0.2f, persist: false);
        await levelControllerLauncher.StartLevel(OnLoadLevelControllerDone);
    }

    private async Task OnClickReplay()
    {
        // The session's level is left untouched, so the launch below starts the same one.
        CloseView();
        await levelControllerLauncher.StartLevel(OnLoadLevelControllerDone);
    }

    /// <summary>
    /// Reads the view's name, so it can only be called once the view exists, as in BindData.
    /// </summary>
    private FeatureButtonModel ButtonModel(string name) =>
        new() { ButtonName = name, ScreenPresenter = this, ScreenViewName = View.name, ButtonStatus = ButtonStatus.On };
}
