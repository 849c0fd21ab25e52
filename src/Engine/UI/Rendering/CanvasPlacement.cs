using System.Numerics;

namespace Engine.UI.Rendering;

/// <summary>Where a root canvas sits: its scale and the mapping between its world space and screen pixels.</summary>
internal sealed class CanvasPlacement
{
    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor { get; set; } = 1f;

    /// <summary>The frame (screen pixels) the canvas was last fitted to.</summary>
    public Vector2 FrameSize { get; set; }

    /// <summary>World to screen pixels (origin bottom left, y up).</summary>
    public Matrix4x4 WorldToScreen { get; private set; } = Matrix4x4.Identity;

    /// <summary>Screen pixels to world.</summary>
    public Matrix4x4 ScreenToWorld { get; private set; } = Matrix4x4.Identity;

    /// <summary>Screen pixels per world unit along x (for sizing text and clips).</summary>
    public float ScreenPerWorld { get; private set; } = 1f;

    public void SetWorldToScreen(Matrix4x4 worldToScreen)
    {
        WorldToScreen = worldToScreen;
        Matrix4x4.Invert(worldToScreen, out var inverse);
        ScreenToWorld = inverse;
        ScreenPerWorld = new Vector2(worldToScreen.M11, worldToScreen.M12).Length();
    }

    public Vector2 ToScreen(Vector3 world)
    {
        var p = Vector3.Transform(world, WorldToScreen);
        return new Vector2(p.X, p.Y);
    }

    public Vector3 ToWorld(Vector2 screen) => Vector3.Transform(new Vector3(screen, 0f), ScreenToWorld);
}
