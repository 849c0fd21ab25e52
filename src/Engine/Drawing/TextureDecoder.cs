using SkiaSharp;

namespace Engine.Drawing;

/// <summary>Decodes downloaded image files (PNG, JPEG, WebP, GIF, BMP) into RGBA pixels, refusing pictures too large to keep.</summary>
public static class TextureDecoder
{
    /// <summary>Widest and tallest picture accepted, in pixels.</summary>
    public const int MaxSide = 4096;

    /// <summary>The picture's size and straight-alpha RGBA pixels, row 0 at the top; raises <see cref="InvalidDataException"/> for anything else.</summary>
    public static (int Width, int Height, byte[] Rgba) Decode(byte[] file, string url)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException($"The answer from '{url}' is not a picture.");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (width <= 0 || height <= 0 || width > MaxSide || height > MaxSide)
            throw new InvalidDataException($"The picture from '{url}' is {width}×{height}; pictures up to {MaxSide}×{MaxSide} are accepted.");
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[info.BytesSize];
        var result = codec.GetPixels(info, pixels);
        if (result != SKCodecResult.Success)
            throw new InvalidDataException($"The picture from '{url}' could not be decoded ({result}).");
        return (width, height, pixels);
    }
}
