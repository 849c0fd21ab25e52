using Engine.Mathematics;

namespace Engine.UI.Rendering;

/// <summary>Rectangle helpers of the UI's clipping.</summary>
internal static class RectMath
{
    /// <summary>The overlap of two rectangles (empty, at the nearest edge, when they do not meet).</summary>
    public static Rect Intersect(Rect a, Rect b)
    {
        float xMin = MathF.Max(a.xMin, b.xMin), yMin = MathF.Max(a.yMin, b.yMin);
        float xMax = MathF.Max(xMin, MathF.Min(a.xMax, b.xMax)), yMax = MathF.Max(yMin, MathF.Min(a.yMax, b.yMax));
        return Rect.MinMaxRect(xMin, yMin, xMax, yMax);
    }
}
