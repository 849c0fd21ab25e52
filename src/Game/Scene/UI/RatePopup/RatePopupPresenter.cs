using Engine.Device;
using FeatureTemplate.Scripts.MonoUltils.Button;
using Game.Data;
using Game.MVP;
using Game.Scene.UI.Popups;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Managers;

namespace Game.Scene.UI.RatePopup;

/// <summary>
/// The rating popup: the player picks one to five stars, then rates (the popup is never offered again, and a rating of
/// four or five opens the store's page of the game) or leaves it for later.
/// </summary>
[PopupInfo(ScreenAssetKey, isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: false)]
public sealed class RatePopupPresenter(
    ISignalBus signalBus,
    IScreenManager screenManager,
    SceneDirector sceneDirector,
    GameProgressDataController gameProgressDataController,
    UrlLauncher urlLauncher,
    SystemInfo systemInfo) : BasePopupPresenterTemplate<RatePopupView>(signalBus, screenManager, sceneDirector)
{
    /// <summary>Asset key of the popup's view.</summary>
    public const string ScreenAssetKey = "RatePopupView";

    /// <summary>The lowest rating that counts as a high one.</summary>
    public const int HighRating = 4;

    private readonly PanelScale panelScale = new();
    private FeatureButtonModel btnModelRate = null!;

    /// <summary>A star has been chosen since the popup opened.</summary>
    public bool isRate { get; private set; }

    /// <summary>The chosen rating is a high one.</summary>
    public bool isRateUp { get; private set; }

    /// <summary>Grows the panel in, clears the choice and wires the stars and buttons.</summary>
    public override Task BindData()
    {
        panelScale.GrowIn(View.rateTable);
        isRate = false;
        isRateUp = false;
        View.hint1.SetActive(true);
        View.hint2.SetActive(false);
        foreach (var star in View.Stars) star.gameObject.SetActive(false);
        var starButtons = View.StarButtons;
        for (var i = 0; i < starButtons.Length; i++)
        {
            var stars = i + 1;
            starButtons[i].InitButtonEvent(_ => Choose(stars), Model(ButtonStatus.On));
        }
        View.btnLater.InitButtonEvent(_ => Closing(), Model(ButtonStatus.On));
        btnModelRate = Model(ButtonStatus.Off);
        View.btnRate.InitButtonEvent(_ => Rate(), btnModelRate);
        return Task.CompletedTask;
    }

    /// <inheritdoc />
    protected override void OnViewReady()
    {
        base.OnViewReady();
        TapOutside.Bind(this, View, Closing);
    }

    private FeatureButtonModel Model(ButtonStatus status) => new() { ScreenPresenter = this, ScreenViewName = View.name, ButtonStatus = status };

    private void Choose(int stars)
    {
        btnModelRate.ButtonStatus = ButtonStatus.On;
        View.btnRate.RefreshButtonStatus();
        isRate = true;
        View.hint1.SetActive(false);
        var images = View.Stars;
        foreach (var star in images) star.gameObject.SetActive(false);
        for (var i = 0; i < stars; i++) images[i].gameObject.SetActive(true);
        isRateUp = stars >= HighRating;
        if (isRateUp) View.hint2.SetActive(true);
    }

    private void Rate()
    {
        if (!isRate) return;
        gameProgressDataController.NeverPopupRate();
        if (isRateUp) urlLauncher.OpenUrl(GameConstants.StoreURL(systemInfo.ApplicationIdentifier));
        Closing();
    }

    private void Closing()
    {
        View.hint1.SetActive(false);
        View.hint2.SetActive(false);
        CloseView();
    }
}
