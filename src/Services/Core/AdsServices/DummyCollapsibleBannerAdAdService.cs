/*
 * Lets banner callers meet both answers to the availability check without a network. Show, hide
 * and destroy only log, and no call changes what the check returns.
 */
using Orvane.Utilities.LogService;
using Services.Core.AdsServices.CollapsibleBanner;

namespace Services.Core.AdsServices;

/// <summary>Stands in for a collapsible banner: shows nothing and has a banner about half of the times it is asked.</summary>
public class DummyCollapsibleBannerAdAdService : ICollapsibleBannerAd
{
    private readonly ILogService logService;
    private readonly Random random;

    public DummyCollapsibleBannerAdAdService(ILogService logService, Random? random = null)
    {
        this.logService = logService;
        // A caller can pass a seeded Random for a repeatable run of answers.
        this.random = random ?? Random.Shared;
    }

    public void ShowCollapsibleBannerAd(bool useNewGuid, BannerAdsPosition bannerAdsPosition = BannerAdsPosition.Bottom) =>
        logService.Log("Dummy show collapsible banner ad");

    public void LoadCollapsibleBannerAd(bool useNewGuid, BannerAdsPosition bannerAdsPosition = BannerAdsPosition.Bottom)
    {
    }

    public void HideCollapsibleBannerAd() => logService.Log("Dummy hide collapsible banner ad");

    public void DestroyCollapsibleBannerAd() => logService.Log("Dummy destroy collapsible banner ad");

    /// <summary>
    /// Next(2) yields 0 or 1, and 0 means a banner exists. Each call draws again, so two checks in
    /// a row can disagree, whatever the position.
    /// </summary>
    public bool IsHasCollapsibleBannerAd(BannerAdsPosition bannerAdsPosition = BannerAdsPosition.Bottom) => random.Next(2) == 0;
}
