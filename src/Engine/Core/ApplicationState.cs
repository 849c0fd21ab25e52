using System.Reflection;
using Engine.Loop;
using Engine.Tasks;

namespace Engine.Core;

/// <summary>The running application's facts and lifecycle: folders, platform, version, focus, pause and quit.</summary>
public sealed class ApplicationState
{
    /// <summary>The folder name under the user's data folder that holds the player's data.</summary>
    public const string DataFolderName = "marrowdeep";

    private readonly BehaviourRegistry _behaviours;
    private readonly MainThreadContext _mainThread;
    private readonly string? _persistentDataOverride;
    private bool _quitNotified;

    internal ApplicationState(BehaviourRegistry behaviours, MainThreadContext mainThread, string? persistentDataPath)
    {
        _behaviours = behaviours;
        _mainThread = mainThread;
        _persistentDataOverride = persistentDataPath;
    }

    /// <summary>Raised after the behaviours' OnApplicationPause: true when going to the background, false when back.</summary>
    public event Action<bool>? paused;

    /// <summary>Raised after the behaviours' OnApplicationFocus: true when focus is gained, false when lost.</summary>
    public event Action<bool>? focusChanged;

    /// <summary>Raised once, after the behaviours' OnApplicationQuit, before the process ends.</summary>
    public event Action? quitting;

    public bool isPaused { get; private set; }

    public bool isFocused { get; private set; } = true;

    /// <summary>True once Quit has been asked or the window is closing.</summary>
    public bool isQuitting { get; private set; }

    /// <summary>Frames per second the host aims for; 0 or less leaves it to the host (60 in a window, unpaced headless).</summary>
    public int targetFrameRate { get; set; } = -1;

    /// <summary>The player's data folder (the user's data folder + "marrowdeep"), created when first asked for.</summary>
    public string persistentDataPath
    {
        get
        {
            var path = _persistentDataOverride ?? DefaultPersistentDataPath();
            Directory.CreateDirectory(path);
            return path;
        }
    }

    /// <summary>The build's read-only streaming assets folder ("StreamingAssets" beside the executable).</summary>
    public string streamingAssetsPath => Path.Combine(AppContext.BaseDirectory, "StreamingAssets");

    /// <summary>The build's resources folder ("Resources" beside the executable).</summary>
    public string resourcesPath => Path.Combine(AppContext.BaseDirectory, "Resources");

    public RuntimePlatform platform => OperatingSystem.IsLinux() ? RuntimePlatform.Linux
        : OperatingSystem.IsWindows() ? RuntimePlatform.Windows
        : OperatingSystem.IsMacOS() ? RuntimePlatform.MacOS
        : OperatingSystem.IsAndroid() ? RuntimePlatform.Android
        : OperatingSystem.IsIOS() ? RuntimePlatform.IOS
        : RuntimePlatform.Unknown;

    /// <summary>The game's version: the entry assembly's informational version without build metadata.</summary>
    public string version
    {
        get
        {
            var assembly = Assembly.GetEntryAssembly();
            var informational = assembly?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
            var text = informational ?? assembly?.GetName().Version?.ToString(3) ?? "0.0.0";
            var plus = text.IndexOf('+');
            return plus < 0 ? text : text[..plus];
        }
    }

    /// <summary>Asks the host to quit after the current frame; quit callbacks run before the process ends.</summary>
    public void Quit() => isQuitting = true;

    internal void NotifyPause(bool pause)
    {
        if (isPaused == pause) return;
        isPaused = pause;
        _behaviours.Notify(pause, static (b, p) => b.CallApplicationPause(p));
        Raise(paused, pause);
    }

    internal void NotifyFocus(bool focus)
    {
        if (isFocused == focus) return;
        isFocused = focus;
        _behaviours.Notify(focus, static (b, f) => b.CallApplicationFocus(f));
        Raise(focusChanged, focus);
    }

    /// <summary>Runs the quit callbacks once, then the main-thread work they posted.</summary>
    internal void NotifyQuit()
    {
        if (_quitNotified) return;
        _quitNotified = true;
        isQuitting = true;
        _behaviours.Notify(0, static (b, _) => b.CallApplicationQuit());
        try
        {
            quitting?.Invoke();
        }
        catch (Exception e)
        {
            Diagnostics.Debug.LogException(e);
        }
        for (var pass = 0; pass < 100 && _mainThread.PendingCount > 0; pass++) _mainThread.Drain();
    }

    private static void Raise(Action<bool>? handlers, bool value)
    {
        try
        {
            handlers?.Invoke(value);
        }
        catch (Exception e)
        {
            Diagnostics.Debug.LogException(e);
        }
    }

    private static string DefaultPersistentDataPath()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(root)) root = Path.GetTempPath();
        return Path.Combine(root, DataFolderName);
    }
}
