using Engine.Loop;

namespace Engine.Drawing;

/// <summary>Whether GPU resources can be made now, and the main-thread rule for making them.</summary>
internal static class GraphicsDevice
{
    /// <summary>True when an engine with a window is running, so textures upload and render targets exist.</summary>
    public static bool IsAvailable => EngineRuntime.IsRunning && EngineRuntime.Current.HasGraphicsDevice;

    /// <summary>The list that textures made now join to upload once the window's device is open; null when no window is opening.</summary>
    public static List<Texture>? AwaitingDevice => EngineRuntime.CurrentOrNull?.TexturesAwaitingDevice;

    /// <summary>Throws when called off the engine's main thread; GPU resources belong to that thread.</summary>
    public static void CheckMainThread(string caller)
    {
        if (EngineRuntime.IsRunning && !EngineRuntime.Current.MainThread.IsMainThread)
            throw new InvalidOperationException($"{caller} must be called on the engine's main thread.");
    }
}
