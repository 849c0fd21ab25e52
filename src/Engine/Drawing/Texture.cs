using Engine.Mathematics;
using Raylib_cs;
using Color32 = Engine.Mathematics.Color32;

namespace Engine.Drawing;

/// <summary>
/// A picture for drawing: a GPU texture when a window is open (one made while the window opens uploads once it is open),
/// otherwise a stand-in of the same size, so headless runs keep every size and hit area. Pixel rows run from the top. Made
/// on the main thread; <see cref="Dispose"/> frees the GPU memory.
/// </summary>
public sealed class Texture : IDisposable
{
    private readonly byte[]? _pixels;
    private byte[]? _awaitingUpload;
    private Texture2D _native;
    private FilterMode _filterMode = FilterMode.Bilinear;

    private Texture(int width, int height, TextureFormat format, ReadOnlySpan<byte> pixels, bool keepReadable)
    {
        GraphicsDevice.CheckMainThread(nameof(Texture));
        this.width = width;
        this.height = height;
        this.format = format;
        if (keepReadable) _pixels = pixels.ToArray();
        if (GraphicsDevice.IsAvailable) Upload(pixels);
        else if (GraphicsDevice.AwaitingDevice is { } awaiting) AwaitDevice(awaiting, pixels);
    }

    /// <summary>Width in pixels.</summary>
    public int width { get; }

    /// <summary>Height in pixels.</summary>
    public int height { get; }

    /// <summary>How the pixels are stored.</summary>
    public TextureFormat format { get; }

    /// <summary>A name for logs; empty unless set.</summary>
    public string name { get; set; } = "";

    /// <summary>True when the texture keeps its pixels in memory, so they can be read and encoded.</summary>
    public bool isReadable => _pixels is not null;

    /// <summary>True while the texture lives on the GPU (a window is open and it is not disposed).</summary>
    public bool isUploaded { get; private set; }

    /// <summary>True once disposed; a disposed texture draws nothing.</summary>
    public bool isDisposed { get; private set; }

    /// <summary>Sampling when drawn scaled; bilinear by default.</summary>
    public FilterMode filterMode
    {
        get => _filterMode;
        set
        {
            _filterMode = value;
            if (isUploaded) Raylib.SetTextureFilter(_native, ToRaylib(value));
        }
    }

    /// <summary>A texture from RGBA8 pixels (straight alpha, row 0 at the top); keepReadable keeps a copy for reading and PNG.</summary>
    public static Texture FromPixels(int width, int height, ReadOnlySpan<byte> rgba, bool keepReadable = false) =>
        FromPixels(width, height, rgba, TextureFormat.RGBA32, keepReadable);

    /// <summary>A texture from tightly packed pixels of the given format (row 0 at the top).</summary>
    public static Texture FromPixels(int width, int height, ReadOnlySpan<byte> pixels, TextureFormat format, bool keepReadable)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"A texture needs a positive size; got {width}×{height}.");
        var expected = width * height * BytesPerPixel(format);
        if (pixels.Length != expected)
            throw new ArgumentException($"A {width}×{height} {format} texture needs {expected} bytes; got {pixels.Length}.", nameof(pixels));
        return new Texture(width, height, format, pixels, keepReadable);
    }

    /// <summary>A texture of one colour (handy for placeholders and tests).</summary>
    public static Texture Solid(int width, int height, Color32 colour, bool keepReadable = false)
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = colour.r;
            pixels[i + 1] = colour.g;
            pixels[i + 2] = colour.b;
            pixels[i + 3] = colour.a;
        }
        return FromPixels(width, height, pixels, keepReadable);
    }

    /// <summary>The pixel in column x of row y (row 0 at the top); needs a readable texture.</summary>
    public Color32 GetPixel(int x, int y)
    {
        var pixels = ReadablePixels(nameof(GetPixel));
        if ((uint)x >= (uint)width || (uint)y >= (uint)height)
            throw new ArgumentOutOfRangeException(nameof(x), $"Pixel ({x}, {y}) is outside the {width}×{height} texture '{name}'.");
        var size = BytesPerPixel(format);
        var i = (y * width + x) * size;
        return new Color32(pixels[i], pixels[i + 1], pixels[i + 2], size == 4 ? pixels[i + 3] : (byte)255);
    }

    /// <summary>The kept pixels, row 0 at the top, in <see cref="format"/>; needs a readable texture.</summary>
    public ReadOnlySpan<byte> GetRawTextureData() => ReadablePixels(nameof(GetRawTextureData));

    /// <summary>The picture as a PNG file's bytes; needs a readable texture.</summary>
    public byte[] EncodeToPNG() => PngEncoder.Encode(width, height, ReadablePixels(nameof(EncodeToPNG)), format);

    /// <summary>Frees the GPU texture; the object stays as a size-only stand-in that draws nothing.</summary>
    public void Dispose()
    {
        if (isDisposed) return;
        isDisposed = true;
        if (!isUploaded) return;
        isUploaded = false;
        if (Raylib.IsWindowReady()) Raylib.UnloadTexture(_native);
    }

    public override string ToString() => $"Texture '{name}' {width}×{height} {format}";

    /// <summary>The GPU texture id, or 0 when there is none to draw.</summary>
    internal uint NativeId => isUploaded ? _native.Id : 0;

    internal static int BytesPerPixel(TextureFormat format) => format == TextureFormat.RGBA32 ? 4 : 3;

    private byte[] ReadablePixels(string caller) =>
        _pixels ?? throw new InvalidOperationException(
            $"Texture.{caller}: texture '{name}' keeps no pixels; create it with keepReadable to read or encode it.");

    /// <summary>Uploads the pixels kept while the window's graphics device opened, unless the texture was disposed meanwhile.</summary>
    internal void UploadAwaited()
    {
        var pixels = _awaitingUpload;
        _awaitingUpload = null;
        if (pixels is not null && !isDisposed) Upload(pixels);
    }

    private void AwaitDevice(List<Texture> awaiting, ReadOnlySpan<byte> pixels)
    {
        _awaitingUpload = _pixels ?? pixels.ToArray();
        awaiting.Add(this);
    }

    private unsafe void Upload(ReadOnlySpan<byte> pixels)
    {
        fixed (byte* data = pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = format == TextureFormat.RGBA32 ? PixelFormat.UncompressedR8G8B8A8 : PixelFormat.UncompressedR8G8B8,
            };
            _native = Raylib.LoadTextureFromImage(image);
        }
        if (_native.Id == 0) throw new InvalidOperationException($"The GPU refused a {width}×{height} texture.");
        isUploaded = true;
        Raylib.SetTextureFilter(_native, ToRaylib(_filterMode));
        Raylib.SetTextureWrap(_native, TextureWrap.Clamp);
    }

    private static TextureFilter ToRaylib(FilterMode mode) => mode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear;
}
