/*
 * Creates, places, shows and hides medium rectangles, and loads them again after a failure.
 * CreateAllMRec runs once the SDK is initialized and creates one ad per unit id, recorded in
 * idMRecCreating; showing and hiding then act on these units. The displayed and dismissed signals
 * come from the show and hide calls themselves, not from SDK events. A failed load starts a timed
 * retry whose length depends on the count in mRecFailures.
 */
using Engine.Tasks;
using Orvane.Plugins.Signals;
using Services.Core.AdsServices;
using Services.Core.AdsServices.Signals;
using Services.Sdk.Mediation;
using Services.ServiceImplementation.Configs.Ads;

namespace Services.ServiceImplementation.AdsServices.AppLovin;

public partial class AppLovinAdsWrapper
{
    /// <summary>Shows the placement's medium rectangle with its anchor at the point; a placement without a unit is an error.</summary>
    public void ShowMREC(string placement, AdScreenPosition position, AdScreenPosition offset)
    {
        // Resolved first, so that a placement without a unit throws before any signal or SDK call.
        var unit = MRecUnitOf(placement);
        OnMRecAdDisplayed(unit);
        var safeArea = screen.SafeArea;
        // The offset is added after the conversion, so it is in density-independent pixels, with y
        // pointing up. With density 3, a safe area of 1080 by 1920, position (540, 480) and offset
        // (10, 20), the flip gives (540, 1440), the conversion (30, 292.5) and the sum (40,
        // 272.5).
        var point = position.CanvasToScreenCoordinateSystem(safeArea.Height).ToApplovinPosition(sdk.ScreenDensity, SizeOf(safeArea))
            + new AdScreenPosition(offset.x, -offset.y);
        // Moved before it is shown, so that it does not first appear at its previous place, which
        // is the bottom centre after creation.
        sdk.UpdateMRecPosition(unit, point.x, point.y);
        sdk.ShowMRec(unit);
    }

    /// <summary>True for any placement with a unit, loaded or not.</summary>
    public bool IsMRECReady(string placement, AdScreenPosition position) =>
        AppLovinSetting.MRECAdIds?.ContainsKey(AdPlacement.PlacementWithName(placement)) ?? false;

    public void HideMREC(string placement, AdScreenPosition position) => InternalHideMREC(MRecUnitOf(placement));

    public void HideAllMREC()
    {
        // Covers each created unit, on screen or not, and fires a dismissed signal for each;
        // before CreateAllMRec has run the list is empty and nothing happens.
        foreach (var unit in idMRecCreating) InternalHideMREC(unit);
    }

    private string MRecUnitOf(string placement)
    {
        var units = AppLovinSetting.MRECAdIds
            ?? throw new KeyNotFoundException($"The mediation settings have no medium rectangles; placement \"{placement}\" has no unit.");
        return units[AdPlacement.PlacementWithName(placement)].Id;
    }

    private void CreateAllMRec()
    {
        foreach (var adId in AppLovinSetting.MRECAdIds?.Values ?? Enumerable.Empty<AdId>())
        {
            // Two placements may share one unit id; the second is skipped, so the SDK is asked to
            // create each unit once.
            if (idMRecCreating.Contains(adId.Id)) continue;
            idMRecCreating.Add(adId.Id);
            logService.Log($"Check max init {sdk.IsInitialized()}");
            sdk.CreateMRec(adId.Id, MediationAdViewPosition.BottomCenter);
        }
    }

    private void InternalHideMREC(string unit)
    {
        OnMRecAdDismissed(unit);
        sdk.HideMRec(unit);
    }

    private void OnMRecAdDisplayed(string unit) =>
        signalBus.Fire(new MRecAdDisplayedSignal(unit, new AdInfo(Platform, unit, AdFormatConstants.MREC)));

    private void OnMRecAdDismissed(string unit) => signalBus.Fire(new MRecAdDismissedSignal(unit));

    private void OnMRecAdLoadedEvent(string unit, MediationAdInfo info)
    {
        // A successful load ends the run of failures, so the next failure waits 1 second again.
        mRecFailures.Remove(unit);
        sdk.StartMRecAutoRefresh(unit);
        signalBus.Fire(new MRecAdLoadedSignal(unit, InfoOf(info, AdFormatConstants.MREC)));
    }

    /// <summary>Stops the refresh and loads the unit again after a wait that doubles with each failure in a row, up to a limit.</summary>
    private void OnMRecAdLoadFailedEvent(string unit, MediationErrorInfo error)
    {
        sdk.StopMRecAutoRefresh(unit);
        var failures = mRecFailures[unit] = mRecFailures.GetValueOrDefault(unit) + 1;
        // The waits are 1, 2, 4, 8, 16, 32 and then 64 seconds: the third failure in a row gives 1
        // << 2 = 4, and from the seventh on the shift stays at 6, which also keeps it from
        // overflowing. The task is not awaited, so the signal below does not wait for the reload.
        ReloadMRecLater(unit, Math.Min(MaxMRecRetrySeconds, 1 << Math.Min(failures - 1, 6))).Forget();
        signalBus.Fire(new MRecAdLoadFailedSignal(unit));
    }

    private async Task ReloadMRecLater(string unit, int seconds)
    {
        // Dispose cancels this token, and the load runs only if the wait reports true. The wait
        // ignores the time scale, so slowed or paused game time does not stretch it.
        if (await scheduler.Waited(seconds, ignoreTimeScale: true, disposal.Token)) sdk.LoadMRec(unit);
    }

    private void OnMRecAdClickedEvent(string unit, MediationAdInfo info) =>
        signalBus.Fire(new MRecAdClickedSignal(unit, InfoOf(info, AdFormatConstants.MREC)));
}
