/*
 * Describes how tracked events reach the trackers: what is held back before start, in which order
 * events and changed user properties arrive, how names are built, and what one failing tracker
 * does to the rest. Each delivery test builds an AnalyticsStage, adds recording trackers to its
 * bus and compares their call lists, in which "props", "event", "user" and "handler" lines appear
 * in arrival order. Trackers are often added after Start, which keeps the launch record and
 * start-up properties out of the list.
 */
using Engine.Diagnostics;
using Services.Core.AnalyticServices;
using Services.Core.AnalyticServices.CommonEvents;

namespace Services.Tests.Core.AnalyticServices;

public sealed class AnalyticServicesTests
{
    /// <summary>
    /// Class and field names become snake case, so LevelNumber is sent as level_number; placememt
    /// is already lower case and keeps its spelling.
    /// </summary>
    private sealed class LevelStartEvent : IEvent
    {
        public int LevelNumber = 3;
        public string placememt = "home";
    }

    /// <summary>
    /// Both fields turn into level_id, which makes the event impossible to send with distinct keys.
    /// </summary>
    private sealed class ClashingNamesEvent : IEvent
    {
        public int LevelId = 1;
        public int level_id = 2;
    }

    [Fact]
    public void Events_tracked_before_start_arrive_at_start_in_call_order_then_the_launch_record_with_the_start_up_properties_first()
    {
        using var stage = new AnalyticsStage();
        var tracker = stage.Tracker();
        stage.Service.Track(new FocusOut());
        stage.Service.Track(new Heartbeat());
        // The tracker is already listening, so an empty list shows that the service itself holds
        // events until Start.
        Assert.Empty(tracker.Calls);

        stage.Service.Start();
        // The repeated Start must change nothing: the expected list has a single game_launched.
        stage.Service.Start();

        var events = tracker.Calls.Where(call => call.StartsWith("event ")).ToList();
        Assert.Equal(["event focus_out {}", "event heartbeat {}", $"event game_launched {{install_id={stage.Device.InstallId},first_launch=True}}"], events);
        // Properties set at start-up count as changed, so they go out ahead of the first held
        // event.
        Assert.StartsWith("props ", tracker.Calls[0]);
        Assert.Contains("install_id=" + stage.Device.InstallId, tracker.Calls[0]);
        Assert.Contains("device_locale=", tracker.Calls[0]);
        Assert.Equal("event focus_out {}", tracker.Calls[1]);
    }

    [Fact]
    public void A_changed_property_travels_once_with_the_next_event()
    {
        using var stage = new AnalyticsStage();
        stage.Service.Start();
        var tracker = stage.Tracker();

        stage.Service.UserProperties["LevelMax"] = 4;
        stage.Service.Track(new FocusIn());
        stage.Service.Track(new FocusOut());

        // LevelMax is sent just before focus_in and not again before focus_out, because it has not
        // changed in between.
        Assert.Equal(["props level_max=4", "event focus_in {}", "event focus_out {}"], tracker.Calls);
    }

    [Fact]
    public void An_event_tracked_while_one_is_delivered_follows_it_to_every_tracker_with_the_properties_changed_meanwhile()
    {
        using var stage = new AnalyticsStage();
        stage.Service.Start();
        var first = stage.Tracker();
        var second = stage.Tracker();
        // Runs while focus_out is still being delivered, before the second tracker has had it.
        // Delivering the nested event at once would give that tracker focus_in first, so it has to
        // wait its turn. The name check stops the callback from tracking again when focus_in
        // itself arrives.
        first.OnSent = name =>
        {
            if (name != "focus_out") return;
            stage.Service.UserProperties["LastScreen"] = "home";
            stage.Service.Track(new FocusIn());
        };

        stage.Service.Track(new FocusOut());

        string[] expected = ["event focus_out {}", "props last_screen=home", "event focus_in {}"];
        Assert.Equal(expected, first.Calls);
        Assert.Equal(expected, second.Calls);
    }

