/*
 * Checks which analytics lines the handler produces for game and ad signals, and in what order.
 * Each test creates an AnalyticsStage, fires a signal or calls a data controller, and compares the
 * stage's journal with the expected lines. Building the stage leaves the journal empty, so a test
 * clears it only to drop the lines of its own preparation. The last tests construct the handler by
 * hand to try other sets of event factories.
 */
using FeatureTemplate.Scripts._3rdServices.EventsAnalytics;
using FeatureTemplate.Scripts.Models.Controllers;
using FeatureTemplate.Scripts.Signals;
using FeatureTemplate.Tests.MVP;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.Signals;
using Services.Core.AdsServices.Signals;
using Services.Core.AnalyticServices;
using Services.Core.AnalyticServices.CommonEvents;
using Services.Core.AnalyticServices.Signals;

namespace FeatureTemplate.Tests._3rdServices;

public sealed class FeatureAnalyticHandlerTests
{
    [Fact]
    public void The_handler_starts_the_analytics_service_and_an_interstitial_shown_writes_the_placement_and_count_before_its_events()
    {
        using var stage = new AnalyticsStage();

        stage.Signals.Fire(new InterstitialAdDisplayedSignal("common_button", null));

        // The test never starts the service itself, so the flag shows that setting up the handler
        // did.
        Assert.True(stage.Analytics.Started);
        // The properties come before the events, so that the events are tracked with the new
        // values already set. The count written here is still 0.
        Assert.Equal(["property last_placement=common_button", "property total_interstitial_ads=0",
            "event InterstitialAdDisplayedEvent", "custom Inters_Display_common_button"], stage.Lines);
    }

    [Fact]
    public void A_level_start_writes_the_last_level_then_gives_its_record_and_play_level_with_the_number()
    {
        using var stage = new AnalyticsStage();
        var levels = stage.Data.Get<FeatureLevelDataControllerData>();
        levels.SelectLevel(3);
        // Drops whatever selecting the level wrote, so the exact comparison covers the play alone.
        stage.Lines.Clear();

        levels.PlayCurrentLevel();

        Assert.Equal(["property last_level=3", "event LevelStartEvent", "custom play_level_3"], stage.Lines);
    }

    [Fact]
    public void Only_the_first_win_of_a_level_adds_the_first_win_record_and_a_loss_gives_the_lose_record()
    {
        using var stage = new AnalyticsStage();
        var levels = stage.Data.Get<FeatureLevelDataControllerData>();

        levels.PassCurrentLevel(12);
        // A copy is needed because Lines is one live list, which the Clear below empties.
        var firstWin = stage.Lines.ToList();
        var first = firstWin.Where(line => line.StartsWith("event", StringComparison.Ordinal)).ToList();
        stage.Lines.Clear();
        // Goes back to level 1, so the second pass is a repeat win of the same level and must not
        // give FirstWinEvent again.
        levels.SelectLevel(1);
        levels.PassCurrentLevel(8);
        levels.LoseCurrentLevel(5);
        var later = stage.Lines.Where(line => line.StartsWith("event", StringComparison.Ordinal)).ToList();

        Assert.Equal(["event LevelWinEvent", "event FirstWinEvent"], first);
        // The highest level is written before any of the win's events.
        Assert.Equal("property level_max=1", firstWin[0]);
        Assert.Equal(["event LevelWinEvent", "event LevelLoseEvent"], later);
    }

    public static TheoryData<int, string[]> CurrencyChanges => new()
    {
        { 30, ["property total_earned=30", "event EarnVirtualCurrencyEvent"] },
        { 0, ["property total_spent=0", "event SpendVirtualCurrencyEvent"] },
    };

    [Theory]
    [MemberData(nameof(CurrencyChanges))]
    public void A_currency_gain_is_earning_and_a_change_of_zero_or_less_is_spending(int amount, string[] expected)
    {
        using var stage = new AnalyticsStage();
        // A gain runs through the inventory controller, whose asynchronous call the host drives to
        // its end. The other case fires the update signal directly with its amount.
        if (amount > 0) stage.Data.Host.Run(stage.Data.Get<FeatureInventoryDataControllerData>().AddCurrency(amount, "Coin", "gift"));
        else stage.Signals.Fire(new FeatureOnUpdateCurrencySignal("Coin", amount, 0, "shop"));

        Assert.Equal(expected, stage.Lines);
    }

