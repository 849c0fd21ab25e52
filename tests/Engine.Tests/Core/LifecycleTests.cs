/*
 * Pins down the order in which behaviours receive Awake, OnEnable, Start, Update, OnDisable and
 * OnDestroy. Most cases are rows of one table: a script drives the host, Probe writes each
 * callback to the static Journal, and the whole text is compared. Entries read name.Callback, and
 * Update adds its frame number. Separate tests cover instantiated trees and exceptions.
 */
using Engine.Core;
using Engine.Hosts;

namespace Engine.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// The Journal is static and outlives each test instance, so entries left by an earlier test
    /// must go first.
    /// </summary>
    public LifecycleTests() => Journal.Clear();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Each row holds a description for the failure message, the script to run and the exact
    /// Journal text expected.
    /// </summary>
    public static TheoryData<string, Action<HeadlessHost>, string> Orders => new()
    {
        {
            "created active: Awake and OnEnable at once, Start before the first Update of the next frame",
            host =>
            {
                Probe("A");
                // The bar marks a moment in the text: what stands before it happened without any
                // frame being run.
                Journal.Write("|");
                host.Step(2);
            },
            "A.Awake A.OnEnable | A.Start A.Update@1 A.Update@2"
        },
        {
            "created inactive: nothing until activated; a disabled behaviour wakes but neither enables nor starts",
            host =>
            {
                var go = new GameObject("A");
                go.SetActive(false);
                go.AddComponent<Probe>();
                // Both probes sit on one object and log the same name, so the second A.Awake in
                // the expected text is this disabled one, which gets no OnEnable, Start or Update.
                var off = go.AddComponent<Probe>();
                off.enabled = false;
                // Uses up frame 1 while the object is inactive, which is why the first update is
                // logged as Update@2.
                host.Step(1);
                Journal.Write("|");
                go.SetActive(true);
                host.Step(1);
            },
            "| A.Awake A.OnEnable A.Awake A.Start A.Update@2"
        },
        {
            "activated during a frame: wakes at once, starts on the next frame",
            host =>
            {
                var target = new GameObject("B");
                target.SetActive(false);
                target.AddComponent<Probe>();
                new GameObject("driver").AddComponent<Hook>().OnUpdate = frame =>
                {
                    // Activation in frame 2 logs Awake and OnEnable at once, but Start and the
                    // first Update wait for frame 3.
                    if (frame == 2) target.SetActive(true);
                };
                host.Step(3);
            },
            "B.Awake B.OnEnable B.Start B.Update@3"
        },
        {
            "disable and enable: OnDisable, no updates while disabled, OnEnable, no second Start",
            host =>
            {
                var probe = Probe("A");
                host.Step(1);
                probe.enabled = false;
                // Frame 2 passes while the probe is disabled, hence the gap between Update@1 and
                // Update@3.
                host.Step(1);
                probe.enabled = true;
                host.Step(1);
            },
            "A.Awake A.OnEnable A.Start A.Update@1 A.OnDisable A.OnEnable A.Update@3"
        },
        {
            "a child under an inactive parent wakes with the parent, parents first",
            host =>
            {
                var parent = new GameObject("P");
                parent.SetActive(false);
                parent.AddComponent<Probe>();
                new GameObject("C", parent.transform).AddComponent<Probe>();
                parent.SetActive(true);
                // No frame is run, so neither Start nor Update appears; disabling also goes from
                // parent to child.
                parent.SetActive(false);
            },
            "P.Awake P.OnEnable C.Awake C.OnEnable P.OnDisable C.OnDisable"
        },
        {
            "destroying a parent during a frame: updates go on that frame, then children go down with it",
            host =>
            {
                var parent = Probe("P").gameObject;
                new GameObject("C", parent.transform).AddComponent<Probe>();
                new GameObject("driver").AddComponent<Hook>().OnUpdate = frame =>
                {
                    if (frame == 2) EngineObject.Destroy(parent);
                };
                host.Step(1);
                // Clears the wake-up and frame 1 entries, so the text starts with the frame in
                // which the parent is destroyed.
                Journal.Clear();
                // Runs frames 2 and 3; frame 3 adds nothing because both objects are gone.
                // OnDisable reaches the whole subtree before the first OnDestroy.
                host.Step(2);
            },
            "P.Update@2 C.Update@2 P.OnDisable C.OnDisable P.OnDestroy C.OnDestroy"
        },
        {
            "destroying an object that never woke calls nothing",
            host =>
            {
                var go = new GameObject("A");
                go.SetActive(false);
                go.AddComponent<Probe>();
                // Without a previous Awake there is no OnDestroy either, so the Journal stays
                // empty.
                EngineObject.Destroy(go);
                host.Step(1);
            },
            ""
        },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Lifecycle_runs_in_order(string scenario, Action<HeadlessHost> run, string expected)
    {
        run(_host);
        Assert.True(expected == Journal.Text, $"{scenario}\nexpected: {expected}\nactual:   {Journal.Text}");
    }

    [Fact]
    public void Awake_of_an_instantiated_tree_sees_the_whole_copy()
    {
        var template = GameObject.CreateTemplate("T");
        template.AddComponent<ChildFinder>();
        new GameObject("child", template.transform).AddComponent<Probe>();
        _host.Step(1);
        // A template's components do not wake, even when a frame passes.
        Assert.Equal("", Journal.Text);

        var copy = EngineObject.Instantiate(template);

        // Holds only if the full tree is built before the first Awake is called.
        Assert.True(copy.GetComponent<ChildFinder>()!.FoundChildProbeInAwake);
        Assert.Equal("child.Awake child.OnEnable", Journal.Text);
    }

    [Fact]
    public void An_exception_in_one_update_does_not_stop_the_others()
    {
        using var log = new LogCapture();
        // The throwing behaviour is created before the good one, and its error must end up in the
        // log instead of leaving Step.
        new GameObject("bad").AddComponent<Hook>().OnUpdate = _ => throw new InvalidOperationException("boom");
        Probe("good");
        _host.Step(1);
        Assert.Contains("good.Update@1", Journal.Lines);
        Assert.Contains(log.Lines, l => l.Contains("boom"));
    }

    /// <summary>
    /// The new object is active, so Awake and OnEnable are already logged when this returns.
    /// </summary>
    private static Probe Probe(string name) => new GameObject(name).AddComponent<Probe>();

    private sealed class ChildFinder : Behaviour
    {
        public bool FoundChildProbeInAwake;

        protected override void Awake() => FoundChildProbeInAwake = GetComponentInChildren<Probe>() is not null;
    }
}
