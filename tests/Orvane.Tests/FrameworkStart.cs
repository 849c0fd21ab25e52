using Engine.Core;
using Engine.Hosts;
using Engine.Injection;
using Engine.Injection.Contexts;
using Orvane.Models;
using Orvane.UIModule.ScreenFlow.Managers;

namespace Orvane.Tests;

/// <summary>
/// A headless engine whose project context runs the framework's root installer, as a game's project installer does:
/// <see cref="OrvaneInstaller"/>, the game's <see cref="SoundSetting"/>, then the test's own bindings. The kit configuration
/// comes from this test project's resources folder, the player's data from a fresh folder. An exception in the engine log
/// fails the test when it is disposed. Make it inside the test method.
/// </summary>
internal sealed class FrameworkStart : HeadlessStage
{
    private readonly string persistentFolder;

    /// <summary>Starts the engine; <see cref="Build"/> builds the project context.</summary>
    public FrameworkStart()
        : this(Directory.CreateTempSubdirectory("framework-start-").FullName)
    {
    }

    private FrameworkStart(string persistentFolder)
        : base(new HeadlessOptions { PersistentDataPath = persistentFolder }) =>
        this.persistentFolder = persistentFolder;

    public DiContainer Container { get; private set; } = null!;

    /// <summary>Lines of the engine log equal to <paramref name="text"/>.</summary>
    public int CountLines(string text) => Log.Lines.Count(line => line.Text == text);

    /// <summary>Builds the project context; <paramref name="laterBindings"/> run after the root installer and the sound setting.</summary>
    public DiContainer Build(Action<DiContainer>? laterBindings = null)
    {
        var project = ProjectContext.Create();
        project.gameObject.AddComponent<RootInstallerProject>().LaterBindings = laterBindings;
        project.Build();
        return Container = project.container;
    }

    protected override void BeforeEngineEnds()
    {
        Host.Quit();
        foreach (var root in Host.Runtime.Scenes.persistentScene.GetRootGameObjects()) EngineObject.Destroy(root);
        Host.Step();
    }

    protected override void AfterEngineEnds() => Directory.Delete(persistentFolder, recursive: true);

    private sealed class RootInstallerProject : ComponentInstaller
    {
        public Action<DiContainer>? LaterBindings;

        public override void InstallBindings()
        {
            container.Install<OrvaneInstaller>();
            container.Bind<SoundSetting>().AsSingle();
            LaterBindings?.Invoke(container);
        }
    }
}
