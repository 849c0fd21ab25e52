using Orvane.UIModule.Utilities.UIStuff;

namespace Orvane.Tests.UIModule.Utilities.UIStuff;

public sealed class GlobalCountDownTests
{
    [Fact]
    public void Time_left_runs_down_from_the_started_span_and_never_below_zero()
    {
        using var stage = new HeadlessStage();
        Assert.Equal(TimeSpan.Zero, GlobalCountDown.TimeLeft);

        GlobalCountDown.StartCountDown(TimeSpan.FromMinutes(10));
        var left = GlobalCountDown.TimeLeft;
        Assert.InRange(left, TimeSpan.FromMinutes(9), TimeSpan.FromMinutes(10));

        GlobalCountDown.StartCountDown(TimeSpan.FromSeconds(-5));
        Assert.Equal(TimeSpan.Zero, GlobalCountDown.TimeLeft);
    }

    [Fact]
    public void A_later_engine_starts_without_the_countdown_of_the_one_before()
    {
        using (new HeadlessStage()) GlobalCountDown.StartCountDown(TimeSpan.FromMinutes(10));

        using var next = new HeadlessStage();
        Assert.Equal(TimeSpan.Zero, GlobalCountDown.TimeLeft);
    }
}
