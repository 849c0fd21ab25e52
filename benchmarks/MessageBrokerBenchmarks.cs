/*
 * Compares publishing a message through a broker with calling the same handlers in a loop. Setup
 * subscribes each delegate and also keeps it in an array, so both benchmarks run identical handler
 * code on one shared message and differ only in how the handlers are reached.
 */
using BenchmarkDotNet.Attributes;
using Engine.Injection;
using Engine.Messaging;

namespace Benchmarks;

/// <summary>Publishing one message to ten subscribers, against invoking the same ten delegates.</summary>
[MemoryDiagnoser]
public class MessageBrokerBenchmarks
{
    private const int Subscribers = 10;

    private readonly Action<Ping>[] _handlers = new Action<Ping>[Subscribers];
    private readonly Ping _message = new();
    private DiContainer _container = null!;
    private IPublisher<Ping> _publisher = null!;
    private int _received;

    [GlobalSetup]
    public void Setup()
    {
        _container = new DiContainer();
        var broker = _container.DeclareMessage<Ping>();
        for (var i = 0; i < Subscribers; i++)
        {
            // All handlers raise one shared counter, so a pass over the array adds ten; returning
            // it gives the benchmark a result that depends on the calls.
            _handlers[i] = _ => _received++;
            broker.Subscribe(_handlers[i]);
        }
        _publisher = _container.GetPublisher<Ping>();
    }

    [GlobalCleanup]
    public void Cleanup() => _container.Dispose();

    [Benchmark(Baseline = true)]
    public int InvokeDelegates()
    {
        foreach (var handler in _handlers) handler(_message);
        return _received;
    }

    [Benchmark]
    public int Publish()
    {
        _publisher.Publish(_message);
        return _received;
    }

    public sealed class Ping;
}
