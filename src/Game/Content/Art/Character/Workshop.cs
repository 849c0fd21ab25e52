using Engine.Drawing.Painting;
using Game.Content.Art.Style;
using Game.Content.Art.Tools;

namespace Game.Content.Art.Character;

/// <summary>Level 4's hurts and repairs: a screw stuck in the head, weld seams hot and cooled, a hat, a sore eye, soot and fresh paint.</summary>
internal static class Workshop
{
    public const int ScrewWidth = 120;
    public const int ScrewHeight = 214;

    /// <summary>A big screw, head up, its point buried at the bottom.</summary>
    public static void DrawScrew(Painter p)
    {
        Toon.Shadowed(p, 8, 5);
        var shaft = Shape.Path(44, 60).LineTo(76, 60).LineTo(72, 170).LineTo(60, 192).LineTo(48, 170).Close();
        Toon.Rod(p, shaft, Palette.Metal, Ink.Medium);
        p.Save().Clip(shaft);
        for (var y = 74f; y < 176; y += 18) p.Line(40, y + 8, 80, y, 5, Palette.MetalDark);
        p.Restore();
        var head = Shape.RoundRect(18, 20, 84, 46, 14);
        Toon.Part(p, head, Palette.Metal, Ink.Medium);
        p.Line(44, 34, 76, 34, 7, Palette.MetalDark);
        p.Restore();
    }

    public const int SeamWidth = 160;
    public const int SeamHeight = 90;

    /// <summary>A bead of weld over a crack: orange hot, or cooled to steel.</summary>
    public static void DrawSeam(Painter p, bool hot)
    {
        p.Translate(16, 0);
        var bead = Shape.Path(16, 52);
        for (var x = 16f; x <= 112; x += 16) bead.QuadTo(x + 8, 30, x + 16, 50);
        p.Stroke(bead, 18 + 2 * Ink.Fine.Width, Palette.Ink);
        p.Stroke(bead, 18, hot ? (PaintColor)"#FFB347" : Palette.Metal);
        p.Stroke(Shape.Path(22, 44).QuadTo(60, 34, 104, 42), 4, hot ? (PaintColor)"#FFF1B0" : PaintColor.White);
    }

    public const int HatWidth = 420;
    public const int HatHeight = 260;

    /// <summary>A workman's hard hat, yellow with a white stripe.</summary>
    public static void DrawHat(Painter p)
    {
        Toon.Shadowed(p);
        var brim = Shape.RoundRect(16, 190, 388, 44, 22);
        Toon.Part(p, brim, Palette.Accent.Darker(0.1f), Ink.Medium);
        var dome = Shape.Path(50, 200).CubicTo(50, 40, 370, 40, 370, 200).Close();
        Toon.Part(p, dome, Palette.Accent, Ink.Medium);
        p.Save().Clip(dome).Fill(Shape.RoundRect(186, 30, 48, 180, 20), PaintColor.White.WithAlpha(220)).Restore();
        p.Stroke(dome, Ink.Medium.Width, Palette.Ink);
        Toon.Gloss(p, 130, 100, 40, 14, -30, 190);
        p.Restore();
    }

    public const int EyeWidth = 160;
    public const int EyeHeight = 180;

    /// <summary>A sore eye: red veins over the white; or, mended, a couple of twinkles.</summary>
    public static void DrawEye(Painter p, bool sore)
    {
        const float cx = EyeWidth / 2f, cy = EyeHeight / 2f;
        if (!sore)
        {
            p.Fill(Style.Shapes.Star(cx + 44, cy - 52, 16, 0.4f), PaintColor.White, Ink.Fine);
            p.Fill(Style.Shapes.Star(cx - 50, cy + 40, 11, 0.4f), PaintColor.White, Ink.Fine);
            return;
        }
        p.Save().Clip(FaceLayout.EyeShape((cx, cy)));
        p.Fill(Shape.Ellipse(cx, cy, FaceLayout.EyeRadiusX, FaceLayout.EyeRadiusY), Palette.Sore.WithAlpha(110));
        foreach (var (x, y, dx, dy) in new[] { (-60f, -10f, 30f, 6f), (60f, 4f, -30f, -8f), (-40f, 50f, 22f, -20f), (40f, -54f, -20f, 22f), (-20f, -70f, 6f, 26f) })
            p.Stroke(Shape.Path(cx + x, cy + y).QuadTo(cx + x + dx * 0.6f, cy + y - 6, cx + x + dx, cy + y + dy), 4, Palette.Blood);
        p.Restore();
    }

    public const int PatchWidth = 240;
    public const int PatchHeight = 180;

    /// <summary>A smudge of soot on the shirt, or a splash of fresh paint over it.</summary>
    public static void DrawPatch(Painter p, int variant, bool painted)
    {
        var splash = Shape.Ellipse(120, 90, 96, 66);
        for (var i = 0; i < 7; i++)
        {
            var a = i * 0.9f + variant;
            splash = splash.Union(Shape.Circle(120 + 80 * MathF.Cos(a), 90 + 54 * MathF.Sin(a), 20 + 6 * (i % 3)));
        }
        if (painted)
        {
            p.Fill(splash, Brush.Radial(100, 70, 130, PaintCan.Paint.Lighter(0.3f), PaintCan.Paint, PaintCan.Paint.Darker(0.15f)), Ink.Fine);
            Toon.Gloss(p, 90, 66, 30, 10, -20, 200);
        }
        else
        {
            p.Fill(splash, Brush.Radial(120, 90, 120, "#4A4040", "#5E5350", "#7A6E68"));
        }
    }
}
