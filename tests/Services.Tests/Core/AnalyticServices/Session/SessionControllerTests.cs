/*
 * Drives a SessionController on a headless engine and checks which events it sends and when. Stage
 * joins the controller to an event list, a test device and a settable clock, then steps one frame,
 * so each test begins with a session already started. Two times are in play: Now decides how long
 * the application was away, while stepping the host moves the time that heartbeats follow.
 * Stepping does not change Now, and changing Now does not run frames.
 */
using Engine.Core;
using Engine.Hosts;
using Engine.Loop;
using Services.Core.AnalyticServices;
using Services.Core.AnalyticServices.CommonEvents;
using Services.Core.AnalyticServices.Data;
using Services.Core.AnalyticServices.Session;

namespace Services.Tests.Core.AnalyticServices.Session;

public sealed class SessionControllerTests
{
    private const double Minute = 60_000;

    /// <summary>
    /// Keeps what the controller tracks, in order. UserProperties throws, so a controller that came
    /// to rely on it would fail these tests.
    /// </summary>
    private sealed class EventList : IAnalyticServices
    {
        public List<IEvent> Events { get; } = [];

        public UserProperties UserProperties => throw new NotSupportedException();

        public IEnumerable<string> Names => Events.Select(e => e.GetType().Name);

        public void Start()
        {
        }

        public void Track(IEvent trackedEvent) => Events.Add(trackedEvent);
    }

    private sealed class Stage : IDisposable
    {
        private readonly AnalyticsStage analytics = new();

        /// <summary>
        /// Field initializers run before this body, so the engine is up when the GameObject is
        /// made. Init and Clock must come before the step, because the first frame starts the
        /// session.
        /// </summary>
        public Stage()
        {
            Controller = new GameObject("Session").AddComponent<SessionController>();
            Controller.Init(Events, analytics.Device);
            Controller.Clock = () => Now;
            Host.Step();
        }

        private readonly HeadlessStage engine = new();

        public HeadlessHost Host => engine.Host;

        public EventList Events { get; } = new();

        public SessionController Controller { get; }

        public double Now { get; set; } = 1_000_000_000;

        /// <summary>Leaves the application for <paramref name="minutes"/> and comes back.</summary>
        public void Leave(double minutes)
        {
            Host.SetFocused(false);
            Now += minutes * Minute;
            Host.SetFocused(true);
        }

        /// <summary>
        /// Ends the engine first, since the controller living in it holds the device that belongs
        /// to the analytics stage.
        /// </summary>
        public void Dispose()
        {
            engine.Dispose();
            analytics.Dispose();
        }
    }

    [Fact]
    public void The_first_frame_starts_a_session_with_a_fresh_id()
    {
        using var stage = new Stage();

        var started = Assert.IsType<SessionStarted>(Assert.Single(stage.Events.Events));
        Assert.Matches("^[0-9a-f]{32}$", stage.Controller.SessionId);
        Assert.Equal(36, started.InstallId.Length);
        Assert.True(started.FirstLaunch);
    }

    /// <summary>
    /// At 9 minutes (540,000 ms) the return gives FocusIn and keeps the id. At 11 minutes a new
    /// SessionStarted takes the place of FocusIn. At -1 the time away is negative, which counts as
    /// a new session and not as a short absence.
    /// </summary>
    [Theory]
    [InlineData(9, new[] { "SessionStarted", "FocusOut", "FocusIn" }, false)]
    [InlineData(11, new[] { "SessionStarted", "FocusOut", "SessionStarted" }, true)]
    [InlineData(-1, new[] { "SessionStarted", "FocusOut", "SessionStarted" }, true)]
    public void Coming_back_within_ten_minutes_keeps_the_session_and_later_or_with_the_clock_gone_back_starts_a_new_one(double minutesAway, string[] events, bool newSession)
    {
        using var stage = new Stage();
        var firstId = stage.Controller.SessionId;

        stage.Leave(minutesAway);

        Assert.Equal(events, stage.Events.Names);
        Assert.Equal(newSession, firstId != stage.Controller.SessionId);
    }

    [Fact]
    public void Gaining_the_focus_without_having_lost_it_reports_nothing()
    {
        using var stage = new Stage();

        stage.Host.SetFocused(false);
        stage.Host.SetFocused(true);
        stage.Host.SetFocused(true);

        Assert.Equal(["SessionStarted", "FocusOut", "FocusIn"], stage.Events.Names);
    }

    [Fact]
    public void Heartbeats_come_every_30_seconds_from_the_session_start_on_one_clock()
    {
        using var stage = new Stage();

        stage.Host.StepSeconds(29.5f);
        Assert.DoesNotContain("Heartbeat", stage.Events.Names);
        stage.Host.StepSeconds(1f);
        Assert.Equal(1, stage.Events.Names.Count(name => name == "Heartbeat"));
        stage.Host.StepSeconds(20f);
        // The first session is about 50.5 seconds old here. The long absence starts a new session,
        // and the heartbeat count starts again with it.
        stage.Leave(11);
        // 29.5 seconds into the new session nothing is due, although a count kept from the first
        // session would have reached 60 by now.
        stage.Host.StepSeconds(29.5f);
        Assert.Equal(1, stage.Events.Names.Count(name => name == "Heartbeat"));
        // Reaches 60.5 seconds in the new session, which brings its beats at 30 and 60.
        stage.Host.StepSeconds(31f);

        Assert.Equal(["SessionStarted", "Heartbeat", "FocusOut", "SessionStarted", "Heartbeat", "Heartbeat"], stage.Events.Names);
    }

    [Fact]
    public void Heartbeats_follow_real_time_when_the_game_is_paused_by_its_time_scale()
    {
        using var stage = new Stage();
        Time.timeScale = 0;
        try
        {
            // Scaled time stands still at scale 0, so only unscaled time can bring this beat.
            stage.Host.StepSeconds(30.5f);
        }
        finally
        {
            // Restored even when the step throws, because the scale is set through a static
            // property and would otherwise stay at 0.
            Time.timeScale = 1;
        }

        Assert.Contains("Heartbeat", stage.Events.Names);
    }
}
