using BenchmarkDotNet.Attributes;
using Engine.Hosts;
using Debug = Engine.Diagnostics.Debug;

namespace Benchmarks;

/// <summary>
/// Bytes per frame while the bot plays a level in the window host, after the level's first play, against the window host
/// drawing an empty scene. Frames are paced at the game's frame rate, as a player sees them. It needs a display: run it
/// under <c>xvfb-run -a -s "-screen 0 1280x1024x24"</c>; every case runs in a process of its own, as raylib keeps one
/// window per process.
/// </summary>
[MemoryDiagnoser]
public class SteadyPlayWindowBenchmarks
{
    private const int Frames = 240;

    private WindowHost _host = null!;
    private string _data = "";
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
    public void Cleanup()
    {
        _host.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Frames)]
    public void EmptySceneFrames() => _host.Step(Frames);

    [Benchmark(OperationsPerInvoke = Frames)]
    public void LevelFrames() => _host.Step(Frames);

    private void Start()
    {
        Debug.WriteToConsole = false;
        _data = Directory.CreateTempSubdirectory("steady-window-").FullName;
        _host = new WindowHost(new WindowOptions { PersistentDataPath = _data });
    }
}
