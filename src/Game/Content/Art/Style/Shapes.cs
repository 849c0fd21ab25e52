using Engine.Drawing.Painting;

namespace Game.Content.Art.Style;

/// <summary>Outlines that several pictures share.</summary>
internal static class Shapes
{
    /// <summary>A five-pointed star around (cx, cy); <paramref name="inner"/> is the notches' radius as a fraction of the points'.</summary>
    public static Shape Star(float cx, float cy, float radius, float inner = 0.5f)
    {
        Span<(float X, float Y)> corners = stackalloc (float, float)[10];
        for (var i = 0; i < 10; i++)
        {
            var angle = -MathF.PI / 2 + i * MathF.PI / 5;
            var r = i % 2 == 0 ? radius : radius * inner;
            corners[i] = (cx + r * MathF.Cos(angle), cy + r * MathF.Sin(angle));
        }
        return Shape.Polygon(corners);
    }

    /// <summary>A drop hanging from its tip at (x, top), <paramref name="height"/> tall.</summary>
    public static Shape Drop(float x, float top, float height)
    {
        var w = height * 0.36f;
        var bottom = top + height;
        return Shape.Path(x, top).CubicTo(x + w * 0.5f, top + height * 0.3f, x + w, top + height * 0.5f, x + w, top + height * 0.66f)
            .CubicTo(x + w, bottom - height * 0.1f, x + w * 0.5f, bottom, x, bottom)
            .CubicTo(x - w * 0.5f, bottom, x - w, bottom - height * 0.1f, x - w, top + height * 0.66f)
            .CubicTo(x - w, top + height * 0.5f, x - w * 0.5f, top + height * 0.3f, x, top).Close();
    }

    /// <summary>A medical plus sign centred on (cx, cy), <paramref name="size"/> across.</summary>
    public static Shape Cross(float cx, float cy, float size)
    {
        var arm = size * 0.34f;
        return Shape.RoundRect(cx - arm / 2, cy - size / 2, arm, size, arm * 0.2f)
            .Union(Shape.RoundRect(cx - size / 2, cy - arm / 2, size, arm, arm * 0.2f));
    }
}
