using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Hosts;
using Orvane.AssetLibrary;
using Orvane.Utilities.ObjectPool;

namespace Benchmarks;

/// <summary>Spawning and recycling 10,000 copies of a pooled template that are all made in advance.</summary>
[MemoryDiagnoser]
public class ObjectPoolBenchmarks
{
    private const int Copies = 10_000;

    private readonly GameObject[] _spawned = new GameObject[Copies];
    private HeadlessHost _host = null!;
    private ObjectPoolManager _pools = null!;
    private GameObject _template = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _pools = new ObjectPoolManager(new GameAssets(_host.Runtime.Assets));
        _template = GameObject.CreateTemplate("crate");
        new GameObject("part", _template.transform);
        _pools.CreatePool(_template, Copies, null);
        _host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>One spawn of a pooled copy and its recycle, averaged over 10,000 pairs.</summary>
    [Benchmark(OperationsPerInvoke = Copies)]
    public void SpawnAndRecycle()
    {
        for (var i = 0; i < Copies; i++) _spawned[i] = _pools.Spawn(_template, new Vector3(i, 0f, 0f))!;
        for (var i = 0; i < Copies; i++) _pools.Recycle(_spawned[i]);
    }
}
