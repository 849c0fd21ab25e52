using Services.ServiceImplementation.Configs.Ads;

namespace Services.ServiceImplementation.AdsServices;

/// <summary>How the preloading service asks an adapter to load ads ahead of need; a load returns at once and ends in a signal.</summary>
public interface IAdLoadService
{
    string AdPlatform { get; }

    AdNetworkSettings AdNetworkSettings { get; }

    bool IsRewardedAdReady(string place);

    bool IsInterstitialAdReady(string place);

    bool IsRemoveAds();

    void LoadRewardAds(string place);

    bool TryGetRewardPlacementId(string place, out string id);

    void LoadInterstitialAd(string place);

    bool TryGetInterstitialPlacementId(string place, out string id);
}
