/*
 * Checks that R3's timers and frame operators run on the engine's loop instead of the system clock
 * and thread pool. HeadlessHost drives both clocks, so time passes only in Step and StepSeconds.
 */
using Engine.Hosts;
using Engine.Loop;
using Engine.Tasks;
using R3;

namespace Engine.Tests.Tasks;

public sealed class ReactiveProviderTests
{

    [Fact]
    public void Timers_follow_scaled_or_unscaled_time_and_fire_on_the_main_thread()
    {
        using var host = new HeadlessHost();
        var mainThread = Environment.CurrentManagedThreadId;
        var fired = new List<string>();
        Time.timeScale = 0f;
        // Due after one second of scaled time, which stands still at scale 0, so three seconds of
        // frames leave it waiting.
        using var scaled = Observable.Timer(TimeSpan.FromSeconds(1), EngineProviders.ScaledTime).Subscribe(_ => fired.Add("scaled"));
        using var unscaled = Observable.Interval(TimeSpan.FromSeconds(1), EngineProviders.UnscaledTime)
            .Subscribe(_ => fired.Add(Environment.CurrentManagedThreadId == mainThread ? "unscaled on main" : "unscaled elsewhere"));

        host.StepSeconds(3);
        Assert.Equal(["unscaled on main", "unscaled on main", "unscaled on main"], fired);

        Time.timeScale = 1f;
        host.StepSeconds(1);
        // The interval has fired again in this second too, so the test looks for the entry instead
        // of comparing the whole list.
        Assert.Contains("scaled", fired);
    }

    [Fact]
    public void Frame_operators_step_once_per_frame_and_the_defaults_read_the_running_loop()
    {
        using var host = new HeadlessHost();
        var frames = new List<long>();
        using var subscription = Observable.EveryUpdate().Subscribe(_ => frames.Add(Time.frameCount));
        host.Step(3);
        Assert.Equal([1L, 2L, 3L], frames);
        Assert.Equal(3L, ObservableSystem.DefaultFrameProvider.GetFrameCount());
        // Two reads in a row are equal because the loop's time stands still between steps; a
        // running system clock could give different values.
        Assert.Equal(EngineProviders.UnscaledTime.GetTimestamp(), ObservableSystem.DefaultTimeProvider.GetTimestamp());
    }
}
