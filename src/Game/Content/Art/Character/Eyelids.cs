using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Character;

/// <summary>The eyelids and brows of one emotion, laid over the eyes (and irises) of the head.</summary>
internal static class Eyelids
{
    public const int Width = FaceLayout.EyelidsWidth;
    public const int Height = FaceLayout.EyelidsHeight;

    /// <summary>Colour of a lid: the skin a touch deeper than the face around it.</summary>
    private static readonly PaintColor LidColor = Palette.Skin.Mix(Palette.SkinShade, 0.35f);

    private static readonly Lid Open = new(0.1f);
    private static readonly Lid Shut = new(0f, Shut: true);
    private static readonly Lid Beaming = new(0f, Shut: true, Beam: true);
    private static readonly Brow Rest = new(0f, 0f);

    /// <summary>Paints the lids and brows of <paramref name="emotion"/>, one of <see cref="Emotions.All"/>.</summary>
    public static void Draw(Painter p, string emotion)
    {
        var (left, right, leftBrow, rightBrow) = emotion switch
        {
            Emotions.Default => (Open, Open, Rest, Rest),
            Emotions.BlinkLeft => (Shut, Open, new Brow(-6, -8), new Brow(6, 0)),
            Emotions.BlinkRight => (Open, Shut, new Brow(6, 0), new Brow(-6, -8)),
            Emotions.Closed => (Shut, Shut, new Brow(-4, 0), new Brow(-4, 0)),
            Emotions.Worry => (new Lid(0.3f, -0.16f), new Lid(0.3f, -0.16f), new Brow(8, 20), new Brow(8, 20)),
            Emotions.High => (Beaming, Beaming, new Brow(16, 2), new Brow(16, 2)),
            Emotions.Cool => (new Lid(0.48f, 0.04f), new Lid(0.48f, 0.04f), new Brow(12, -6), new Brow(-2, -8)),
            Emotions.Scare => (new Lid(0f), new Lid(0f), new Brow(24, 12), new Brow(24, 12)),
            Emotions.HaftLeft => (new Lid(0.55f, 0.1f), new Lid(0.06f), new Brow(-8, -12), new Brow(10, 4)),
            _ => throw new ArgumentException($"No eyelids are painted for emotion \"{emotion}\".", nameof(emotion)),
        };
        DrawEye(p, FaceLayout.EyeLeft, left, inward: 1f);
        DrawEye(p, FaceLayout.EyeRight, right, inward: -1f);
        DrawBrow(p, FaceLayout.EyeLeft, leftBrow, inward: 1f);
        DrawBrow(p, FaceLayout.EyeRight, rightBrow, inward: -1f);
    }

    /// <summary>Both eyes shut, without brows: the blink overlay.</summary>
    public static void DrawBothShut(Painter p)
    {
        DrawEye(p, FaceLayout.EyeLeft, Shut, inward: 1f);
        DrawEye(p, FaceLayout.EyeRight, Shut, inward: -1f);
    }

    /// <summary>One eye's lids; <paramref name="inward"/> is +1 when the nose is to the eye's right.</summary>
    private static void DrawEye(Painter p, (float X, float Y) headEye, Lid lid, float inward)
    {
        var (x, y) = FaceLayout.InEyelids(headEye);
        var eye = Shape.Ellipse(x, y, FaceLayout.EyeRadiusX, FaceLayout.EyeRadiusY);
        p.Save().Clip(eye);
        if (lid.Shut) ShutLid(p, eye, x, y, lid.Beam);
        if (lid.Upper > 0f) UpperLid(p, x, y, lid, inward);
        p.Restore();

        const float rx = FaceLayout.EyeRadiusX, ry = FaceLayout.EyeRadiusY;
        if (lid.Shut && !lid.Beam) Lash(p, x - inward * (rx - 6), y + 6, -inward);
        else if (lid.Upper > 0f) Lash(p, x - inward * (rx - 2), y - ry + (lid.Upper - lid.Tilt) * 2 * ry - 4, -inward);
    }

    /// <summary>A closed eye: the lash line sags when resting, or arches up in a beaming smile.</summary>
    private static void ShutLid(Painter p, Shape eye, float x, float y, bool beam)
    {
        const float rx = FaceLayout.EyeRadiusX, ry = FaceLayout.EyeRadiusY;
        p.Fill(eye, Brush.Linear(0, y - ry, 0, y + ry, LidColor.Lighter(0.15f), LidColor));
        var lash = beam
            ? Shape.Path(x - rx + 10, y + 22).QuadTo(x, y - 34, x + rx - 10, y + 22)
            : Shape.Path(x - rx + 4, y + 4).QuadTo(x, y + 40, x + rx - 4, y + 4);
        p.Stroke(lash, beam ? 10 : 8, Palette.Ink);
    }

    /// <summary>The upper lid down to its reach, slanted, with a soft shadow on the eye below its lash line.</summary>
    private static void UpperLid(Painter p, float x, float y, Lid lid, float inward)
    {
        const float rx = FaceLayout.EyeRadiusX + 4, ry = FaceLayout.EyeRadiusY;
        var centre = y - ry + lid.Upper * 2 * ry;
        var inner = centre + lid.Tilt * 2 * ry;
        var outer = centre - lid.Tilt * 2 * ry;
        var (leftY, rightY) = inward > 0 ? (outer, inner) : (inner, outer);
        var middle = (leftY + rightY) / 2 - 10;
        var line = Shape.Path(x - rx, leftY).QuadTo(x, middle, x + rx, rightY);
        var cover = Shape.Path(x - rx, leftY).QuadTo(x, middle, x + rx, rightY)
            .LineTo(x + rx, y - ry - 4).LineTo(x - rx, y - ry - 4).Close();
        p.Shadow(line, Palette.Ink.WithAlpha(70), 14, 0, 8);
        p.Fill(cover, Brush.Linear(0, y - ry, 0, centre, LidColor.Lighter(0.15f), LidColor));
        p.Stroke(line, 8, Palette.Ink);
    }

    /// <summary>A little flick of lashes at the outer corner of an eye; <paramref name="outward"/> is +1 to the right.</summary>
    private static void Lash(Painter p, float x, float y, float outward) =>
        p.Line(x, y, x + outward * 16, y - 12, 6, Palette.Ink);

    private static void DrawBrow(Painter p, (float X, float Y) headEye, Brow brow, float inward)
    {
        var (x, y) = FaceLayout.InEyelids(headEye);
        var by = y - FaceLayout.EyeRadiusY - 34 - brow.Lift;
        p.Save().Rotate(-inward * brow.Tilt, x, by)
            .Stroke(Shape.Path(x - 44, by + 8).QuadTo(x, by - 14, x + 44, by + 8), 17, Palette.HairDark)
            .Restore();
    }

    /// <summary>How far one lid is closed: the upper lid's reach (fraction of the eye's height) and slant (positive lowers the inner end), or shut, resting or beaming.</summary>
    private readonly record struct Lid(float Upper, float Tilt = 0f, bool Shut = false, bool Beam = false);

    /// <summary>A brow raised by <paramref name="Lift"/> pixels and turned by <paramref name="Tilt"/> degrees (positive lifts its inner end).</summary>
    private readonly record struct Brow(float Lift, float Tilt);
}
