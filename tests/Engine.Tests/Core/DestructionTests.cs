/*
 * Checks when and how engine objects die. Destroy only marks an object; the host's Step carries
 * the destruction out at the end of the frame, after the updates. From then on the object compares
 * equal to null although the C# reference still exists. The tests act through Probe, Hook and
 * small behaviours, then read the Journal, the log or the object itself.
 */
using Engine.Core;
using Engine.Hosts;

namespace Engine.Tests.Core;

public sealed class DestructionTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test has its own host.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_and_the_object_then_tests_as_missing()
    {
        var go = new GameObject("doomed");
        var child = new GameObject("child", go.transform);
        var probe = go.AddComponent<Probe>();
        var seenDuringFrame = false;
        new GameObject("driver").AddComponent<Hook>().OnUpdate = frame =>
        {
            // Destroys the object inside frame 1, then records that it can still be found and used
            // for the rest of that update.
            if (frame != 1) return;
            EngineObject.Destroy(go);
            seenDuringFrame = go != null && go.IsAlive() && go.GetComponent<Probe>() == probe && GameObject.Find("doomed") == go;
        };
        // The key is stored while the object lives and looked up after its destruction, so its
        // hash and equality must not change when it dies.
        var byKey = new Dictionary<EngineObject, string> { [go] = "kept" };

        _host.Step(1);

        Assert.True(seenDuringFrame);
        Assert.True(go == null);
        Assert.True(child == null);
        Assert.True(probe == null);
        Assert.False(go);
        Assert.False(go.IsAlive());
        Assert.False(((GameObject?)null).IsAlive());
        // The is pattern ignores the overloaded == operator and sees the real reference, which is
        // not null.
        Assert.False(go is null);
        Assert.Equal("doomed", go.name);
        Assert.Equal("kept", byKey[go]);
        Assert.Null(GameObject.Find("doomed"));
    }

    [Fact]
    public void Destroying_a_component_removes_it_and_leaves_the_object()
    {
        var go = new GameObject("keeper");
        var probe = go.AddComponent<Probe>();
        // Drops the Awake and OnEnable entries, leaving only what follows the Destroy call.
        Journal.Clear();
        EngineObject.Destroy(probe);
        _host.Step(1);
        Assert.Null(go.GetComponent<Probe>());
        Assert.True(probe == null);
        Assert.False(go == null);
        // Start and Update@1 appear because the pending component still takes part in the frame.
        Assert.Equal("keeper.Start keeper.Update@1 keeper.OnDisable keeper.OnDestroy", Journal.Text);
    }

    [Fact]
    public void Objects_destroyed_in_OnDestroy_go_in_the_same_frame()
    {
        var second = new GameObject("second");
        var first = new GameObject("first").AddComponent<DestroysOnDestroy>();
        first.Other = second;
        EngineObject.Destroy(first.gameObject);
        _host.Step(1);
        // One step is enough only if requests made during destruction are handled in the same
        // pass.
        Assert.True(second == null);
    }

    [Fact]
    public void Destroying_a_transform_is_refused_with_a_log_line()
    {
        using var log = new LogCapture();
        var go = new GameObject("solid");
        EngineObject.Destroy(go.transform);
        _host.Step(1);
        Assert.False(go == null);
        Assert.Contains(log.Lines, l => l.Contains("Transform of 'solid'"));
    }

    [Fact]
    public void Behaviour_destroy_token_is_cancelled_on_destruction()
    {
        var probe = new GameObject("a").AddComponent<Probe>();
        var token = probe.destroyCancellationToken;
        EngineObject.Destroy(probe.gameObject);
        // The request alone must not cancel the token; the end of the frame does.
        Assert.False(token.IsCancellationRequested);
        _host.Step(1);
        Assert.True(token.IsCancellationRequested);
    }

    private sealed class DestroysOnDestroy : Behaviour
    {
        public GameObject? Other;

        protected override void OnDestroy() => Destroy(Other);
    }
}
