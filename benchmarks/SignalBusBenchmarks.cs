using BenchmarkDotNet.Attributes;
using Engine.Injection;
using Engine.Messaging;
using Orvane.Plugins.Signals;

namespace Benchmarks;

/// <summary>
/// Firing a signal declared in the project container, from the project's bus and a scene's, against invoking the same
/// delegates; publishing on the broker itself shows what the bus's own lookup adds.
/// </summary>
[MemoryDiagnoser]
public class SignalBusBenchmarks
{
    private readonly Ping _signal = new();
    private Action<Ping>[] _handlers = [];
    private DiContainer _project = null!;
    private ISignalBus _projectBus = null!;
    private ISignalBus _sceneBus = null!;
    private MessageBroker<Ping> _broker = null!;

    [Params(1, 10)]
    public int Subscribers { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _project = new DiContainer();
        _project.Install(new SignalBusInstaller());
        _project.DeclareSignal<Ping>();
        var scene = _project.CreateSubContainer();
        _projectBus = _project.Resolve<ISignalBus>();
        _sceneBus = scene.Resolve<ISignalBus>();
        _broker = _project.GetBroker<Ping>();
        _handlers = new Action<Ping>[Subscribers];
        for (var i = 0; i < Subscribers; i++)
        {
            _handlers[i] = new Listener().Hear;
            _projectBus.Subscribe(_handlers[i]);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _project.Dispose();

    [Benchmark(Baseline = true)]
    public int InvokeDelegates()
    {
        foreach (var handler in _handlers) handler(_signal);
        return Listener.Heard;
    }

    [Benchmark]
    public int FireFromProject()
    {
        _projectBus.Fire(_signal);
        return Listener.Heard;
    }

    [Benchmark]
    public int FireFromScene()
    {
        _sceneBus.Fire(_signal);
        return Listener.Heard;
    }

    [Benchmark]
    public int PublishOnBroker()
    {
        _broker.Publish(_signal);
        return Listener.Heard;
    }

    public sealed class Ping;

    /// <summary>One subscriber; each is its own callback, as the bus keys subscriptions by callback.</summary>
    private sealed class Listener
    {
        public static int Heard { get; private set; }

        public void Hear(Ping signal) => Heard++;
    }
}
