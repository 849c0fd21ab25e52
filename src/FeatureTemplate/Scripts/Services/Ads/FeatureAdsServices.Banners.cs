using Engine.Tasks;
using FeatureTemplate.Scripts.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Signals;
using R3;
using Services.Core.AdsServices;
using Services.Core.AdsServices.Signals;
using Services.ServiceImplementation.Configs.Ads;

namespace FeatureTemplate.Scripts.Services.Ads;

/// <summary>
/// Banners and MRECs: keeps the standard banner, the collapsible banner and the MRECs from overlapping. An MREC belongs
/// to the screens that asked for one; any other screen coming up, or its own screen closing, hides it.
/// </summary>
public partial class FeatureAdsServices
{
    private const int BannerWidth = 320;
    private const int BannerHeight = 50;

    private readonly HashSet<Type> screenCanShowMREC = [];
    private bool isMediationBannerWaiting;
    private bool isCollapsibleBannerWaiting;

    /// <summary>A collapsible banner was asked for and not hidden since.</summary>
    public bool IsShowBannerAd { get; private set; }

    /// <summary>An MREC is on screen.</summary>
    public bool IsShowMRECAd { get; private set; }

    /// <summary>Local time when the collapsible banner last got a new request id.</summary>
    public DateTime LastCollapsibleBannerChangeGuid { get; private set; } = DateTime.MinValue;

    /// <summary>Refresh mode of the collapsible banner.</summary>
    public bool IsRefreshingCollapsible { get; private set; }

    /// <summary>How the first banner is loaded.</summary>
    public BannerLoadStrategy BannerLoadStrategy => AdSettings.BannerLoadStrategy;

    private IAdServices? MediationAds => adServices.FirstOrDefault();

    /// <summary>Shows the standard banner once its network has started.</summary>
    public virtual void ShowMediationBanner(int width = BannerWidth, int height = BannerHeight)
    {
        if (IsRemovedAds || isMediationBannerWaiting) return;
        ShowMediationBannerWhenReady(width, height).Forget();
    }

    /// <summary>Shows the collapsible banner in place of the standard one when it is enabled; announces a shown banner either way.</summary>
    public virtual void ShowCollapsibleBannerAd(int width = BannerWidth, int height = BannerHeight)
    {
        if (IsRemovedAds || IsShowMRECAd) return;
        IsShowBannerAd = true;
        if (!isCollapsibleBannerWaiting) ShowCollapsibleWhenReady().Forget();
    }

    /// <summary>Takes down both banners and announces it.</summary>
    public virtual void HideBannerAd()
    {
        IsShowBannerAd = false;
        DestroyCollapsibleBanner();
        MediationAds?.HideBannedAd();
        signalBus.Fire(new FeatureOnUpdateBannerStateSignal { IsActive = false });
        logService.Log("HideBannerAd");
    }

    /// <summary>Replaces the collapsible banner by the standard one at the bottom.</summary>
    public virtual void HideCollapsibleBannerAd()
    {
        DestroyCollapsibleBanner();
        ShowStandardBanner(BannerAdsPosition.Bottom, BannerWidth, BannerHeight);
    }

    /// <summary>Shows the loaded collapsible banner, else the standard banner (or none) and an MREC for screen <typeparamref name="TScreen"/>.</summary>
    public virtual void CheckToShowCollapseOrMRect<TScreen>(string placement, AdScreenPosition position, AdScreenPosition offset = default, bool hideMediationBanner = false)
    {
        if (collapsibleBannerAd.IsHasCollapsibleBannerAd(AdSettings.BannerPosition))
        {
            ShowCollapsibleBannerAd();
            return;
        }
        if (hideMediationBanner) MediationAds?.HideBannedAd();
        else ShowStandardBanner(BannerAdsPosition.Bottom, BannerWidth, BannerHeight);
        ShowMREC<TScreen>(placement, position, offset);
    }

    /// <summary>Shows an MREC from the first ready network and remembers <typeparamref name="TScreen"/> as a screen with an MREC.</summary>
    public virtual void ShowMREC<TScreen>(string placement, AdScreenPosition position, AdScreenPosition offset = default)
    {
        if (IsRemovedAds || !adServicesConfig.EnableMRECAd) return;
        var service = mrecAdServices.FirstOrDefault(mrec => mrec.IsMRECReady(placement, position));
        if (service is null)
        {
            logService.Log("ShowMREC, MREC no available!");
            return;
        }
        if (!screenCanShowMREC.Add(typeof(TScreen))) logService.LogWithColor("Screen: " + typeof(TScreen).Name + " contained, can't add to collection!", Engine.Mathematics.Color.red);
        service.ShowMREC(placement, position, offset);
        IsShowMRECAd = true;
        logService.Log($"ShowMREC, placement: {placement}, position: x-{position.x}, y-{position.y}");
    }

    /// <summary>Hides the placement's MREC on every network that has one.</summary>
    public virtual void HideMREC(string placement, AdScreenPosition position)
    {
        foreach (var service in mrecAdServices.Where(mrec => mrec.IsMRECReady(placement, position))) service.HideMREC(placement, position);
        logService.Log("HideMREC, placement: " + placement);
    }

    /// <summary>Whether some network has an MREC ready for the placement.</summary>
    public bool IsMRectReady(string placement, AdScreenPosition position) => mrecAdServices.Any(mrec => mrec.IsMRECReady(placement, position));

