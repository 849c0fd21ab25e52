/*
 * Turns game and ad happenings into event records and holds the configurations by which trackers
 * filter and rename them. The event methods only build and return a new record; sending it is left
 * to the caller. Ad revenue takes another path: the constructor subscribes OnAdsRevenue to the
 * signal bus, and that handler both builds its event and tracks it through analyticServices. A
 * subclass adapts the contract by overriding single methods, property names or the two virtual
 * configurations, and inherits the revenue handling by calling the base constructor.
 */
using FeatureTemplate.Scripts._3rdServices.EventsAnalytics.Common;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Services.Core.AnalyticServices;
using Services.Core.AnalyticServices.CommonEvents;
using Services.Core.AnalyticServices.Signals;

namespace FeatureTemplate.Scripts._3rdServices.EventsAnalytics;

/// <summary>
/// The default event factory: the feature template's record for each happening, a nameless <see cref="CustomEvent"/>
/// (which is never sent) for those it does not report, empty tracker configurations, and an "ad_impression" event for
/// every ad revenue.
/// </summary>
public abstract class FeatureBaseAnalyticEventFactory : IFeatureBaseAnalyticEventFactory
{
    /// <summary>
    /// Set once in the constructor and used by OnAdsRevenue; protected so that a subclass can track
    /// events of its own as well.
    /// </summary>
    protected readonly IAnalyticServices analyticServices;
    /// <summary>
    /// Backs only the base version of the virtual property. A subclass that overrides the property
    /// with its own field leaves this one holding the empty configuration made in the constructor.
    /// </summary>
    private AnalyticsEventCustomizationConfig appsFlyerConfig;
    private AnalyticsEventCustomizationConfig firebaseConfig;

    /// <summary>Keeps the analytics service and reports every <see cref="AdRevenueSignal"/> from now on.</summary>
    protected FeatureBaseAnalyticEventFactory(ISignalBus signalBus, IAnalyticServices analyticServices)
    {
        // The backing fields are assigned directly rather than through the virtual properties, so
        // no subclass setter runs before that subclass's constructor body.
        appsFlyerConfig = new AnalyticsEventCustomizationConfig();
        firebaseConfig = new AnalyticsEventCustomizationConfig();
        ByteBrewAnalyticsEventCustomizationConfig = new AnalyticsEventCustomizationConfig();
        // Must be stored before the subscription below, because the handler uses it as soon as a
        // signal arrives.
        this.analyticServices = analyticServices;
        // The delegate is bound to a virtual method, so an override of OnAdsRevenue is what gets
        // called. It is registered before a subclass's constructor body runs, so an override
        // should not depend on state set there.
        signalBus.Subscribe<AdRevenueSignal>(OnAdsRevenue);
    }

    /// <summary>
    /// An override has to replace getter and setter together, or reads and writes end up on
    /// different fields.
    /// </summary>
    public virtual AnalyticsEventCustomizationConfig AppsFlyerAnalyticsEventCustomizationConfig
    {
        get => appsFlyerConfig;
        set => appsFlyerConfig = value;
    }

    public virtual AnalyticsEventCustomizationConfig FireBaseAnalyticsEventCustomizationConfig
    {
        get => firebaseConfig;
        set => firebaseConfig = value;
    }

    /// <summary>Created and exposed; no tracker of this build reads it.</summary>
    public AnalyticsEventCustomizationConfig ByteBrewAnalyticsEventCustomizationConfig { get; set; }

    /// <summary>The name of the ad revenue event.</summary>
    public virtual string EvenName => "ad_impression";

    /// <summary>
    /// These names are virtual so that a contract can rename a user property without touching the
    /// code that writes it. Changing one starts a new property under the new name; values already
    /// written under the old name do not move.
    /// </summary>
    public virtual string LevelMaxProperty => "level_max";
    public virtual string LastLevelProperty => "last_level";
    public virtual string LastAdsPlacementProperty => "last_placement";
    public virtual string TotalInterstitialAdsProperty => "total_interstitial_ads";
    public virtual string TotalRewardedAdsProperty => "total_rewarded_ads";
    public virtual string TotalVirtualCurrencySpentProperty => "total_spent";
    public virtual string TotalVirtualCurrencyEarnedProperty => "total_earned";
    public virtual string DaysPlayedProperty => "days_played";

