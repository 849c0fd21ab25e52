using System.Diagnostics;
using System.Runtime.InteropServices;
using Engine.Loop;
using Engine.Mathematics;
using Engine.UI.Rendering;
using Engine.UI.Typography;
using Raylib_cs;

namespace Engine.Hosts;

/// <summary>
/// A host with a raylib window: resizable portrait window with the reference frame letterboxed into it, mouse and keyboard
/// input, frames paced at the target frame rate. While it waits for the next frame it polls the window's events about every
/// millisecond, so input between frames is seen change by change. Closing the window runs the quit callbacks before the host
/// ends; minimising pauses and losing focus unfocuses the application.
/// </summary>
public sealed class WindowHost : Host
{
    private const int DefaultFrameRate = 60;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly RaylibInput _input;
    private readonly WindowSurface _surface;
    private double _lastFrameStart = double.NaN;
    private bool? _wasMinimised;
    private bool? _wasFocused;
    private bool _closed;

    /// <summary>
    /// Opens the window and starts its engine. <paramref name="whileOpening"/>, when given, is start-up work that needs
    /// the engine but not the window (building the game's containers, say): it runs on a worker thread standing in for
    /// this one while this thread opens the window; textures it makes upload once the window is open, and its exception
    /// is rethrown here once the window has been released.
    /// </summary>
    public WindowHost(WindowOptions? options = null, Action? whileOpening = null)
        : this(options ?? new WindowOptions(), new RaylibInput(), whileOpening)
    {
    }

    private WindowHost(WindowOptions options, RaylibInput input, Action? whileOpening) : base(Start(options, input, whileOpening))
    {
        _input = input;
        Runtime.SetDpi(96f * Raylib.GetWindowScaleDPI().X);
        Runtime.OpenGraphicsDevice();
        Runtime.Screen.Provider = new DisplayMetrics(Runtime.Display);
        _surface = new WindowSurface(new DrawContext(false, Runtime.Display, Runtime.Clock), input);
    }

