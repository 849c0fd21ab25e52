/*
 * Runs the AdMob adapter's collapsible banners, holding at most one view per screen position. A
 * load creates the view, wires its events, requests the ad and hides the view until a show call;
 * the view's events then pass through the private handlers to the log and the signal bus. A view
 * is held from the start of its load until that load fails or the banners are destroyed, and the
 * loading flags must change in step with it.
 */
using Orvane.Plugins.Signals;
using Services.Core.AdsServices;
using Services.Core.AdsServices.Signals;
using Services.Sdk.MobileAds;

namespace Services.ServiceImplementation.AdsServices.AdMob;

public partial class AdMobAdService
{
    /// <summary>The full width, in density-independent pixels, the adaptive size is asked for.</summary>
    private const int FullWidth = 360;

    /// <summary>
    /// A view enters when its load starts, so being held here does not mean that its ad has loaded.
    /// </summary>
    private readonly Dictionary<BannerAdsPosition, BannerView> collapsibleBannerViews = [];
    /// <summary>
    /// Sent with each load; a load that does not ask for a new id reuses this one.
    /// </summary>
    private string collapsibleBannerGuid;

    /// <summary>Whether a collapsible load is in flight, per position.</summary>
    public Dictionary<BannerAdsPosition, bool> IsCollapsibleLoading { get; } = [];

    /// <summary>The current collapsible request id.</summary>
    public string CollapsibleBannerGuid => collapsibleBannerGuid;

    /// <summary>
    /// Starts loading a hidden collapsible banner at the position, unless one is loading or held there already;
    /// <paramref name="useNewGuid"/> renews the request id either way, for this load or the next.
    /// </summary>
    public void LoadCollapsibleBannerAd(bool useNewGuid, BannerAdsPosition bannerAdsPosition = BannerAdsPosition.Bottom)
    {
        // An empty unit id ends the call before any state changes, the request id included.
        var unit = config.CollapsibleBannerAdId.Id;
        if (unit.Length == 0)
        {
            logService.Log(" ShowCollapsibleBannerAd - CollapsibleBannerAdId is null or empty. Please check the AdMob settings.");
            return;
        }
        if (useNewGuid) collapsibleBannerGuid = GetNewGuid();
        if (IsCollapsibleLoading.GetValueOrDefault(bannerAdsPosition)) return;
        if (collapsibleBannerViews.ContainsKey(bannerAdsPosition)) return;

        // With the adaptive size, a width of 360 gives a height of max(50, 360 / 6) = 60;
        // otherwise the banner is 320 x 50.
        var size = config.IsAdaptiveBannerEnabled ? AdSize.GetCurrentOrientationAnchoredAdaptiveBannerAdSizeWithWidth(FullWidth) : AdSize.Banner;
        var view = sdk.CreateBannerView(unit, size, bannerAdsPosition.ToAdMobAdPosition());
        var info = new AdInfo(AdPlatform, unit, CollapsibleBannerAdFormat);
        view.OnBannerAdLoaded += () => OnCollapsibleBannerLoaded(bannerAdsPosition, info);
        // The handler receives the view itself so that it can tell whether the position still
        // holds that view.
        view.OnBannerAdLoadFailed += error => OnCollapsibleBannerLoadFailed(bannerAdsPosition, view, CollapsibleBannerAdFormat, error.GetMessage());
        view.OnAdFullScreenContentOpened += () => OnCollapsibleBannerPresented(CollapsibleBannerAdFormat);
        view.OnAdFullScreenContentClosed += () => OnCollapsibleBannerDismissed(CollapsibleBannerAdFormat);
        view.OnAdClicked += () => OnCollapsibleBannerClicked(CollapsibleBannerAdFormat, info);
        view.OnAdPaid += TrackAdRevenue(CollapsibleBannerAdFormat, CollapsibleBannerAdFormat, unit);

        var request = new AdRequest();
        request.Extras["collapsible_request_id"] = collapsibleBannerGuid;
        // Any position other than Bottom is requested as "top".
        request.Extras["collapsible"] = bannerAdsPosition == BannerAdsPosition.Bottom ? "bottom" : "top";
        logService.Log("Load CollapsibleBanner.");
        view.LoadAd(request);
        // A new view starts out visible, so it is hidden in the same call, before its load can
        // end. Unless it is shown by then, the load raises no paid event.
        view.Hide();
        // Setting the flag and storing the view after LoadAd works because load events come on a
        // later frame; a failure raised inside LoadAd would have its cleanup overwritten here.
        IsCollapsibleLoading[bannerAdsPosition] = true;
        collapsibleBannerViews[bannerAdsPosition] = view;
    }

