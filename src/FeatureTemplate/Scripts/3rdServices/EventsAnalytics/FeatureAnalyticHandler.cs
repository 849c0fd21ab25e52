/*
 * Subscribes to game and ad signals and forwards each as one or more analytics records. Initialize
 * starts the service and registers the handlers through On, which also stores the matching
 * unsubscribe action for Dispose. A handler usually goes through DoAnalyticWithFactories, writes
 * any user properties first, and then hands the factory's record to Track, the single point where
 * records reach the service. Level, currency and ad figures are read from the controllers when a
 * signal arrives, so those controllers must be up to date before the signal is fired.
 */
using Engine.Injection;
using FeatureTemplate.Scripts.Models.Controllers;
using FeatureTemplate.Scripts.Signals;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.Signals;
using Services.Core.AdsServices.Signals;
using Services.Core.AnalyticServices;
using Services.Core.AnalyticServices.CommonEvents;
using Services.Core.AnalyticServices.Data;

namespace FeatureTemplate.Scripts._3rdServices.EventsAnalytics;

/// <summary>
/// Turns the game's happenings into analytics: every screen, button, level, currency, tutorial and ad signal becomes the
/// event record the factory gives for it (plus a few named custom events and user properties), tracked through the
/// analytics service. Holds no counts of its own: they come from the level, inventory and ad controllers.
/// </summary>
public class FeatureAnalyticHandler : IInitializable, IDisposable
{
    private readonly ISignalBus signalBus;
    private readonly IAnalyticServices analyticServices;
    /// <summary>
    /// The constructor admits just one entry, yet the loops below walk the list, so code in them
    /// must not depend on a particular index.
    /// </summary>
    private readonly List<IFeatureBaseAnalyticEventFactory> analyticEventFactories;
    private readonly FeatureLevelDataControllerData featureLevelDataControllerData;
    private readonly FeatureInventoryDataControllerData featureInventoryDataControllerData;
    private readonly FeatureAdsControllerData featureAdsControllerData;
    /// <summary>
    /// One action per On call, each holding the very delegate that was subscribed; emptied by
    /// Dispose.
    /// </summary>
    private readonly List<Action> unsubscribes = [];

    /// <summary>A handler of exactly one factory; any other number stops the start-up.</summary>
    public FeatureAnalyticHandler(
        ISignalBus signalBus,
        IAnalyticServices analyticServices,
        List<IFeatureBaseAnalyticEventFactory> analyticEventFactories,
        FeatureLevelDataControllerData featureLevelDataControllerData,
        FeatureInventoryDataControllerData featureInventoryDataControllerData,
        FeatureAdsControllerData featureAdsControllerData)
    {
        // Both checks run before any field is set or signal subscribed, so a wrong set-up fails
        // here. Two factories would otherwise have each signal tracked twice, and none would drop
        // nearly everything without a sound.
        if (analyticEventFactories.Count > 1)
            throw new InvalidOperationException("Error: More than one analytic event factory found. Please remove one of them (Project Setting/Script Define Symbols).");
        if (analyticEventFactories.Count == 0)
            throw new InvalidOperationException("Error: No analytic event factory found. Please add one into (Project Setting/Script Define Symbols).");
        this.signalBus = signalBus;
        this.analyticServices = analyticServices;
        this.analyticEventFactories = analyticEventFactories;
        this.featureLevelDataControllerData = featureLevelDataControllerData;
        this.featureInventoryDataControllerData = featureInventoryDataControllerData;
        this.featureAdsControllerData = featureAdsControllerData;
    }

    private UserProperties Properties => analyticServices.UserProperties;

    /// <summary>
    /// Looked up afresh on each read, so it gives the level at the time of the signal, which need
    /// not be the level a signal names.
    /// </summary>
    private int CurrentLevel => featureLevelDataControllerData.GetCurrentLevelData().Level;

