using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Drawing.Painting;

/// <summary>An RGBA8 picture with straight alpha, row 0 at the top, 4 bytes per pixel.</summary>
public sealed class PixelImage
{
    private const int BytesPerPixel = 4;
    private readonly byte[] _pixels;

    /// <summary>A fully transparent picture of the given size.</summary>
    public PixelImage(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        _pixels = new byte[checked(width * height * BytesPerPixel)];
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>The pixels, row by row from the top, as R, G, B, A bytes.</summary>
    public Span<byte> Span => _pixels;

    /// <summary>Bytes from the start of one row to the start of the next.</summary>
    public int RowBytes => Width * BytesPerPixel;

    /// <summary>The pixel in column x of row y (row 0 at the top).</summary>
    public PaintColor GetPixel(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"Pixel ({x}, {y}) is outside the {Width}×{Height} image.");
        var i = (y * Width + x) * BytesPerPixel;
        return new PaintColor(_pixels[i], _pixels[i + 1], _pixels[i + 2], _pixels[i + 3]);
    }

    /// <summary>An opaque picture from tightly packed RGB bytes, row 0 at the top (screen captures read back as RGB).</summary>
    public static PixelImage FromRgb(int width, int height, ReadOnlySpan<byte> rgb)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (rgb.Length != (long)width * height * 3)
            throw new ArgumentException($"A {width}×{height} RGB picture needs {(long)width * height * 3} bytes; got {rgb.Length}.", nameof(rgb));
        var image = new PixelImage(width, height);
        var pixels = image._pixels;
        for (int source = 0, target = 0; source < rgb.Length; source += 3, target += BytesPerPixel)
        {
            pixels[target] = rgb[source];
            pixels[target + 1] = rgb[source + 1];
            pixels[target + 2] = rgb[source + 2];
            pixels[target + 3] = 255;
        }
        return image;
    }

    /// <summary>The smallest rectangle holding every pixel whose alpha is above <paramref name="alphaThreshold"/>; empty when there is none.</summary>
    public PixelRect OpaqueBounds(byte alphaThreshold = 0)
    {
        int top = 0, bottom = Height - 1;
        while (top <= bottom && !RowHasAlpha(top, alphaThreshold)) top++;
        if (top > bottom) return default;
        while (!RowHasAlpha(bottom, alphaThreshold)) bottom--;

        int left = Width, right = -1;
        for (var y = top; y <= bottom; y++)
        {
            var row = y * RowBytes;
            for (var x = 0; x < left; x++)
                if (_pixels[row + x * BytesPerPixel + 3] > alphaThreshold) { left = x; break; }
            for (var x = Width - 1; x > right; x--)
                if (_pixels[row + x * BytesPerPixel + 3] > alphaThreshold) { right = x; break; }
        }
        return new PixelRect(left, top, right - left + 1, bottom - top + 1);
    }

    /// <summary>A copy of the pixels inside <paramref name="area"/>, which must lie within the image.</summary>
    public PixelImage Crop(PixelRect area)
    {
        if (area.IsEmpty || area.X < 0 || area.Y < 0 || area.X + area.Width > Width || area.Y + area.Height > Height)
            throw new ArgumentOutOfRangeException(nameof(area), $"Crop {area} does not lie within the {Width}×{Height} image.");
        var crop = new PixelImage(area.Width, area.Height);
        for (var y = 0; y < area.Height; y++)
            _pixels.AsSpan((area.Y + y) * RowBytes + area.X * BytesPerPixel, crop.RowBytes)
                .CopyTo(crop._pixels.AsSpan(y * crop.RowBytes));
        return crop;
    }

    /// <summary>A copy without the fully transparent border; a picture with no visible pixel trims to 1×1 transparent.</summary>
    public PixelImage TrimTransparent()
    {
        var bounds = OpaqueBounds();
        return bounds.IsEmpty ? new PixelImage(1, 1) : Crop(bounds);
    }

    /// <summary>The picture as PNG file bytes.</summary>
    public byte[] EncodePng()
    {
        using var pixmap = Pin(out var handle);
        try
        {
            using var data = pixmap.Encode(SKEncodedImageFormat.Png, 100)
                ?? throw new InvalidOperationException($"Encoding the {Width}×{Height} image as PNG failed.");
            return data.ToArray();
        }
        finally
        {
            handle.Free();
        }
    }

    /// <summary>Writes the picture as a PNG file, creating its folder when missing.</summary>
    public void SavePng(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null) Directory.CreateDirectory(folder);
        File.WriteAllBytes(path, EncodePng());
    }

    internal static SKImageInfo InfoFor(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>A pixmap over the pinned pixels; free the handle after the pixmap is done.</summary>
    internal SKPixmap Pin(out GCHandle handle)
    {
        handle = GCHandle.Alloc(_pixels, GCHandleType.Pinned);
        return new SKPixmap(InfoFor(Width, Height), handle.AddrOfPinnedObject(), RowBytes);
    }

    private bool RowHasAlpha(int y, byte threshold)
    {
        var row = _pixels.AsSpan(y * RowBytes, RowBytes);
        for (var i = 3; i < row.Length; i += BytesPerPixel)
            if (row[i] > threshold) return true;
        return false;
    }
}
