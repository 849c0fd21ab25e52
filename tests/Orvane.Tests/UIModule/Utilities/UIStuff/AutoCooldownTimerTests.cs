/*
 * Checks AutoCooldownTimer's reports, completion and handling of time spent in the background,
 * with timers made by a pooled or a plain factory. Two clocks are involved: the host's frame time,
 * which drives the ticks, and the rig's clock, which tests advance by hand to represent time away.
 * StartCountDown connects a timer to a Recorder, which stores the frame time of each callback for
 * the assertions.
 */
using Engine.Hosts;
using Engine.Injection.Factories;
using Orvane.Tests.Utilities.ApplicationServices;
using Orvane.UIModule.Utilities.UIStuff;
using Time = Engine.Loop.Time;

namespace Orvane.Tests.UIModule.Utilities.UIStuff;

public sealed class AutoCooldownTimerTests
{
    /// <summary>
    /// One second per frame makes the frame time equal to the number of steps taken.
    /// </summary>
    private static HeadlessHost SecondStepHost() => new(new HeadlessOptions { FrameDeltaTime = 1f });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ten_second_countdown_reports_each_second_and_completes_at_the_eleventh_tick(bool pooled)
    {
        using var host = SecondStepHost();
        using var rig = TimerRig(pooled);
        var (_, countdown) = StartCountDown(rig, 10);

        host.Step(20);

        // The first report comes after one second and still carries the full 10, so 0 is reached
        // at second 11, the moment of completion.
        Assert.Equal([10, 9, 8, 7, 6, 5, 4, 3, 2, 1, 0], countdown.Reports.Select(tick => tick.Left));
        Assert.Equal(Enumerable.Range(1, 11).Select(second => (double)second), countdown.Reports.Select(tick => tick.At));
        Assert.Equal([11.0], countdown.Completions);
    }

    [Fact]
    public void A_long_countdown_ticks_by_the_minute_then_by_the_second_without_losing_the_minute_of_the_switch()
    {
        using var host = SecondStepHost();
        using var rig = TimerRig(pooled: true);
        var (_, countdown) = StartCountDown(rig, 7_200);

        host.Step(7_300);

        var byMinute = countdown.Reports.TakeWhile(tick => tick.At <= 3_660).ToList();
        // The 61st minute tick, at 3660, reports 7200 - 60 × 60 = 3600.
        Assert.Equal(Enumerable.Range(1, 61).Select(minute => (minute * 60.0, 7_200L - (minute - 1) * 60)), byMinute);
        // The last minute tick has already taken its 60 off, so the first one-second tick reports
        // 3540. Counting on from there ends at 3661 + 3540 = 7201.
        Assert.Equal((3_661.0, 3_540L), countdown.Reports[61]);
        Assert.Equal((3_662.0, 3_539L), countdown.Reports[62]);
        Assert.Equal([7_201.0], countdown.Completions);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Back_from_the_background_a_countdown_takes_off_the_time_away_and_the_time_already_run_in_its_period(bool pooled)
    {
        using var host = SecondStepHost();
        using var rig = TimerRig(pooled);
        var (_, countdown) = StartCountDown(rig, 7_200);
        host.Step(90);

        // The tick at 60 has left 7140, and 30 seconds of the next period have run. Of the 100.8
        // seconds away only the whole 100 are taken off.
        AwayFor(host, rig, TimeSpan.FromSeconds(100.8));
        host.Step(60);

        // A full new period starts on return at 90, so the next report falls at 150 with 7140 - 30
        // - 100 = 7010.
        Assert.Equal([(60.0, 7_200L), (150.0, 7_200L - 60 - 30 - 100)], countdown.Reports);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Minimised_while_frames_run_on_a_countdown_loses_the_time_away_once(bool pooled)
    {
        using var host = SecondStepHost();
        using var rig = TimerRig(pooled);
        var (_, countdown) = StartCountDown(rig, 300);
        host.Step(10);

        host.SetPaused(true);
        host.Step(60);
        // The same 60 seconds pass on both clocks. Taking off ticks and time away together would
        // leave 170 at second 71 instead of 230.
        rig.Clock.Advance(TimeSpan.FromSeconds(60));
        host.SetPaused(false);
        host.Step(1);

        Assert.Equal((71.0, 300L - 70), countdown.Reports[^1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Back_after_the_time_is_up_a_countdown_completes_once_and_stops(bool pooled)
    {
        using var host = SecondStepHost();
        using var rig = TimerRig(pooled);
        var (timer, countdown) = StartCountDown(rig, 30);
        host.Step(5);

        // About 25 seconds are left and two minutes pass, so the timer completes during the return
        // itself, still at frame time 5.
        AwayFor(host, rig, TimeSpan.FromMinutes(2));
        host.Step(60);
        // A second return must not wake the finished timer, or completion would be recorded twice.
        AwayFor(host, rig, TimeSpan.FromMinutes(2));

        Assert.Equal([5.0], countdown.Completions);
        Assert.Equal(5, countdown.Reports.Count);
        // A finished pooled timer goes back to its pool and is handed out again, while the plain
        // factory makes a new one.
        Assert.Equal(pooled, ReferenceEquals(timer, rig.Container.Resolve<IFactory<AutoCooldownTimer>>().Create()));
    }

    private static ApplicationRig TimerRig(bool pooled) => new(container =>
    {
        var factory = container.BindFactory<AutoCooldownTimer>();
        if (pooled) factory.FromPool();
    });

    /// <summary>The application goes to the background for <paramref name="span"/> and comes back.</summary>
    private static void AwayFor(HeadlessHost host, ApplicationRig rig, TimeSpan span)
    {
        // The clock moves between pausing and resuming with no frame run, so the timer can learn
        // of the gap only from the rig's clock.
        host.SetPaused(true);
        rig.Clock.Advance(span);
        host.SetPaused(false);
    }

    /// <summary>A timer from the rig's factory counting <paramref name="seconds"/> down into a new recorder.</summary>
    private static (AutoCooldownTimer Timer, Recorder Countdown) StartCountDown(ApplicationRig rig, long seconds)
    {
        var timer = rig.Container.Resolve<IFactory<AutoCooldownTimer>>().Create();
        var countdown = new Recorder();
        timer.CountDown(seconds, countdown.Tick, countdown.Complete);
        return (timer, countdown);
    }

    private sealed class Recorder
    {
        public List<(double At, long Left)> Reports { get; } = [];

        public List<double> Completions { get; } = [];

        public void Tick(long left) => Reports.Add((Time.unscaledTimeAsDouble, left));

        public void Complete() => Completions.Add(Time.unscaledTimeAsDouble);
    }
}