    /// <summary>Starts the analytics service, then listens to every signal it reports.</summary>
    public virtual void Initialize()
    {
        // Start comes before the first subscription, so no handler here can track a record ahead
        // of that call.
        analyticServices.Start();
        On<FeatureTutorialCompletionSignal>(s => DoAnalyticWithFactories(f => Track(f.TutorialCompletion(s.Success, s.TutorialId))));
        On<FeatureLevelStartedSignal>(LevelStartedHandler);
        On<FeatureLevelEndedSignal>(LevelEndedHandler);
        On<FeatureLevelSkippedSignal>(s => DoAnalyticWithFactories(f => Track(f.LevelSkipped(s.Level, s.Time))));
        On<FeatureOnUpdateCurrencySignal>(UpdateCurrencyHandler);
        On<ScreenShowSignal>(ScreenShowHandler);
        On<FeaturePreProcessButtonClickSignal>(s => DoAnalyticWithFactories(f => Track(f.ButtonClick(s.ScreenPresenter, s.ScreenViewName))));
        On<InterstitialAdEligibleSignal>(s => DoAnalyticWithFactories(f =>
        {
            // One signal gives two records: the factory's own and a custom event with the
            // placement in its name, so placement "shop" also yields "Inters_Eligible_shop".
            Track(f.InterstitialEligible(s.Placement));
            TrackCustom("Inters_Eligible_" + s.Placement);
        }));
        On<InterstitialAdCalledSignal>(s => DoAnalyticWithFactories(f => Track(f.InterstitialCalled(s.Placement))));
        On<InterstitialAdClickedSignal>(s => DoAnalyticWithFactories(f => Track(f.InterstitialClick(s.Placement))));
        On<InterstitialAdLoadedSignal>(s => DoAnalyticWithFactories(f => Track(f.InterstitialDownloaded(s.Placement, s.LoadingMilis))));
        On<InterstitialAdLoadFailedSignal>(s => DoAnalyticWithFactories(f => Track(f.InterstitialDownloadFailed(s.Placement, s.Message, s.LoadingMilis))));
        On<InterstitialAdDisplayedSignal>(InterstitialAdDisplayedHandler);
        // The first argument is a fixed 0 here, whereas the displayed record gets CurrentLevel.
        On<InterstitialAdClosedSignal>(s => DoAnalyticWithFactories(f => Track(f.InterstitialShowCompleted(0, s.Placement))));
        On<RewardedInterstitialAdCompletedSignal>(s => DoAnalyticWithFactories(f =>
        {
            // The properties are written before the record is tracked, so they already describe
            // this ad when the record goes out.
            WriteRewardedProperties(f, s.Placement);
            Track(f.RewardedInterstitialAdDisplayed(CurrentLevel, s.Placement));
        }));
        On<RewardedAdOfferSignal>(s => DoAnalyticWithFactories(f => Track(f.RewardedVideoOffer(s.Placement))));
        On<RewardedAdEligibleSignal>(s => DoAnalyticWithFactories(f =>
        {
            Track(f.RewardedVideoEligible(s.Placement));
            TrackCustom("Reward_Eligible_" + s.Placement);
        }));
        On<RewardedAdCalledSignal>(s => DoAnalyticWithFactories(f => Track(f.RewardedVideoCalled(s.Placement))));
        On<RewardedAdClickedSignal>(s => DoAnalyticWithFactories(f => Track(f.RewardedVideoClick(s.Placement))));
        On<RewardedAdDisplayedSignal>(s => DoAnalyticWithFactories(f =>
        {
            WriteRewardedProperties(f, s.Placement);
            Track(f.RewardedVideoShow(CurrentLevel, s.Placement));
            TrackCustom("Reward_Display_" + s.Placement);
        }));
        On<RewardedAdLoadFailedSignal>(s => DoAnalyticWithFactories(f => Track(f.RewardedVideoShowFail(s.Placement, s.Message))));
        On<RewardedAdLoadedSignal>(s => DoAnalyticWithFactories(f => Track(f.RewardedVideoDownloaded(s.Placement, s.LoadingTime))));
        // Completed and skipped ads share one factory method; the last argument tells them apart,
        // true for completed and false for skipped.
        On<RewardedAdCompletedSignal>(s => DoAnalyticWithFactories(f => Track(f.RewardedVideoShowCompleted(0, s.Placement, true))));
        On<RewardedSkippedSignal>(s => DoAnalyticWithFactories(f => Track(f.RewardedVideoShowCompleted(0, s.Placement, false))));
        On<AppOpenFullScreenContentOpenedSignal>(s => DoAnalyticWithFactories(f => Track(f.AppOpenFullScreenContentOpened(s.Placement))));
        On<AppOpenFullScreenContentFailedSignal>(s => DoAnalyticWithFactories(f => Track(f.AppOpenFullScreenContentFailed(s.Placement))));
        On<AppOpenFullScreenContentClosedSignal>(s => DoAnalyticWithFactories(f => Track(f.AppOpenFullScreenContentClosed(s.Placement))));
        // The two load signals pass nothing on, as their factory methods take no placement.
        On<AppOpenLoadedSignal>(_ => DoAnalyticWithFactories(f => Track(f.AppOpenLoaded())));
        On<AppOpenLoadFailedSignal>(_ => DoAnalyticWithFactories(f => Track(f.AppOpenLoadFailed())));
        On<AppOpenEligibleSignal>(s => DoAnalyticWithFactories(f => Track(f.AppOpenEligible(s.Placement))));
        On<AppOpenCalledSignal>(s => DoAnalyticWithFactories(f => Track(f.AppOpenCalled(s.Placement))));
        On<AppOpenClickedSignal>(s => DoAnalyticWithFactories(f => Track(f.AppOpenClicked(s.Placement))));
    }

