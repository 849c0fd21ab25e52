using System.Numerics;

namespace Engine.UI.Rendering;

/// <summary>Four corners of a quad: bottom left, top left, top right, bottom right.</summary>
internal readonly record struct Corners(Vector2 BottomLeft, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight)
{
    /// <summary>The corners of an axis-aligned box.</summary>
    public static Corners Box(Vector2 min, Vector2 max) => new(min, new Vector2(min.X, max.Y), max, new Vector2(max.X, min.Y));

    /// <summary>The point at fractions (u right, v up) of the quad, interpolated bilinearly.</summary>
    public Vector2 At(float u, float v)
    {
        var bottom = Vector2.Lerp(BottomLeft, BottomRight, u);
        var top = Vector2.Lerp(TopLeft, TopRight, u);
        return Vector2.Lerp(bottom, top, v);
    }

    /// <summary>The sub-quad between fractions of this quad.</summary>
    public Corners Sub(Vector2 min, Vector2 max) =>
        new(At(min.X, min.Y), At(min.X, max.Y), At(max.X, max.Y), At(max.X, min.Y));
}
