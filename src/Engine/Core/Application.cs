using Engine.Loop;

namespace Engine.Core;

/// <summary>The running application for game code: folders, platform, version, frame rate, pause, focus and quit.</summary>
public static partial class Application
{
    private static ApplicationState State => EngineRuntime.Current.Application;

    /// <summary>The player's data folder (the user's data folder + "marrowdeep"), created when first asked for.</summary>
    public static string persistentDataPath => State.persistentDataPath;

    /// <summary>The build's streaming assets folder.</summary>
    public static string streamingAssetsPath => State.streamingAssetsPath;

    /// <summary>The build's resources folder.</summary>
    public static string resourcesPath => State.resourcesPath;

    public static RuntimePlatform platform => State.platform;

    /// <summary>The game's version text, such as "1.0.0".</summary>
    public static string version => State.version;

    /// <summary>Frames per second the host aims for; 0 or less leaves it to the host.</summary>
    public static int targetFrameRate
    {
        get => State.targetFrameRate;
        set => State.targetFrameRate = value;
    }

    public static bool isFocused => State.isFocused;

    public static bool isPaused => State.isPaused;

    /// <summary>Asks the host to quit after the current frame; quit callbacks run before the process ends.</summary>
    public static void Quit() => State.Quit();

    /// <summary>Raised after the behaviours' OnApplicationPause.</summary>
    public static event Action<bool> paused
    {
        add => State.paused += value;
        remove => State.paused -= value;
    }

    /// <summary>Raised after the behaviours' OnApplicationFocus.</summary>
    public static event Action<bool> focusChanged
    {
        add => State.focusChanged += value;
        remove => State.focusChanged -= value;
    }

    /// <summary>Raised once, after the behaviours' OnApplicationQuit.</summary>
    public static event Action quitting
    {
        add => State.quitting += value;
        remove => State.quitting -= value;
    }
}
