using Engine.Hosts;
using Engine.Injection.Factories;
using Orvane.Tests.Utilities.ApplicationServices;
using Orvane.UIModule.Utilities.UIStuff;
using Time = Engine.Loop.Time;

namespace Orvane.Tests.UIModule.Utilities.UIStuff;

public sealed class AutoCooldownTimerTests
{
    private static HeadlessHost SecondStepHost() => new(new HeadlessOptions { FrameDeltaTime = 1f });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ten_second_countdown_reports_each_second_and_completes_at_the_eleventh_tick(bool pooled)
    {
        using var host = SecondStepHost();
        using var rig = TimerRig(pooled);
        var countdown = new Recorder();
        rig.Container.Resolve<IFactory<AutoCooldownTimer>>().Create().CountDown(10, countdown.Tick, countdown.Complete);

        host.Step(20);

        Assert.Equal([10, 9, 8, 7, 6, 5, 4, 3, 2, 1, 0], countdown.Reports.Select(tick => tick.Left));
        Assert.Equal(Enumerable.Range(1, 11).Select(second => (double)second), countdown.Reports.Select(tick => tick.At));
        Assert.Equal([11.0], countdown.Completions);
    }

    [Fact]
    public void A_long_countdown_ticks_by_the_minute_then_by_the_second_without_losing_the_minute_of_the_switch()
    {
        using var host = SecondStepHost();
        using var rig = TimerRig(pooled: true);
        var countdown = new Recorder();
        rig.Container.Resolve<IFactory<AutoCooldownTimer>>().Create().CountDown(7_200, countdown.Tick, countdown.Complete);

        host.Step(7_300);

        var byMinute = countdown.Reports.TakeWhile(tick => tick.At <= 3_660).ToList();
        Assert.Equal(Enumerable.Range(1, 61).Select(minute => (minute * 60.0, 7_200L - (minute - 1) * 60)), byMinute);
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
        var countdown = new Recorder();
        rig.Container.Resolve<IFactory<AutoCooldownTimer>>().Create().CountDown(7_200, countdown.Tick, countdown.Complete);
        host.Step(90);

        host.SetPaused(true);
        rig.Clock.Advance(TimeSpan.FromSeconds(100.8));
        host.SetPaused(false);
        host.Step(60);

        Assert.Equal([(60.0, 7_200L), (150.0, 7_200L - 60 - 30 - 100)], countdown.Reports);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Back_after_the_time_is_up_a_countdown_completes_once_and_stops(bool pooled)
    {
        using var host = SecondStepHost();
        using var rig = TimerRig(pooled);
        var factory = rig.Container.Resolve<IFactory<AutoCooldownTimer>>();
        var timer = factory.Create();
        var countdown = new Recorder();
        timer.CountDown(30, countdown.Tick, countdown.Complete);
        host.Step(5);

        host.SetPaused(true);
        rig.Clock.Advance(TimeSpan.FromMinutes(2));
        host.SetPaused(false);
        host.Step(60);
        host.SetPaused(true);
        host.SetPaused(false);

        Assert.Equal([5.0], countdown.Completions);
        Assert.Equal(5, countdown.Reports.Count);
        Assert.Equal(pooled, ReferenceEquals(timer, factory.Create()));
    }

    private static ApplicationRig TimerRig(bool pooled) => new(container =>
    {
        var factory = container.BindFactory<AutoCooldownTimer>();
        if (pooled) factory.FromPool();
    });

    private sealed class Recorder
    {
        public List<(double At, long Left)> Reports { get; } = [];

        public List<double> Completions { get; } = [];

        public void Tick(long left) => Reports.Add((Time.unscaledTimeAsDouble, left));

        public void Complete() => Completions.Add(Time.unscaledTimeAsDouble);
    }
}
