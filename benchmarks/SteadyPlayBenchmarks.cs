using BenchmarkDotNet.Attributes;
using Engine.Hosts;
using Debug = Engine.Diagnostics.Debug;

namespace Benchmarks;

/// <summary>
/// Bytes per frame while the bot plays a level headless, after the level's first play, against the same engine stepping an
/// empty scene. Each iteration reloads the level and lets it reveal itself first, so only steady frames are measured.
/// </summary>
[MemoryDiagnoser]
public class SteadyPlayBenchmarks
{
    private const int Frames = 600;

    private HeadlessHost _host = null!;
    private string _scene = "";

    [Params("1", "2", "3", "4", "5")]
    public string Level { get; set; } = "1";

    [GlobalSetup(Target = nameof(LevelFrames))]
    public void SetUpLevel()
    {
        Start();
        _scene = SteadyPlayScenes.LevelAfterFirstPlay(_host, Level);
    }

    [GlobalSetup(Target = nameof(EmptySceneFrames))]
    public void SetUpEmptyScene()
    {
        Start();
        _scene = SteadyPlayScenes.Empty();
    }

    [IterationSetup]
    public void Reload() => SteadyPlayScenes.Reload(_host, _scene);

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(Baseline = true, OperationsPerInvoke = Frames)]
    public void EmptySceneFrames() => _host.Step(Frames);

    [Benchmark(OperationsPerInvoke = Frames)]
    public void LevelFrames() => _host.Step(Frames);

    private void Start()
    {
        Debug.WriteToConsole = false;
        _host = new HeadlessHost();
    }
}
