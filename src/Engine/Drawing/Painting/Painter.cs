using SkiaSharp;

namespace Engine.Drawing.Painting;

/// <summary>
/// Paints one picture of a fixed size on the CPU (no display needed): shapes filled, stroked and outlined,
/// gradients, soft shadows, clips and transforms, always anti-aliased; <see cref="Finish"/> hands the picture over.
/// Coordinates are pixels with y pointing down. Strokes have round caps and joins.
/// </summary>
public sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);
    private SKBitmap? _bitmap;
    private SKCanvas? _canvas;
    private int _saveDepth;

    /// <summary>A painter over a transparent picture of the given size.</summary>
    public Painter(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        _bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        _canvas = new SKCanvas(_bitmap);
        _canvas.Clear(SKColors.Transparent);
    }

    /// <summary>Width of the picture in pixels.</summary>
    public int Width { get; }

    /// <summary>Height of the picture in pixels.</summary>
    public int Height { get; }

    /// <summary>Paints a picture of the given size with <paramref name="draw"/> and returns it.</summary>
    public static PixelImage Paint(int width, int height, Action<Painter> draw)
    {
        ArgumentNullException.ThrowIfNull(draw);
        using var painter = new Painter(width, height);
        draw(painter);
        return painter.Finish();
    }

    /// <summary>Fills the whole picture (within the current clip) with <paramref name="brush"/>.</summary>
    public Painter Fill(Brush brush)
    {
        using var paint = NewPaint(brush, SKPaintStyle.Fill);
        Canvas.DrawPaint(paint);
        return this;
    }

    /// <summary>Fills the inside of <paramref name="shape"/>.</summary>
    public Painter Fill(Shape shape, Brush brush)
    {
        using var path = PathOf(shape);
        using var paint = NewPaint(brush, SKPaintStyle.Fill);
        Canvas.DrawPath(path, paint);
        return this;
    }

    /// <summary>Fills <paramref name="shape"/>, then strokes its edge with <paramref name="outline"/>.</summary>
    public Painter Fill(Shape shape, Brush brush, Outline outline)
    {
        using var path = PathOf(shape);
        using (var paint = NewPaint(brush, SKPaintStyle.Fill)) Canvas.DrawPath(path, paint);
        using (var paint = NewStroke(outline.Color, outline.Width)) Canvas.DrawPath(path, paint);
        return this;
    }

    /// <summary>Strokes the edge of <paramref name="shape"/> with a line <paramref name="width"/> pixels wide.</summary>
    public Painter Stroke(Shape shape, float width, Brush brush)
    {
        using var path = PathOf(shape);
        using var paint = NewStroke(brush, width);
        Canvas.DrawPath(path, paint);
        return this;
    }

    /// <summary>A straight line with round caps from (x0, y0) to (x1, y1).</summary>
    public Painter Line(float x0, float y0, float x1, float y1, float width, Brush brush)
    {
        using var paint = NewStroke(brush, width);
        Canvas.DrawLine(x0, y0, x1, y1, paint);
        return this;
    }

    /// <summary>A soft, blurred copy of <paramref name="shape"/> offset by (dx, dy): a drop shadow, or a glow when not offset.</summary>
    public Painter Shadow(Shape shape, PaintColor color, float blur, float dx = 0f, float dy = 0f)
    {
        using var path = PathOf(shape);
        using var paint = NewPaint(color, SKPaintStyle.Fill);
        using var mask = blur > 0f ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Sigma(blur)) : null;
        paint.Paint.MaskFilter = mask;
        Canvas.Save();
        Canvas.Translate(dx, dy);
        Canvas.DrawPath(path, paint);
        Canvas.Restore();
        return this;
    }

    /// <summary>Draws <paramref name="image"/> with its top-left corner at (x, y), scaled by <paramref name="scale"/>.</summary>
    public Painter Image(PixelImage image, float x, float y, float scale = 1f)
    {
        ArgumentNullException.ThrowIfNull(image);
        using var pixmap = image.Pin(out var handle);
        try
        {
            using var picture = SKImage.FromPixels(pixmap);
            Canvas.DrawImage(picture, SKRect.Create(x, y, image.Width * scale, image.Height * scale), Smooth);
        }
        finally
        {
            handle.Free();
        }
        return this;
    }

    /// <summary>Pushes the transform and clip so a later <see cref="Restore"/> brings them back.</summary>
    public Painter Save()
    {
        Canvas.Save();
        _saveDepth++;
        return this;
    }

    /// <summary>Like <see cref="Save"/>, and everything painted until the matching <see cref="Restore"/> casts one soft shadow.</summary>
    public Painter SaveWithShadow(PaintColor color, float blur, float dx, float dy)
    {
        using var filter = SKImageFilter.CreateDropShadow(dx, dy, Sigma(blur), Sigma(blur), color.ToSkia());
        using var paint = new SKPaint { ImageFilter = filter };
        Canvas.SaveLayer(paint);
        _saveDepth++;
        return this;
    }

    /// <summary>Like <see cref="Save"/>, and everything painted until the matching <see cref="Restore"/> is blended in at <paramref name="opacity"/> (0..1).</summary>
    public Painter SaveWithOpacity(float opacity)
    {
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)MathF.Round(Math.Clamp(opacity, 0f, 1f) * 255f)) };
        Canvas.SaveLayer(paint);
        _saveDepth++;
        return this;
    }

    /// <summary>Pops the state pushed by the latest Save.</summary>
    public Painter Restore()
    {
        if (_saveDepth == 0) throw new InvalidOperationException("Painter.Restore was called without a matching Save.");
        Canvas.Restore();
        _saveDepth--;
        return this;
    }

    /// <summary>Moves the origin by (dx, dy).</summary>
    public Painter Translate(float dx, float dy)
    {
        Canvas.Translate(dx, dy);
        return this;
    }

    /// <summary>Turns by <paramref name="degrees"/> (clockwise on screen) around the origin.</summary>
    public Painter Rotate(float degrees)
    {
        Canvas.RotateDegrees(degrees);
        return this;
    }

    /// <summary>Turns by <paramref name="degrees"/> (clockwise on screen) around (px, py).</summary>
    public Painter Rotate(float degrees, float px, float py)
    {
        Canvas.RotateDegrees(degrees, px, py);
        return this;
    }

    /// <summary>Scales uniformly around the origin.</summary>
    public Painter Scale(float scale) => Scale(scale, scale);

    /// <summary>Scales by (sx, sy) around the origin.</summary>
    public Painter Scale(float sx, float sy)
    {
        Canvas.Scale(sx, sy);
        return this;
    }

    /// <summary>Mirrors left and right about the vertical line x = <paramref name="axisX"/>.</summary>
    public Painter FlipX(float axisX) => Translate(2f * axisX, 0f).Scale(-1f, 1f);

    /// <summary>Restricts later painting to the inside of <paramref name="shape"/> (until the matching Restore).</summary>
    public Painter Clip(Shape shape) => ClipWith(shape, SKClipOperation.Intersect);

    /// <summary>Restricts later painting to the outside of <paramref name="shape"/> (until the matching Restore).</summary>
    public Painter ClipOut(Shape shape) => ClipWith(shape, SKClipOperation.Difference);

    /// <summary>Ends painting and returns the picture (straight alpha); the painter cannot be used afterwards.</summary>
    public PixelImage Finish()
    {
        var bitmap = _bitmap ?? throw Finished();
        var image = new PixelImage(Width, Height);
        bitmap.GetPixelSpan().CopyTo(image.Span);
        Dispose();
        Unpremultiply(image.Span);
        return image;
    }

    /// <summary>Releases the canvas without producing a picture.</summary>
    public void Dispose()
    {
        _canvas?.Dispose();
        _bitmap?.Dispose();
        _canvas = null;
        _bitmap = null;
    }

    private SKCanvas Canvas => _canvas ?? throw Finished();

    private InvalidOperationException Finished() =>
        new($"This {Width}×{Height} painter has already finished or been disposed.");

    private Painter ClipWith(Shape shape, SKClipOperation operation)
    {
        using var path = PathOf(shape);
        Canvas.ClipPath(path, operation, antialias: true);
        return this;
    }

    private static SKPath PathOf(Shape shape)
    {
        ArgumentNullException.ThrowIfNull(shape);
        return shape.ToSkia();
    }

    private static PaintScope NewPaint(Brush brush, SKPaintStyle style)
    {
        ArgumentNullException.ThrowIfNull(brush);
        var paint = new SKPaint { IsAntialias = true, Style = style };
        brush.ApplyTo(paint);
        return new PaintScope(paint);
    }

    private static PaintScope NewStroke(Brush brush, float width)
    {
        var scope = NewPaint(brush, SKPaintStyle.Stroke);
        scope.Paint.StrokeWidth = width;
        scope.Paint.StrokeCap = SKStrokeCap.Round;
        scope.Paint.StrokeJoin = SKStrokeJoin.Round;
        return scope;
    }

    /// <summary>Turns premultiplied RGBA pixels into straight ones in place; opaque and empty pixels, most of a picture, are left alone.</summary>
    private static void Unpremultiply(Span<byte> rgba)
    {
        for (var i = 3; i < rgba.Length; i += 4)
        {
            int alpha = rgba[i];
            if (alpha is 0 or 255) continue;
            var half = alpha / 2;
            for (var channel = i - 3; channel < i; channel++)
                rgba[channel] = (byte)Math.Min((rgba[channel] * 255 + half) / alpha, 255);
        }
    }

    /// <summary>Blur radius in pixels to the Gaussian sigma Skia wants.</summary>
    private static float Sigma(float blur) => MathF.Max(blur, 0f) * 0.5f;

    private readonly struct PaintScope(SKPaint paint) : IDisposable
    {
        public SKPaint Paint { get; } = paint;

        public static implicit operator SKPaint(PaintScope scope) => scope.Paint;

        public void Dispose()
        {
            Paint.Shader?.Dispose();
            Paint.Dispose();
        }
    }
}