    /// <summary>
    /// Starts no load: without a held view nothing happens. A view that is still loading is made
    /// visible at once, and its ad counts as shown when the load ends.
    /// </summary>
    public void ShowCollapsibleBannerAd(bool useNewGuid, BannerAdsPosition bannerAdsPosition = BannerAdsPosition.Bottom)
    {
        if (collapsibleBannerViews.TryGetValue(bannerAdsPosition, out var view)) view.Show();
    }

    /// <summary>
    /// Hidden views stay held, so they can be shown again without a new load.
    /// </summary>
    public void HideCollapsibleBannerAd()
    {
        foreach (var view in collapsibleBannerViews.Values) view.Hide();
        logService.Log("HideCollapsibleBannerAd");
    }

    /// <summary>Destroys every collapsible banner; loads in flight are forgotten with them.</summary>
    public void DestroyCollapsibleBannerAd()
    {
        foreach (var view in collapsibleBannerViews.Values) view.Destroy();
        collapsibleBannerViews.Clear();
        // A destroyed view no longer reports the end of its load, so no handler would reset its
        // flag; a flag left true would block further loads at that position.
        IsCollapsibleLoading.Clear();
        logService.Log("DestroyCollapsibleBannerAd");
    }

    /// <summary>
    /// True while the load is still running as well; IsCollapsibleLoading tells the two states
    /// apart.
    /// </summary>
    public bool IsHasCollapsibleBannerAd(BannerAdsPosition bannerAdsPosition = BannerAdsPosition.Bottom) =>
        collapsibleBannerViews.ContainsKey(bannerAdsPosition);

    private void OnCollapsibleBannerLoaded(BannerAdsPosition position, AdInfo info)
    {
        signalBus.Fire(new CollapsibleBannerAdLoadedSignal(CollapsibleBannerAdFormat, info));
        IsCollapsibleLoading[position] = false;
        logService.Log($"OnCollapsibleBannerLoaded {position}");
    }

    /// <summary>Clears the loading flag and lets go of the failed view, so the next load of the position starts afresh.</summary>
    private void OnCollapsibleBannerLoadFailed(BannerAdsPosition position, BannerView view, string placement, string message)
    {
        IsCollapsibleLoading[position] = false;
        // Only the view still held is removed and destroyed, so a failure reported by another view
        // leaves the current one in place.
        if (collapsibleBannerViews.TryGetValue(position, out var held) && ReferenceEquals(held, view))
        {
            collapsibleBannerViews.Remove(position);
            view.Destroy();
        }
        logService.Log("OnCollapsibleBannerLoadFailed " + placement + " - " + message);
        // Fired after the flag and the view are cleared, so a subscriber that answers by loading
        // again passes both guards in LoadCollapsibleBannerAd.
        signalBus.Fire(new CollapsibleBannerAdLoadFailedSignal(placement, message));
    }

    /// <summary>
    /// The placement here is the collapsible format name, which the load passes in for lack of a
    /// caller's placement.
    /// </summary>
    private void OnCollapsibleBannerPresented(string placement)
    {
        logService.Log(nameof(OnCollapsibleBannerPresented));
        signalBus.Fire(new CollapsibleBannerAdPresentedSignal(placement));
    }

    private void OnCollapsibleBannerDismissed(string placement)
    {
        logService.Log(nameof(OnCollapsibleBannerDismissed));
        signalBus.Fire(new CollapsibleBannerAdDismissedSignal(placement));
    }

    private void OnCollapsibleBannerClicked(string placement, AdInfo info)
    {
        logService.Log(nameof(OnCollapsibleBannerClicked));
        signalBus.Fire(new CollapsibleBannerAdClickedSignal(placement, info));
    }
}
