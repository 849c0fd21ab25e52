using Engine.Hosts;
using Orvane.Utilities.ApplicationServices;

namespace Orvane.Tests.Utilities.ApplicationServices;

public sealed class MinimizeAppServiceTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public async Task Pause_and_quit_save_every_cached_record_after_the_signal_even_when_a_subscriber_throws(bool pause, bool subscriberThrows)
    {
        using var host = new HeadlessHost();
        using var rig = new ApplicationRig();
        var wallet = await rig.Store.Load<Wallet>();
        var progress = await rig.Store.Load<Progress>();
        wallet.Coins = 7;
        void ChangeThenMaybeFail()
        {
            progress.Level = 12;
            if (subscriberThrows) throw new InvalidOperationException("subscriber failed");
        }
        if (pause) rig.Signals.Subscribe<ApplicationPauseSignal>(ChangeThenMaybeFail);
        else rig.Signals.Subscribe<ApplicationQuitSignal>(ChangeThenMaybeFail);

        if (pause) host.SetPaused(true);
        else host.Quit();

        Assert.Equal(7, rig.ReadBack<Wallet>().Coins);
        Assert.Equal(12, rig.ReadBack<Progress>().Level);
        Assert.Equal(subscriberThrows, rig.Errors.Any(line => line.Contains("subscriber failed", StringComparison.Ordinal)));
    }

    [Fact]
    public void Coming_back_publishes_the_reused_pause_signal_then_the_time_spent_in_the_background()
    {
        using var host = new HeadlessHost();
        using var rig = new ApplicationRig();
        var published = new List<string>();
        var pauseSignals = new List<ApplicationPauseSignal>();
        rig.Signals.Subscribe<ApplicationPauseSignal>(signal =>
        {
            pauseSignals.Add(signal);
            published.Add($"pause {signal.PauseStatus}");
        });
        rig.Signals.Subscribe<UpdateTimeAfterFocusSignal>(signal => published.Add($"back after {signal.MinimizeTime}"));
        rig.Signals.Subscribe<ApplicationQuitSignal>(() => published.Add("quit"));

        host.SetPaused(true);
        rig.Clock.Advance(TimeSpan.FromSeconds(90.5));
        host.SetPaused(false);
        rig.Clock.Advance(TimeSpan.FromSeconds(30));
        host.SetPaused(true);
        rig.Clock.Advance(TimeSpan.FromSeconds(2.25));
        host.SetPaused(false);
        host.Quit();

        Assert.Equal(
            ["pause True", "pause False", "back after 90.5", "pause True", "pause False", "back after 2.25", "quit"],
            published);
        Assert.All(pauseSignals, signal => Assert.Same(pauseSignals[0], signal));
    }
}
