using SkiaSharp;

namespace Engine.Drawing.Painting;

/// <summary>A closed or open outline in painting coordinates, to be filled, stroked, shadowed or clipped by a <see cref="Painter"/>.</summary>
public abstract class Shape
{
    /// <summary>A circle around (cx, cy).</summary>
    public static Shape Circle(float cx, float cy, float radius)
    {
        RequireSize(radius, nameof(radius));
        return new Primitive(path => path.AddCircle(cx, cy, radius));
    }

    /// <summary>An ellipse around (cx, cy) with radii rx and ry.</summary>
    public static Shape Ellipse(float cx, float cy, float rx, float ry)
    {
        RequireSize(rx, nameof(rx));
        RequireSize(ry, nameof(ry));
        return new Primitive(path => path.AddOval(SKRect.Create(cx - rx, cy - ry, 2 * rx, 2 * ry)));
    }

    /// <summary>A rectangle with its top-left corner at (x, y).</summary>
    public static Shape Rect(float x, float y, float width, float height) => RoundRect(x, y, width, height, 0f);

    /// <summary>A rectangle with its top-left corner at (x, y) and corners rounded by <paramref name="radius"/>.</summary>
    public static Shape RoundRect(float x, float y, float width, float height, float radius)
    {
        RequireSize(width, nameof(width));
        RequireSize(height, nameof(height));
        RequireSize(radius, nameof(radius));
        var rect = SKRect.Create(x, y, width, height);
        return new Primitive(path => path.AddRoundRect(rect, radius, radius, SKPathDirection.Clockwise));
    }

    /// <summary>A closed polygon through the given corners.</summary>
    public static Shape Polygon(params ReadOnlySpan<(float X, float Y)> corners)
    {
        if (corners.Length < 3)
            throw new ArgumentException($"A polygon needs at least 3 corners; got {corners.Length}.", nameof(corners));
        var points = new SKPoint[corners.Length];
        for (var i = 0; i < corners.Length; i++) points[i] = new SKPoint(corners[i].X, corners[i].Y);
        return new Primitive(path => path.AddPoly(points, true));
    }

    /// <summary>Starts a bezier path at (x, y); continue it with LineTo, QuadTo, CubicTo and Close.</summary>
    public static PathBuilder Path(float x, float y) => new PathBuilder().MoveTo(x, y);

    /// <summary>The area covered by this shape or <paramref name="other"/>.</summary>
    public Shape Union(Shape other) => new Combined(this, other ?? throw new ArgumentNullException(nameof(other)), SKPathOp.Union);

    /// <summary>This shape's area less <paramref name="other"/>'s.</summary>
    public Shape Subtract(Shape other) => new Combined(this, other ?? throw new ArgumentNullException(nameof(other)), SKPathOp.Difference);

    /// <summary>The area covered by both this shape and <paramref name="other"/>.</summary>
    public Shape Intersect(Shape other) => new Combined(this, other ?? throw new ArgumentNullException(nameof(other)), SKPathOp.Intersect);

    /// <summary>The tight bounding box of the shape's outline.</summary>
    public PaintRect Bounds
    {
        get
        {
            using var path = ToSkia();
            var bounds = path.TightBounds;
            return new PaintRect(bounds.Left, bounds.Top, bounds.Right, bounds.Bottom);
        }
    }

    internal abstract void AddTo(SKPathBuilder path);

    internal SKPath ToSkia()
    {
        using var builder = new SKPathBuilder();
        AddTo(builder);
        return builder.Detach();
    }

    private static void RequireSize(float value, string name)
    {
        if (!(value >= 0f) || float.IsInfinity(value))
            throw new ArgumentOutOfRangeException(name, value, "Shape sizes must be finite and not negative.");
    }

    private sealed class Primitive(Action<SKPathBuilder> add) : Shape
    {
        internal override void AddTo(SKPathBuilder path) => add(path);
    }

    private sealed class Combined(Shape first, Shape second, SKPathOp operation) : Shape
    {
        internal override void AddTo(SKPathBuilder path)
        {
            using var a = first.ToSkia();
            using var b = second.ToSkia();
            using var result = a.Op(b, operation);
            if (result is not null) path.AddPath(result, SKPathAddMode.Append);
        }
    }
}
