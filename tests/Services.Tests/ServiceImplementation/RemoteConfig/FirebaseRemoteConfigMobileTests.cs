/*
 * Checks the remote config service over a simulated SDK, from start-up through fetch and
 * activation to typed reads. Start writes the remote values, lets the test adjust the SDK script
 * and builds the container; the fetch then advances as frames are stepped. Tests therefore wait
 * with StepUntil for something to happen, or step a fixed number of frames to show that nothing
 * does. Until fetch and activation have both succeeded, getters return the caller's default. The
 * last test covers DummyRemoteConfig, which needs no engine.
 */
using Services.Sdk.RemoteConfig;
using Services.ServiceImplementation.RemoteConfig;

namespace Services.Tests.ServiceImplementation.RemoteConfig;

public class FirebaseRemoteConfigMobileTests
{
    /// <summary>
    /// Each value is stored as text, and most serve one parsing case: 99999999999, for example, is
    /// above the int limit of 2147483647 but fits a long.
    /// </summary>
    private const string Values = """
        {
          "interstitial_ad_interval": "30",
          "fraction": "15.5",
          "spaced": " 42 ",
          "too_big": "99999999999",
          "shout": "TRUE",
          "digit": "1",
          "threshold": "2.5",
          "word": "hello",
          "placements": "a, b"
        }
        """;

    [Fact]
    public void Values_read_as_defaults_until_the_fetch_and_by_the_parsing_rules_after_it()
    {
        using var start = new ServicesStart();
        var remote = start.Start(Values);
        // Subscribing before any frame is stepped matters, because the recorder only sees signals
        // raised after this point.
        var fetched = start.Record<RemoteConfigFetchedSucceededSignal>();

        Assert.False(remote.IsConfigFetchedSucceed);
        // The remote value is 30, but the fetch has not finished, so the default comes back.
        Assert.Equal(15, remote.GetRemoteConfigIntValue("interstitial_ad_interval", 15));
        Assert.True(remote.GetRemoteConfigBoolValue("digit", true));
        start.StepUntil(() => remote.IsConfigFetchedSucceed);

        Assert.Same(remote, Assert.Single(fetched).RemoteConfig);
        Assert.Equal(30, remote.GetRemoteConfigIntValue("interstitial_ad_interval", 15));
        // "15.5" is not cut to 15: text that is not a whole number gives the caller's default.
        Assert.Equal(7, remote.GetRemoteConfigIntValue("fraction", 7));
        Assert.Equal(42, remote.GetRemoteConfigIntValue("spaced", 0));
        Assert.Equal(7, remote.GetRemoteConfigIntValue("too_big", 7));
        Assert.Equal(99999999999L, remote.GetRemoteConfigLongValue("too_big", 0));
        Assert.Equal(15.5, remote.GetRemoteConfigDoubleValue("fraction", 0));
        Assert.Equal(2.5f, remote.GetRemoteConfigFloatValue("threshold", 0));
        Assert.Equal(3f, remote.GetRemoteConfigFloatValue("word", 3f));
        Assert.True(remote.GetRemoteConfigBoolValue("shout", false));
        // Bool reads differ from number reads: "1" and "word" give false although the default is
        // true, while an unreadable number gives its default.
        Assert.False(remote.GetRemoteConfigBoolValue("digit", true));
        Assert.False(remote.GetRemoteConfigBoolValue("word", true));
        Assert.Equal("a, b", remote.GetRemoteConfigStringValue("placements", ""));
        Assert.Equal(9, remote.GetRemoteConfigIntValue("not_on_the_server", 9));
        Assert.Equal(
            [
                "log: FirebaseRemoteConfig InitFirebase",
                "log: FirebaseRemoteConfig CheckAndFixDependenciesAsync Available",
                "log: FirebaseRemoteConfig Fetch completed successfully!",
                "log: FirebaseRemoteConfig FetchComplete Success",
            ],
            start.Log.Lines.Take(4));
        // This line ends with the fetch time, which changes on each run, so only its start is
        // compared.
        Assert.StartsWith("log: FirebaseRemoteConfig Remote data loaded and ready (last fetch time ", start.Log.Lines[4]);
    }

    [Fact]
    public void A_waiting_getter_delivers_after_the_fetch()
    {
        using var start = new ServicesStart();
        // The delay keeps the fetch open during the three steps below, so the empty list shows
        // that the getter waits instead of delivering the default 15.
        var remote = start.Start(Values, script => script.FetchDelayMilliseconds = 200);
        var delivered = new List<int>();

        remote.GetRemoteConfigIntValueAsync("interstitial_ad_interval", delivered.Add, 15);
        start.Host.Step(3);
        Assert.Empty(delivered);
        start.StepUntil(() => delivered.Count > 0);

        Assert.Equal([30], delivered);
    }

