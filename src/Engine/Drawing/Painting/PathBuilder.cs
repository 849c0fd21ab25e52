using SkiaSharp;

namespace Engine.Drawing.Painting;

/// <summary>A bezier path built step by step; start one with <see cref="Shape.Path"/>.</summary>
public sealed class PathBuilder : Shape
{
    private readonly List<Action<SKPathBuilder>> _steps = [];

    internal PathBuilder() { }

    /// <summary>Starts a new sub-path at (x, y).</summary>
    public PathBuilder MoveTo(float x, float y) => Add(path => path.MoveTo(x, y));

    /// <summary>A straight segment to (x, y).</summary>
    public PathBuilder LineTo(float x, float y) => Add(path => path.LineTo(x, y));

    /// <summary>A quadratic bezier through control point (cx, cy) to (x, y).</summary>
    public PathBuilder QuadTo(float cx, float cy, float x, float y) => Add(path => path.QuadTo(cx, cy, x, y));

    /// <summary>A cubic bezier through control points (c1x, c1y) and (c2x, c2y) to (x, y).</summary>
    public PathBuilder CubicTo(float c1x, float c1y, float c2x, float c2y, float x, float y) =>
        Add(path => path.CubicTo(c1x, c1y, c2x, c2y, x, y));

    /// <summary>Closes the current sub-path with a straight segment back to its start.</summary>
    public PathBuilder Close() => Add(path => path.Close());

    internal override void AddTo(SKPathBuilder path)
    {
        foreach (var step in _steps) step(path);
    }

    private PathBuilder Add(Action<SKPathBuilder> step)
    {
        _steps.Add(step);
        return this;
    }
}
