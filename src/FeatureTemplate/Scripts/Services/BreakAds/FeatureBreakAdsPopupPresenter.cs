using FeatureTemplate.Scripts.MVP;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Managers;

namespace FeatureTemplate.Scripts.Services.BreakAds;

/// <summary>The break-ads popup: its helper closes it when the interstitial shows, fails or closes, or after two seconds.</summary>
[PopupInfo(ScreenAssetKey, isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: true)]
public sealed class FeatureBreakAdsPopupPresenter(
    FeatureBreakAdsViewHelper featureBreakAdsViewHelper,
    ISignalBus signalBus,
    IScreenManager screenManager,
    SceneDirector sceneDirector) : FeatureBasePopupPresenterTemplate<FeatureBreakAdsPopupView>(signalBus, screenManager, sceneDirector)
{
    /// <summary>Asset key of the popup's view.</summary>
    public const string ScreenAssetKey = "FeatureBreakAdsPopupView";

    /// <inheritdoc />
    public override Task BindData() => featureBreakAdsViewHelper.BindData();

    /// <inheritdoc />
    public override void Dispose()
    {
        base.Dispose();
        featureBreakAdsViewHelper.Dispose();
    }

    /// <inheritdoc />
    protected override void OnViewReady()
    {
        base.OnViewReady();
        featureBreakAdsViewHelper.OnViewReady(View, this);
    }
}
