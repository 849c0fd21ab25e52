/*
 * Adapts the default factory to one contract by swapping both tracker configurations and
 * overriding four event methods; all other records and the ad revenue handling come from the base
 * class. The two parts depend on each other, since the configurations refer to records by type or
 * by class name, including types that only the overrides here produce. Changing a record type in
 * an override therefore means checking both configurations.
 */
using FeatureTemplate.Scripts._3rdServices.EventsAnalytics.Common;
using Orvane.Plugins.Signals;
using Services.Core.AnalyticServices;
using Services.Core.AnalyticServices.CommonEvents;

namespace FeatureTemplate.Scripts._3rdServices.EventsAnalytics.Nemta;

/// <summary>
/// The event factory of the firm that ordered the game: the template's records, a few of its own, and the renaming and
/// skipping its analytics and attribution trackers expect.
/// </summary>
public sealed class NemtaAnalyticEventFactory : FeatureBaseAnalyticEventFactory
{
    /// <summary>
    /// Ignored events are listed by type, so the compiler follows a class rename, but the rename
    /// keys are plain strings and must be edited by hand to match.
    /// </summary>
    private AnalyticsEventCustomizationConfig appsFlyerConfig = new()
    {
        IgnoreEvents =
        [
            typeof(GameStarted), typeof(InterstitialAdClickedEvent), typeof(RewardedAdLoadFailedEvent), typeof(RewardedAdOfferEvent),
            typeof(RewardedAdLoadClicked), typeof(GameTutorialCompletion), typeof(InterstitialAdCalledEvent), typeof(RewardedAdCalledEvent),
            typeof(RewardedAdCompleted),
        ],
        CustomEventKeys = new()
        {
            ["BannerShown"] = "af_banner_displayed",
            ["GameTutorialCompletion"] = "af_tutorial_completion",
            ["LevelWinEvent"] = "af_level_achieved",
            ["InterstitialAdEligibleEvent"] = "af_inters_logicgame",
            ["InterstitialAdDownloadedEvent"] = "af_inters_successfullyloaded",
            ["InterstitialAdCalledEvent"] = "af_inters_api_called",
            ["InterstitialAdDisplayedEvent"] = "af_inters_displayed",
            ["RewardedAdEligibleEvent"] = "af_rewarded_logicgame",
            ["RewardedAdLoadedEvent"] = "af_rewarded_successfullyloaded",
            ["RewardedAdCalledEvent"] = "af_rewarded_api_called",
            ["RewardedAdDisplayedEvent"] = "af_rewarded_displayed",
            ["RewardedAdCompleted"] = "af_rewarded_ad_completed",
            ["MRecAdDisplayedSignal"] = "af_mrec_displayed",
            ["AppOpenLoadedSignal"] = "af_appopen_displayed",
        },
    };

    /// <summary>
    /// Mixes event names with field names. The seven from AdsRevenueSourceId to Revenue map to the
    /// same keys OnAdsRevenue writes, so keep both in step. A won level becomes "checkpoint" here
    /// but "af_level_achieved" in the attribution configuration.
    /// </summary>
    private AnalyticsEventCustomizationConfig firebaseConfig = new()
    {
        CustomEventKeys = new()
        {
            ["AdsRevenueEvent"] = "ad_impression_nemta",
            ["AdsRevenueSourceId"] = "ad_platform",
            ["AdNetwork"] = "ad_source",
            ["AdUnit"] = "ad_unit_name",
            ["AdFormat"] = "ad_format",
            ["Placement"] = "placement",
            ["Currency"] = "currency",
            ["Revenue"] = "value",
            ["LevelWinEvent"] = "checkpoint",
        },
    };

    /// <summary>
    /// Both configurations above are already built when the base constructor runs, because field
    /// initializers come first.
    /// </summary>
    public NemtaAnalyticEventFactory(ISignalBus signalBus, IAnalyticServices analyticServices)
        : base(signalBus, analyticServices)
    {
    }

    /// <summary>
    /// Returns this class's field, so the base's empty configuration is never seen through the
    /// property; setting it replaces the whole configuration rather than merging.
    /// </summary>
    public override AnalyticsEventCustomizationConfig AppsFlyerAnalyticsEventCustomizationConfig
    {
        get => appsFlyerConfig;
        set => appsFlyerConfig = value;
    }

    public override AnalyticsEventCustomizationConfig FireBaseAnalyticsEventCustomizationConfig
    {
        get => firebaseConfig;
        set => firebaseConfig = value;
    }

    /// <summary>
    /// Replaces the base's nameless event with a real record, and unlike InterstitialShowFail keeps
    /// the message.
    /// </summary>
    public override IEvent RewardedVideoShowFail(string place, string msg) => new RewardAdFailed { placememt = place, message = msg };

    /// <summary>
    /// Also reported here instead of dropped, though the attribution configuration lists this type
    /// among its ignored events.
    /// </summary>
    public override IEvent RewardedVideoClick(string place) => new RewardedAdLoadClicked { placememt = place };

    public override IEvent TutorialCompletion(bool success, string tutorialId) => new GameTutorialCompletion { Success = success, TutorialId = tutorialId };

    public override IEvent BuildingUnlock(bool success) => new FeatureBuildingUnlock { IsSuccess = success };
}
