/*
 * Plays one ad network for every ad format by implementing four ad interfaces on one object.
 * Questions about readiness are answered from public fields that the test sets, and requests are
 * only written to the journal under the network's name. No ad ever runs here: a test must invoke a
 * stored callback or fire the matching signal to carry a request further.
 */
using Services.Core.AdsServices;
using Services.Core.AdsServices.CollapsibleBanner;

namespace FeatureTemplate.Tests.Services.Ads;

/// <summary>An ad network whose readiness the test sets; every call it gets is written to the journal as "Name.Call(args)".</summary>
public sealed class FakeAdNetwork(string name, Journal journal) : IAdServices, IMRECAdService, IAOAAdService, ICollapsibleBannerAd
{
    /// <summary>
    /// True from the start, unlike the other flags, so a test that does not touch it gets a started
    /// network with nothing loaded.
    /// </summary>
    public bool Initialized = true;
    public bool InterstitialReady;
    public bool RewardedReady;
    public bool AppOpenReady;
    public bool MrecReady;
    /// <summary>
    /// Can be preset by a test or set through RemoveAds; IsRemoveAds reports it either way.
    /// </summary>
    public bool Removed;
    public bool CollapsibleLoaded;

    /// <summary>What the last rewarded request asked to run on completion.</summary>
    public Action? RewardedCompletion;

    /// <summary>What the last interstitial request asked to run when it cannot show.</summary>
    public Action? InterstitialFallback;

    public string AdPlatform => name;

    public bool IsAdsInitialized() => Initialized;

    /// <summary>
    /// Default arguments are written out too, so a plain call on First reads
    /// "First.ShowBannerAd(Bottom, 320, 50)".
    /// </summary>
    public void ShowBannerAd(BannerAdsPosition bannerAdsPosition = BannerAdsPosition.Bottom, int width = 320, int height = 50) =>
        Add($"ShowBannerAd({bannerAdsPosition}, {width}, {height})");

    public void HideBannedAd() => Add("HideBannedAd()");

    public void DestroyBannerAd() => Add("DestroyBannerAd()");

    /// <summary>
    /// The placement is ignored: the flag holds for all placements at once.
    /// </summary>
    public bool IsInterstitialAdReady(string place) => InterstitialReady;

    /// <summary>
    /// The callback is stored and not run, so the caller's request stays open after this returns.
    /// </summary>
    public void ShowInterstitialAd(string place, Action? finishIfFailed)
    {
        InterstitialFallback = finishIfFailed;
        Add($"ShowInterstitialAd({place})");
    }

    public bool IsRewardedAdReady(string place) => RewardedReady;

    /// <summary>
    /// Only completion can be played back; onFailed is neither stored nor run.
    /// </summary>
    public void ShowRewardedAd(string place, Action? onCompleted, Action? onFailed)
    {
        RewardedCompletion = onCompleted;
        Add($"ShowRewardedAd({place})");
    }

    public void RemoveAds()
    {
        Removed = true;
        Add("RemoveAds()");
    }

    public bool IsRemoveAds() => Removed;

    /// <summary>
    /// Position and offset are left out of the line, so a journal comparison can't tell two
    /// positions apart.
    /// </summary>
    public void ShowMREC(string placement, AdScreenPosition position, AdScreenPosition offset) => Add($"ShowMREC({placement})");

    public bool IsMRECReady(string placement, AdScreenPosition position) => MrecReady;

    public void HideMREC(string placement, AdScreenPosition position) => Add($"HideMREC({placement})");

    public void HideAllMREC() => Add("HideAllMREC()");

    public bool IsAOAReady() => AppOpenReady;

    public void ShowAOAAds(string placement) => Add($"ShowAOAAds({placement})");

    public void ShowCollapsibleBannerAd(bool useNewGuid, BannerAdsPosition bannerAdsPosition = BannerAdsPosition.Bottom) =>
        Add($"ShowCollapsibleBannerAd({useNewGuid}, {bannerAdsPosition})");

    /// <summary>
    /// Loading does not set CollapsibleLoaded; a test decides separately whether a banner counts as
    /// loaded.
    /// </summary>
    public void LoadCollapsibleBannerAd(bool useNewGuid, BannerAdsPosition bannerAdsPosition = BannerAdsPosition.Bottom) =>
        Add($"LoadCollapsibleBannerAd({useNewGuid}, {bannerAdsPosition})");

    public void HideCollapsibleBannerAd() => Add("HideCollapsibleBannerAd()");

    public void DestroyCollapsibleBannerAd() => Add("DestroyCollapsibleBannerAd()");

    public bool IsHasCollapsibleBannerAd(BannerAdsPosition bannerAdsPosition = BannerAdsPosition.Bottom) => CollapsibleLoaded;

    /// <summary>
    /// The prefix keeps the calls of several networks apart when they share one journal.
    /// </summary>
    private void Add(string call) => journal.Add(name + "." + call);
}
