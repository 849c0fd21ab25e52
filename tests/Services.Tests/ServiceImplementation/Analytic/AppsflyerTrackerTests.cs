/*
 * Checks what AppsflyerTracker passes to the AppsFlyer SDK for events, user properties, purchases
 * and ad revenue. Most tests build a Stage, which wires a tracker to the bus of an AnalyticsStage
 * and starts the analytics service. They then track something through that service and compare the
 * calls recorded in Sdk.Log. The tests for set-up and for missing renaming build the tracker by
 * hand, because the Stage adds a renaming and clears the set-up calls from the log.
 */
using System.Globalization;
using Engine.Diagnostics;
using Services.Core.AnalyticServices;
using Services.Core.AnalyticServices.CommonEvents;
using Services.Sdk.AppsFlyer;
using Services.ServiceImplementation.Analytic.AppsFlyer;
using Services.Tests.Core.AnalyticServices;

namespace Services.Tests.ServiceImplementation.Analytic;

public sealed class AppsflyerTrackerTests
{
    /// <summary>
    /// Holds a tracker on a started analytics service, with defaults for the key and app id so that
    /// a test can blank one of them. Disposing it disposes the AnalyticsStage.
    /// </summary>
    private sealed class Stage : IDisposable
    {
        public Stage(string devKey = "dev-key", string appId = "com.test.app")
        {
            var config = new AnalyticConfig { appsflyerDevKeyAndroid = devKey, AppsflyerAppId = appId };
            // This one entry makes GameLaunched go out as af_launch. It also keeps CustomEventKeys
            // from being empty, which the tracker reports as an error.
            Customization.CustomEventKeys["GameLaunched"] = "af_launch";
            Tracker = new AppsflyerTracker(Logger, Analytics.Bus, config, Customization, Sdk);
            Analytics.Service.Start();
            // The calls made by set-up and start are forgotten here, so a test can expect exactly
            // the calls that its own tracking causes.
            Sdk.Log.Clear();
        }

        public AnalyticsStage Analytics { get; } = new();

        public AnalyticsEventCustomizationConfig Customization { get; } = new();

        public RecordingLog Logger { get; } = new();

        public AppsFlyerSdk Sdk { get; } = new();

        public AppsflyerTracker Tracker { get; }

        public void Dispose() => Analytics.Dispose();
    }

    [Fact]
    public void Set_up_initialises_and_starts_the_SDK_and_the_SDK_reports_its_start_on_a_later_frame()
    {
        using var analytics = new AnalyticsStage();
        var sdk = new AppsFlyerSdk { FramesToStart = 2 };
        var startedAt = -1;
        var frame = 0;
        // The handler captures the variable frame and not its value, so it stores the number of
        // the tick during which the SDK reports its start. A startedAt of -1 would mean that the
        // event was never raised.
        sdk.Started += () => startedAt = frame;

        _ = new AppsflyerTracker(new RecordingLog(), analytics.Bus, new AnalyticConfig { appsflyerDevKeyAndroid = "k", AppsflyerAppId = "app" }, new(), sdk);
        for (frame = 1; frame <= 4; frame++) sdk.Tick();

        Assert.Equal(["InitSdk(k, app)", "StartSdk()"], sdk.Log.Calls.Select(call => call.ToString()));
        Assert.True(sdk.IsStarted);
        // With FramesToStart = 2 the event comes on the third tick. The loop runs to 4, so a start
        // that came one tick late would show as 4.
        Assert.Equal(3, startedAt);
    }