    private void InitializeBanners()
    {
        screenManager.CurrentActiveScreen.Subscribe(this, static (screen, ads) => ads.OnScreenChanged(screen));
        signalBus.Subscribe<ScreenShowSignal>(OnScreenShow);
        signalBus.Subscribe<ScreenCloseSignal>(OnScreenClose);
        signalBus.Subscribe<MRecAdLoadedSignal>(OnMRecAdLoaded);
        signalBus.Subscribe<CollapsibleBannerAdLoadedSignal>(Ignore);
        signalBus.Subscribe<BannerAdLoadedSignal>(Ignore);
    }

    /// <summary>Waits for the mediation network to start; requests made meanwhile join this one instead of waiting too.</summary>
    private async Task ShowMediationBannerWhenReady(int width, int height)
    {
        isMediationBannerWaiting = true;
        await WaitForMediationStart();
        isMediationBannerWaiting = false;
        ShowStandardBanner(AdSettings.BannerPosition, width, height);
        signalBus.Fire(new FeatureOnUpdateBannerStateSignal { IsActive = true });
    }

    /// <summary>Waits for the mediation network to start; requests made meanwhile join this one instead of waiting too.</summary>
    private async Task ShowCollapsibleWhenReady()
    {
        isCollapsibleBannerWaiting = true;
        await WaitForMediationStart();
        isCollapsibleBannerWaiting = false;
        logService.Log($"ShowCollapsible {adServicesConfig.EnableBannerAd} {adServicesConfig.EnableBannerAd}");
        if (IsCurrentScreenWithMREC() || !adServicesConfig.EnableBannerAd) return;
        if (adServicesConfig.EnableCollapsibleBanner)
        {
            var useNewGuid = UseNewCollapsibleGuid();
            if (useNewGuid) LastCollapsibleBannerChangeGuid = DateTime.Now;
            if (IsShowMRECAd) return;
            MediationAds?.HideBannedAd();
            collapsibleBannerAd.ShowCollapsibleBannerAd(useNewGuid, AdSettings.BannerPosition);
            logService.Log($"ShowCollapsibleBannerAd refreshing: {IsRefreshingCollapsible}, expandOnRefresh: {adServicesConfig.CollapsibleBannerExpandOnRefreshEnabled}, useNewGuid: {useNewGuid}");
            IsRefreshingCollapsible = false;
        }
        signalBus.Fire(new FeatureOnUpdateBannerStateSignal { IsActive = true });
    }

    /// <summary>Loads the collapsible banner once a second while it is enabled; every fetch of the remote values starts one more loop.</summary>
    private void StartCollapsibleBannerLoop() => LoadCollapsibleBannerLoop().Forget();

    private async Task LoadCollapsibleBannerLoop()
    {
        while (!IsRemovedAds && adServicesConfig.EnableCollapsibleBanner)
        {
            collapsibleBannerAd.LoadCollapsibleBannerAd(UseNewCollapsibleGuid(), AdSettings.BannerPosition);
            await GameTask.Delay(1f);
        }
    }

    private bool UseNewCollapsibleGuid() => IsRefreshingCollapsible
        ? adServicesConfig.CollapsibleBannerExpandOnRefreshEnabled
        : (DateTime.Now - LastCollapsibleBannerChangeGuid).TotalSeconds >= adServicesConfig.CollapsibleBannerADInterval;

    private Task WaitForMediationStart() =>
        MediationAds is { } mediation ? GameTask.WaitUntil(mediation.IsAdsInitialized) : Task.CompletedTask;

    private void ShowStandardBanner(BannerAdsPosition position, int width, int height) => MediationAds?.ShowBannerAd(position, width, height);

    private void DestroyCollapsibleBanner() => collapsibleBannerAd.DestroyCollapsibleBannerAd();

    /// <summary>Takes down every MREC; the standard banner comes back unless a collapsible banner was asked for.</summary>
    private void HideAllMREC()
    {
        if (!IsShowMRECAd) return;
        if (!IsShowBannerAd) ShowStandardBanner(BannerAdsPosition.Bottom, BannerWidth, BannerHeight);
        foreach (var service in mrecAdServices) service.HideAllMREC();
        IsShowMRECAd = false;
    }

    private bool HasShownMREC(IScreenPresenter? screen) => screen is not null && screenCanShowMREC.Contains(screen.GetType());

    private bool IsCurrentScreenWithMREC() => HasShownMREC(screenManager.CurrentActiveScreen.CurrentValue);

    private void OnScreenShow(ScreenShowSignal signal)
    {
        if (!HasShownMREC(signal.ScreenPresenter)) HideAllMREC();
    }

    private void OnScreenClose(ScreenCloseSignal signal)
    {
        if (HasShownMREC(signal.ScreenPresenter)) HideAllMREC();
    }

    private void OnMRecAdLoaded()
    {
        if (!IsCurrentScreenWithMREC()) HideAllMREC();
    }

    private void OnScreenChanged(IScreenPresenter? screen)
    {
        if (screen is null || !AdSettings.CollapsibleRefreshOnScreenShow) return;
        if (AdSettings.CollapsibleIgnoreRefreshOnScreens.Contains(screen.GetType().Name)) return;
        ShowCollapsibleBannerAd();
    }

    /// <summary>A banner opened its full-screen content: a removed-ads banner goes, one not asked for hides.</summary>
    private void OnBannerAdPresented()
    {
        if (IsRemovedAds) MediationAds?.DestroyBannerAd();
        else if (!IsShowBannerAd) MediationAds?.HideBannedAd();
    }
}
