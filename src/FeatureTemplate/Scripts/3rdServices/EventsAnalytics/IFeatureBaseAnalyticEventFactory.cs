using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Services.Core.AnalyticServices;

namespace FeatureTemplate.Scripts._3rdServices.EventsAnalytics;

/// <summary>
/// For one analytics contract: which event record stands for each game or ad happening, which user-property names are
/// written, and how each tracker filters and renames events. A build holds exactly one.
/// </summary>
public interface IFeatureBaseAnalyticEventFactory
{
    IEvent InterstitialEligible(string place);
    IEvent InterstitialShow(int level, string place);
    IEvent InterstitialShowCompleted(int level, string place);
    IEvent InterstitialShowFail(string place, string msg);
    IEvent InterstitialClick(string place);
    IEvent InterstitialDownloaded(string place, long loadingMilis);
    IEvent InterstitialDownloadFailed(string place, string message, long loadingMilis);
    IEvent InterstitialCalled(string place);
    IEvent RewardedInterstitialAdDisplayed(int level, string place);
    IEvent RewardedVideoEligible(string place);
    IEvent RewardedVideoOffer(string place);
    IEvent RewardedVideoDownloaded(string place, long loadingMilis);
    IEvent RewardedVideoDownloadFailed(string place, long loadingMilis);
    IEvent RewardedVideoCalled(string place);
    IEvent RewardedVideoShow(int level, string place);
    IEvent RewardedVideoShowFail(string place, string msg);
    IEvent RewardedVideoShowCompleted(int level, string place, bool isRewarded);
    IEvent RewardedVideoClick(string place);
    IEvent AppOpenCalled(string placement);
    IEvent AppOpenEligible(string placement);
    IEvent AppOpenLoadFailed();
    IEvent AppOpenLoaded();
    IEvent AppOpenFullScreenContentClosed(string placement);
    IEvent AppOpenFullScreenContentFailed(string placement);
    IEvent AppOpenFullScreenContentOpened(string placement);
    IEvent AppOpenClicked(string placement);
    IEvent LevelLose(int level, int timeSpent, int loseCount);
    IEvent LevelStart(int level, int gold);
    IEvent LevelWin(int level, int timeSpent, int winCount);
    IEvent FirstWin(int level, int timeSpent);
    IEvent LevelSkipped(int level, int timeSpent);
    IEvent ButtonClick(IScreenPresenter? screenPresenter, string? screenViewName);
    IEvent EarnVirtualCurrency(string virtualCurrencyName, long value, string source);
    IEvent SpendVirtualCurrency(string virtualCurrencyName, long value, string itemName);
    IEvent TutorialCompletion(bool success, string tutorialId);
    IEvent BuildingUnlock(bool success);

    /// <summary>Brings every user property up to date before an event goes out.</summary>
    void ForceUpdateAllProperties();

    string LevelMaxProperty { get; }
    string LastLevelProperty { get; }
    string LastAdsPlacementProperty { get; }
    string TotalInterstitialAdsProperty { get; }
    string TotalRewardedAdsProperty { get; }
    string TotalVirtualCurrencySpentProperty { get; }
    string TotalVirtualCurrencyEarnedProperty { get; }
    string DaysPlayedProperty { get; }

    /// <summary>How the attribution tracker filters and renames this factory's events.</summary>
    AnalyticsEventCustomizationConfig AppsFlyerAnalyticsEventCustomizationConfig { get; set; }

    /// <summary>How the analytics tracker filters and renames this factory's events.</summary>
    AnalyticsEventCustomizationConfig FireBaseAnalyticsEventCustomizationConfig { get; set; }
}