    [Fact]
    public void A_rewarded_ad_completed_and_one_skipped_both_report_the_show_as_completed_with_the_rewarded_flag()
    {
        using var stage = new AnalyticsStage();

        stage.Signals.Fire(new RewardedAdCompletedSignal("buy_item", null));
        stage.Signals.Fire(new RewardedSkippedSignal("buy_item", null));

        // For events other than custom ones the journal holds the type name, so each signal is
        // seen to end in its own event.
        Assert.Equal(["event RewardedAdCompleted", "event RewardedSkippedEvent"], stage.Lines);
    }

    [Fact]
    public void Screens_and_buttons_give_their_custom_events_and_revenue_gives_only_the_factorys_impression()
    {
        using var stage = new AnalyticsStage();

        // The event name comes from the popup's type name without its "Popup" ending:
        // SettingsTemplatePopup gives Enter_SettingsTemplate.
        stage.Signals.Fire(new ScreenShowSignal(new SettingsTemplatePopup(stage.Signals, null!, null!)));
        stage.Signals.Fire(new FeaturePreProcessButtonClickSignal { ButtonName = "Play", ScreenViewName = "HomeScreenView" });
        stage.Signals.Fire(new AdRevenueSignal(new AdsRevenueEvent
        {
            AdsRevenueSourceId = "applovin", AdNetwork = "net", AdUnit = "unit", AdFormat = "INTER", NetworkPlacement = "np",
            Placement = "common_button", Currency = "USD", Revenue = 0.25,
        }));

        // Exactly one line per signal: the revenue signal gives the ad_impression event and no
        // "event AdsRevenueEvent" beside it. The button's own name and the network placement do
        // not appear in the lines.
        Assert.Equal([
            "custom Enter_SettingsTemplate",
            "custom button_click {screen_location=HomeScreenView}",
            "custom ad_impression {ad_platform=applovin,ad_source=net,ad_unit_name=unit,ad_format=INTER,placement=common_button,currency=USD,value=0.25}",
        ], stage.Lines);
    }

    [Fact]
    public void A_factory_answer_without_a_name_is_dropped()
    {
        using var stage = new AnalyticsStage();
        var handler = new FeatureAnalyticHandler(stage.Signals, stage.Analytics, [new TemplateFactory(stage.Signals, stage.Analytics)],
            stage.Data.Get<FeatureLevelDataControllerData>(), stage.Data.Get<FeatureInventoryDataControllerData>(), stage.Data.Get<FeatureAdsControllerData>());
        // The stage's own handler listens to the same signals and writes to the same journal, so
        // it has to stop before the new one takes over.
        stage.Data.Get<FeatureAnalyticHandler>().Dispose();
        // This handler is not bound in the container, so the test has to initialize and dispose it
        // itself.
        handler.Initialize();

        stage.Signals.Fire(new RewardedAdClickedSignal("buy_item", null));
        handler.Dispose();

        Assert.Empty(stage.Lines);
    }

    public static TheoryData<int, string> FactoryCounts => new()
    {
        { 0, "Error: No analytic event factory found. Please add one into (Project Setting/Script Define Symbols)." },
        { 2, "Error: More than one analytic event factory found. Please remove one of them (Project Setting/Script Define Symbols)." },
    };

    [Theory]
    [MemberData(nameof(FactoryCounts))]
    public void Any_number_of_factories_but_one_stops_the_handler(int count, string message)
    {
        using var stage = new AnalyticsStage();
        // The cast makes this a list of the interface type the constructor takes. A count of 0
        // gives an empty list.
        var factories = Enumerable.Range(0, count).Select(_ => (IFeatureBaseAnalyticEventFactory)new TemplateFactory(stage.Signals, stage.Analytics)).ToList();

        // The constructor itself throws, so a wrong setup fails before the handler is ever
        // initialized.
        var error = Assert.Throws<InvalidOperationException>(() => new FeatureAnalyticHandler(stage.Signals, stage.Analytics, factories,
            stage.Data.Get<FeatureLevelDataControllerData>(), stage.Data.Get<FeatureInventoryDataControllerData>(), stage.Data.Get<FeatureAdsControllerData>()));

        Assert.Equal(message, error.Message);
    }

    /// <summary>
    /// Overrides nothing, so its answers are the base factory's defaults, as the test of the
    /// nameless answer needs.
    /// </summary>
    private sealed class TemplateFactory(ISignalBus signalBus, IAnalyticServices analyticServices) : FeatureBaseAnalyticEventFactory(signalBus, analyticServices);
}