    /// <summary>
    /// Interstitial and rewarded records carry the place in placememt, whereas the app-open records
    /// below use placement; keep each spelling when adding a record.
    /// </summary>
    public virtual IEvent InterstitialEligible(string place) => new InterstitialAdEligibleEvent { placememt = place };
    public virtual IEvent InterstitialShow(int level, string place) => new InterstitialAdDisplayedEvent { placememt = place, level = level };
    /// <summary>
    /// Only the place goes into the record; the level is accepted for overrides that want to report
    /// it.
    /// </summary>
    public virtual IEvent InterstitialShowCompleted(int level, string place) => new InterstitialAdClosedEvent { placememt = place };
    public virtual IEvent InterstitialShowFail(string place, string msg) => new InterstitialAdDisplayedFailedEvent { placememt = place };
    public virtual IEvent InterstitialClick(string place) => new InterstitialAdClickedEvent { placememt = place };
    public virtual IEvent InterstitialDownloaded(string place, long loadingMilis) => new InterstitialAdDownloadedEvent { placememt = place, loadingMilis = loadingMilis };

    public virtual IEvent InterstitialDownloadFailed(string place, string message, long loadingMilis) =>
        new InterstitialAdLoadFailedEvent { placememt = place, message = message, loadingMilis = loadingMilis };

    public virtual IEvent InterstitialCalled(string place) => new InterstitialAdCalledEvent { placememt = place };
    /// <summary>
    /// Gives the nameless event, so nothing is reported for this happening unless a subclass
    /// overrides it, as with the other methods that return NoEvent.
    /// </summary>
    public virtual IEvent RewardedInterstitialAdDisplayed(int level, string place) => NoEvent();
    public virtual IEvent RewardedVideoEligible(string place) => new RewardedAdEligibleEvent { placememt = place };
    public virtual IEvent RewardedVideoOffer(string place) => new RewardedAdOfferEvent { placememt = place };
    public virtual IEvent RewardedVideoDownloaded(string place, long loadingMilis) => new RewardedAdLoadedEvent { placememt = place, loadingMilis = loadingMilis };
    public virtual IEvent RewardedVideoDownloadFailed(string place, long loadingMilis) => new RewardedAdLoadFailedEvent { placememt = place, loadingMilis = loadingMilis };
    public virtual IEvent RewardedVideoCalled(string place) => new RewardedAdCalledEvent { placememt = place };
    public virtual IEvent RewardedVideoShow(int level, string place) => new RewardedAdDisplayedEvent { placememt = place, level = level };
    public virtual IEvent RewardedVideoShowFail(string place, string msg) => NoEvent();

    /// <summary>
    /// The flag picks the record type, not a field: for place "shop", true gives
    /// RewardedAdCompleted and false gives RewardedSkippedEvent, both with placememt "shop". A
    /// tracker can therefore ignore or rename the two outcomes separately. The level is not
    /// carried.
    /// </summary>
    public virtual IEvent RewardedVideoShowCompleted(int level, string place, bool isRewarded) =>
        isRewarded ? new RewardedAdCompleted { placememt = place } : new RewardedSkippedEvent { placememt = place };

