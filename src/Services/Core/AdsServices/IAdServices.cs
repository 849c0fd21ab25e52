namespace Services.Core.AdsServices;

/// <summary>Banner, interstitial, rewarded and remove-ads for one ad network.</summary>
public interface IAdServices
{
    /// <summary>The platform name put into <see cref="AdInfo.AdPlatform"/>.</summary>
    string AdPlatform { get; }

    /// <summary>True once the network's SDK has started; banner shows wait for it.</summary>
    bool IsAdsInitialized();

    /// <summary>Shows the standard banner, creating it when needed.</summary>
    void ShowBannerAd(BannerAdsPosition bannerAdsPosition = BannerAdsPosition.Bottom, int width = 320, int height = 50);

    /// <summary>Hides the standard banner without destroying it.</summary>
    void HideBannedAd();

    /// <summary>Destroys the standard banner.</summary>
    void DestroyBannerAd();

    /// <summary>A loaded interstitial exists for the placement.</summary>
    bool IsInterstitialAdReady(string place);

    /// <summary>Shows the interstitial; <paramref name="finishIfFailed"/> runs when it cannot, the rest arrives as signals.</summary>
    void ShowInterstitialAd(string place, Action? finishIfFailed);

    /// <summary>A loaded rewarded ad exists for the placement.</summary>
    bool IsRewardedAdReady(string place);

    /// <summary>Shows the rewarded ad; <paramref name="onCompleted"/> when the reward is earned, <paramref name="onFailed"/> when not.</summary>
    void ShowRewardedAd(string place, Action? onCompleted, Action? onFailed);

    /// <summary>Records, persistently, that the player no longer sees ads from this network.</summary>
    void RemoveAds();

    /// <summary>That record is present.</summary>
    bool IsRemoveAds();
}
