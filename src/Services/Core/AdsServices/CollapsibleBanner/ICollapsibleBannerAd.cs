namespace Services.Core.AdsServices.CollapsibleBanner;

/// <summary>
/// A banner that opens expanded and collapses. <c>useNewGuid</c> true starts a new collapsible request id before
/// loading; false keeps the current one.
/// </summary>
public interface ICollapsibleBannerAd
{
    void ShowCollapsibleBannerAd(bool useNewGuid, BannerAdsPosition bannerAdsPosition = BannerAdsPosition.Bottom);

    void LoadCollapsibleBannerAd(bool useNewGuid, BannerAdsPosition bannerAdsPosition = BannerAdsPosition.Bottom);

    void HideCollapsibleBannerAd();

    void DestroyCollapsibleBannerAd();

    bool IsHasCollapsibleBannerAd(BannerAdsPosition bannerAdsPosition = BannerAdsPosition.Bottom);
}