    public virtual IEvent RewardedVideoClick(string place) => NoEvent();
    public virtual IEvent AppOpenCalled(string placement) => new AppOpenCalledEvent { placement = placement };
    public virtual IEvent AppOpenEligible(string placement) => new AppOpenEligibleEvent { placement = placement };
    /// <summary>
    /// Load results take no placement, unlike the other app-open happenings, so these records are
    /// created without one.
    /// </summary>
    public virtual IEvent AppOpenLoadFailed() => new AppOpenLoadFailedEvent();
    public virtual IEvent AppOpenLoaded() => new AppOpenLoadedEvent();
    public virtual IEvent AppOpenFullScreenContentClosed(string placement) => new AppOpenClosedEvent { placement = placement };
    public virtual IEvent AppOpenFullScreenContentFailed(string placement) => new AppOpenFailedEvent { placement = placement };
    public virtual IEvent AppOpenFullScreenContentOpened(string placement) => new AppOpenOpenedEvent { placement = placement };
    public virtual IEvent AppOpenClicked(string placement) => new AppOpenClickedEvent { placement = placement };
    /// <summary>
    /// The lose count, like the win count in LevelWin, is left out of the record: LevelLose(4, 30,
    /// 2) gives level 4 and timeSpent 30. A contract that needs the count must override the method.
    /// </summary>
    public virtual IEvent LevelLose(int level, int timeSpent, int loseCount) => new LevelLoseEvent { level = level, timeSpent = timeSpent };
    public virtual IEvent LevelStart(int level, int gold) => new LevelStartEvent { level = level, gold = gold };
    public virtual IEvent LevelWin(int level, int timeSpent, int winCount) => new LevelWinEvent { level = level, timeSpent = timeSpent };
    public virtual IEvent FirstWin(int level, int timeSpent) => new FirstWinEvent { level = level, timeSpent = timeSpent };
    public virtual IEvent LevelSkipped(int level, int timeSpent) => new LevelSkippedEvent { level = level, timeSpent = timeSpent };

    /// <summary>
    /// Built as a named CustomEvent instead of a dedicated type, so it can't be told apart from
    /// other custom events by type, only by its name. The presenter is not used, and a null view
    /// name still leaves the "screen_location" key in place with a null value.
    /// </summary>
    public virtual IEvent ButtonClick(IScreenPresenter? screenPresenter, string? screenViewName) =>
        new CustomEvent { EventName = "button_click", EventProperties = new() { ["screen_location"] = screenViewName } };

    public virtual IEvent EarnVirtualCurrency(string virtualCurrencyName, long value, string source) =>
        new EarnVirtualCurrencyEvent { virtualCurrencyName = virtualCurrencyName, value = value, source = source };

    public virtual IEvent SpendVirtualCurrency(string virtualCurrencyName, long value, string itemName) =>
        new SpendVirtualCurrencyEvent { virtualCurrencyName = virtualCurrencyName, value = value, itemName = itemName };

    public virtual IEvent TutorialCompletion(bool success, string tutorialId) => new TutorialCompletionEvent { success = success, tutorialId = tutorialId };
    public virtual IEvent BuildingUnlock(bool success) => new BuildingUnlockEvent { success = success };

    /// <summary>
    /// Does nothing by default; a contract that needs its user properties refreshed before an event
    /// overrides it.
    /// </summary>
    public virtual void ForceUpdateAllProperties()
    {
    }

    /// <summary>Tracks the revenue of one ad impression as <see cref="EvenName"/> with its seven figures.</summary>
    protected virtual void OnAdsRevenue(AdRevenueSignal signal)
    {
        // The handler reads everything from the event inside the signal, and EvenName anew for
        // each signal, so overriding that property is enough to rename the event while keeping
        // these keys.
        var revenue = signal.AdsRevenueEvent;
        analyticServices.Track(new CustomEvent
        {
            EventName = EvenName,
            EventProperties = new()
            {
                ["ad_platform"] = revenue.AdsRevenueSourceId,
                ["ad_source"] = revenue.AdNetwork,
                ["ad_unit_name"] = revenue.AdUnit,
                ["ad_format"] = revenue.AdFormat,
                ["placement"] = revenue.Placement,
                ["currency"] = revenue.Currency,
                ["value"] = revenue.Revenue,
            },
        });
    }

    /// <summary>A nameless custom event: what a happening this factory does not report gives, and what the analytics handler drops.</summary>
    protected static IEvent NoEvent() => new CustomEvent();
}
