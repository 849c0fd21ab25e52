using Engine.Loop;

namespace Engine.Drawing;

/// <summary>Whether the running engine draws to a graphics device: without one nothing is drawn and textures are blank stand-ins.</summary>
public sealed class GraphicsDeviceStatus
{
    private readonly EngineRuntime _runtime;

    internal GraphicsDeviceStatus(EngineRuntime runtime) => _runtime = runtime;

    /// <summary>
    /// True when a window with a graphics device is open, or opening (textures made meanwhile upload once it is open):
    /// pictures made now are drawn.
    /// </summary>
    public bool IsAvailable => _runtime.HasGraphicsDevice || _runtime.TexturesAwaitingDevice is not null;
}
