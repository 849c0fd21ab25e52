using BenchmarkDotNet.Attributes;
using Engine.Assets;
using Engine.Core;
using Engine.Hosts;
using Engine.Scenes;
using Engine.Storage;
using Game.Boot;
using Game.Developer;
using Game.Services;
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
    private const int FirstPlayFrames = 2600;
    private const int RevealFrames = 120;
    private const string EmptyScene = "Empty";

    private WindowHost _host = null!;
    private string _data = "";
    private string _scene = EmptyScene;

    [Params("1", "2", "3", "4", "5")]
    public string Level { get; set; } = "1";

    [GlobalSetup(Target = nameof(LevelFrames))]
    public void SetUpLevel()
    {
        Start();
        var project = GameStart.BuildProject(context => context.AddComponent<CreativeModeInstaller>());
        var level = LevelPreviewLoader.ReadLevel(project.Resolve<Resources>(), Level);
        LevelPreviewScene.Register(level, autoplay: true, new DeveloperSettings(), project.Resolve<AssetSystem>());
        _scene = LevelPreviewScene.Key;
        SceneManager.LoadScene(_scene);
        _host.Step(FirstPlayFrames);
    }

    [GlobalSetup(Target = nameof(EmptySceneFrames))]
    public void SetUpEmptyScene()
    {
        Start();
        SceneManager.Register(EmptyScene, _ => new GameObject("Nothing"));
        _scene = EmptyScene;
    }

    [IterationSetup]
    public void Reload()
    {
        SceneManager.LoadScene(_scene);
        _host.Step(RevealFrames);
    }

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
