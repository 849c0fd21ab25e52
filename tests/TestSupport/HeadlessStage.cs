using System.Numerics;
using Engine.Core;
using Engine.Device;
using Engine.Diagnostics;
using Engine.Hosts;
using Engine.Input;
using Engine.UI;

namespace TestSupport;

/// <summary>
/// A headless engine for one test, made inside the test method: its host, the engine log kept off the console, and the
/// steps of <see cref="HostSteps"/>. The player's data goes to a fresh folder unless the options name one. Disposing ends
/// the engine and deletes that folder; an exception in the engine log then fails the test, unless the stage was made to
/// allow them.
/// </summary>
public class HeadlessStage : IDisposable
{
    private readonly bool _allowExceptions;
    private readonly string? _ownFolder;

    /// <summary>Starts the engine with <paramref name="options"/>, no scene marked current, online whatever the machine's network.</summary>
    public HeadlessStage(HeadlessOptions? options = null, bool allowExceptions = false)
    {
        _allowExceptions = allowExceptions;
        Log = new LogCapture();
        options ??= new HeadlessOptions();
        if (options.PersistentDataPath is null)
        {
            _ownFolder = Directory.CreateTempSubdirectory("headless-stage-").FullName;
            options = options with { PersistentDataPath = _ownFolder };
        }
        Host = new HeadlessHost(options);
        Host.Runtime.Internet.Mode = InternetCheckMode.ForceOnline;
    }

    public HeadlessHost Host { get; }

    /// <summary>The engine log since the stage was made.</summary>
    public LogCapture Log { get; }

    /// <summary>The scripted pointer and keys.</summary>
    public ScriptedInput Input => Host.Input;

    /// <inheritdoc cref="HostSteps.Run{T}"/>
    public T Run<T>(Task<T> task) => Host.Run(task);

    /// <inheritdoc cref="HostSteps.Run"/>
    public void Run(Task task) => Host.Run(task);

    /// <inheritdoc cref="HostSteps.StepUntil(HeadlessHost, Func{bool}, string, int)"/>
    public int StepUntil(Func<bool> condition, string what, int frames = HostSteps.FrameLimit) => Host.StepUntil(condition, what, frames);

    /// <inheritdoc cref="HostSteps.StepUntil(HeadlessHost, Func{bool}, float)"/>
    public void StepUntil(Func<bool> condition, float seconds) => Host.StepUntil(condition, seconds);

    /// <inheritdoc cref="HostSteps.Play"/>
    public void Play() => Host.Play();

    /// <summary>Taps the middle of a button on an overlay canvas and plays the tap out.</summary>
    public void Tap(Button button)
    {
        BeginTap(button);
        Play();
    }

    /// <summary>Queues a tap on the middle of a button on an overlay canvas; the next frames play it.</summary>
    public void BeginTap(Button button)
    {
        var corners = new Vector3[4];
        ((RectTransform)button.transform).GetWorldCorners(corners);
        var centre = (corners[0] + corners[2]) / 2f;
        Input.Tap(Host.Runtime.Display.ScreenToReference(new Vector2(centre.X, centre.Y)));
    }

    public void Dispose()
    {
        try
        {
            BeforeEngineEnds();
        }
        finally
        {
            Host.Dispose();
            Log.Dispose();
            if (_ownFolder is not null) Directory.Delete(_ownFolder, recursive: true);
            AfterEngineEnds();
        }
        if (!_allowExceptions) Assert.DoesNotContain(Log.Lines, line => line.Type == LogType.Exception);
        GC.SuppressFinalize(this);
    }

    /// <summary>Destroys the objects of every loaded scene and the persistent one, and steps a frame so they are gone.</summary>
    protected void DestroyAllScenes()
    {
        var scenes = Host.Runtime.Scenes;
        for (var i = 0; i < scenes.sceneCount; i++)
            foreach (var root in scenes.GetSceneAt(i).GetRootGameObjects()) EngineObject.Destroy(root);
        foreach (var root in scenes.persistentScene.GetRootGameObjects()) EngineObject.Destroy(root);
        Host.Step();
    }

    /// <summary>Runs before the engine ends, e.g. to destroy the scene so no component outlives it.</summary>
    protected virtual void BeforeEngineEnds()
    {
    }

    /// <summary>Runs after the engine has ended, e.g. to delete the folders it wrote to.</summary>
    protected virtual void AfterEngineEnds()
    {
    }
}