    /// <summary>Stops listening.</summary>
    public virtual void Dispose()
    {
        // Clearing the list after the calls makes a second Dispose do nothing, and lets a later
        // Initialize register afresh without keeping stale actions.
        foreach (var unsubscribe in unsubscribes) unsubscribe();
        unsubscribes.Clear();
    }

    /// <summary>Writes the last placement and the interstitial count, then tracks the displayed record and "Inters_Display_" + placement.</summary>
    protected virtual void InterstitialAdDisplayedHandler(InterstitialAdDisplayedSignal signal) => DoAnalyticWithFactories(factory =>
    {
        // Both properties are set before the two Track calls so that the records go out with
        // current values. An override replaces all of this, so it must call the base method to
        // keep the properties and records.
        Properties[factory.LastAdsPlacementProperty] = signal.Placement;
        Properties[factory.TotalInterstitialAdsProperty] = featureAdsControllerData.WatchInterstitialAdsCount;
        Track(factory.InterstitialShow(CurrentLevel, signal.Placement));
        TrackCustom("Inters_Display_" + signal.Placement);
    });

    /// <summary>Lets every factory bring its properties up to date, then tracks the record unless it is a nameless custom event.</summary>
    protected void Track(IEvent trackedEvent)
    {
        // The refresh comes before the name check, so even a dropped event updates the properties.
        // It runs once per record, hence twice for a signal that tracks two.
        foreach (var factory in analyticEventFactories) factory.ForceUpdateAllProperties();
        // A factory can opt out of a happening by returning a custom event with an empty name.
        // Other event types pass through whatever their contents.
        if (trackedEvent is CustomEvent { EventName.Length: 0 }) return;
        analyticServices.Track(trackedEvent);
    }

    /// <summary>Runs <paramref name="action"/> for every factory, in list order.</summary>
    protected void DoAnalyticWithFactories(Action<IFeatureBaseAnalyticEventFactory> action)
    {
        foreach (var factory in analyticEventFactories) action(factory);
    }

    private void On<TSignal>(Action<TSignal> handler)
    {
        // The same delegate instance serves both calls; a newly written lambda in the second would
        // not match the subscribed one, and the handler would stay attached after Dispose.
        signalBus.Subscribe(handler);
        unsubscribes.Add(() => signalBus.TryUnsubscribe(handler));
    }

