/*
 * Times one host step over a scene of 1,000 components against a loop that calls 1,000 delegates.
 * Setup fills the two sides separately: the scene's components sit on game objects, while the
 * delegate side binds to instances made with new and attached to nothing. Both Update and Tick
 * only raise a counter, so the gap between the results is the cost of the engine's frame.
 */
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Hosts;

namespace Benchmarks;

/// <summary>One headless frame of 1,000 objects with a trivial Update, against a plain loop over 1,000 delegates.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private const int ObjectCount = 1000;

    private HeadlessHost _host = null!;
    private Action[] _delegates = null!;
    private Ticking[] _targets = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        for (var i = 0; i < ObjectCount; i++) new GameObject("object").AddComponent<Ticking>();
        _host.Step(2);
        _targets = new Ticking[ObjectCount];
        _delegates = new Action[ObjectCount];
        for (var i = 0; i < ObjectCount; i++)
        {
            var target = _targets[i] = new Ticking();
            _delegates[i] = target.Tick;
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public void PlainDelegateLoop()
    {
        // The local cannot be reassigned by a delegate, so the JIT can drop the bounds check in
        // the loop.
        var delegates = _delegates;
        for (var i = 0; i < delegates.Length; i++) delegates[i]();
    }

    [Benchmark]
    public void EngineFrame() => _host.Step(1);

    public sealed class Ticking : Behaviour
    {
        public int Count;

        public void Tick() => Count++;

        protected override void Update() => Count++;
    }
}
