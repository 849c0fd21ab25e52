/*
 * Checks Texture and Sprite on a headless host: pixel storage and PNG output, the errors for wrong
 * use, and the bounds of sprites and their renderers. Textures are made after the host and on its
 * thread, since making one elsewhere is refused. Pixels can be encoded when the texture was told
 * to keep them readable.
 */
using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Hosts;
using Engine.Mathematics;
using SkiaSharp;

namespace Engine.Tests.Drawing;

public sealed class TextureTests
{
    [Fact]
    public void A_headless_texture_keeps_its_size_and_readable_pixels_survive_a_png_round_trip()
    {
        using var host = new HeadlessHost();
        // Four RGBA pixels, top row first: red and half-clear green, then blue and a fully clear
        // one.
        byte[] pixels = [255, 0, 0, 255, 0, 255, 0, 128, 0, 0, 255, 255, 10, 20, 30, 0];

        using var texture = Texture.FromPixels(2, 2, pixels, keepReadable: true);
        using var decoded = SKBitmap.Decode(texture.EncodeToPNG());

        // Headless, the texture is never uploaded, yet its size and kept pixels can be read.
        Assert.Equal((2, 2, false), (texture.width, texture.height, texture.isUploaded));
        Assert.Equal(new Color32(0, 255, 0, 128), texture.GetPixel(1, 0));
        Assert.Equal(new SKColor(0, 255, 0, 128), decoded.GetPixel(1, 0));
        Assert.Equal(new SKColor(0, 0, 255, 255), decoded.GetPixel(0, 1));
    }

    [Fact]
    public void Misuse_is_refused_with_a_reason()
    {
        using var host = new HeadlessHost();
        // 2 × 2 pixels of 4 bytes need 16; the 12 given would fit RGB without alpha.
        var wrongSize = Assert.Throws<ArgumentException>(() => Texture.FromPixels(2, 2, new byte[12]));
        var unreadable = Assert.Throws<InvalidOperationException>(() => Texture.Solid(1, 1, new Color32(1, 2, 3)).EncodeToPNG());
        Exception? offThread = null;
        // The exception is recorded inside the thread, because one that escaped would end the test
        // process. Join makes sure it is set before it is read.
        var worker = new Thread(() => offThread = Record.Exception(() => Texture.Solid(1, 1, new Color32(1, 2, 3))));
        worker.Start();
        worker.Join();

        Assert.Contains("needs 16 bytes; got 12", wrongSize.Message);
        Assert.Contains("keepReadable", unreadable.Message);
        Assert.Contains("main thread", Assert.IsType<InvalidOperationException>(offThread).Message);
    }

    [Fact]
    public void Sprite_bounds_follow_the_pivot_and_renderer_bounds_the_transform_and_flips()
    {
        using var host = new HeadlessHost();
        var texture = Texture.Solid(400, 100, new Color32(255, 255, 255));
        // The sprite takes the left half of the texture: 200 × 100 pixels at 100 per unit is 2 × 1
        // units. A pivot of zero is the lower left corner, so the bounds centre on (1, 0.5) and
        // not on the origin.
        var sprite = Sprite.Create(texture, new Rect(0f, 0f, 200f, 100f), Vector2.Zero);
        var renderer = new GameObject("tool").AddComponent<SpriteRenderer>();
        renderer.sprite = sprite;
        renderer.transform.position = new Vector3(5f, 0f, 0f);
        renderer.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
        renderer.flipX = true;

        var world = renderer.bounds;

        Assert.Equal(new Bounds(new Vector3(1f, 0.5f, 0f), new Vector3(2f, 1f, 0f)), sprite.bounds);
        // Flipped about the pivot: x from −2 to 0; turned a quarter: y from −2 to 0, x from −1 to 0 around (5, 0).
        Assert.Equal(4.5f, world.center.X, 4);
        Assert.Equal(-1f, world.center.Y, 4);
        // The quarter turn swaps width and height; rounding removes the small error the rotation
        // leaves.
        Assert.Equal(new Vector2(1f, 2f), new Vector2(MathF.Round(world.size.X, 4), MathF.Round(world.size.Y, 4)));
        // 300 + 200 runs past the texture's width of 400.
        Assert.Throws<ArgumentOutOfRangeException>(() => Sprite.Create(texture, new Rect(300f, 0f, 200f, 100f), Vector2.Zero));
    }
}
