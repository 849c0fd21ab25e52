using SkiaSharp;

namespace Engine.Drawing.Painting;

/// <summary>What fills or strokes a shape: a solid colour or a linear or radial gradient.</summary>
public sealed class Brush
{
    private readonly PaintColor _color;
    private readonly SKColor[]? _stops;
    private readonly SKPoint _start;
    private readonly SKPoint _end;
    private readonly float _radius;

    private Brush(PaintColor color) => _color = color;

    private Brush(PaintColor[] colors, SKPoint start, SKPoint end, float radius)
    {
        if (colors.Length < 2)
            throw new ArgumentException($"A gradient needs at least 2 colours; got {colors.Length}.", nameof(colors));
        _stops = Array.ConvertAll(colors, color => color.ToSkia());
        _start = start;
        _end = end;
        _radius = radius;
    }

    /// <summary>One colour everywhere.</summary>
    public static Brush Solid(PaintColor color) => new(color);

    /// <summary>Colours spread evenly along the line from (x0, y0) to (x1, y1); beyond its ends the end colours hold.</summary>
    public static Brush Linear(float x0, float y0, float x1, float y1, params PaintColor[] colors) =>
        new(colors, new SKPoint(x0, y0), new SKPoint(x1, y1), 0f);

    /// <summary>Colours spread evenly from the centre (cx, cy) out to <paramref name="radius"/>; beyond it the last colour holds.</summary>
    public static Brush Radial(float cx, float cy, float radius, params PaintColor[] colors)
    {
        if (!(radius > 0f))
            throw new ArgumentOutOfRangeException(nameof(radius), radius, "A radial gradient needs a positive radius.");
        return new Brush(colors, new SKPoint(cx, cy), default, radius);
    }

    /// <summary>A solid brush of <paramref name="color"/>.</summary>
    public static implicit operator Brush(PaintColor color) => Solid(color);

    /// <summary>A solid brush of a "#RRGGBB" or "#RRGGBBAA" colour.</summary>
    public static implicit operator Brush(string hex) => Solid(PaintColor.Hex(hex));

    internal void ApplyTo(SKPaint paint)
    {
        if (_stops is null)
        {
            paint.Color = _color.ToSkia();
            return;
        }
        paint.Color = SKColors.White;
        paint.Shader = _radius > 0f
            ? SKShader.CreateRadialGradient(_start, _radius, _stops, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(_start, _end, _stops, SKShaderTileMode.Clamp);
    }
}
