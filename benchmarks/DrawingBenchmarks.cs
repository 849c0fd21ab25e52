using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Drawing;
using Engine.Hosts;
using Engine.Mathematics;

namespace Benchmarks;

/// <summary>The world pass over a headless scene of 500 sprites in 50 groups, on all sorting layers.</summary>
[MemoryDiagnoser]
public class DrawingBenchmarks
{
    private const int Groups = 50;
    private const int SpritesPerGroup = 10;

    private HeadlessHost _host = null!;
    private WorldRenderer _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        var camera = new GameObject("camera") { tag = Tags.MainCamera }.AddComponent<Camera>();
        camera.transform.position = new Vector3(0f, 0f, -10f);
        var sprite = Sprite.Create(Texture.Solid(64, 64, new Color32(200, 120, 80)));
        var layers = SortingLayer.layers;
        for (var g = 0; g < Groups; g++)
        {
            var group = new GameObject($"group {g}").transform;
            for (var s = 0; s < SpritesPerGroup; s++)
            {
                var renderer = new GameObject($"sprite {g}.{s}", group).AddComponent<SpriteRenderer>();
                renderer.sprite = sprite;
                renderer.sortingLayerID = layers[(g + s) % layers.Count].id;
                renderer.sortingOrder = (g * 7 + s * 3) % 11 - 5;
                renderer.transform.localPosition = new Vector3(s * 0.5f - 2.5f, g * 0.2f - 5f, 0f);
            }
        }
        _world = WorldRenderer.Current;
        _host.Step(3);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>Collecting and sorting the 500 renderers, as every frame's world pass does first.</summary>
    [Benchmark(Baseline = true)]
    public int BuildDrawList()
    {
        _world.DrawList.Build(_host.Runtime.Scenes);
        return _world.DrawList.Count;
    }

    /// <summary>A whole headless frame of the scene: the loop, the world pass and its camera bookkeeping.</summary>
    [Benchmark]
    public void HeadlessFrame() => _host.Step();
}
