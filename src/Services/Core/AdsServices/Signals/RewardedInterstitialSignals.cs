/*
 * Each type hands only its placement to BaseAdsSignal, leaving AdInfo null, so subscribers tell
 * these events apart by signal type alone.
 */
namespace Services.Core.AdsServices.Signals;

// Rewarded interstitial signals; declared, but nothing here raises them.

public sealed class RewardedInterstitialAdCompletedSignal(string placement) : BaseAdsSignal(placement);

public sealed class RewardInterstitialAdSkippedSignal(string placement) : BaseAdsSignal(placement);

public sealed class RewardInterstitialAdCalledSignal(string placement) : BaseAdsSignal(placement);

public sealed class RewardInterstitialAdClosedSignal(string placement) : BaseAdsSignal(placement);