    [Fact]
    public void Unavailable_dependencies_leave_the_defaults_for_good()
    {
        using var start = new ServicesStart();
        var remote = start.Start(Values, script => script.DependencyStatus = DependencyStatus.UnavailableMissing);
        var delivered = new List<int>();
        remote.GetRemoteConfigIntValueAsync("interstitial_ad_interval", delivered.Add, 15);

        // There is no event to wait for, so a fixed run of frames gives a late delivery the chance
        // to show up. The waiting getter is not called even with its default, while the direct
        // getter still answers 15.
        start.Host.Step(60);

        Assert.False(remote.IsConfigFetchedSucceed);
        Assert.Empty(delivered);
        Assert.Contains("error: Could not resolve all Firebase dependencies: UnavailableMissing", start.Log.Lines);
        Assert.Equal(15, remote.GetRemoteConfigIntValue("interstitial_ad_interval", 15));
    }

    /// <summary>
    /// The task line tells how the fetch task ended, the status and reason lines what the fetch
    /// achieved. A throttled fetch thus logs "completed successfully" and still ends as Failure, so
    /// the first line alone does not mean that values arrived.
    /// </summary>
    [Theory]
    [InlineData(FetchOutcome.Throttled, "log: FirebaseRemoteConfig Fetch completed successfully!", "Failure", "log: FirebaseRemoteConfig Fetch throttled until ")]
    [InlineData(FetchOutcome.Error, "log: FirebaseRemoteConfig Fetch completed successfully!", "Failure", "log: FirebaseRemoteConfig Fetch failed for unknown reason")]
    [InlineData(FetchOutcome.Pending, "log: FirebaseRemoteConfig Fetch completed successfully!", "Pending", "log: FirebaseRemoteConfig Latest Fetch call still pending.")]
    [InlineData(FetchOutcome.Canceled, "log: FirebaseRemoteConfig Fetch canceled.", "Failure", "log: FirebaseRemoteConfig Fetch failed for unknown reason")]
    [InlineData(FetchOutcome.Faulted, "log: FirebaseRemoteConfig Fetch encountered an error.", "Failure", "log: FirebaseRemoteConfig Fetch failed for unknown reason")]
    public void A_fetch_that_does_not_succeed_is_logged_and_never_retried(FetchOutcome outcome, string taskLine, string status, string reasonLine)
    {
        using var start = new ServicesStart();
        var remote = start.Start(Values, script => script.FetchOutcome = outcome);
        var sdk = start.Container.Resolve<RemoteConfigSdk>();

        start.StepUntil(() => start.Log.Lines.Contains($"log: FirebaseRemoteConfig FetchComplete {status}"));
        // The extra frames after the outcome give a retry time to appear in the SDK's call list.
        start.Host.Step(30);

        var lines = start.Log.Lines.ToList();
        var complete = lines.IndexOf($"log: FirebaseRemoteConfig FetchComplete {status}");
        Assert.Equal(taskLine, lines[complete - 1]);
        // Compared by its start because the throttled line goes on with a time.
        Assert.StartsWith(reasonLine, lines[complete + 1]);
        Assert.False(remote.IsConfigFetchedSucceed);
        Assert.Single(sdk.Calls, call => call.StartsWith("FetchAsync", StringComparison.Ordinal));
        // The argument is a zero TimeSpan, which in Firebase is the accepted age of cached values,
        // so the fetch does not settle for older ones.
        Assert.Equal("FetchAsync 00:00:00", sdk.Calls.Single(call => call.StartsWith("FetchAsync", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_failed_activation_is_not_reported_as_a_successful_fetch()
    {
        using var start = new ServicesStart();
        var remote = start.Start(Values, script => script.FailActivation = true);
        var fetched = start.Record<RemoteConfigFetchedSucceededSignal>();

        // The fetch itself works here and only activation fails, so the test waits for the error
        // line; the success flag would never turn true.
        start.StepUntil(() => start.Log.Lines.Any(line => line.StartsWith("error: FirebaseRemoteConfig Activation", StringComparison.Ordinal)));
        start.Host.Step(10);

        Assert.False(remote.IsConfigFetchedSucceed);
        Assert.Empty(fetched);
        Assert.Equal(15, remote.GetRemoteConfigIntValue("interstitial_ad_interval", 15));
        Assert.DoesNotContain(start.Log.Lines, line => line.Contains("Remote data loaded and ready", StringComparison.Ordinal));
    }

    [Fact]
    public void The_placeholder_is_fetched_with_empty_texts_and_default_values()
    {
        IRemoteConfig dummy = new DummyRemoteConfig();
        var delivered = new List<int>();

        dummy.GetRemoteConfigIntValueAsync("any", delivered.Add, 7);

        Assert.True(dummy.IsConfigFetchedSucceed);
        // The placeholder ignores the default for texts and returns an empty string, but hands
        // number defaults back.
        Assert.Equal("", dummy.GetRemoteConfigStringValue("any", "default"));
        Assert.Equal(7, dummy.GetRemoteConfigIntValue("any", 7));
        // The placeholder counts as fetched from the start, so the waiting getter delivers at
        // once, with no frames stepped.
        Assert.Equal([7], delivered);
    }
}
