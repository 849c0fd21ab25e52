/*
 * Checks the calls FirebaseAnalyticTracker makes to the Firebase Analytics SDK, and when it makes
 * them. The tracker holds events and properties until the remote configuration has been fetched,
 * and sends them on its own Tick, so a test sets the fetched flag, tracks something, ticks and
 * then reads Calls. If the fetch takes longer than the configured wait, held calls are dropped.
 * Other tests cover the name and value rules, the parameter kinds, the log lines and the hiding of
 * receipts.
 */
using Services.Core.AnalyticServices;
using Services.Core.AnalyticServices.CommonEvents;
using Services.Sdk.FirebaseAnalytics;
using Services.ServiceImplementation.Analytic.Firebase;
using Services.ServiceImplementation.RemoteConfig;
using Services.Tests.Core.AnalyticServices;

namespace Services.Tests.ServiceImplementation.Analytic;

public sealed class FirebaseAnalyticTrackerTests
{
    /// <summary>
    /// Stands in for the remote configuration, with the fetched flag under the test's control. The
    /// getters hand back the default they are given. WhenConfigFetched throws, so a tracker that
    /// subscribed instead of reading the flag would fail the tests.
    /// </summary>
    private sealed class ScriptedRemoteConfig : IRemoteConfig
    {
        public bool IsConfigFetchedSucceed { get; set; }

        public string GetRemoteConfigStringValue(string key, string defaultValue) => defaultValue;

        public bool GetRemoteConfigBoolValue(string key, bool defaultValue) => defaultValue;

        public long GetRemoteConfigLongValue(string key, long defaultValue) => defaultValue;

        public double GetRemoteConfigDoubleValue(string key, double defaultValue) => defaultValue;

        public int GetRemoteConfigIntValue(string key, int defaultValue) => defaultValue;

        public float GetRemoteConfigFloatValue(string key, float defaultValue) => defaultValue;

        public void WhenConfigFetched(Action action) => throw new NotSupportedException();
    }

    private sealed class Stage : IDisposable
    {
        /// <summary>
        /// The default of 120 s is far longer than a test runs, so the wait does not expire by
        /// accident. The test of the timeout passes 0.
        /// </summary>
        public Stage(double fetchWaitSeconds = 120)
        {
            Tracker = new FirebaseAnalyticTracker(
                Analytics.Bus, RemoteConfig, Logger, new AnalyticConfig { firebaseFetchWaitSeconds = fetchWaitSeconds }, new(), Sdk);
            Analytics.Service.Start();
        }

        public AnalyticsStage Analytics { get; } = new();

        public ScriptedRemoteConfig RemoteConfig { get; } = new();

        public RecordingLog Logger { get; } = new();

        public FirebaseAnalyticsSdk Sdk { get; } = new();

        public FirebaseAnalyticTracker Tracker { get; }

        public IAnalyticServices Service => Analytics.Service;

        /// <summary>Fetches the remote configuration, runs a frame and forgets the calls made so far.</summary>
        public void FetchAndSettle()
        {
            RemoteConfig.IsConfigFetchedSucceed = true;
            Tracker.Tick();
            Sdk.Log.Clear();
        }

        /// <summary>
        /// Writes each SDK call as one line of text, the method name followed by its arguments. The
        /// runtime type is shown with each value, so 3:Int32 and 3:Int64 differ in a comparison.
        /// </summary>
        public IEnumerable<string> Calls => Sdk.Log.Calls.Select(call => call.Method + " " + string.Join(" ", call.Arguments.Select(Shown)));

        /// <summary>
        /// A parameter array becomes a bracketed list such as [level:Int64=3], and a single
        /// argument becomes value:Type. A null argument gives a lone colon.
        /// </summary>
        private static string Shown(object? argument) => argument is Parameter[] parameters
            ? "[" + string.Join(", ", parameters.Select(p => $"{p.Name}:{p.Value.GetType().Name}={p.Value}")) + "]"
            : argument + ":" + argument?.GetType().Name;

        public void Dispose() => Analytics.Dispose();
    }

    /// <summary>
    /// The rules run in the order null, length, first letter, special characters, reserved prefix,
    /// and the first one broken gives the result. A name of 40 characters passes and one of 41 does
    /// not. The row starting with 1- breaks three rules and reports its length, and firebase-x
    /// reports its hyphen before its prefix.
    /// </summary>
    [Theory]
    [InlineData(null, "Name is null")]
    [InlineData("a234567890123456789012345678901234567890", "Valid")]
    [InlineData("a2345678901234567890123456789012345678901", "Name is too long")]
    [InlineData("1-too-long-and-not-a-letter-first-and-special", "Name is too long")]
    [InlineData("", "Name does not start with letter")]
    [InlineData("3d_level", "Name does not start with letter")]
    [InlineData("_level", "Name does not start with letter")]
    [InlineData("level-start", "Name contains special characters")]
    [InlineData("firebase-x", "Name contains special characters")]
    [InlineData("firebase_x", "Name is reserved from google")]
    [InlineData("google_x", "Name is reserved from google")]
    [InlineData("ga_x", "Name is reserved from google")]
    [InlineData("Enter_SettingPopup", "Valid")]
    public void Names_are_checked_rule_by_rule_in_order(string? name, string result)
    {
        Assert.Equal(result, FirebaseExtension.IsNameValid(name));
    }

