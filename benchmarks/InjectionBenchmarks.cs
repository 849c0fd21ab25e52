/*
 * Compares a container resolve of Service with the same object graph built by plain constructor
 * calls. All four types are bound as transient, so a resolve has to make four new objects, just as
 * New does, and what it takes beyond the baseline is the container's own work.
 */
using BenchmarkDotNet.Attributes;
using Engine.Injection;

namespace Benchmarks;

/// <summary>Resolving a transient with three transient dependencies, against building the same graph with new.</summary>
[MemoryDiagnoser]
public class InjectionBenchmarks
{
    private DiContainer _container = null!;

    [GlobalSetup]
    public void Setup()
    {
        _container = new DiContainer();
        _container.Bind<Clock>().AsTransient();
        _container.Bind<Log>().AsTransient();
        _container.Bind<Store>().AsTransient();
        _container.Bind<Service>().AsTransient();
        _container.Start();
    }

    [GlobalCleanup]
    public void Cleanup() => _container.Dispose();

    [Benchmark(Baseline = true)]
    public Service New() => new(new Clock(), new Log(), new Store());

    [Benchmark]
    public Service Resolve() => _container.Resolve<Service>();

    public sealed class Clock;

    public sealed class Log;

    public sealed class Store;

    /// <summary>
    /// The three constructor parameters are what the container must fill from the bindings made in
    /// Setup.
    /// </summary>
    public sealed class Service(Clock clock, Log log, Store store)
    {
        public Clock Clock { get; } = clock;

        public Log Log { get; } = log;

        public Store Store { get; } = store;
    }
}
