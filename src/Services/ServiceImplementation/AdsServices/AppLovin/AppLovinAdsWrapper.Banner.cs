/*
 * Shows, hides and destroys banners, and turns the SDK's banner events into signals. The public
 * show, hide and destroy calls work on the default placement and rely on private methods that
 * accept any placement. placementToBanner remembers the position and size a banner was created
 * with, so a repeated show reuses the banner and a changed one rebuilds it. Hiding keeps that
 * record, while destroying removes it.
 */
using Orvane.Plugins.Signals;
using Services.Core.AdsServices;
using Services.Core.AdsServices.Signals;
using Services.Sdk.Mediation;
using Services.ServiceImplementation.Configs.Ads;

namespace Services.ServiceImplementation.AdsServices.AppLovin;

public partial class AppLovinAdsWrapper
{
    public void ShowBannerAd(BannerAdsPosition bannerAdsPosition = BannerAdsPosition.Bottom, int width = 320, int height = 50)
    {
        // Once the remove-ads key is stored, the call ends here, before any SDK call.
        if (IsRemoveAds()) return;
        InternalShowBanner(AdPlacement.Default, bannerAdsPosition, new BannerSize(width, height));
    }

    public void HideBannedAd()
    {
        // The record in placementToBanner stays, so a later show with the same position and size
        // needs no new banner.
        if (IsBannerPlacementReady(AdPlacement.Default.Name, out var id)) sdk.HideBanner(id);
    }

    public void DestroyBannerAd() => InternalDestroyBanner(AdPlacement.Default);

    /// <summary>The default placement's banner unit, or a custom placement's own; true when there is one.</summary>
    public bool IsBannerPlacementReady(string? place, out string id)
    {
        // Only the settings are consulted; whether an ad has loaded is not asked. A custom
        // placement without an entry gives "" and false rather than the default unit.
        var placement = AdPlacement.PlacementWithName(place);
        id = placement == AdPlacement.Default
            ? AppLovinSetting.DefaultBannerAdId.Id
            : AdPlacementHelper.FindIdForPlacement(AppLovinSetting.CustomBannerAdIds, placement);
        return id.Length > 0;
    }

    /// <summary>The mediation position of a banner position; centred for any other value.</summary>
    public static MediationAdViewPosition ConvertToBannerAdPosition(BannerAdsPosition position) => position switch
    {
        BannerAdsPosition.Top => MediationAdViewPosition.TopCenter,
        BannerAdsPosition.Bottom => MediationAdViewPosition.BottomCenter,
        BannerAdsPosition.TopLeft => MediationAdViewPosition.TopLeft,
        BannerAdsPosition.TopRight => MediationAdViewPosition.TopRight,
        BannerAdsPosition.BottomLeft => MediationAdViewPosition.BottomLeft,
        BannerAdsPosition.BottomRight => MediationAdViewPosition.BottomRight,
        _ => MediationAdViewPosition.Centered,
    };

    /// <summary>Creates the banner of a unit; a subclass may create it differently.</summary>
    protected virtual void InternalCreateBanner(string unitId, BannerAdsPosition position, BannerSize bannerSize)
    {
        sdk.CreateBanner(unitId, ConvertToBannerAdPosition(position));
        // The requested width counts only when adaptive banners are off; when they are on, nothing
        // of bannerSize is sent to the SDK.
        if (!AppLovinSetting.IsAdaptiveBanner)
        {
            sdk.SetBannerExtraParameter(unitId, "adaptive_banner", "false");
            sdk.SetBannerWidth(unitId, bannerSize.width);
        }
        // The colour has alpha 0, so the area behind the ad is transparent.
        sdk.SetBannerBackgroundColor(unitId, ClearWhite);
    }

    private void InternalShowBanner(AdPlacement placement, BannerAdsPosition position, BannerSize bannerSize)
    {
        if (!IsBannerPlacementReady(placement.Name, out var id)) return;
        // Rebuilds only on a change. A first show at Bottom, 320 by 50, finds no record and
        // creates the banner; the same call again goes straight to ShowBanner; a call with Top
        // then destroys the banner, creates it anew and shows it.
        if (!placementToBanner.TryGetValue(placement, out var banner) || banner.Position != position || banner.Size != bannerSize)
        {
            // Must come before TryAdd, which leaves an existing entry alone: if the old record
            // were not removed here, it would keep the old position, and each later show at the
            // new one would rebuild the banner.
            InternalDestroyBanner(placement);
            InternalCreateBanner(id, position, bannerSize);
            placementToBanner.TryAdd(placement, (position, bannerSize));
        }
        sdk.ShowBanner(id);
    }

    private void InternalDestroyBanner(AdPlacement placement)
    {
        if (!IsBannerPlacementReady(placement.Name, out var id)) return;
        sdk.DestroyBanner(id);
        placementToBanner.Remove(placement);
    }

    private void OnBannerAdLoadedHandler(string unit, MediationAdInfo info) =>
        signalBus.Fire(new BannerAdLoadedSignal(info.Placement ?? "", InfoOf(info, AdFormatConstants.Banner)));

    /// <summary>
    /// The first argument is the fixed text "empty" whichever unit failed, so listeners cannot tell
    /// units apart by it.
    /// </summary>
    private void OnBannerAdLoadFailedHandler(string unit, MediationErrorInfo error) =>
        signalBus.Fire(new BannerAdLoadFailedSignal("empty", error.Message));

    private void OnBannerAdClickedHandler(string unit, MediationAdInfo info) =>
        signalBus.Fire(new BannerAdClickedSignal(info.Placement ?? "", InfoOf(info, AdFormatConstants.Banner)));

    /// <summary>
    /// Presented means that the ad expanded, and Dismissed below that it collapsed; showing or
    /// hiding the banner fires neither.
    /// </summary>
    private void OnBannerAdExpandedHandler(string unit, MediationAdInfo info) => signalBus.Fire(new BannerAdPresentedSignal(info.Placement ?? ""));

    private void OnBannerAdCollapsedHandler(string unit, MediationAdInfo info) => signalBus.Fire(new BannerAdDismissedSignal(info.Placement ?? ""));
}
