/*
 * Loads and shows the interstitial and rewarded ads, holding at most one loaded ad of each format.
 * A load callback swaps the new ad into its field and passes the old one to Replace; a show
 * attaches the handlers for its placement, marks the ad in showingAd and starts it. When that ad
 * closes or fails, Closed clears the mark and destroys the ad if a newer one took its place
 * meanwhile. Loading and showing are separate calls: a show without a ready ad does not start a
 * load.
 */
using Orvane.Plugins.Signals;
using Services.Core.AdsServices;
using Services.Core.AdsServices.Signals;
using Services.Sdk.MobileAds;

namespace Services.ServiceImplementation.AdsServices.AdMob;

public partial class AdMobAdService
{
    public bool IsInterstitialAdReady(string place) => interstitialAd?.CanShowAd() ?? false;

    public bool IsRewardedAdReady(string place) => rewardedAd?.CanShowAd() ?? false;

    public void LoadInterstitialAd(string place)
    {
        var unit = config.DefaultInterstitialAdId.Id;
        // No signal is fired on this exit, so a caller waiting for a loaded or failed signal gets
        // neither when an ad is already held or the unit is empty.
        if (IsInterstitialAdReady(place) || unit.Length == 0) return;
        var start = clock.UnscaledTime;
        sdk.LoadInterstitialAd(unit, new AdRequest(), (ad, error) =>
        {
            // The cast drops the fraction: a clock difference of 1.2345 is reported as 1234.
            var elapsed = (long)((clock.UnscaledTime - start) * 1000);
            if (ad is null)
            {
                signalBus.Fire(new InterstitialAdLoadFailedSignal(place, error!.GetMessage(), elapsed));
                return;
            }
            signalBus.Fire(new InterstitialAdLoadedSignal(place, elapsed, new AdInfo(AdPlatform, unit, InterstitialAdFormat)));
            // The held ad can be non-null yet no longer showable, for example after it was shown,
            // so it has to be released before the field is overwritten.
            Replace(interstitialAd);
            interstitialAd = ad;
        });
    }

    public void LoadRewardAds(string place)
    {
        var unit = config.DefaultRewardedAdId.Id;
        if (IsRewardedAdReady(place) || unit.Length == 0) return;
        var start = clock.UnscaledTime;
        sdk.LoadRewardedAd(unit, new AdRequest(), (ad, error) =>
        {
            var elapsed = (clock.UnscaledTime - start) * 1000;
            if (ad is null)
            {
                signalBus.Fire(new RewardedAdLoadFailedSignal(place, error!.GetMessage(), (float)elapsed));
                return;
            }
            signalBus.Fire(new RewardedAdLoadedSignal(place, (long)elapsed, new AdInfo(AdPlatform, unit, RewardedAdFormat)));
            Replace(rewardedAd);
            rewardedAd = ad;
        });
    }

    /// <summary>Shows the held interstitial; <paramref name="finishIfFailed"/> runs when none is ready or the show fails.</summary>
    public void ShowInterstitialAd(string place, Action? finishIfFailed)
    {
        // The handlers below capture this local, not the field, because a load may put another ad
        // in the field while this one is on screen.
        var ad = interstitialAd;
        if (ad is null || !ad.CanShowAd())
        {
            finishIfFailed?.Invoke();
            return;
        }
        var info = new AdInfo(AdPlatform, ad.UnitId, InterstitialAdFormat);
        ad.OnAdFullScreenContentOpened += () => signalBus.Fire(new InterstitialAdDisplayedSignal(place, info));
        ad.OnAdFullScreenContentClosed += () =>
        {
            // Runs before the signal, so subscribers already find the ad no longer counted as on
            // screen.
            Closed(ad);
            signalBus.Fire(new InterstitialAdClosedSignal(place, info));
        };
        ad.OnAdFullScreenContentFailed += _ =>
        {
            Closed(ad);
            signalBus.Fire(new InterstitialAdDisplayedFailedSignal(place));
            finishIfFailed?.Invoke();
        };
        ad.OnAdClicked += () => signalBus.Fire(new InterstitialAdClickedSignal(place, info));
        ad.OnAdPaid += TrackAdRevenue(InterstitialAdFormat, place, ad.UnitId);
        // Set before Show, so that a failure raised inside Show is cleared by Closed; setting it
        // afterwards would leave a finished ad marked as showing.
        showingAd = ad;
        ad.Show();
    }

    /// <summary>
    /// Shows the held rewarded ad. The reward fires completed, then closed, then <paramref name="onCompleted"/>; a close
    /// without the reward fires skipped, then closed, then <paramref name="onFailed"/>; a failed show fires its signal,
    /// then <paramref name="onFailed"/>. Nothing is called when no ad is ready.
    /// </summary>
    public void ShowRewardedAd(string place, Action? onCompleted, Action? onFailed)
    {
        var ad = rewardedAd;
        if (ad is null || !ad.CanShowAd()) return;
        var info = new AdInfo(AdPlatform, ad.UnitId, RewardedAdFormat);
        // One flag per show, shared by the reward and closed handlers, to tell an earned reward
        // from a skip.
        var rewarded = false;
        ad.OnAdFullScreenContentOpened += () => signalBus.Fire(new RewardedAdDisplayedSignal(place, info));
        ad.OnAdFullScreenContentFailed += error =>
        {
            Closed(ad);
            signalBus.Fire(new RewardedAdShowFailedSignal(place, error.GetMessage(), info));
            onFailed?.Invoke();
        };
        ad.OnAdFullScreenContentClosed += () =>
        {
            // Comes before the reward check because a rewarded ad must be released too.
            Closed(ad);
            // The reward callback has already fired the closed signal, so going on would report a
            // second close and call onFailed after onCompleted.
            if (rewarded) return;
            signalBus.Fire(new RewardedSkippedSignal(place, info));
            signalBus.Fire(new RewardedAdClosedSignal(place, info));
            onFailed?.Invoke();
        };
        ad.OnAdClicked += () => signalBus.Fire(new RewardedAdClickedSignal(place, info));
        ad.OnAdPaid += _ => signalBus.Fire(new RewardedAdEligibleSignal(place));
        ad.OnAdPaid += TrackAdRevenue(RewardedAdFormat, place, ad.UnitId);
        showingAd = ad;
        ad.Show(_ =>
        {
            // Set before the signals and the callback, so a close that arrives during or after
            // them takes the early return.
            rewarded = true;
            signalBus.Fire(new RewardedAdCompletedSignal(place, info));
            signalBus.Fire(new RewardedAdClosedSignal(place, info));
            onCompleted?.Invoke();
        });
        signalBus.Fire(new RewardedAdCalledSignal(place, info));
    }
}