    [Fact]
    public void Nothing_is_sent_before_the_fetch_and_everything_in_order_on_the_frame_after_it()
    {
        using var stage = new Stage();
        stage.Service.UserProperties.UserId = "p1";
        stage.Service.UserProperties["LastPlacement"] = "home";
        stage.Service.Track(new CustomEvent { EventName = "Enter_Home" });
        // This tick comes before the fetch, so it must send nothing and must keep what is held.
        stage.Tracker.Tick();
        Assert.Empty(stage.Sdk.Log.Calls);

        stage.RemoteConfig.IsConfigFetchedSucceed = true;
        stage.Service.Track(new Heartbeat());
        // The fetched flag alone does not make Track send at once. The heartbeat waits for the
        // next tick behind the older events, which keeps the order.
        Assert.DoesNotContain(stage.Calls, call => call.Contains("heartbeat"));
        stage.Tracker.Tick();

        var calls = stage.Calls.ToList();
        Assert.Contains("LogEvent game_launched:String [install_id:String=" + stage.Analytics.Device.InstallId + ", first_launch:String=true]", calls);
        Assert.Contains("SetUserId p1:String", calls);
        // The user id goes out twice, plainly through SetUserId and as a user property. Property
        // values are JSON text, so a string keeps its quotes while install_age is a bare 0.
        Assert.Contains("SetUserProperty user_id:String \"p1\":String", calls);
        Assert.Contains("SetUserProperty last_placement:String \"home\":String", calls);
        Assert.Contains("SetUserProperty install_age:String 0:String", calls);
        // Keeps the first two words of each LogEvent line and cuts at the colon, so "LogEvent
        // Enter_Home:String" becomes "LogEvent Enter_Home". What is left is the order of the
        // events.
        Assert.Equal(["LogEvent game_launched", "LogEvent Enter_Home", "LogEvent heartbeat"], calls.Where(c => c.StartsWith("LogEvent")).Select(c => string.Join(" ", c.Split(' ').Take(2)).Split(':')[0]));
    }

    /// <summary>
    /// Each row has a label, an event and the expected line from Calls. A lone property is passed
    /// as a name and a value, while several go as one parameter array. The integer 3 stays Int32
    /// when alone but is Int64 in the array, a float becomes a Double, and booleans go as
    /// lower-case text. A null or empty property list sends the name alone.
    /// </summary>
    public static TheoryData<string, IEvent, string> Parameters => new()
    {
        { "one boolean goes as text", new CustomEvent { EventName = "e", EventProperties = new() { ["won"] = true } }, "LogEvent e:String won:String true:String" },
        { "one 32-bit integer", new CustomEvent { EventName = "e", EventProperties = new() { ["level"] = 3 } }, "LogEvent e:String level:String 3:Int32" },
        { "one float widens", new CustomEvent { EventName = "e", EventProperties = new() { ["ratio"] = 0.5f } }, "LogEvent e:String ratio:String 0.5:Double" },
        { "one empty value goes as JSON", new CustomEvent { EventName = "e", EventProperties = new() { ["none"] = null } }, "LogEvent e:String none:String null:String" },
        {
            "several values keep their kinds", new CustomEvent { EventName = "e", EventProperties = new() { ["level"] = 3, ["time"] = 2L, ["ratio"] = 0.5f, ["name"] = "x", ["won"] = false } },
            "LogEvent e:String [level:Int64=3, time:Int64=2, ratio:Double=0.5, name:String=x, won:String=false]"
        },
        { "no properties", new CustomEvent { EventName = "e" }, "LogEvent e:String" },
        { "an empty property list", new CustomEvent { EventName = "e", EventProperties = [] }, "LogEvent e:String" },
        { "a 100-character value passes", new CustomEvent { EventName = "e", EventProperties = new() { ["v"] = new string('x', 100) } }, "LogEvent e:String v:String " + new string('x', 100) + ":String" },
    };

    [Theory]
    [MemberData(nameof(Parameters))]
    public void Values_go_out_as_the_SDK_parameter_kinds(string rule, IEvent trackedEvent, string expected)
    {
        using var stage = new Stage();
        stage.FetchAndSettle();

        stage.Service.Track(trackedEvent);
        stage.Tracker.Tick();

        // Asserting on a boolean allows a message of its own, so a failure shows the row's label
        // and the calls that were made.
        Assert.True(stage.Calls.SequenceEqual([expected]), rule + ": " + string.Join(" | ", stage.Calls));
    }

