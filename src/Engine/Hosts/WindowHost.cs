using System.Diagnostics;
using Engine.Loop;
using Engine.Mathematics;
using Raylib_cs;

namespace Engine.Hosts;

/// <summary>
/// A host with a raylib window: resizable portrait window with the reference frame letterboxed into it, mouse and keyboard
/// input, frames paced at the target frame rate. Closing the window runs the quit callbacks before the host ends; minimising
/// pauses and losing focus unfocuses the application.
/// </summary>
public sealed class WindowHost : Host
{
    private const int DefaultFrameRate = 60;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly WindowSurface _surface;
    private double _lastFrameStart = double.NaN;
    private int _appliedFrameRate;
    private bool? _wasMinimised;
    private bool? _wasFocused;
    private bool _closed;

    public WindowHost(WindowOptions? options = null) : base(Start(options ?? new WindowOptions()))
    {
        Runtime.SetDpi(96f * Raylib.GetWindowScaleDPI().X);
        Runtime.HasGraphicsDevice = true;
        Runtime.Screen.Provider = new DisplayMetrics(Runtime.Display);
        _surface = new WindowSurface(new DrawContext(false, Runtime.Display, Runtime.Clock));
    }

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
        if (Raylib.IsWindowResized()) Runtime.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        ApplyFrameRate();
        ReportWindowState();
    }

    private protected override float NextDeltaTime()
    {
        var now = _clock.Elapsed.TotalSeconds;
        var delta = double.IsNaN(_lastFrameStart) ? 1.0 / _appliedFrameRate : now - _lastFrameStart;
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
        RaylibWindow.Release();
    }

    private static EngineRuntime Start(WindowOptions options)
    {
        var (width, height) = RaylibWindow.Acquire(options);
        try
        {
            return new EngineRuntime(width, height, new RaylibInput(), options.PersistentDataPath, preferAudioDevice: true);
        }
        catch
        {
            RaylibWindow.Release();
            throw;
        }
    }

    private void ApplyFrameRate()
    {
        var wanted = Runtime.Application.targetFrameRate > 0 ? Runtime.Application.targetFrameRate : DefaultFrameRate;
        if (wanted == _appliedFrameRate) return;
        _appliedFrameRate = wanted;
        Raylib.SetTargetFPS(wanted);
    }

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

    private sealed class WindowSurface(DrawContext context) : IFrameSurface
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
        }
    }
}
