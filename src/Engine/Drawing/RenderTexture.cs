using Engine.Mathematics;
using Raylib_cs;
using Color = Engine.Mathematics.Color;

namespace Engine.Drawing;

/// <summary>
/// A texture cameras draw into (with a 24-bit depth buffer). With a window it is a GPU render target; headless it only
/// remembers the colour its camera cleared it to, so captures keep their size. Dispose (or Release) frees it.
/// </summary>
public sealed class RenderTexture : IDisposable
{
    private RenderTexture2D _native;

    /// <summary>A render target of the given size, made on the main thread.</summary>
    public RenderTexture(int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"A render texture needs a positive size; got {width}×{height}.");
        GraphicsDevice.CheckMainThread(nameof(RenderTexture));
        this.width = width;
        this.height = height;
        if (!GraphicsDevice.IsAvailable) return;
        _native = Raylib.LoadRenderTexture(width, height);
        if (_native.Id == 0) throw new InvalidOperationException($"The GPU refused a {width}×{height} render texture.");
        isCreated = true;
    }

    /// <summary>Width in pixels.</summary>
    public int width { get; }

    /// <summary>Height in pixels.</summary>
    public int height { get; }

    /// <summary>True while the GPU render target exists.</summary>
    public bool isCreated { get; private set; }

    /// <summary>Headless: the colour of the last clear (black until then).</summary>
    internal Color HeadlessFill { get; set; } = Color.black;

    internal RenderTexture2D Native => _native;

    /// <summary>Reads the pixels back, row 0 at the top (the way they look), in RGB or RGBA.</summary>
    public byte[] ReadPixels(TextureFormat format = TextureFormat.RGB24)
    {
        GraphicsDevice.CheckMainThread(nameof(ReadPixels));
        var size = Texture.BytesPerPixel(format);
        var pixels = new byte[width * height * size];
        if (isCreated) ReadBack(pixels, size);
        else Fill(pixels, size, HeadlessFill);
        return pixels;
    }

    /// <summary>A new readable texture of the current pixels (RGB by default).</summary>
    public Texture ToTexture(TextureFormat format = TextureFormat.RGB24) =>
        Texture.FromPixels(width, height, ReadPixels(format), format, keepReadable: true);

    /// <summary>Frees the render target.</summary>
    public void Release() => Dispose();

    public void Dispose()
    {
        if (!isCreated) return;
        isCreated = false;
        if (Raylib.IsWindowReady()) Raylib.UnloadRenderTexture(_native);
    }

    private unsafe void ReadBack(byte[] pixels, int size)
    {
        var image = Raylib.LoadImageFromTexture(_native.Texture);
        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8)
                Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var source = (byte*)image.Data;
            for (var y = 0; y < height; y++)
            {
                var row = source + (height - 1 - y) * width * 4;
                var target = y * width * size;
                for (var x = 0; x < width; x++, target += size)
                {
                    var p = row + x * 4;
                    pixels[target] = p[0];
                    pixels[target + 1] = p[1];
                    pixels[target + 2] = p[2];
                    if (size == 4) pixels[target + 3] = p[3];
                }
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static void Fill(byte[] pixels, int size, Color colour)
    {
        Color32 c = colour;
        for (var i = 0; i < pixels.Length; i += size)
        {
            pixels[i] = c.r;
            pixels[i + 1] = c.g;
            pixels[i + 2] = c.b;
            if (size == 4) pixels[i + 3] = c.a;
        }
    }
}