    /// <summary>
    /// The rows break the event name, a property name and a value length in turn. The value of 101
    /// characters is one above the longest that passes.
    /// </summary>
    [Theory]
    [InlineData("bad-name", "e", 1, "Firebase: Event name error: bad-name Name contains special characters")]
    [InlineData("e", "bad-key", 1, "Parameter name error: [bad-key, 1] Name contains special characters")]
    [InlineData("e", "long", 101, "Parameter value error: {value} Parameter too long")]
    public void A_faulty_name_or_value_blocks_the_whole_event_with_one_error(string eventName, string key, int length, string error)
    {
        using var stage = new Stage();
        stage.FetchAndSettle();
        // For the key "long" the number is the length of a text to build. For other keys the
        // number itself is the value, which gives the 1 in the message for bad-key.
        object value = key == "long" ? new string('x', length) : length;

        // The valid property "ok" goes along to show that a fault in one part stops the whole
        // event and not just the faulty parameter.
        stage.Service.Track(new CustomEvent { EventName = eventName, EventProperties = new() { ["ok"] = 1, [key] = value } });
        stage.Tracker.Tick();

        Assert.Empty(stage.Sdk.Log.Calls);
        Assert.Equal([error.Replace("{value}", value.ToString())], stage.Logger.Errors);
    }

    [Fact]
    public void Every_sent_event_logs_its_line_each_time_with_its_parameters_when_it_has_a_dictionary()
    {
        using var stage = new Stage();
        stage.FetchAndSettle();
        var earlier = stage.Logger.Lines.Count;

        for (var i = 0; i < 2; i++)
        {
            stage.Service.Track(new Heartbeat());
            stage.Service.Track(new CustomEvent { EventName = "Enter_Home" });
            stage.Service.Track(new CustomEvent { EventName = "Enter_Home", EventProperties = new() { ["from"] = "map" } });
        }
        stage.Tracker.Tick();

        // The heartbeat has no data but still prints {}, while a custom event without a property
        // list prints its name alone. The round is expected twice, so repeated events are logged
        // again.
        string[] round = ["log: Firebase: OnEvent - heartbeat - {}", "log: Firebase: OnEvent - Enter_Home", "log: Firebase: OnEvent - Enter_Home - {\"from\":\"map\"}"];
        Assert.Equal([.. round, .. round], stage.Logger.Lines.Skip(earlier));
    }

    [Fact]
    public void A_purchase_sends_its_receipt_to_the_SDK_and_never_to_the_log()
    {
        using var stage = new Stage();
        stage.FetchAndSettle();

        stage.Service.Track(new IapTransactionDidSucceed { Receipt = "secret-receipt", CurrencyCode = "USD", Price = 0.99, OfferSku = "remove_ads" });
        // A receipt of 120 characters is over the limit of 100, so this purchase is blocked and
        // its error has to name the value without showing it.
        stage.Service.Track(new IapTransactionDidSucceed { Receipt = new string('s', 120) });
        stage.Tracker.Tick();

        // Assert.Single also proves that the second purchase did not reach the SDK.
        Assert.Contains("receipt:String=secret-receipt", Assert.Single(stage.Calls));
        Assert.Contains(stage.Logger.Lines, line => line.Contains("iap_transaction_did_succeed") && line.Contains("(receipt hidden)"));
        Assert.Equal(["Parameter value error: (receipt hidden) Parameter too long"], stage.Logger.Errors);
        // Looks for both receipts. A run of five s is enough to detect even a shortened copy of
        // the long one.
        Assert.DoesNotContain(stage.Logger.Lines, line => line.Contains("secret-receipt") || line.Contains("sssss"));
    }

    [Fact]
    public void Without_a_fetch_in_time_the_held_calls_are_dropped_with_one_line_until_a_fetch_succeeds()
    {
        // With a wait of 0 s the first tick already counts as too late, so the test needs no real
        // delay.
        using var stage = new Stage(fetchWaitSeconds: 0);
        stage.Service.Track(new Heartbeat());

        stage.Tracker.Tick();
        stage.Service.Track(new FocusOut());
        stage.Tracker.Tick();

        // Two ticks and two events pass without a fetch, yet one warning is expected.
        Assert.Equal(["Firebase: the remote configuration was not fetched within 0 s; analytics calls are dropped until it is"], stage.Logger.Warnings);
        stage.RemoteConfig.IsConfigFetchedSucceed = true;
        Assert.Empty(stage.Sdk.Log.Calls);
        stage.Service.Track(new FocusIn());
        stage.Tracker.Tick();
        // After the fetch just the new event goes out. The heartbeat and focus_out were dropped
        // and are not sent later.
        Assert.Equal(["LogEvent focus_in:String"], stage.Calls);
    }
}
