/*
 * Serves medium rectangles, with one BannerViewHandler per ad unit in idToMrecViewHandler.
 * IsMRECReady creates a handler the first time it is asked about a unit; ShowMREC and HideMREC
 * only look one up and throw if it is missing, so IsMRECReady has to come first. Handler events
 * are turned into log lines, signals and revenue events. Placements that share a unit also share
 * its handler and view.
 */
using Orvane.Plugins.Signals;
using Orvane.Utilities.LogService;
using Services.Core.AdsServices;
using Services.Core.AdsServices.Signals;
using Services.Sdk.MobileAds;
using Services.ServiceImplementation.Configs.Ads;

namespace Services.ServiceImplementation.AdsServices.AdMob;

public partial class AdMobWrapper
{
    /// <summary>The placement has a unit and its view is held; the first question creates and loads the view.</summary>
    public bool IsMRECReady(string placement, AdScreenPosition position)
    {
        if (!TryGetMRecUnit(placement, out var unit)) return false;
        // The position matters only for this first creation; for an existing handler it is
        // ignored, and ShowMREC does the moving.
        if (!idToMrecViewHandler.ContainsKey(unit)) LoadMREC(placement, position);
        // LoadMREC has just added the key if it was absent, so the lookup succeeds. True means a
        // view exists, not that its ad has arrived; it is false while a failed view waits for its
        // retry.
        return idToMrecViewHandler[unit].HasView;
    }

    /// <summary>Moves the placement's view to the anchor and shows it; a placement without a unit or a handler is an error.</summary>
    public void ShowMREC(string placement, AdScreenPosition position, AdScreenPosition offset)
    {
        // Runs before the move and the show, so that both reach the view that is kept and not one
        // about to be destroyed.
        foreach (var handler in idToMrecViewHandler.Values) handler.CreatBannerIfNeed();
        var shown = HandlerOf(placement);
        // The vertical offset is subtracted: a point of (100, 300) with an offset of (10, 20)
        // gives (110, 280). The casts below drop fractions.
        var point = ToAdmob(position) + new AdScreenPosition(offset.x, -offset.y);
        shown.SetPosition((int)point.x, (int)point.y);
        shown.Show();
        MrecBannerViewDisplay();
    }

    public void HideMREC(string placement, AdScreenPosition position)
    {
        var handler = HandlerOf(placement);
        // While a retry is pending there is no view to hide, and no dismissed signal is fired
        // either.
        if (!handler.HasView) return;
        handler.Hide();
        MrecBannerViewDismissed();
    }

    /// <summary>Leaves every medium rectangle as it is.</summary>
    public void HideAllMREC()
    {
    }

    private void LoadMREC(string placement, AdScreenPosition position)
    {
        if (!TryGetMRecUnit(placement, out var unit) || idToMrecViewHandler.ContainsKey(unit)) return;
        var point = ToAdmob(position);
        // The constructor already creates the view and requests its ad. The token passed in lets
        // Dispose stop the handler's retries.
        var handler = new BannerViewHandler(unit, AdSize.MediumRectangle, (int)point.x, (int)point.y, sdk, scheduler, time, disposal.Token);
        idToMrecViewHandler[unit] = handler;
        handler.Loaded += () =>
        {
            logService.Log("mrec loaded");
            BannerViewOnAdLoaded();
        };
        handler.LoadFailed += error =>
        {
            logService.Log("mrec load failed");
            BannerViewOnAdLoadFailed(error);
        };
        handler.Clicked += BannerViewOnAdClicked;
        // Revenue is booked on this handler's own unit, so the event names the rectangle that
        // earned it.
        handler.Paid += value => AdMobHandlePaidEvent(value, handler.AdId, AdFormatConstants.MREC);
    }

    /// <summary>
    /// Two conversions: the canvas position is first turned into screen coordinates by the
    /// safe-area height, then into SDK units by the full screen size and the dpi.
    /// </summary>
    private AdScreenPosition ToAdmob(AdScreenPosition position) =>
        position.CanvasToScreenCoordinateSystem(screen.SafeArea.Height).ToAdmobPosition(SizeOf(screen), screen.Dpi);

    /// <summary>
    /// An empty id is the sign for a placement without a unit; callers then leave without creating
    /// anything.
    /// </summary>
    private bool TryGetMRecUnit(string placement, out string unit)
    {
        unit = AdPlacementHelper.FindIdForPlacement(ADMobSettings.MRECAdIds, AdPlacement.PlacementWithName(placement));
        return unit.Length > 0;
    }

    private BannerViewHandler HandlerOf(string placement)
    {
        var units = ADMobSettings.MRECAdIds
            ?? throw new KeyNotFoundException($"The mobile ads settings have no medium rectangles; placement \"{placement}\" has no unit.");
        // The dictionary throws KeyNotFoundException when the unit is configured but IsMRECReady
        // has not yet created its handler.
        return idToMrecViewHandler[units[AdPlacement.PlacementWithName(placement)].Id];
    }

    /// <summary>
    /// Without medium-rectangle settings the sequence is empty, so the loops over it fire nothing.
    /// </summary>
    private IEnumerable<string> ConfiguredMRecUnits() => ADMobSettings.MRECAdIds?.Values.Select(adId => adId.Id) ?? [];

    private void MrecBannerViewDisplay()
    {
        foreach (var unit in ConfiguredMRecUnits()) signalBus.Fire(new MRecAdDisplayedSignal("", InfoOf(unit, AdFormatConstants.MREC)));
    }

    private void MrecBannerViewDismissed() => signalBus.Fire(new MRecAdDismissedSignal(""));

    private void BannerViewOnAdLoaded()
    {
        foreach (var unit in ConfiguredMRecUnits()) signalBus.Fire(new MRecAdLoadedSignal("", InfoOf(unit, AdFormatConstants.MREC)));
    }

    private void BannerViewOnAdLoadFailed(AdError error)
    {
        logService.Log("AdmobWrapper Failed to load ad: " + error.GetMessage(), LogLevel.ERROR);
        signalBus.Fire(new MRecAdLoadFailedSignal(""));
    }

    private void BannerViewOnAdClicked()
    {
        foreach (var unit in ConfiguredMRecUnits()) signalBus.Fire(new MRecAdClickedSignal("", InfoOf(unit, AdFormatConstants.MREC)));
    }
}
