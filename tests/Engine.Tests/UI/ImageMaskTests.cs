/*
 * Taps points on a canvas and reads click counters to see which of two overlapping buttons answers
 * when a mask lies between them. MaskedDisc builds the mask from the pixels that Disc paints; each
 * test hangs one button under it and puts a canvas-sized one behind. Points are offsets from the
 * canvas centre, so they double as child positions while the mask sits at zero.
 */
using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Mathematics;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class ImageMaskTests
{
    internal static readonly Vector2 Inside = Vector2.Zero;
    /// <summary>
    /// Within the 300 × 300 square, whose half side is 150, but about 184 from its centre and so
    /// outside the disc.
    /// </summary>
    internal static readonly Vector2 TransparentCorner = new(130f, 130f);
    /// <summary>
    /// Past the mask's edge at 150, yet still on the front button, which reaches 400.
    /// </summary>
    private static readonly Vector2 Beyond = new(300f, 0f);

    /// <summary>
    /// In the third case the pixels can't be read, so the whole rectangle counts and the
    /// transparent corner hits the front button too.
    /// </summary>
    [Theory]
    [InlineData(false, true, "front", "back", "back")]
    [InlineData(true, true, "back", "front", "front")]
    [InlineData(false, false, "front", "front", "back")]
    public void Graphics_under_a_mask_are_hit_only_where_it_lets_them_through(
        bool inverted, bool readablePixels, string atInside, string atTransparentCorner, string beyondTheMask)
    {
        using var ui = new UiScene();
        var (_, backClicks) = UiScene.CountingButton("back", ui.Canvas.transform, new Vector2(1080f, 1920f));
        var mask = MaskedDisc(ui.Canvas.transform, Vector2.Zero, inverted, readablePixels);
        var (_, frontClicks) = UiScene.CountingButton("front", mask.transform, new Vector2(800f, 800f));

        // Compares with counts taken just before the tap, because the counters keep adding up over
        // the three taps.
        string Hit(Vector2 at)
        {
            var (front, back) = (frontClicks(), backClicks());
            ui.Tap(at);
            return frontClicks() > front ? "front" : backClicks() > back ? "back" : "none";
        }

        Assert.Equal((atInside, atTransparentCorner, beyondTheMask), (Hit(Inside), Hit(TransparentCorner), Hit(Beyond)));
    }

    [Fact]
    public void A_hidden_mask_graphic_takes_no_hits_and_a_disabled_mask_clips_nothing()
    {
        using var ui = new UiScene();
        var (_, backClicks) = UiScene.CountingButton("back", ui.Canvas.transform, new Vector2(1080f, 1920f));
        var mask = MaskedDisc(ui.Canvas.transform, Vector2.Zero, inverted: false, readablePixels: true);
        // The child spans 300 to 700 in y, wholly outside the mask, so the tap at Inside can't
        // touch it.
        var childAt = new Vector2(0f, 500f);
        var (_, childClicks) = UiScene.CountingButton("child", mask.transform, new Vector2(400f, 400f), childAt);

        ui.Tap(Inside);
        ui.Tap(childAt);
        Assert.Equal((2, 0), (backClicks(), childClicks()));

        mask.enabled = false;
        ui.Tap(childAt);
        Assert.Equal((2, 1), (backClicks(), childClicks()));
    }

    /// <summary>A 300 × 300 mask whose sprite is an opaque disc on transparent corners; its own image is hidden.</summary>
    internal static Mask MaskedDisc(Transform parent, Vector2 position, bool inverted, bool readablePixels)
    {
        var image = UiScene.Panel("mask", parent, new Vector2(300f, 300f), position);
        image.sprite = Sprite.Create(Texture.FromPixels(Size, Size, Disc(), readablePixels));
        var mask = image.gameObject.AddComponent<Mask>();
        mask.showMaskGraphic = false;
        mask.inverted = inverted;
        return mask;
    }

    private const int Size = 64;

    private static byte[] Disc()
    {
        var pixels = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            // Measured from the pixel's centre: pixel (0, 0) lies about 44.5 from (32, 32), beyond
            // the radius of 32, and gets alpha 0.
            var inside = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(Size / 2f)) <= Size / 2f;
            var i = (y * Size + x) * 4;
            pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
            pixels[i + 3] = inside ? (byte)255 : (byte)0;
        }
        return pixels;
    }
}
