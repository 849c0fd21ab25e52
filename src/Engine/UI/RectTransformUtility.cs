using System.Numerics;
using Engine.Drawing;

namespace Engine.UI;

/// <summary>
/// Conversions between screen pixels (origin bottom left, y up) and rect transforms. With a null camera a rectangle on a
/// canvas uses its canvas's own placement (screen pixels for an overlay, its camera's view for a camera canvas); with a
/// camera the point is taken through that camera.
/// </summary>
public static class RectTransformUtility
{
    /// <summary>The screen point in the rectangle's local space (on its plane); false when it cannot be mapped.</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector2 localPoint)
    {
        ArgumentNullException.ThrowIfNull(rect);
        localPoint = default;
        if (!Matrix4x4.Invert(rect.localToWorldMatrix, out var toLocal)) return false;
        var local = Vector3.Transform(ScreenToWorld(rect, screenPoint, camera), toLocal);
        localPoint = new Vector2(local.X, local.Y);
        return true;
    }

    /// <summary>The screen point on the rectangle's plane, in world space; false when it cannot be mapped.</summary>
    public static bool ScreenPointToWorldPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector3 worldPoint)
    {
        worldPoint = default;
        if (!ScreenPointToLocalPointInRectangle(rect, screenPoint, camera, out var local)) return false;
        worldPoint = rect.TransformPoint(new Vector3(local, 0f));
        return true;
    }

    /// <summary>True when the screen point lies inside the rectangle.</summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, Camera? camera = null) =>
        ScreenPointToLocalPointInRectangle(rect, screenPoint, camera, out var local) && rect.rect.Contains(local);

    /// <summary>A world point in screen pixels: through the camera, or as its x and y without one (overlay canvases).</summary>
    public static Vector2 WorldToScreenPoint(Camera? camera, Vector3 worldPoint)
    {
        if (camera is null) return new Vector2(worldPoint.X, worldPoint.Y);
        var screen = camera.WorldToScreenPoint(worldPoint);
        return new Vector2(screen.X, screen.Y);
    }

    private static Vector3 ScreenToWorld(RectTransform rect, Vector2 screenPoint, Camera? camera)
    {
        if (camera is not null) return camera.ScreenToWorldPoint(new Vector3(screenPoint, 0f));
        return UIHierarchy.RootCanvas(rect) is { } canvas ? canvas.Placement.ToWorld(screenPoint) : new Vector3(screenPoint, 0f);
    }
}
