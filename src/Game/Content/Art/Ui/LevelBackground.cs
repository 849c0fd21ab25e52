/*
 * Paints a level's room. A Room supplies the six colours that vary, while the window, poster,
 * floor and plant keep theirs. LevelBackground.Draw works from the back forward: wall, things on
 * the wall, skirting and floor, rug, then the plant. The private helpers draw relative to the
 * position they are given and restore what they save, so their order decides only what covers
 * what.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Ui;

/// <summary>The wall's colours, top to bottom, and the rug's, light to dark: what sets one level's room apart from another's.</summary>
internal sealed record Room(PaintColor WallTop, PaintColor WallMiddle, PaintColor WallBottom, PaintColor RugLight, PaintColor Rug, PaintColor RugDark)
{
    /// <summary>
    /// The six colours share a type, so swapped arguments still compile; keep the order wall top,
    /// middle, bottom, then rug light, middle, dark.
    /// </summary>
    public static readonly Room Clinic = new("#FFF4E4", "#FFE6CB", "#FFD8B4", "#7FD6C8", "#5CC2B3", "#3FA89B");
    public static readonly Room Garden = new("#F1FAE6", "#DFF1CE", "#CBE7B6", "#FFB3C8", "#FF8FAE", "#E86F92");
    public static readonly Room Sky = new("#EEF5FF", "#DAE8FB", "#C5D9F5", "#FFC98A", "#FFB062", "#E8923F");
    public static readonly Room Workshop = new("#FFF7DC", "#F7E8BC", "#EDD79E", "#8FC2FF", "#6BA8F5", "#4D8BDB");
    public static readonly Room Lilac = new("#F8EEFF", "#ECDDFB", "#DEC9F5", "#8FE0CF", "#62CDB9", "#43AE9B");
}

/// <summary>A level's room: a warm wall with a window and a first-aid poster, a wooden floor and a round rug under the character.</summary>
internal static class LevelBackground
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>
    /// Where the wall meets the floor. Wall, stripes, skirting and boards are measured from it, but
    /// the rug and plant have fixed places and must be moved by hand if it changes.
    /// </summary>
    private const float FloorTop = 1320;

    public static void Draw(Painter p, Room room)
    {
        Toon.Bands(p, 0, 0, Width, FloorTop, room.WallTop, room.WallMiddle, room.WallBottom);
        for (var x = 0f; x < Width; x += 120) p.Fill(Shape.Rect(x, 0, 60, FloorTop), PaintColor.White.WithAlpha(38));
        Toon.Glow(p, 540, 860, 360, 420, PaintColor.White.WithAlpha(160));

        Window(p, 80, 200);
        Poster(p, 730, 250);

        Toon.Bands(p, 0, FloorTop - 90, Width, FloorTop, "#F5B98E", "#E9A577");
        p.Line(-10, FloorTop - 90, Width + 10, FloorTop - 90, 10, Palette.Ink.WithAlpha(140));
        Toon.Bands(p, 0, FloorTop, Width, Height, "#E7B27C", "#D59A62", "#C98A52");
        p.Line(-10, FloorTop, Width + 10, FloorTop, 12, Palette.Ink.WithAlpha(200));
        // The gaps between boards grow towards the viewer: y runs 1390, 1490.5, then about 1606,
        // 1739 and 1892, and the next falls past the bottom.
        for (var y = FloorTop + 70; y < Height; y += 90 + (y - FloorTop) * 0.15f)
            p.Line(0, y, Width, y, 5, Palette.Wood.Darker(0.3f).WithAlpha(110));

        var rug = Shape.Ellipse(540, 1420, 440, 120);
        // Lies 16 lower than the rug and reaches 6 further on each side, so an edge of shadow
        // shows beneath it.
        p.Fill(Shape.Ellipse(540, 1436, 446, 120), Palette.ShadowTint);
        p.Fill(rug, Brush.Radial(540, 1420, 440, room.RugLight, room.Rug, room.RugDark), Ink.Bold);
        p.Stroke(Shape.Ellipse(540, 1420, 360, 92), 10, PaintColor.White.WithAlpha(150));
        p.Stroke(Shape.Ellipse(540, 1420, 250, 62), 8, "#FFC93CB0");
        Plant(p, 120, 1180);
    }

    private static void Window(Painter p, float x, float y)
    {
        const float w = 320, h = 380;
        var frame = Shape.RoundRect(x, y, w, h, 28);
        p.Shadow(frame, Palette.ShadowTint, 20, 0, 12);
        p.Fill(frame, Palette.Wood.Lighter(0.25f), Ink.Bold);
        var glass = Shape.RoundRect(x + 24, y + 24, w - 48, h - 48, 14);
        p.Fill(glass, Brush.Linear(0, y, 0, y + h, "#8FD3FF", "#D9F2FF"), Ink.Fine);
        // The clip keeps sun and clouds within the glass; the bars come after Restore and cross in
        // front of them.
        p.Save().Clip(glass);
        p.Fill(Shape.Circle(x + 230, y + 100, 44), "#FFE27A");
        Cloud(p, x + 100, y + 170, 1f);
        Cloud(p, x + 220, y + 270, 0.7f);
        p.Restore();
        p.Line(x + w / 2, y + 24, x + w / 2, y + h - 24, 18, Palette.Wood.Lighter(0.25f));
        p.Line(x + 24, y + h / 2, x + w - 24, y + h / 2, 18, Palette.Wood.Lighter(0.25f));
        p.Fill(Shape.RoundRect(x - 16, y + h - 10, w + 32, 30, 12), Palette.Wood.Lighter(0.1f), Ink.Medium);
    }

    private static void Cloud(Painter p, float cx, float cy, float scale)
    {
        // One union filled once keeps the translucent white even; separate fills would look denser
        // where the parts overlap. Scale multiplies offsets and radii alike: 0.7 puts the left
        // circle 28 from cx with radius 21.
        var cloud = Shape.Circle(cx - 40 * scale, cy + 6 * scale, 30 * scale)
            .Union(Shape.Circle(cx, cy - 14 * scale, 40 * scale))
            .Union(Shape.Circle(cx + 44 * scale, cy + 6 * scale, 28 * scale))
            .Union(Shape.RoundRect(cx - 70 * scale, cy, 140 * scale, 36 * scale, 18 * scale));
        p.Fill(cloud, PaintColor.White.WithAlpha(235));
    }

    private static void Poster(Painter p, float x, float y)
    {
        const float w = 260, h = 320;
        var card = Shape.RoundRect(x, y, w, h, 24);
        p.Shadow(card, Palette.ShadowTint, 20, 0, 12);
        // The shadow is already down, so only the card and what is on it tilt, pin included.
        p.Save().Rotate(4, x + w / 2, y + h / 2);
        p.Fill(card, "#FFFDF8", Ink.Bold);
        p.Fill(Shapes.Cross(x + w / 2, y + 120, 130), Palette.Blood, Ink.Medium);
        var pulse = Shape.Path(x + 30, y + 250).LineTo(x + 90, y + 250).LineTo(x + 110, y + 214)
            .LineTo(x + 136, y + 286).LineTo(x + 158, y + 238).LineTo(x + 172, y + 250).LineTo(x + 230, y + 250);
        p.Stroke(pulse, 10, Palette.Good.Darker(0.1f));
        p.Fill(Shape.Circle(x + w / 2, y - 2, 12), Palette.Shoe, Ink.Fine);
        p.Restore();
    }

    /// <summary>
    /// The point (x, y) is the middle of the pot's top and the root of the leaves, which go first
    /// so that the pot hides where they meet.
    /// </summary>
    private static void Plant(Painter p, float x, float y)
    {
        var leaf = (PaintColor)"#5DBB63";
        Leaf(p, x, y, -38, leaf);
        Leaf(p, x, y, 30, leaf.Darker(0.1f));
        Leaf(p, x, y, -4, leaf.Lighter(0.1f));
        var pot = Shape.Path(x - 70, y).LineTo(x + 70, y).LineTo(x + 54, y + 130).LineTo(x - 54, y + 130).Close();
        p.Shadow(pot, Palette.ShadowTint, 16, 0, 10);
        Toon.Part(p, pot, "#E07A4F", Ink.Bold);
        p.Fill(Shape.RoundRect(x - 80, y - 14, 160, 34, 12), ((PaintColor)"#E07A4F").Lighter(0.15f), Ink.Bold);
    }

    private static void Leaf(Painter p, float x, float y, float angle, PaintColor color)
    {
        // The leaf is drawn upright, 230 tall, and turned about its root, so the angle alone sets
        // its lean: -38 goes left, 30 right.
        p.Save().Rotate(angle, x, y);
        var leaf = Shape.Path(x, y).CubicTo(x - 60, y - 80, x - 30, y - 190, x, y - 230).CubicTo(x + 30, y - 190, x + 60, y - 80, x, y).Close();
        Toon.Part(p, leaf, color, Ink.Medium);
        p.Stroke(Shape.Path(x, y - 10).QuadTo(x + 4, y - 120, x, y - 200), 5, color.Darker(0.3f));
        p.Restore();
    }
}
