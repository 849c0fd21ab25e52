/*
 * Checks that engine state belongs to one engine and one flow of execution. One test runs two
 * engines at once, the second in a task cut off from the first's flow, and uses events to keep
 * their lifetimes overlapping. The others start engines one after another, or try to start two in
 * one flow, and look at what RuntimeLocal, EventSystem and TweenRunner give back.
 */
using System.Numerics;
using Engine.EventSystems;
using Engine.Hosts;
using Engine.Loop;
using Engine.Tests.UI;
using Engine.Tweening;
using R3;

namespace Engine.Tests.Loop;

public sealed class RuntimeIsolationTests
{
    /// <summary>
    /// Bounds the waits between threads, so a stuck engine fails the test instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public void Engines_of_separate_flows_run_side_by_side_and_each_sees_only_its_own_state()
    {
        using var a = new UiScene();
        var (_, clicksA) = UiScene.CountingButton("a", a.Canvas.transform, new Vector2(400f, 400f));
        var runnerA = TweenRunner.Instance;
        var tweenedA = 0f;
        // Ten units over ten seconds, linearly, makes the value equal the elapsed seconds: four
        // frames give 4/60.
        runnerA.To(() => tweenedA, v => tweenedA = v, 10f, 10f).SetEase(Ease.Linear);
        using var recorded = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        using var ended = new ManualResetEventSlim();
        OtherEngine? other = null;
        Exception? failure = null;

        // Task.Run normally carries the caller's execution context along, and with it the engine
        // of a, so creating b would be refused as a second engine in the same flow.
        using (ExecutionContext.SuppressFlow())
            _ = Task.Run(() =>
            {
                try
                {
                    using var b = new UiScene();
                    var (_, clicksB) = UiScene.CountingButton("b", b.Canvas.transform, new Vector2(400f, 400f));
                    var updates = 0;
                    using var counting = Observable.EveryUpdate().Subscribe(_ => updates++);
                    b.Input.Tap(UiScene.Centre);
                    b.Host.Step(3);
                    // Gathered inside the task because the static accessors answer for the flow
                    // that calls them.
                    other = new OtherEngine(Time.frameCount, updates, clicksB(), ReferenceEquals(EventSystem.current, b.EventSystem),
                        ReferenceEquals(TweenRunner.Instance, runnerA));
                    recorded.Set();
                    // Keeps b alive while the main flow steps a, so the two engines really
                    // overlap.
                    release.Wait(Patience);
                }
                catch (Exception e)
                {
                    // The task is discarded, so its exception would go unseen unless stored.
                    // Setting the event as well spares the main flow the full wait.
                    failure = e;
                    recorded.Set();
                }
                finally
                {
                    // b is declared inside the try block, so it has been disposed by the time this
                    // signals.
                    ended.Set();
                }
            });
        Assert.True(recorded.Wait(Patience), "the other engine never reported");

        a.Host.Step(2);
        a.Input.Tap(UiScene.Centre);
        a.Host.Step(2);
        release.Set();
        Assert.True(ended.Wait(Patience), "the other engine never ended");

        Assert.Null(failure);
        Assert.Equal(new OtherEngine(3, 3, 1, true, false), other);
        Assert.Equal((4, 1, true), (Time.frameCount, clicksA(), ReferenceEquals(a.EventSystem, EventSystem.current)));
        Assert.Equal(4 / 60f, tweenedA, 3);
    }

    [Fact]
    public void A_later_engine_starts_without_the_state_of_the_one_before()
    {
        var named = new RuntimeLocal<string>();
        // Has a factory, unlike named, so the test covers both a default of null and a value made
        // on first use.
        var made = new RuntimeLocal<List<int>>(static () => []);
        TweenRunner firstTweens;
        using (var first = new UiScene())
        {
            named.Value = "first";
            made.Value!.Add(1);
            firstTweens = TweenRunner.Instance;
            Assert.Same(first.EventSystem, EventSystem.current);
            Assert.Equal("first", named.Value);
            Assert.Equal([1], made.Value);
        }

        Assert.False(EngineRuntime.IsRunning);
        Assert.Null(named.ValueOrNull);
        // With no engine running, Value throws while ValueOrNull gives null, so cleanup code can
        // use the latter.
        Assert.Throws<InvalidOperationException>(() => named.Value);
        Assert.Null(EventSystem.current);

        using var next = new HeadlessHost();
        Assert.Null(named.Value);
        // The factory runs anew for the next engine; the list holding 1 stayed with the first.
        Assert.Empty(made.Value!);
        Assert.Null(EventSystem.current);
        Assert.NotSame(firstTweens, TweenRunner.Instance);
        named.Value = "next";
        named.Value = null;
        Assert.Null(named.ValueOrNull);
    }

    [Fact]
    public void A_second_engine_in_the_same_flow_is_refused()
    {
        using var host = new HeadlessHost();

        var refused = Assert.Throws<InvalidOperationException>(() => new HeadlessHost());

        Assert.Contains("already running in this flow", refused.Message);
        // The refused attempt must leave the running engine current.
        Assert.Same(host.Runtime, EngineRuntime.Current);
    }

    /// <summary>
    /// Being a record, it compares by value, so one assertion covers the whole report.
    /// </summary>
    private sealed record OtherEngine(int Frames, int Updates, int Clicks, bool OwnEventSystem, bool SharedTweens);
}
