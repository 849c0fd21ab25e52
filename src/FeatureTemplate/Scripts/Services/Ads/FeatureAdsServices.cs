using Orvane.Utilities.LogService;

namespace FeatureTemplate.Scripts.Services.Ads;

/// <summary>
/// The one service the game asks for ads. No ad network is bound yet, so no format is ever ready: every request takes
/// the rules' "not loaded" path, which reports through the callbacks and a warning and never fails loudly.
/// </summary>
public class FeatureAdsServices(ILogService logService)
{
    /// <summary>Asks for an interstitial at a placement; answers whether it was handed on, and tells the callback the same.</summary>
    public virtual bool ShowInterstitialAd(string place, Action<bool>? onShowInterstitialFinished, bool force = false)
    {
        logService.Warning("InterstitialAd was not loaded");
        onShowInterstitialFinished?.Invoke(false);
        return false;
    }

    /// <summary>Asks for a rewarded ad at a placement; onComplete runs when the reward is granted, onFail when no ad can show.</summary>
    public virtual void ShowRewardedAd(string place, Action? onComplete, Action? onFail = null)
    {
        logService.Warning("Rewarded was not loaded");
        onFail?.Invoke();
    }
}