    /// <summary>
    /// Starts loading the window's native library on a worker thread and returns at once, so that the host finds it loaded;
    /// a start that opens a window calls it first thing.
    /// </summary>
    public static void LoadLibraryAhead() => Task.Run(() => NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out _));

    public override bool IsHeadless => false;

    /// <summary>True once the window's close button (or Application.Quit) asks the game to end.</summary>
    public override bool ShouldQuit => base.ShouldQuit || Raylib.WindowShouldClose();

    /// <summary>Draws the current state once more and returns its pixels.</summary>
    public FrameCapture CaptureFrame()
    {
        FrameCapture? capture = null;
        _surface.OnCaptured = image => capture = Read(image);
        Runtime.Draw(_surface);
        return capture!;
    }

    /// <summary>Draws the current state once more and writes it as a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var written = false;
        _surface.OnCaptured = image => written = Raylib.ExportImage(image, full);
        Runtime.Draw(_surface);
        if (!written) throw new IOException($"The screenshot could not be written to '{full}'.");
    }

    private protected override void BeforeFrame()
    {
        WaitForFrameStart();
        if (_input.TakeResized()) Runtime.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        ReportWindowState();
    }

    /// <summary>Sleeps until the frame is due, polling and sampling the window's events about every millisecond meanwhile.</summary>
    private void WaitForFrameStart()
    {
        if (double.IsNaN(_lastFrameStart)) return;
        var due = _lastFrameStart + 1.0 / FrameRate;
        while (_clock.Elapsed.TotalSeconds < due)
        {
            Thread.Sleep(1);
            Raylib.PollInputEvents();
            _input.Sample();
        }
    }

    private protected override float NextDeltaTime()
    {
        var now = _clock.Elapsed.TotalSeconds;
        var delta = double.IsNaN(_lastFrameStart) ? 1.0 / FrameRate : now - _lastFrameStart;
        _lastFrameStart = now;
        return (float)delta;
    }

    private protected override double RealtimeSinceStartup() => _clock.Elapsed.TotalSeconds;

    private protected override IFrameSurface Surface => _surface;

    public override void Dispose()
    {
        base.Dispose();
        if (_closed) return;
        _closed = true;
        _input.Dispose();
        RaylibWindow.Release();
    }

    /// <summary>
    /// Makes the engine at the asked size, opens the window while <paramref name="whileOpening"/> runs, then gives the
    /// engine the window's size. On any failure the engine is disposed and the window released before the error goes on.
    /// </summary>
    private static EngineRuntime Start(WindowOptions options, RaylibInput input, Action? whileOpening)
    {
        RaylibWindow.CheckCanAcquire(options);
        var runtime = new EngineRuntime(options.Width, options.Height, input, options.PersistentDataPath, preferAudioDevice: true);
        var startUp = Task.CompletedTask;
        try
        {
            runtime.BeginOpeningGraphicsDevice();
            if (whileOpening is not null) startUp = runtime.MainThread.RunOnStandIn(whileOpening);
            var (width, height) = OpenWindow(options, input, startUp);
            startUp.GetAwaiter().GetResult();
            runtime.Resize(width, height);
            return runtime;
        }
        catch
        {
            runtime.Dispose();
            RaylibWindow.Release();
            throw;
        }
    }

    /// <summary>
    /// Acquires the window, has the input listen to the display's button events and readies drawing while the start-up work
    /// runs, then waits for the start-up work, even when the window fails, as it uses the engine.
    /// </summary>
    private static (int Width, int Height) OpenWindow(WindowOptions options, RaylibInput input, Task startUp)
    {
        try
        {
            var size = RaylibWindow.Acquire(options);
            input.ListenToButtonEvents();
            ReadyDrawing(options, size, startUp);
            return size;
        }
        finally
        {
            startUp.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        }
    }

    /// <summary>
    /// While the start-up work runs, does on this thread what the first frames would do otherwise: primes the driver's
    /// drawing, then rasterises the first screen's text sizes at the window's scale. A step due after the work has ended
    /// is left to the frames, so it never holds the start back.
    /// </summary>
    private static void ReadyDrawing(WindowOptions options, (int Width, int Height) size, Task startUp)
    {
        if (startUp.IsCompleted) return;
        UIRenderer.PrimeDriver();
        if (startUp.IsCompleted) return;
        var scale = DisplayInfo.ScaleOf(size.Width, size.Height, DisplayInfo.DefaultReferenceSize);
        GlyphAtlasCache.LoadAhead(FontFace.Default, options.FirstTextSizes.Select(textSize => textSize * scale));
    }

    private int FrameRate => Runtime.Application.targetFrameRate > 0 ? Runtime.Application.targetFrameRate : DefaultFrameRate;

    private void ReportWindowState()
    {
        bool minimised = Raylib.IsWindowMinimized(), focused = Raylib.IsWindowFocused();
        if (_wasFocused == true && !focused) SetFocused(false);
        if (_wasMinimised is { } before && before != minimised) SetPaused(minimised);
        if (_wasFocused == false && focused) SetFocused(true);
        _wasMinimised = minimised;
        _wasFocused = focused;
    }

    private static unsafe FrameCapture Read(Image image)
    {
        var colors = Raylib.LoadImageColors(image);
        try
        {
            var pixels = new Color32[image.Width * image.Height];
            for (var i = 0; i < pixels.Length; i++) pixels[i] = new Color32(colors[i].R, colors[i].G, colors[i].B, colors[i].A);
            return new FrameCapture(image.Width, image.Height, pixels);
        }
        finally
        {
            Raylib.UnloadImageColors(colors);
        }
    }

    /// <summary>Draws a frame into the window; the buffer swap polls events, so the input is sampled right after it.</summary>
    private sealed class WindowSurface(DrawContext context, RaylibInput input) : IFrameSurface
    {
        public Action<Image>? OnCaptured { get; set; }

        public DrawContext BeginDraw()
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            return context;
        }

        public void EndDraw()
        {
            if (OnCaptured is { } captured)
            {
                OnCaptured = null;
                Rlgl.DrawRenderBatchActive();
                var image = Raylib.LoadImageFromScreen();
                try
                {
                    captured(image);
                }
                finally
                {
                    Raylib.UnloadImage(image);
                }
            }
            Raylib.EndDrawing();
            input.Sample();
        }
    }
}
