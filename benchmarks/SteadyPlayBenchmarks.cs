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
/// Bytes per frame while the bot plays a level headless, after the level's first play, against the same engine stepping an
/// empty scene. Each iteration reloads the level and lets it reveal itself first, so only steady frames are measured.
/// </summary>
[MemoryDiagnoser]
public class SteadyPlayBenchmarks
{
    private const int Frames = 600;
    private const int FirstPlayFrames = 2600;
    private const int RevealFrames = 120;
    private const string EmptyScene = "Empty";

    private HeadlessHost _host = null!;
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
