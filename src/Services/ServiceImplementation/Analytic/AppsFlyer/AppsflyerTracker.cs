/*
 * Adapts the shared tracker base to the attribution SDK. TrackerSetup checks the settings,
 * initialises and starts the SDK, and then completes trackerReady, the task that marks the tracker
 * as usable. Ordinary events go out through OnEvent with their data turned to text by Texts, while
 * purchases and ad revenue have handlers of their own, listed in CustomEventDelegates, that build
 * the SDK's fields from the typed event. Event filters and renamed keys come from the
 * customization config.
 */
using System.Globalization;
using Engine.Diagnostics;
using Orvane.Plugins.Signals;
using Orvane.Utilities.LogService;
using Orvane.Utilities.Utils;
using Services.Core.AnalyticServices;
using Services.Core.AnalyticServices.CommonEvents;
using Services.Sdk.AppsFlyer;

namespace Services.ServiceImplementation.Analytic.AppsFlyer;

/// <summary>
/// Forwards events, changed user properties, the user id, purchases and ad revenue to the attribution SDK. Every value
/// goes out as text, numbers in the invariant culture. Without an app id or a dev key it never becomes ready.
/// </summary>
public sealed class AppsflyerTracker(
    ILogService logger,
    ISignalBus signalBus,
    AnalyticConfig config,
    AnalyticsEventCustomizationConfig customizationConfig,
    AppsFlyerSdk sdk)
    : BaseTracker(signalBus, config)
{
    // Assigned before the base constructor starts the set-up, which uses them.
    private readonly TaskCompletionSource<bool> trackerReady = new();
    /// <summary>
    /// This and the next two fields copy constructor parameters, because field initialisers run
    /// before the base constructor's body and code called from there can already rely on them.
    /// </summary>
    private readonly ILogService logger = logger;
    private readonly AnalyticsEventCustomizationConfig customizationConfig = customizationConfig;
    private readonly AppsFlyerSdk sdk = sdk;
    private readonly TextCache<string> eventLines = new(static name => "Appsflyer: On Event " + name);
    private Dictionary<Type, EventDelegate>? customEventDelegates;

    protected override TaskCompletionSource<bool> TrackerReady => trackerReady;

    protected override HashSet<Type> IgnoreEvents => customizationConfig.IgnoreEvents;

    protected override HashSet<string> IncludeEvents => customizationConfig.IncludeEvents;

    protected override Dictionary<string, string> CustomEventKeys => customizationConfig.CustomEventKeys;

    /// <summary>
    /// Built on first read and then kept, since a field initialiser cannot refer to the instance
    /// methods TrackIAP and TrackAdsRevenue. The keys are exact event types.
    /// </summary>
    protected override Dictionary<Type, EventDelegate> CustomEventDelegates =>
        customEventDelegates ??= new() { [typeof(IapTransactionDidSucceed)] = TrackIAP, [typeof(AdsRevenueEvent)] = TrackAdsRevenue };

    /// <summary>The SDK's code for the mediation network of a revenue source.</summary>
    public static MediationNetwork MediationNetworkOf(string adsRevenueSourceId) => adsRevenueSourceId switch
    {
        AdRevenueConstants.ARSourceAppLovinMAX => MediationNetwork.ApplovinMax,
        AdRevenueConstants.ARSourceIronSource => MediationNetwork.IronSource,
        AdRevenueConstants.ARSourceAdMob => MediationNetwork.GoogleAdMob,
        AdRevenueConstants.ARSourceEngineAds => MediationNetwork.EngineAds,
        AdRevenueConstants.ARSourceYandex => MediationNetwork.Yandex,
        _ => MediationNetwork.Custom,
    };

    /// <summary>
    /// Not an async method, so a missing setting throws straight to the caller instead of through
    /// the returned task.
    /// </summary>
    protected override Task TrackerSetup()
    {
        // Keeps a repeated call from initialising the SDK twice. After a failed set-up the task is
        // still open, so a further call goes through the checks again.
        if (trackerReady.Task.IsCompleted) return Task.CompletedTask;
        // Missing event keys are logged and set-up goes on; a missing app id or dev key below
        // stops it.
        if (customizationConfig.CustomEventKeys.Count == 0) logger.Error("CustomEventKeys is empty, please Init in your ProjectInstaller");
        Debug.Log("setting up appsflyer tracker");
        var appId = analyticConfig.AppsflyerAppId;
        var devKey = analyticConfig.appsflyerDevKeyAndroid;
        if (string.IsNullOrEmpty(appId)) throw new InvalidOperationException("Appsflyer can't be initialized, Appsflyer AppId not found");
        if (string.IsNullOrEmpty(devKey)) throw new InvalidOperationException("Appsflyer can't be initialized, Appsflyer DevKey not found");
        // The keys must be handed over before the SDK starts, and readiness is signalled after
        // both calls have returned.
        sdk.InitSdk(devKey, appId);
        sdk.StartSdk();
        trackerReady.TrySetResult(true);
        return trackerReady.Task;
    }

    protected override void SetUserId(string userId) => sdk.SetCustomerUserId(userId);

    protected override void OnChangedProps(Dictionary<string, object> changedProps) => sdk.SetAdditionalData(Texts(changedProps));

    protected override void OnEvent(string eventName, Dictionary<string, object?>? data)
    {
        Debug.Log(eventLines.For(eventName));
        // An event without data is sent with an empty dictionary, so the SDK gets no null here.
        sdk.SendEvent(eventName, data is null ? [] : Texts(data));
    }

    private void TrackIAP(IEvent trackedEvent, Dictionary<string, object>? data)
    {
        // Compares the exact type, so a class derived from IapTransactionDidSucceed would be
        // logged and dropped; TrackAdsRevenue accepts derived events.
        if (trackedEvent.GetType() != typeof(IapTransactionDidSucceed))
        {
            Debug.LogError("trackedEvent in TrackIAP is not of correct type");
            return;
        }
        var purchase = (IapTransactionDidSucceed)trackedEvent;
        // The invariant culture keeps the decimal point on devices set to other languages: 4.99
        // goes out as "4.99", not "4,99". The same text fills the price, purchase and revenue
        // fields.
        var price = purchase.Price.ToString(CultureInfo.InvariantCulture);
        sdk.SendEvent("af_purchase", new()
        {
            ["af_currency"] = purchase.CurrencyCode,
            ["af_price"] = price,
            ["af_purchase"] = price,
            ["af_revenue"] = price,
            ["af_content_id"] = purchase.OfferSku,
        });
    }

    /// <summary>
    /// Reads its values from the typed event and leaves data unused; the parameter is there to fit
    /// EventDelegate.
    /// </summary>
    private void TrackAdsRevenue(IEvent trackedEvent, Dictionary<string, object>? data)
    {
        if (trackedEvent is not AdsRevenueEvent revenue)
        {
            Debug.LogError("trackedEvent in AdsRevenue is not of correct type");
            return;
        }
        // These describe the ad itself; the amount, currency and networks travel in AdRevenueData.
        // Each event counts as one ad, hence the fixed quantity.
        var additionalParameters = new Dictionary<string, string>
        {
            ["ad_unit"] = revenue.AdUnit,
            ["ad_type"] = revenue.AdFormat,
            ["placement"] = revenue.Placement,
            ["af_quantity"] = "1",
        };
        // The revenue source id is mapped to the SDK's network code; a source without a mapping
        // goes out as Custom.
        var adRevenue = new AdRevenueData(revenue.AdNetwork, MediationNetworkOf(revenue.AdsRevenueSourceId), revenue.Currency, revenue.Revenue);
        sdk.LogAdRevenue(adRevenue, additionalParameters);
    }

    private static Dictionary<string, string?> Texts<T>(Dictionary<string, T> values)
    {
        var texts = new Dictionary<string, string?>(values.Count);
        // Fills a new dictionary and leaves the caller's unchanged. Convert.ToString gives 1.5 as
        // "1.5", true as "True" and null as empty text, so a null value keeps its key.
        foreach (var (key, value) in values) texts.Add(key, Convert.ToString(value, CultureInfo.InvariantCulture));
        return texts;
    }
}