    [Fact]
    public void Writing_the_user_id_reaches_every_tracker_at_once()
    {
        using var stage = new AnalyticsStage();
        stage.Service.Start();
        var tracker = stage.Tracker();

        stage.Service.UserProperties.UserId = "player-7";

        // The id arrives without any event being tracked, unlike other properties, which wait for
        // the next one.
        Assert.Equal(["user player-7"], tracker.Calls);
    }

    /// <summary>
    /// Columns are the rule's label, a change to the tracker's config or handlers, the event, and
    /// the exact calls expected. Rename keys use the C# names, such as LevelNumber, while the
    /// include list uses the final name, such as level_start_event. The cases also fix precedence:
    /// a special handler wins over ignoring, and ignoring wins over renaming.
    /// </summary>
    public static TheoryData<string, Action<AnalyticsEventCustomizationConfig, RecordingTracker>, IEvent, string[]> NamingCases => new()
    {
        {
            "snake case of the class and its fields", (_, _) => { }, new LevelStartEvent(),
            ["event level_start_event {level_number=3,placememt=home}"]
        },
        {
            "renamed class and field", (config, _) => { config.CustomEventKeys["LevelStartEvent"] = "level_start"; config.CustomEventKeys["LevelNumber"] = "level"; },
            new LevelStartEvent(), ["event level_start {level=3,placememt=home}"]
        },
        {
            "ignore beats rename", (config, _) => { config.IgnoreEvents.Add(typeof(LevelStartEvent)); config.CustomEventKeys["LevelStartEvent"] = "level_start"; },
            new LevelStartEvent(), []
        },
        {
            "special handler beats ignore", (config, tracker) => { config.IgnoreEvents.Add(typeof(LevelStartEvent)); tracker.SpecialHandlers.Add(typeof(LevelStartEvent)); },
            new LevelStartEvent(), ["handler LevelStartEvent"]
        },
        {
            "custom events go out unchanged", (config, _) => config.CustomEventKeys["Enter_SettingPopup"] = "renamed",
            new CustomEvent { EventName = "Enter_SettingPopup", EventProperties = new() { ["ScreenName"] = "Setting" } },
            ["event Enter_SettingPopup {ScreenName=Setting}"]
        },
        {
            "custom event without properties", (_, _) => { }, new CustomEvent { EventName = "play_level_3" }, ["event play_level_3"]
        },
        { "custom event without a name is dropped", (_, _) => { }, new CustomEvent(), [] },
        {
            "include list keeps only its names", (config, _) => config.IncludeEvents.Add("heartbeat"), new LevelStartEvent(), []
        },
        {
            "include list lets its names pass", (config, _) => config.IncludeEvents.Add("level_start_event"), new LevelStartEvent(),
            ["event level_start_event {level_number=3,placememt=home}"]
        },
        {
            "inherited fields come after the record's own", (_, _) => { }, new SessionStarted { InstallId = "i" },
            ["event session_started {install_id=i,first_launch=False}"]
        },
    };

    [Theory]
    [MemberData(nameof(NamingCases))]
    public void Names_follow_the_tracker_rules(string rule, Action<AnalyticsEventCustomizationConfig, RecordingTracker> arrange, IEvent trackedEvent, string[] expected)
    {
        using var stage = new AnalyticsStage();
        stage.Service.Start();
        var config = new AnalyticsEventCustomizationConfig();
        var tracker = stage.Tracker(config);
        // Runs after the tracker has been given the config, so the tracker must look its rules up
        // when an event arrives, not copy them at construction.
        arrange(config, tracker);

        stage.Service.Track(trackedEvent);

        // The message carries the rule's label and the actual calls, which a plain sequence
        // comparison would not name.
        Assert.True(expected.SequenceEqual(tracker.Calls), rule + ": " + string.Join(" | ", tracker.Calls));
    }

    [Fact]
    public void Two_members_with_one_name_fail_that_tracker_only_and_the_error_is_logged()
    {
        using var stage = new AnalyticsStage();
        stage.Service.Start();
        var first = stage.Tracker();
        var second = stage.Tracker();

        stage.Service.Track(new ClashingNamesEvent());
        stage.Service.Track(new Heartbeat());

        Assert.Equal(["event heartbeat {}"], first.Calls);
        Assert.Equal(["event heartbeat {}"], second.Calls);
        // One exception per tracker: each builds the names itself and fails by itself, and both go
        // on to receive the heartbeat.
        Assert.Equal(2, stage.Log.Of(LogType.Exception).Count());
    }

