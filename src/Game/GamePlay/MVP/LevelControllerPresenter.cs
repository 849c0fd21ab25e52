using Engine.Assets;
using Engine.Core;
using Engine.Drawing;
using Engine.Injection;
using Engine.Tasks;
using Engine.Tweening;
using Engine.UI;
using Game.MVP;
using Game.StateMachine;
using Orvane.AssetLibrary;
using Orvane.Plugins.Signals;
using Orvane.UIModule.Utilities.LoadImage;
using Orvane.Utilities.ObjectPool;

namespace Game.GamePlay.MVP;

/// <summary>
/// Puts the session's current level on screen: covers the screen with its loading picture and a fake progress fill,
/// loads the level's template by its address path, spawns it from the pool and injects it, calls back, and once the
/// fill has run its two seconds reveals the level.
/// </summary>
public sealed class LevelControllerPresenter(
    ISignalBus signalBus, IGameAssets gameAssets, GameDataState gameDataState, DiContainer container, LoadImageHelper loadImageHelper)
    : BaseItemPresenterTemplate<LevelControllerView, LevelControllerModel>(signalBus, gameAssets)
{
    /// <summary>Seconds the fake fill takes, on unscaled time; the overlay stays at least this long.</summary>
    public const float FillSeconds = 2f;

    private const float UncoverSeconds = 1.25f;
    private const float UncoverGrowth = 10f;

    private LevelControllerModel? model;
    private Camera? gameCamera;

    /// <summary>The level object, once spawned.</summary>
    public GameObject? Level { get; private set; }

    /// <summary>Keeps the model, finds the game camera and starts the level load.</summary>
    public override void BindData(LevelControllerModel param)
    {
        base.BindData(param);
        model = param;
        gameCamera = GameObject.FindWithTag(Tags.MainCamera)?.GetComponent<Camera>();
        LoadLevel().Forget();
    }

    private async Task LoadLevel()
    {
        var view = View ?? throw new InvalidOperationException($"{nameof(LevelControllerPresenter)} was bound before it was given its view.");
        var level = gameDataState.GamePlaySessionData.CurrentLevel
            ?? throw new InvalidOperationException($"{nameof(LevelControllerPresenter)} was started with no current level in the play session.");
        var fillDone = false;
        _ = view.FakeLoadingFill.FillAmountTo(1f, FillSeconds).SetUpdate(true).OnComplete(() => fillDone = true);

        var icon = await loadImageHelper.LoadLocalSprite(level.LoadingIcon);
        view.ImgIcon.sprite = icon;
        view.ImgMaskIcon.sprite = icon;
        var background = await loadImageHelper.LoadLocalSprite(level.BgPath);
        view.BackCanvas.worldCamera = gameCamera;
        view.BackGround.sprite = background;

        // A level that does not load leaves the overlay up, after the asset library's log line.
        Level = (await LoadTemplate(level.AddressPath)).Spawn();
        if (Level is null) return;
        container.InjectGameObject(Level);

        model?.CallBack?.Invoke();
        await GameTask.WaitUntil(() => fillDone);
        Reveal(view);
    }

    private async Task<GameObject?> LoadTemplate(string addressPath)
    {
        var load = GameAssets.LoadAssetAsync<GameObject>(addressPath);
        if (!load.IsValid) return null;
        try
        {
            return await load;
        }
        catch (InvalidKeyException)
        {
            return null;
        }
    }

    private static void Reveal(LevelControllerView view)
    {
        view.Loading.SetActive(false);
        var icon = view.ImgIcon.transform;
        icon.ScaleTo(1f, 0.3f).SetEase(Ease.OutBounce);
        icon.ScaleTo(1.1f, 0.15f).SetDelay(0.4f).OnComplete(view, static view =>
            view.ImgIcon.transform.ScaleTo(0f, 0.3f).OnComplete(view, static view => Uncover(view)));
    }

    /// <summary>
    /// The mask's hole, in the loading picture's shape, opens where the icon vanished and grows tenfold over the screen. It
    /// grows by its size rather than its scale, so the cover hanging under it keeps the frame.
    /// </summary>
    private static void Uncover(LevelControllerView view) =>
        view.ImgMaskIcon.rectTransform.SizeDeltaTo(LevelControllerViewTemplate.IconSize * UncoverGrowth, UncoverSeconds)
            .OnComplete(view, static view => view.PreGame.SetActive(false));
}