    private void TrackCustom(string eventName) => Track(new CustomEvent { EventName = eventName });

    private void LevelStartedHandler(FeatureLevelStartedSignal signal) => DoAnalyticWithFactories(factory =>
    {
        // The property takes the controller's current level, while the record and the
        // "play_level_" name use the signal's, so level 7 in the signal gives "play_level_7"
        // whatever the controller holds.
        Properties[factory.LastLevelProperty] = CurrentLevel;
        // The balance is the default soft currency as held when the signal arrives, not an amount
        // carried by the signal.
        Track(factory.LevelStart(signal.Level, featureInventoryDataControllerData.GetCurrencyValue(FeatureInventoryDataControllerData.DefaultSoftCurrencyID)));
        TrackCustom($"play_level_{signal.Level}");
    });

    private void LevelEndedHandler(FeatureLevelEndedSignal signal)
    {
        // Fetched once, by the level the signal names rather than the current one, and used for
        // the win and loss counts below.
        var level = featureLevelDataControllerData.GetLevelData(signal.Level);
        DoAnalyticWithFactories(factory =>
        {
            Properties[factory.LevelMaxProperty] = featureLevelDataControllerData.MaxLevel;
            Track(signal.IsWin
                ? factory.LevelWin(signal.Level, signal.Time, level.WinCount)
                : factory.LevelLose(signal.Level, signal.Time, level.LoseCount));
            // Tracked in addition to the win record above. It relies on the win being counted
            // before the signal is fired: the first win then reads 1 and passes, the second reads
            // 2 and does not.
            if (signal.IsWin && level.WinCount == 1) Track(factory.FirstWin(signal.Level, signal.Time));
        });
    }

    private void UpdateCurrencyHandler(FeatureOnUpdateCurrencySignal signal)
    {
        var currency = featureInventoryDataControllerData.GetCurrencyData(signal.Id);
        DoAnalyticWithFactories(factory =>
        {
            // The sign picks the branch: 50 is tracked as earned, -30 as spent, and zero also
            // takes the second branch. The amount is handed to the factory unchanged, sign
            // included.
            if (signal.Amount > 0)
            {
                Properties[factory.TotalVirtualCurrencyEarnedProperty] = currency.TotalEarned;
                Track(factory.EarnVirtualCurrency(signal.Id, signal.Amount, signal.Source));
            }
            else
            {
                // No spent total is read; it is derived as everything earned less what is left.
                // With 500 earned and 320 held, 180 is written. The balance must therefore already
                // include this change when the signal arrives.
                Properties[factory.TotalVirtualCurrencySpentProperty] = currency.TotalEarned - currency.Value;
                Track(factory.SpendVirtualCurrency(signal.Id, signal.Amount, signal.Source));
            }
        });
    }

    /// <summary>"Enter_" and the shown presenter's class name without "Screen", "Popup" and "Presenter".</summary>
    private void ScreenShowHandler(ScreenShowSignal signal)
    {
        // The words are removed wherever they occur in the name, with case respected, so
        // ShopPopupPresenter becomes "Shop" and is tracked as "Enter_Shop". Renaming a presenter
        // class therefore changes its event name.
        var name = signal.ScreenPresenter.GetType().Name.Replace("Screen", "").Replace("Popup", "").Replace("Presenter", "");
        // Goes straight to Track, since no factory builds this record; it is tracked once, however
        // many factories there are.
        Track(new CustomEvent { EventName = "Enter_" + name });
    }

    /// <summary>
    /// Shared by rewarded videos and rewarded interstitials, so both write the same last placement
    /// and the same watch count. Callers run it before Track. The count is the controller's own and
    /// is not raised here.
    /// </summary>
    private void WriteRewardedProperties(IFeatureBaseAnalyticEventFactory factory, string placement)
    {
        Properties[factory.LastAdsPlacementProperty] = placement;
        Properties[factory.TotalRewardedAdsProperty] = featureAdsControllerData.WatchRewardedAdsCount;
    }
}
