/*
 * Checks PixelImage as a store of RGBA pixels: PNG output, building from RGB bytes, finding
 * painted bounds, trimming and cropping. Painter makes most of the source pictures, and SkiaSharp
 * decodes the PNGs so that the encoder is judged by an independent reader. Row zero is the top row
 * throughout.
 */
using Engine.Drawing.Painting;
using SkiaSharp;

namespace Engine.Tests.Drawing.Painting;

public class PixelImageTests
{
    [Fact]
    public void PngRoundTripKeepsEveryPixelWithStraightAlpha()
    {
        var image = Painter.Paint(40, 30, p => p
            .Fill(Brush.Linear(0, 0, 40, 30, "#FF000080", "#00FF00FF"))
            .Fill(Shape.Circle(20, 15, 8), "#2040C0"));

        // The decoder is asked for the layout the image itself uses, RGBA with straight alpha, so
        // the bytes can be compared one to one.
        using var decoded = SKBitmap.Decode(image.EncodePng(), new SKImageInfo(40, 30, SKColorType.Rgba8888, SKAlphaType.Unpremul));

        Assert.NotNull(decoded);
        Assert.Equal(image.Span.ToArray(), decoded.GetPixelSpan().ToArray());
        // The gradient starts at alpha 0x80 = 128 and rises, so the first pixel is at or just
        // above that; a fully opaque result would mean alpha was lost.
        Assert.InRange(image.GetPixel(0, 0).A, 127, 130);
    }

    [Fact]
    public void SavePngWritesADecodableFileAndMakesItsFolder()
    {
        // The random name keeps runs apart. Neither this folder nor "nested" exists yet, so
        // SavePng has to make both.
        var folder = Path.Combine(Path.GetTempPath(), $"painting-{Guid.NewGuid():N}");
        var path = Path.Combine(folder, "nested", "dot.png");
        try
        {
            Painter.Paint(8, 6, p => p.Fill("#123456")).SavePng(path);

            using var decoded = SKBitmap.Decode(path);
            Assert.Equal((8, 6), (decoded.Width, decoded.Height));
            Assert.Equal(new SKColor(0x12, 0x34, 0x56), decoded.GetPixel(3, 3));
        }
        finally
        {
            // In the finally block so that the folder goes even when an assert fails.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void FromRgbReadsRowZeroAsTheTopRow()
    {
        byte[] rgb =
        [
            255, 0, 0, 0, 255, 0, 0, 0, 255,
            10, 20, 30, 40, 50, 60, 70, 80, 90,
        ];

        var image = PixelImage.FromRgb(3, 2, rgb);

        Assert.Equal(new PaintColor(255, 0, 0), image.GetPixel(0, 0));
        Assert.Equal(new PaintColor(0, 0, 255), image.GetPixel(2, 0));
        Assert.Equal(new PaintColor(10, 20, 30), image.GetPixel(0, 1));
        Assert.Equal(new PaintColor(70, 80, 90), image.GetPixel(2, 1));
        // One byte short: 3 × 2 pixels of 3 bytes need 18, and this gives 17.
        Assert.Throws<ArgumentException>(() => PixelImage.FromRgb(3, 2, rgb.AsSpan(1)));
    }

    [Fact]
    public void TrimCutsTheTransparentBorderAndCropCopiesAnArea()
    {
        // The red area covers x 10–30 and y 5–17, and the single blue pixel is at (12, 25).
        // Together they span x 10–30 and y 5–26, hence 20 × 21.
        var image = Painter.Paint(50, 40, p => p.Fill(Shape.Rect(10, 5, 20, 12), "#FF0000").Fill(Shape.Rect(12, 25, 1, 1), "#0000FF"));

        Assert.Equal(new PixelRect(10, 5, 20, 21), image.OpaqueBounds());
        var trimmed = image.TrimTransparent();
        Assert.Equal((20, 21), (trimmed.Width, trimmed.Height));
        Assert.Equal(new PaintColor(255, 0, 0), trimmed.GetPixel(0, 0));
        // The blue pixel moves with the cut: (12 − 10, 25 − 5).
        Assert.Equal(new PaintColor(0, 0, 255), trimmed.GetPixel(2, 20));

        // In the crop, (4, 6) is (29, 16) of the source, the last red pixel, and (5, 7) is (30,
        // 17), just past it.
        var crop = image.Crop(new PixelRect(25, 10, 10, 10));
        Assert.Equal(new PaintColor(255, 0, 0), crop.GetPixel(4, 6));
        Assert.Equal(0, crop.GetPixel(5, 7).A);
        // 45 + 10 goes past the width of 50; such an area is refused, not cut to fit.
        Assert.Throws<ArgumentOutOfRangeException>(() => image.Crop(new PixelRect(45, 0, 10, 10)));
    }

    [Fact]
    public void BlankImageHasNoBoundsAndTrimsToOneTransparentPixel()
    {
        var blank = new PixelImage(30, 20);

        Assert.True(blank.OpaqueBounds().IsEmpty);
        // With nothing to keep, the trim gives one clear pixel instead of an image without size.
        var trimmed = blank.TrimTransparent();
        Assert.Equal((1, 1), (trimmed.Width, trimmed.Height));
        Assert.Equal(PaintColor.Transparent, trimmed.GetPixel(0, 0));
        // Columns run from 0 to 29, so the width itself is already outside.
        Assert.Throws<ArgumentOutOfRangeException>(() => blank.GetPixel(30, 0));
    }
}
