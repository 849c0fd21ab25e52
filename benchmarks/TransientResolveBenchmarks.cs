using BenchmarkDotNet.Attributes;
using Engine.Injection;
using static Benchmarks.InjectionBenchmarks;

namespace Benchmarks;

/// <summary>
/// Resolving a transient whose three dependencies are singles, against calling new with the same three instances (the
/// classes of <see cref="InjectionBenchmarks"/>).
/// </summary>
[MemoryDiagnoser]
public class TransientResolveBenchmarks
{
    private readonly Clock _clock = new();
    private readonly Log _log = new();
    private readonly Store _store = new();
    private DiContainer _container = null!;

    [GlobalSetup]
    public void Setup()
    {
        _container = new DiContainer();
        _container.Bind<Clock>().FromInstance(_clock).AsSingle();
        _container.Bind<Log>().FromInstance(_log).AsSingle();
        _container.Bind<Store>().FromInstance(_store).AsSingle();
        _container.Bind<Service>().AsTransient();
        _container.Start();
    }

    [GlobalCleanup]
    public void Cleanup() => _container.Dispose();

    [Benchmark(Baseline = true)]
    public Service New() => new(_clock, _log, _store);

    [Benchmark]
    public Service Resolve() => _container.Resolve<Service>();
}
