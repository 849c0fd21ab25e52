/*
 * Connects the SDK's event groups to this class's handlers and disconnects them again. Each format
 * has a property that builds its set of handlers, used both to attach and to detach.
 * InitializeAsync attaches app-open events before the SDK starts, and the other four formats after
 * it is ready; Dispose calls UnsubscribeAll. Two flags record which of these stages was reached.
 */
namespace Services.ServiceImplementation.AdsServices.AppLovin;

public partial class AppLovinAdsWrapper
{
    /// <summary>
    /// Separate from formatsSubscribed because app-open events are attached earlier, and only when
    /// an app-open unit is set.
    /// </summary>
    private bool appOpenSubscribed;
    private bool formatsSubscribed;

    /// <summary>
    /// Builds a new set on each read. Detaching can still match the handlers, since two delegates
    /// for the same method on the same object are equal.
    /// </summary>
    private MediationAdHandlers AppOpenHandlers => new(
        Loaded: OnAppOpenLoadedEvent,
        LoadFailed: OnAppOpenLoadFailedEvent,
        Displayed: OnAppOpenDisplayedEvent,
        DisplayFailed: OnAppOpenDisplayFailedEvent,
        Clicked: OnAppOpenClickedEvent,
        Hidden: OnAppOpenDismissedEvent);

    private MediationAdHandlers BannerHandlers => new(
        Loaded: OnBannerAdLoadedHandler,
        LoadFailed: OnBannerAdLoadFailedHandler,
        Clicked: OnBannerAdClickedHandler,
        Expanded: OnBannerAdExpandedHandler,
        Collapsed: OnBannerAdCollapsedHandler);

    /// <summary>
    /// Has no displayed or hidden handler, because ShowMREC and InternalHideMREC fire those signals
    /// themselves.
    /// </summary>
    private MediationAdHandlers MRecHandlers => new(
        Loaded: OnMRecAdLoadedEvent,
        LoadFailed: OnMRecAdLoadFailedEvent,
        Clicked: OnMRecAdClickedEvent);

    private MediationAdHandlers InterstitialHandlers => new(
        Loaded: OnInterstitialAdLoadedHandler,
        LoadFailed: OnInterstitialAdLoadFailedHandler,
        Displayed: OnInterstitialAdDisplayedHandler,
        DisplayFailed: OnInterstitialAdDisplayFailedHandler,
        Clicked: OnInterstitialAdClickedHandler,
        Hidden: OnInterstitialCompleted);

    private MediationAdHandlers RewardedHandlers => new(
        Loaded: OnRewardedAdLoadedHandler,
        LoadFailed: OnRewardedAdLoadFailedHandler,
        Displayed: OnRewardedAdDisplayedHandler,
        DisplayFailed: OnRewardedAdDisplayFailedEventHandler,
        Clicked: OnRewardedAdClickedHandler,
        Hidden: OnRewardedHidden,
        ReceivedReward: OnRewardedCompleted);

    private void SubscribeAppOpen()
    {
        AppOpenHandlers.AttachTo(sdk.AppOpen);
        appOpenSubscribed = true;
    }

    private void SubscribeBanner()
    {
        // Stands for all four later formats and is set before the first is attached, so a failure
        // partway through initialization still lets UnsubscribeAll detach what was attached.
        formatsSubscribed = true;
        BannerHandlers.AttachTo(sdk.Banner);
    }

    private void SubscribeMRec() => MRecHandlers.AttachTo(sdk.MRec);

    private void SubscribeInterstitial() => InterstitialHandlers.AttachTo(sdk.Interstitial);

    private void SubscribeRewarded() => RewardedHandlers.AttachTo(sdk.Rewarded);

    private void UnsubscribeAll()
    {
        // Each flag is cleared as its stage is undone, so a second call does nothing.
        if (appOpenSubscribed)
        {
            AppOpenHandlers.DetachFrom(sdk.AppOpen);
            appOpenSubscribed = false;
        }
        // Before the SDK is ready only app-open events can be attached, and the work ends here.
        if (!formatsSubscribed) return;
        formatsSubscribed = false;
        BannerHandlers.DetachFrom(sdk.Banner);
        MRecHandlers.DetachFrom(sdk.MRec);
        InterstitialHandlers.DetachFrom(sdk.Interstitial);
        RewardedHandlers.DetachFrom(sdk.Rewarded);
    }
}
