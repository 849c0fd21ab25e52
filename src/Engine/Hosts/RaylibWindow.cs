using System.Diagnostics;
using Raylib_cs;

namespace Engine.Hosts;

/// <summary>
/// The process's one raylib window. raylib keeps a single window per process, and closing its GL context and opening a
/// new one in the same process can crash inside the Mesa driver, so the window is opened once and kept: a host that ends
/// hides it, the next host shows it again at its own size and title, and it closes with the process. The GL context is
/// current only on the thread that opened the window, so every host must run on that thread.
/// </summary>
internal static class RaylibWindow
{
    private static readonly TimeSpan SettleTimeout = TimeSpan.FromSeconds(2);
    private static int? _thread;
    private static bool _inUse;

    /// <summary>
    /// Throws when <see cref="Acquire"/> would refuse the options on this thread: a size that is not positive, a window
    /// already in use or owned by another thread, no display to open one on. Keeps raylib's log to warnings from here on.
    /// </summary>
    public static void CheckCanAcquire(WindowOptions options)
    {
        if (options.Width <= 0 || options.Height <= 0)
            throw new ArgumentOutOfRangeException(nameof(options), $"Window size must be positive; got {options.Width} × {options.Height}.");
        if (_inUse) throw new InvalidOperationException("A window host is already running; raylib has a single window per process.");
        if (_thread is { } owner && owner != Environment.CurrentManagedThreadId)
            throw new InvalidOperationException($"The window belongs to thread {owner}; window hosts must run on the thread that opened it.");
        if (_thread is null && OperatingSystem.IsLinux() && !HasDisplay())
            throw new WindowUnavailableException("No display to open a window on (DISPLAY is not set); run with --headless or under a display.");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
    }

    /// <summary>Opens the window, or shows the kept one with the given options; returns its size in pixels.</summary>
    public static (int Width, int Height) Acquire(WindowOptions options)
    {
        CheckCanAcquire(options);
        if (_thread is null) Open(options);
        else Reuse(options);
        _inUse = true;
        return (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    /// <summary>Hides the window until the next host acquires it.</summary>
    public static void Release()
    {
        if (!_inUse) return;
        _inUse = false;
        Raylib.SetWindowState(ConfigFlags.HiddenWindow);
    }

    private static void Open(WindowOptions options)
    {
        Raylib.SetConfigFlags(options.Resizable ? ConfigFlags.ResizableWindow : 0);
        Raylib.InitWindow(options.Width, options.Height, options.Title);
        if (!Raylib.IsWindowReady())
            throw new WindowUnavailableException("The window could not be opened (no display?); run with --headless or under a display.");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(0); // hosts pace their frames themselves, polling events while they wait
        Raylib.SetWindowMinSize(108, 192);
        _thread = Environment.CurrentManagedThreadId;
    }

    private static void Reuse(WindowOptions options)
    {
        if (options.Resizable) Raylib.SetWindowState(ConfigFlags.ResizableWindow);
        else Raylib.ClearWindowState(ConfigFlags.ResizableWindow);
        Raylib.SetWindowTitle(options.Title);
        Raylib.SetWindowSize(options.Width, options.Height);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        WaitForSize(options.Width, options.Height);
    }

    /// <summary>Polls the window's events until its drawing surface has the asked size, so the first frame draws at it.</summary>
    private static void WaitForSize(int width, int height)
    {
        var clock = Stopwatch.StartNew();
        while ((Raylib.GetRenderWidth() != width || Raylib.GetRenderHeight() != height) && clock.Elapsed < SettleTimeout)
        {
            Thread.Sleep(1);
            Raylib.PollInputEvents();
        }
    }

    private static bool HasDisplay() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