    [Fact]
    public void A_purchase_sends_its_price_in_the_invariant_culture_and_no_receipt()
    {
        var culture = CultureInfo.CurrentCulture;
        // German number format writes 2.99 as 2,99, so a price formatted with the current culture
        // would fail the comparison. The finally block puts the old culture back for whatever runs
        // next.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            using var stage = new Stage();

            stage.Analytics.Service.Track(new IapTransactionDidSucceed { CurrencyCode = "EUR", Price = 2.99, OfferSku = "remove_ads", Receipt = "secret" });

            var call = Assert.Single(stage.Sdk.Log.Calls);
            Assert.Equal("SendEvent", call.Method);
            Assert.Equal("af_purchase", call.Arguments[0]);
            // The price is expected under three keys. The pairs are compared as a complete list in
            // order, so an extra entry such as the receipt would fail the test.
            Assert.Equal(
                [("af_currency", "EUR"), ("af_price", "2.99"), ("af_purchase", "2.99"), ("af_revenue", "2.99"), ("af_content_id", "remove_ads")],
                ((Dictionary<string, string?>)call.Arguments[1]!).Select(entry => (entry.Key, entry.Value)));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Five sources have a network code of their own. Mopub and an empty source both fall back to
    /// Custom.
    /// </summary>
    [Theory]
    [InlineData(AdRevenueConstants.ARSourceAppLovinMAX, MediationNetwork.ApplovinMax)]
    [InlineData(AdRevenueConstants.ARSourceIronSource, MediationNetwork.IronSource)]
    [InlineData(AdRevenueConstants.ARSourceAdMob, MediationNetwork.GoogleAdMob)]
    [InlineData(AdRevenueConstants.ARSourceEngineAds, MediationNetwork.EngineAds)]
    [InlineData(AdRevenueConstants.ARSourceYandex, MediationNetwork.Yandex)]
    [InlineData(AdRevenueConstants.ARSourceMopub, MediationNetwork.Custom)]
    [InlineData("", MediationNetwork.Custom)]
    public void Ad_revenue_is_logged_with_the_mediation_code_of_its_source(string source, MediationNetwork code)
    {
        using var stage = new Stage();

        stage.Analytics.Service.Track(new AdsRevenueEvent
        {
            AdsRevenueSourceId = source, AdNetwork = "net", AdUnit = "unit-1", AdFormat = "interstitial", Placement = "common_button", Currency = "USD", Revenue = 1.234567,
        });

        var call = Assert.Single(stage.Sdk.Log.Calls);
        Assert.Equal("LogAdRevenue", call.Method);
        Assert.Equal(new AdRevenueData("net", code, "USD", 1.234567), call.Arguments[0]);
        // Ad unit, format and placement travel in the additional dictionary with a fixed quantity
        // of "1", while network, currency and revenue are in the AdRevenueData.
        Assert.Equal(
            new Dictionary<string, string> { ["ad_unit"] = "unit-1", ["ad_type"] = "interstitial", ["placement"] = "common_button", ["af_quantity"] = "1" },
            call.Arguments[1]);
    }

    [Fact]
    public void Events_and_properties_go_out_as_texts_and_an_event_without_data_with_an_empty_dictionary()
    {
        using var stage = new Stage();

        stage.Analytics.Service.UserProperties["LevelMax"] = 12;
        stage.Analytics.Service.UserProperties["Ratio"] = 0.5;
        stage.Analytics.Service.Track(new CustomEvent { EventName = "play_level_3" });
        stage.Analytics.Service.Track(new GameLaunched { InstallId = "i", FirstLaunch = true });

        // Both properties arrive in one SetAdditionalData call ahead of the events, with names
        // turned into snake case, such as LevelMax into level_max. The custom event keeps its name
        // and has nothing after it, which shows the empty dictionary. The boolean appears as True,
        // the .NET text form.
        Assert.Equal(
            [
                "SetAdditionalData level_max=12,ratio=0.5",
                "SendEvent play_level_3 ",
                "SendEvent af_launch install_id=i,first_launch=True",
            ],
            stage.Sdk.Log.Calls.Select(call => call.Method + " " + (call.Method == "SendEvent" ? call.Arguments[0] + " " : "")
                + string.Join(",", ((IEnumerable<KeyValuePair<string, string?>>)call.Arguments[^1]!).Select(entry => entry.Key + "=" + entry.Value))));
    }

    [Fact]
    public void Every_event_logs_its_line_each_time_it_is_sent_renamed_or_not()
    {
        using var stage = new Stage();
        // Lines written during set-up are counted here and skipped below, which leaves the lines
        // of the two rounds.
        var earlier = stage.Analytics.Log.Lines.Count;

        for (var i = 0; i < 2; i++)
        {
            stage.Analytics.Service.Track(new Heartbeat());
            stage.Analytics.Service.Track(new GameLaunched());
        }

        // Two rounds are needed to show that a repeated event logs again. The line carries the
        // name as sent, so GameLaunched appears as af_launch.
        Assert.Equal(
            ["Appsflyer: On Event heartbeat", "Appsflyer: On Event af_launch", "Appsflyer: On Event heartbeat", "Appsflyer: On Event af_launch"],
            stage.Analytics.Log.Lines.Skip(earlier).Where(line => line.Type == LogType.Log).Select(line => line.Text));
    }

    [Fact]
    public void The_user_id_reaches_the_SDK()
    {
        using var stage = new Stage();

        stage.Analytics.Service.UserProperties.UserId = "player-1";

        Assert.Equal("SetCustomerUserId(player-1)", Assert.Single(stage.Sdk.Log.Calls).ToString());
    }

    /// <summary>
    /// Each row blanks one of the two required settings. Two events are tracked afterwards, yet a
    /// single error is expected, so the reason is logged once and not per dropped event. That error
    /// is read from the log of the AnalyticsStage and not from the injected Logger.
    /// </summary>
    [Theory]
    [InlineData("", "com.test.app", "Appsflyer can't be initialized, Appsflyer DevKey not found")]
    [InlineData("dev-key", "", "Appsflyer can't be initialized, Appsflyer AppId not found")]
    public void Without_a_key_nothing_reaches_the_SDK_and_one_line_says_why(string devKey, string appId, string reason)
    {
        using var stage = new Stage(devKey, appId);

        stage.Analytics.Service.Track(new Heartbeat());
        stage.Analytics.Service.Track(new IapTransactionDidSucceed { Price = 1 });

        Assert.Empty(stage.Sdk.Log.Calls);
        Assert.Equal(["AppsflyerTracker cannot start and drops every event: " + reason], stage.Analytics.Log.Of(LogType.Error));
    }

    [Fact]
    public void A_configuration_without_renaming_is_reported()
    {
        using var analytics = new AnalyticsStage();
        var logger = new RecordingLog();

        // The customization is a fresh object without entries, which triggers the error. It is
        // compared with the whole Errors list, so no other error may come with it.
        _ = new AppsflyerTracker(logger, analytics.Bus, new AnalyticConfig { appsflyerDevKeyAndroid = "k", AppsflyerAppId = "a" }, new(), new AppsFlyerSdk());

        Assert.Equal(["CustomEventKeys is empty, please Init in your ProjectInstaller"], logger.Errors);
    }
}
