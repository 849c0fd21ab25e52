/*
 * Checks the painting API by drawing small pictures and reading pixels at places where the
 * geometry leaves no doubt. Painter.Paint makes a canvas, runs the given drawing steps on it and
 * returns the finished image; shapes, brushes and outlines are plain inputs to those steps.
 * Coordinates start at the top left with y downwards, and pixel (x, y) covers the square from x to
 * x + 1 and y to y + 1. Gradients are compared with a tolerance because a pixel is coloured at its
 * centre, not at its corner.
 */
using Engine.Drawing.Painting;

namespace Engine.Tests.Drawing.Painting;

public class PainterTests
{
    private static readonly PaintColor Red = (220, 30, 40, 255);
    private static readonly PaintColor Ink = (20, 20, 60, 255);

    /// <summary>
    /// A shape added here must cover pixel (50, 50), leave (2, 2) and (97, 97) clear and have a
    /// slanted or curved edge, because the theory checks those for each entry. A plain rectangle on
    /// whole pixels would have no partly covered edge.
    /// </summary>
    public static TheoryData<string, Shape> Shapes => new()
    {
        { "circle", Shape.Circle(50, 50, 30) },
        { "ellipse", Shape.Ellipse(50, 50, 30, 20) },
        { "round rect", Shape.RoundRect(20, 30, 60, 40, 12) },
        { "polygon", Shape.Polygon((20, 80), (50, 20), (80, 80)) },
        { "bezier path", Shape.Path(20, 50).CubicTo(20, 10, 80, 10, 80, 50).QuadTo(50, 90, 20, 50).Close() },
        { "union", Shape.Circle(40, 50, 20).Union(Shape.Circle(60, 50, 20)) },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void FilledShapeCoversItsInsideOnlyWithAnAntiAliasedEdge(string name, Shape shape)
    {
        var image = Painter.Paint(100, 100, p => p.Fill(shape, Red));
        var alphas = new List<byte>();
        // Pixels are four bytes with alpha last, so the alphas are at 3, 7, 11 and so on.
        for (var i = 3; i < image.Span.Length; i += 4) alphas.Add(image.Span[i]);

        Assert.Equal(Red, image.GetPixel(50, 50));
        Assert.Equal(PaintColor.Transparent, image.GetPixel(2, 2));
        Assert.Equal(PaintColor.Transparent, image.GetPixel(97, 97));
        Assert.True(alphas.Any(a => a is > 0 and < 255), $"{name} has no partially covered edge pixel");
        // Partly covered pixels count as painted, so the bounds must match the shape's own,
        // rounded outwards.
        Assert.Equal(image.OpaqueBounds(), ExpectedBounds(shape.Bounds));
    }

    [Fact]
    public void EdgesAreAntiAliased()
    {
        // Radius 30.5 puts the left edge at x 19.5, which cuts pixel 19 in half. The row read runs
        // from x 15, outside, to x 24, inside.
        var image = Painter.Paint(100, 100, p => p.Fill(Shape.Circle(50, 50, 30.5f), Red));
        var alphas = Enumerable.Range(15, 10).Select(x => image.GetPixel(x, 50).A).ToArray();

        Assert.Equal(0, alphas[0]);
        Assert.Equal(255, alphas[^1]);
        Assert.Contains(alphas, a => a is > 20 and < 235);
    }

    [Fact]
    public void TranslucentPaintKeepsStraightAlphaColours()
    {
        PaintColor glass = (200, 100, 50, 128);
        var pixel = Painter.Paint(10, 10, p => p.Fill(glass)).GetPixel(5, 5);

        Assert.Equal(128, pixel.A);
        // Straight alpha keeps the colour as given. Had it stayed multiplied by alpha, red would
        // read about 200 × 128 / 255 = 100.
        Assert.InRange(pixel.R, 198, 202);
        Assert.InRange(pixel.G, 98, 102);
        Assert.InRange(pixel.B, 48, 52);
    }

    [Fact]
    public void OutlineSitsOnTheEdgeAroundTheFill()
    {
        // The outline is centred on the edge: 8 wide around radius 30 covers 26 to 34 from the
        // centre. So (50, 82), outside the fill, is ink, and (50, 90) is clear.
        var image = Painter.Paint(100, 100, p => p.Fill(Shape.Circle(50, 50, 30), Red, new Outline(8, Ink)));

        Assert.Equal(Red, image.GetPixel(50, 50));
        Assert.Equal(Ink, image.GetPixel(20, 50));
        Assert.Equal(Ink, image.GetPixel(50, 82));
        Assert.Equal(PaintColor.Transparent, image.GetPixel(50, 90));
    }

    [Fact]
    public void StrokedLineHasRoundCapsAndLeavesTheRestClear()
    {
        var image = Painter.Paint(100, 40, p => p.Line(20, 20, 80, 20, 10, Ink));

        Assert.Equal(Ink, image.GetPixel(50, 20));
        // The cap reaches half the width, 5 pixels, beyond the end at x 20, so column 16 is inked.
        Assert.Equal(Ink, image.GetPixel(16, 20));
        // A square cap would cover this corner; the round one leaves it clear because it is more
        // than 5 pixels from the line's end.
        Assert.Equal(0, image.GetPixel(15, 15).A);
        Assert.Equal(0, image.GetPixel(50, 30).A);
    }

    [Fact]
    public void StrokedShapeIsHollow()
    {
        var image = Painter.Paint(100, 100, p => p.Stroke(Shape.Circle(50, 50, 30), 6, Ink));

        // A stroke of 6 covers 27 to 33 from the centre; this pixel lies at 30.
        Assert.Equal(Ink, image.GetPixel(80, 50));
        Assert.Equal(0, image.GetPixel(50, 50).A);
    }

    [Fact]
    public void LinearGradientRunsFromItsFirstToItsLastColour()
    {
        // With 101 columns there is a pixel that starts at the gradient's end, x 100, as well as
        // one at its start and one at its middle.
        var image = Painter.Paint(101, 10, p => p.Fill(Brush.Linear(0, 0, 100, 0, "#FF0000", "#0000FF")));

        AssertNear((255, 0, 0, 255), image.GetPixel(0, 5));
        AssertNear((0, 0, 255, 255), image.GetPixel(100, 5));
        // The pixel's centre is at 50.5, a little past halfway, hence the wider tolerance.
        AssertNear((128, 0, 128, 255), image.GetPixel(50, 5), 4);
    }

    [Fact]
    public void RadialGradientRunsFromTheCentreOutAndHoldsBeyond()
    {
        // Three colours are spread evenly over the radius of 40, so green falls at 20 from the
        // centre, at x 70.
        var image = Painter.Paint(100, 100, p => p.Fill(Brush.Radial(50, 50, 40, "#FFFFFF", "#00FF00", "#000000")));

        // The pixel's centre is about 0.7 from the gradient's, and white fades to green over 20,
        // which already costs red and blue about 9.
        AssertNear((255, 255, 255, 255), image.GetPixel(50, 50), 12);
        AssertNear((0, 255, 0, 255), image.GetPixel(70, 50), 8);
        // About 67 from the centre, far past the radius, where the last colour must carry on.
        AssertNear((0, 0, 0, 255), image.GetPixel(2, 2));
    }

    [Fact]
    public void ShadowIsSoftAndOffset()
    {
        var square = Shape.Rect(30, 30, 40, 40);
        var image = Painter.Paint(100, 100, p => p.Shadow(square, "#000000", 8, dx: 10, dy: 10).Fill(square, Red));

        Assert.Equal(Red, image.GetPixel(50, 50));
        // The offset moves the shadow to 40–80, so column 74 is past the square's edge at 70 but
        // well within the shadow.
        Assert.True(image.GetPixel(74, 60).A > 200, "the shadow is dark next to the shape");
        Assert.InRange(image.GetPixel(82, 60).A, 1, 200);
        // Columns 82 and 86 are beyond the shadow's own edge at 80; the farther one must be
        // fainter but not yet clear.
        Assert.InRange(image.GetPixel(86, 60).A, 1, image.GetPixel(82, 60).A - 1);
        Assert.Equal(0, image.GetPixel(20, 20).A);
    }

    [Fact]
    public void LayerShadowFallsUnderEverythingPaintedInsideIt()
    {
        var image = Painter.Paint(100, 100, p => p
            .SaveWithShadow("#000000FF", 2, 0, 20)
            .Fill(Shape.Rect(10, 10, 30, 30), Red)
            .Fill(Shape.Rect(60, 10, 30, 30), Red)
            .Restore());

        Assert.Equal(Red, image.GetPixel(25, 25));
        // The squares end at y 40 and their shadow, 20 lower, ends at 60, so row 50 shows shadow
        // alone.
        Assert.Equal((0, 0, 0), RgbOf(image.GetPixel(25, 50)));
        Assert.Equal(255, image.GetPixel(75, 50).A);
        // The gap between the two squares, x 40 to 60, must stay clear: the shadow follows what
        // was painted, not the layer's whole area.
        Assert.Equal(0, image.GetPixel(50, 50).A);
    }

    [Fact]
    public void ClipKeepsPaintInsideUntilRestore()
    {
        var image = Painter.Paint(100, 100, p => p
            .Save().Clip(Shape.Rect(0, 0, 50, 100)).Fill(Red).Restore()
            .Save().ClipOut(Shape.Rect(0, 0, 100, 80)).Fill(Ink).Restore());

        Assert.Equal(Red, image.GetPixel(25, 40));
        Assert.Equal(0, image.GetPixel(75, 40).A);
        // Column 75 lies outside the first clip, so ink here also proves that Restore lifted it
        // before the second one was set.
        Assert.Equal(Ink, image.GetPixel(75, 90));
    }

    [Fact]
    public void TransformsApplyUntilRestoreAndFlipMirrors()
    {
        // One dot is drawn under several transforms. Translate puts it at (70, 10), and a quarter
        // turn about (50, 50) takes (10, 10) to (90, 10). Each group must be restored, or the last
        // fill would not land at (10, 10).
        var dot = Shape.Circle(10, 10, 5);
        var image = Painter.Paint(100, 100, p => p
            .Save().Translate(60, 0).Fill(dot, Red).Restore()
            .Save().Rotate(90, 50, 50).Fill(dot, Ink).Restore()
            .Save().Scale(2).FlipX(25).Fill(Shape.Circle(5, 40, 3), Red).Restore()
            .Fill(dot, Ink));

        Assert.Equal(Red, image.GetPixel(70, 10));
        Assert.Equal(Ink, image.GetPixel(90, 10));
        Assert.Equal(Ink, image.GetPixel(10, 10));
        // The flip works in scaled units: x 5 mirrored about 25 is 45, and doubling gives (90,
        // 80).
        Assert.Equal(Red, image.GetPixel(90, 80));
        // Here the dot would be if the flip were ignored.
        Assert.Equal(0, image.GetPixel(10, 80).A);
    }

    [Fact]
    public void ImageIsDrawnAtItsPlaceAndScale()
    {
        var tile = Painter.Paint(10, 10, p => p.Fill(Red));
        // Ten pixels at scale 2 cover 40 to 60 both ways, so 58 is inside and 62 outside.
        var image = Painter.Paint(100, 100, p => p.Image(tile, 40, 40, 2));

        Assert.Equal(Red, image.GetPixel(41, 41));
        Assert.Equal(Red, image.GetPixel(58, 58));
        Assert.Equal(0, image.GetPixel(62, 50).A);
        Assert.Equal(0, image.GetPixel(38, 50).A);
    }

    [Fact]
    public void MisuseIsReported()
    {
        var painter = new Painter(10, 10);
        // A Restore without a Save is refused but leaves the painter usable, as the Finish after
        // it shows. Finish then ends its life: painting or finishing again throws.
        Assert.Throws<InvalidOperationException>(() => painter.Restore());
        painter.Finish();

        Assert.Throws<InvalidOperationException>(() => painter.Fill(Red));
        Assert.Throws<InvalidOperationException>(() => painter.Finish());
        Assert.Throws<ArgumentException>(() => Shape.Polygon((0, 0), (1, 1)));
        Assert.Throws<ArgumentException>(() => Brush.Linear(0, 0, 1, 1, Red));
        Assert.Throws<ArgumentOutOfRangeException>(() => Shape.Circle(0, 0, -1));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Painter(0, 10));
    }

    /// <summary>
    /// Rounds outwards, since an edge pixel that is partly covered is not transparent. An extent of
    /// 19.5 to 80.5 becomes 19 to 81, a width of 62.
    /// </summary>
    private static PixelRect ExpectedBounds(PaintRect bounds)
    {
        var left = (int)MathF.Floor(bounds.Left);
        var top = (int)MathF.Floor(bounds.Top);
        return new PixelRect(left, top, (int)MathF.Ceiling(bounds.Right) - left, (int)MathF.Ceiling(bounds.Bottom) - top);
    }

    private static (byte, byte, byte) RgbOf(PaintColor c) => (c.R, c.G, c.B);

    /// <summary>
    /// The tolerance holds for each channel by itself, alpha included, not for their sum.
    /// </summary>
    private static void AssertNear(PaintColor expected, PaintColor actual, int tolerance = 2)
    {
        Assert.True(Math.Abs(expected.R - actual.R) <= tolerance && Math.Abs(expected.G - actual.G) <= tolerance
            && Math.Abs(expected.B - actual.B) <= tolerance && Math.Abs(expected.A - actual.A) <= tolerance,
            $"expected {expected}, got {actual}");
    }
}
