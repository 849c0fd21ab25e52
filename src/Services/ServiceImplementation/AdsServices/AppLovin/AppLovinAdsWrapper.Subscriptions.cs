namespace Services.ServiceImplementation.AdsServices.AppLovin;

public partial class AppLovinAdsWrapper
{
    private bool appOpenSubscribed;
    private bool formatsSubscribed;

    private void SubscribeAppOpen()
    {
        var events = sdk.AppOpen;
        events.OnAdHiddenEvent += OnAppOpenDismissedEvent;
        events.OnAdLoadedEvent += OnAppOpenLoadedEvent;
        events.OnAdLoadFailedEvent += OnAppOpenLoadFailedEvent;
        events.OnAdClickedEvent += OnAppOpenClickedEvent;
        events.OnAdDisplayedEvent += OnAppOpenDisplayedEvent;
        events.OnAdDisplayFailedEvent += OnAppOpenDisplayFailedEvent;
        appOpenSubscribed = true;
    }

    private void SubscribeBanner()
    {
        formatsSubscribed = true;
        var events = sdk.Banner;
        events.OnAdLoadedEvent += OnBannerAdLoadedHandler;
        events.OnAdLoadFailedEvent += OnBannerAdLoadFailedHandler;
        events.OnAdClickedEvent += OnBannerAdClickedHandler;
        events.OnAdExpandedEvent += OnBannerAdExpandedHandler;
        events.OnAdCollapsedEvent += OnBannerAdCollapsedHandler;
    }

    private void SubscribeMRec()
    {
        var events = sdk.MRec;
        events.OnAdLoadedEvent += OnMRecAdLoadedEvent;
        events.OnAdLoadFailedEvent += OnMRecAdLoadFailedEvent;
        events.OnAdClickedEvent += OnMRecAdClickedEvent;
    }

    private void SubscribeInterstitial()
    {
        var events = sdk.Interstitial;
        events.OnAdHiddenEvent += OnInterstitialCompleted;
        events.OnAdDisplayedEvent += OnInterstitialAdDisplayedHandler;
        events.OnAdDisplayFailedEvent += OnInterstitialAdDisplayFailedHandler;
        events.OnAdLoadedEvent += OnInterstitialAdLoadedHandler;
        events.OnAdLoadFailedEvent += OnInterstitialAdLoadFailedHandler;
        events.OnAdClickedEvent += OnInterstitialAdClickedHandler;
    }

    private void SubscribeRewarded()
    {
        var events = sdk.Rewarded;
        events.OnAdHiddenEvent += OnRewardedHidden;
        events.OnAdReceivedRewardEvent += OnRewardedCompleted;
        events.OnAdLoadedEvent += OnRewardedAdLoadedHandler;
        events.OnAdLoadFailedEvent += OnRewardedAdLoadFailedHandler;
        events.OnAdClickedEvent += OnRewardedAdClickedHandler;
        events.OnAdDisplayedEvent += OnRewardedAdDisplayedHandler;
        events.OnAdDisplayFailedEvent += OnRewardedAdDisplayFailedEventHandler;
    }

    private void UnsubscribeAll()
    {
        if (appOpenSubscribed)
        {
            var appOpen = sdk.AppOpen;
            appOpen.OnAdHiddenEvent -= OnAppOpenDismissedEvent;
            appOpen.OnAdLoadedEvent -= OnAppOpenLoadedEvent;
            appOpen.OnAdLoadFailedEvent -= OnAppOpenLoadFailedEvent;
            appOpen.OnAdClickedEvent -= OnAppOpenClickedEvent;
            appOpen.OnAdDisplayedEvent -= OnAppOpenDisplayedEvent;
            appOpen.OnAdDisplayFailedEvent -= OnAppOpenDisplayFailedEvent;
            appOpenSubscribed = false;
        }
        if (!formatsSubscribed) return;
        formatsSubscribed = false;
        var banner = sdk.Banner;
        banner.OnAdLoadedEvent -= OnBannerAdLoadedHandler;
        banner.OnAdLoadFailedEvent -= OnBannerAdLoadFailedHandler;
        banner.OnAdClickedEvent -= OnBannerAdClickedHandler;
        banner.OnAdExpandedEvent -= OnBannerAdExpandedHandler;
        banner.OnAdCollapsedEvent -= OnBannerAdCollapsedHandler;
        var mRec = sdk.MRec;
        mRec.OnAdLoadedEvent -= OnMRecAdLoadedEvent;
        mRec.OnAdLoadFailedEvent -= OnMRecAdLoadFailedEvent;
        mRec.OnAdClickedEvent -= OnMRecAdClickedEvent;
        var interstitial = sdk.Interstitial;
        interstitial.OnAdHiddenEvent -= OnInterstitialCompleted;
        interstitial.OnAdDisplayedEvent -= OnInterstitialAdDisplayedHandler;
        interstitial.OnAdDisplayFailedEvent -= OnInterstitialAdDisplayFailedHandler;
        interstitial.OnAdLoadedEvent -= OnInterstitialAdLoadedHandler;
        interstitial.OnAdLoadFailedEvent -= OnInterstitialAdLoadFailedHandler;
        interstitial.OnAdClickedEvent -= OnInterstitialAdClickedHandler;
        var rewarded = sdk.Rewarded;
        rewarded.OnAdHiddenEvent -= OnRewardedHidden;
        rewarded.OnAdReceivedRewardEvent -= OnRewardedCompleted;
        rewarded.OnAdLoadedEvent -= OnRewardedAdLoadedHandler;
        rewarded.OnAdLoadFailedEvent -= OnRewardedAdLoadFailedHandler;
        rewarded.OnAdClickedEvent -= OnRewardedAdClickedHandler;
        rewarded.OnAdDisplayedEvent -= OnRewardedAdDisplayedHandler;
        rewarded.OnAdDisplayFailedEvent -= OnRewardedAdDisplayFailedEventHandler;
    }
}
