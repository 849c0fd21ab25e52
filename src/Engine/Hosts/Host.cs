using Engine.Loop;

namespace Engine.Hosts;

/// <summary>
/// Owns a running engine and drives its frames. Disposing it ends the engine, so the next host (or test) starts clean.
/// </summary>
public abstract class Host : IDisposable
{
    private protected Host(EngineRuntime runtime) => Runtime = runtime;

    /// <summary>The engine this host drives.</summary>
    public EngineRuntime Runtime { get; }

    /// <summary>True when the host has no window and no graphics device.</summary>
    public abstract bool IsHeadless { get; }

    /// <summary>Frames run by this host so far.</summary>
    public int FramesRun { get; private set; }

    /// <summary>True once the engine should stop: Application.Quit was called or the window is closing.</summary>
    public virtual bool ShouldQuit => Runtime.Application.isQuitting;

    /// <summary>Runs the given number of frames.</summary>
    public void Step(int frames = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        for (var i = 0; i < frames; i++) RunOneFrame();
    }

    /// <summary>
    /// Runs frames until the engine quits or the frame limit (when given) is reached, then runs the quit callbacks.
    /// Returns the number of frames run.
    /// </summary>
    public int Run(int? maxFrames = null)
    {
        var start = FramesRun;
        while (!ShouldQuit && (maxFrames is not { } limit || FramesRun - start < limit)) RunOneFrame();
        Quit();
        return FramesRun - start;
    }

    /// <summary>Runs the quit callbacks (behaviours' OnApplicationQuit, then Application.quitting) once, then saves the preferences.</summary>
    public void Quit() => Runtime.Quit();

    /// <summary>Reports the application going to the background (true) or coming back (false).</summary>
    public void SetPaused(bool paused) => Runtime.Application.NotifyPause(paused);

    /// <summary>Reports the application losing (false) or gaining (true) focus.</summary>
    public void SetFocused(bool focused) => Runtime.Application.NotifyFocus(focused);

    private void RunOneFrame()
    {
        BeforeFrame();
        Runtime.RunFrame(NextDeltaTime(), RealtimeSinceStartup(), Surface);
        FramesRun++;
    }

    /// <summary>Host work before a frame: window events, resizing, pause and focus changes.</summary>
    private protected virtual void BeforeFrame()
    {
    }

    /// <summary>Unscaled seconds the coming frame counts for.</summary>
    private protected abstract float NextDeltaTime();

    /// <summary>The host's clock reading for the coming frame.</summary>
    private protected abstract double RealtimeSinceStartup();

    private protected abstract IFrameSurface Surface { get; }

    public virtual void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }
}