    [Fact]
    public void A_tracker_that_cannot_start_drops_its_events_with_one_log_line_and_the_others_still_receive_them()
    {
        using var stage = new AnalyticsStage();
        // The set-up throws straight away, yet neither this call nor Start may let the exception
        // out.
        var broken = stage.Tracker(setup: () => throw new InvalidOperationException("no key"));
        var working = stage.Tracker();
        stage.Service.Start();

        for (var i = 0; i < 3; i++) stage.Service.Track(new Heartbeat());

        Assert.Empty(broken.Calls);
        // Counts heartbeats only, since this tracker also receives the launch record and start-up
        // properties.
        Assert.Equal(3, working.Calls.Count(call => call == "event heartbeat {}"));
        // Four events are dropped, the launch record and three heartbeats, but a single line
        // reports it.
        Assert.Equal(["RecordingTracker cannot start and drops every event: no key"], stage.Log.Of(LogType.Error));
    }

    [Fact]
    public void Events_wait_for_a_tracker_that_becomes_ready_later_and_keep_their_order()
    {
        using var stage = new AnalyticsStage();
        var late = new TaskCompletionSource();
        var tracker = stage.Tracker(setup: () => late.Task);
        stage.Service.Start();
        stage.Service.Track(new FocusOut());
        stage.Service.Track(new FocusIn());
        Assert.Empty(tracker.Calls);

        // Releases the held events. The assertion follows without waiting, so they must be
        // delivered before SetResult returns.
        tracker.Ready.SetResult(true);

        // Property lines are filtered out and the launch record is cut to its name, because its
        // install id differs between runs. It comes first because Start ran before the two Track
        // calls.
        Assert.Equal(["event game_launched", "event focus_out {}", "event focus_in {}"], tracker.Calls.Where(c => c.StartsWith("event")).Select(c => c.StartsWith("event game_launched") ? "event game_launched" : c));
    }

    /// <summary>
    /// Only an object with a non-empty TransactionID is unwrapped to its payload. An empty or
    /// absent id, a JSON array, plain text and an empty string come back as they were, without an
    /// exception.
    /// </summary>
    public static TheoryData<string, string> Receipts => new()
    {
        { """{"Store":"GooglePlay","TransactionID":"t-1","Payload":"payload-1"}""", "payload-1" },
        { """{"Store":"GooglePlay","TransactionID":"","Payload":"payload-1"}""", """{"Store":"GooglePlay","TransactionID":"","Payload":"payload-1"}""" },
        { """{"Store":"GooglePlay","Payload":"payload-1"}""", """{"Store":"GooglePlay","Payload":"payload-1"}""" },
        { "not json at all", "not json at all" },
        { "[1,2]", "[1,2]" },
        { "", "" },
    };

    [Theory]
    [MemberData(nameof(Receipts))]
    public void A_store_receipt_is_replaced_by_its_payload_and_anything_else_passes_unchanged(string receipt, string expected)
    {
        using var log = new LogCapture();

        Assert.Equal(expected, BaseTracker.CheckReceiptFormat(receipt));
        // Expects one warning when the receipt was replaced and none when it passed unchanged.
        Assert.Equal(expected != receipt ? 1 : 0, log.Of(LogType.Warning).Count(line => line.StartsWith("[AnalyticService BaseTracker] Wrong receipt")));
    }

    [Fact]
    public void A_special_purchase_handler_gets_the_normalised_receipt()
    {
        using var stage = new AnalyticsStage();
        stage.Service.Start();
        var tracker = stage.Tracker();
        tracker.SpecialHandlers.Add(typeof(IapTransactionDidSucceed));

        stage.Service.Track(new IapTransactionDidSucceed { Receipt = """{"Store":"s","TransactionID":"t","Payload":"p"}""" });

        // The handler sees "p" instead of the JSON wrapper, so the receipt is unwrapped before
        // special handlers run.
        Assert.Equal(["handler IapTransactionDidSucceed p"], tracker.Calls);
    }
}
