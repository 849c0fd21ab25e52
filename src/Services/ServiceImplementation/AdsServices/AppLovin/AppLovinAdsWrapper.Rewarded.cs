/*
 * Loads and shows rewarded ads by placement and decides on closing whether the reward was earned.
 * A show stores two callbacks and resets the placement's flag in rewardedCompleted; the SDK's
 * reward event sets the flag, and the hidden event reads it to choose the callback and the signal.
 * That choice needs the reward event to come before the hidden one. After closing, the next ad is
 * loaded.
 */
using Orvane.Plugins.Signals;
using Services.Core.AdsServices.Signals;
using Services.Sdk.Mediation;
using Services.ServiceImplementation.Configs.Ads;

namespace Services.ServiceImplementation.AdsServices.AppLovin;

public partial class AppLovinAdsWrapper
{
    public bool IsRewardedAdReady(string place) => TryGetRewardPlacementId(place, out var id) && sdk.IsRewardedAdReady(id);

    public bool TryGetRewardPlacementId(string place, out string id) =>
        AdPlacementHelper.TryGetPlacementId(place, AppLovinSetting.DefaultRewardedAdId, AppLovinSetting.CustomRewardedAdIds, out id);

    /// <summary>
    /// A placement without a unit id is ignored, with no error and no signal.
    /// </summary>
    public void LoadRewardAds(string place) => InternalLoadRewarded(AdPlacement.PlacementWithName(place));

    /// <summary>
    /// Shows the placement's rewarded ad; its close runs <paramref name="onCompleted"/> when the reward was earned and
    /// <paramref name="onFailed"/> otherwise. A later show replaces both callbacks; a placement without a unit calls neither.
    /// </summary>
    public void ShowRewardedAd(string place, Action? onCompleted, Action? onFailed)
    {
        rewardedAdCompletedOneTimeAction = onCompleted;
        rewardedAdFailed = onFailed;
        if (!TryGetRewardPlacementId(place, out var id)) return;
        var placement = AdPlacement.PlacementWithName(place);
        // Clears the result of an earlier show; otherwise a reward earned then would make a
        // skipped ad count as completed now.
        rewardedCompleted[placement] = false;
        sdk.ShowRewardedAd(id, place);
        currentShowingRewarded = placement;
    }

    /// <summary>Loads the placement's rewarded ad; a subclass may load it differently.</summary>
    protected virtual void InternalLoadRewarded(AdPlacement placement)
    {
        if (TryGetRewardPlacementId(placement.Name ?? "", out var id)) sdk.LoadRewardedAd(id);
    }

    /// <summary>
    /// Only records the reward; the callback and the signals wait until the ad is hidden.
    /// </summary>
    private void OnRewardedCompleted(string unit, MediationAdInfo info) => rewardedCompleted[currentShowingRewarded] = true;

    private void OnRewardedHidden(string unit, MediationAdInfo info)
    {
        var adInfo = InfoOf(info, AdFormatConstants.Rewarded);
        // Read before the callbacks run, because a callback may start another show and change
        // currentShowingRewarded, while the signals below must name the ad that closed.
        var name = currentShowingRewarded.Name ?? "";
        var (onCompleted, onFailed) = TakeRewardedCallbacks();
        // With the reward earned, the order is onCompleted, the completed signal, the next load
        // and the closed signal; otherwise onFailed and the skipped signal take the first two
        // places. A missing entry counts as not earned.
        if (rewardedCompleted.GetValueOrDefault(currentShowingRewarded))
        {
            onCompleted?.Invoke();
            signalBus.Fire(new RewardedAdCompletedSignal(name, adInfo));
        }
        else
        {
            onFailed?.Invoke();
            signalBus.Fire(new RewardedSkippedSignal(name, adInfo));
        }
        InternalLoadRewarded(currentShowingRewarded);
        signalBus.Fire(new RewardedAdClosedSignal(name, adInfo));
    }

    private void OnRewardedAdDisplayFailedEventHandler(string unit, MediationErrorInfo error, MediationAdInfo info)
    {
        // Takes both callbacks but runs only onFailed; the success callback is dropped, so no
        // later event can run it.
        var (_, onFailed) = TakeRewardedCallbacks();
        signalBus.Fire(new RewardedAdShowFailedSignal(unit, error.Message, InfoOf(info, AdFormatConstants.Rewarded)));
        onFailed?.Invoke();
    }

    private (Action? OnCompleted, Action? OnFailed) TakeRewardedCallbacks()
    {
        // Empties the fields before the caller invokes anything, so each callback runs at most
        // once per show, and a callback that shows another ad does not have its new pair erased.
        var callbacks = (rewardedAdCompletedOneTimeAction, rewardedAdFailed);
        rewardedAdCompletedOneTimeAction = null;
        rewardedAdFailed = null;
        return callbacks;
    }

    private void OnRewardedAdLoadedHandler(string unit, MediationAdInfo info) =>
        signalBus.Fire(new RewardedAdLoadedSignal(info.Placement ?? "", info.LatencyMillis, InfoOf(info, AdFormatConstants.Rewarded)));

    /// <summary>
    /// The first argument is the fixed text "empty" whichever unit failed; the unit id is not
    /// passed on.
    /// </summary>
    private void OnRewardedAdLoadFailedHandler(string unit, MediationErrorInfo error) =>
        signalBus.Fire(new RewardedAdLoadFailedSignal("empty", error.Message, error.LatencyMillis));

    private void OnRewardedAdClickedHandler(string unit, MediationAdInfo info) =>
        signalBus.Fire(new RewardedAdClickedSignal(info.Placement ?? "", InfoOf(info, AdFormatConstants.Rewarded)));

    private void OnRewardedAdDisplayedHandler(string unit, MediationAdInfo info) =>
        signalBus.Fire(new RewardedAdDisplayedSignal(info.Placement ?? "", InfoOf(info, AdFormatConstants.Rewarded)));
}
