/*
 * Paints one mouth per emotion, chosen by a switch that hands over to a small painter for each
 * expression. Closed mouths are plain ink strokes; the open smile and the gasp build an outline
 * and share Cavity for the inside. Smiles take only a left edge and mirror it about the picture's
 * middle, x 130.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Character;

/// <summary>The mouth of one emotion.</summary>
internal static class Mouth
{
    public const int Width = FaceLayout.MouthWidth;
    public const int Height = FaceLayout.MouthHeight;

    /// <summary>Paints the mouth of <paramref name="emotion"/>, one of <see cref="Emotions.All"/>.</summary>
    public static void Draw(Painter p, string emotion)
    {
        // A new emotion needs a case here as well as in Eyelids.Draw, since both throw on a name
        // they don't know.
        switch (emotion)
        {
            case Emotions.Default: Smile(p, 64, 70, 128); break;
            case Emotions.Closed: Smile(p, 88, 82, 108); break;
            case Emotions.BlinkLeft or Emotions.BlinkRight: OpenSmile(p, 84, 66, 130, teeth: false); break;
            case Emotions.High: OpenSmile(p, 54, 58, 156, teeth: true); break;
            case Emotions.Worry: Wobble(p); break;
            case Emotions.Cool: Smirk(p); break;
            case Emotions.Scare: Gasp(p); break;
            case Emotions.HaftLeft: Grimace(p); break;
            default: throw new ArgumentException($"No mouth is painted for emotion \"{emotion}\".", nameof(emotion));
        }
    }

    /// <summary>
    /// The dip is a control point, so the line goes only halfway to it: the default smile has
    /// corners at 70, a dip of 128 and its lowest point at 99.
    /// </summary>
    private static void Smile(Painter p, float left, float top, float dip)
    {
        var right = Width - left;
        p.Stroke(Shape.Path(left, top).QuadTo(Width / 2f, dip, right, top), 10, Palette.Ink);
        p.Stroke(Shape.Path(left - 8, top - 10).QuadTo(left - 4, top + 2, left + 4, top + 6), 6, Palette.Ink);
        p.Stroke(Shape.Path(right + 8, top - 10).QuadTo(right + 4, top + 2, right - 4, top + 6), 6, Palette.Ink);
    }

    /// <summary>
    /// The bottom is also a control height; the lip gets three quarters of the way there. With top
    /// 58 and bottom 156 it ends near y 131.
    /// </summary>
    private static void OpenSmile(Painter p, float left, float top, float bottom, bool teeth)
    {
        var right = Width - left;
        var mouth = Shape.Path(left, top).QuadTo(Width / 2f, top + 16, right, top)
            .CubicTo(right - 6, bottom, left + 6, bottom, left, top).Close();
        Cavity(p, mouth, top, bottom, teeth);
    }

    private static void Gasp(Painter p)
    {
        var mouth = Shape.Path(130, 26).CubicTo(178, 26, 176, 150, 130, 150).CubicTo(84, 150, 82, 26, 130, 26).Close();
        Cavity(p, mouth, 26, 150, teeth: true);
    }

    /// <summary>
    /// Tongue and teeth are larger than the opening and rely on the clip to trim them. The outline
    /// comes last, unclipped, or its outer half would be cut away and the fills would cover the
    /// rest.
    /// </summary>
    private static void Cavity(Painter p, Shape mouth, float top, float bottom, bool teeth)
    {
        p.Fill(mouth, Brush.Linear(0, top, 0, bottom, Palette.Mouth.Darker(0.3f), Palette.Mouth));
        p.Save().Clip(mouth);
        p.Fill(Shape.Ellipse(Width / 2f, bottom - 6, 50, 30), Palette.Tongue);
        if (teeth) p.Fill(Shape.RoundRect(40, top - 20, Width - 80, 38, 10), Palette.Teeth);
        p.Restore();
        p.Stroke(mouth, 8, Palette.Ink);
    }

    private static void Wobble(Painter p)
    {
        // The control points on either side of each joint lie in line with it, which keeps the
        // wave free of kinks.
        var line = Shape.Path(66, 108).CubicTo(84, 80, 100, 82, 112, 94).CubicTo(124, 106, 138, 106, 150, 94)
            .CubicTo(162, 82, 178, 80, 194, 108);
        p.Stroke(line, 10, Palette.Ink);
    }

    private static void Smirk(Painter p)
    {
        p.Stroke(Shape.Path(84, 96).QuadTo(150, 118, 190, 68), 10, Palette.Ink);
        p.Stroke(Shape.Path(180, 60).QuadTo(196, 62, 200, 76), 6, Palette.Ink);
    }

    private static void Grimace(Painter p)
    {
        // Everything up to the last Restore tilts together; the inner Save only limits the clip to
        // the tooth lines.
        p.Save().Rotate(-8, Width / 2f, Height / 2f);
        var teeth = Shape.RoundRect(62, 56, 136, 58, 24);
        p.Fill(teeth, Palette.Teeth, Ink.Fine);
        p.Save().Clip(teeth);
        p.Line(62, 85, 198, 85, 4, Palette.Ink);
        // Gives four gaps, at x 90, 117, 144 and 171.
        for (var x = 90f; x < 190; x += 27) p.Line(x, 56, x, 114, 4, Palette.Ink);
        p.Restore();
        p.Stroke(teeth, 8, Palette.Ink);
        p.Restore();
    }
}
