/*
 * Widens RGB input to RGBA first, so both formats take one path through Skia: pixels to image,
 * then image to PNG bytes.
 */
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>Encodes tightly packed RGBA or RGB pixels (row 0 at the top) as PNG.</summary>
internal static class PngEncoder
{
    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> pixels, TextureFormat format)
    {
        var rgba = format == TextureFormat.RGBA32 ? pixels.ToArray() : RgbToRgba(pixels);
        // Unpremul tells Skia the colour channels are not multiplied by alpha.
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, rgba, width * 4)
            ?? throw new InvalidOperationException($"The {width}×{height} picture could not be prepared for PNG encoding.");
        using var data = image.Encode(SKEncodedImageFormat.Png, 100)
            ?? throw new InvalidOperationException($"The {width}×{height} picture could not be encoded as PNG.");
        // Copies the bytes into a managed array before data is disposed on return.
        return data.ToArray();
    }

    private static byte[] RgbToRgba(ReadOnlySpan<byte> rgb)
    {
        // Dividing first gives the pixel count: 6 RGB bytes are 2 pixels, hence 8 RGBA bytes.
        var rgba = new byte[rgb.Length / 3 * 4];
        for (int source = 0, target = 0; source < rgb.Length; source += 3, target += 4)
        {
            rgba[target] = rgb[source];
            rgba[target + 1] = rgb[source + 1];
            rgba[target + 2] = rgb[source + 2];
            // RGB carries no alpha, so each pixel becomes opaque.
            rgba[target + 3] = 255;
        }
        return rgba;
    }
}
