using Engine.Drawing.Painting;
using Game.Content.Art.Character;
using Game.Content.Art.Style;

namespace Game.Content.Art.Ui;

/// <summary>The character's head and shoulders in a round badge, hurt or healed, put together from the character's own pictures.</summary>
internal static class Portrait
{
    /// <summary>The square of the character box the badge shows.</summary>
    private const float Window = 760, WindowX = 450, WindowY = 360;

    /// <summary>Paints the badge filling the picture: level 1's hurt patient, or the happy healed one wearing the headphone.</summary>
    public static void Draw(Painter p, bool healed) => Draw(p, healed, healed ? Healed : Hurt);

    /// <summary>Paints the badge filling the picture, green-rimmed when healed, with a character painted in its character box.</summary>
    public static void Draw(Painter p, bool healed, Action<Painter> character)
    {
        var size = MathF.Min(p.Width, p.Height);
        var rim = Shape.Circle(p.Width / 2f, p.Height / 2f, size / 2f - size * 0.06f);
        var face = Shape.Circle(p.Width / 2f, p.Height / 2f, size / 2f - size * 0.11f);
        p.Shadow(rim, Palette.ShadowTint, size * 0.04f, 0, size * 0.02f);
        Toon.Part(p, rim, healed ? Palette.Good : Palette.Accent, Ink.Medium);
        p.Fill(face, Brush.Radial(p.Width / 2f, p.Height * 0.4f, size * 0.5f, "#FFF8EC", "#FFE2C0"));

        p.Save().Clip(face)
            .Translate(p.Width / 2f, p.Height / 2f).Scale(size / Window).Translate(-WindowX, -WindowY);
        character(p);
        p.Restore();
        p.Stroke(face, Ink.Medium.Width, Palette.Ink);
    }

    /// <summary>The healthy ears, body and head.</summary>
    internal static void Basics(Painter p)
    {
        Place(p, CharacterLayout.EarLeftCenter, Ear.Width, Ear.Height, q => Ear.Draw(q, Side.Left));
        Place(p, CharacterLayout.EarRightCenter, Ear.Width, Ear.Height, q => Ear.Draw(q, Side.Right));
        Place(p, CharacterLayout.BodyCenter, Body.Width, Body.Height, Body.Draw);
        Place(p, CharacterLayout.HeadCenter, Head.Width, Head.Height, Head.Draw);
    }

    /// <summary>Paints an art entry of the catalog with its centre at a point of the character box.</summary>
    internal static void Place(Painter p, ArtEntry entry, (float X, float Y) center) => Place(p, center, entry.Width, entry.Height, entry.Draw);

    private static void Hurt(Painter p)
    {
        Place(p, CharacterLayout.EarLeftCenter, Ear.Width, Ear.Height, q => Ear.DrawHurt(q, Side.Left));
        Place(p, CharacterLayout.EarRightCenter, Ear.Width, Ear.Height, q => Ear.DrawHurt(q, Side.Right));
        Place(p, CharacterLayout.BodyCenter, Body.Width, Body.Height, Body.Draw);
        Place(p, CharacterLayout.HeadCenter, Head.Width, Head.Height, Head.Draw);
        Place(p, CharacterLayout.BlackEyeCenter, BlackEye.Width, BlackEye.Height, BlackEye.Draw);
        Place(p, CharacterLayout.BloodStainCenter, BloodStain.Width, BloodStain.Height, BloodStain.Draw);
        Face(p, Emotions.Worry);
        Place(p, CharacterLayout.HairCenter, Hair.Width, Hair.Height, Hair.DrawTangled);
    }

    private static void Healed(Painter p)
    {
        Basics(p);
        Face(p, Emotions.High);
        Place(p, CharacterLayout.HairCenter, Hair.Width, Hair.Height, Hair.DrawCombed);
        Place(p, CharacterLayout.HeadphoneCenter, WornHeadphone.Width, WornHeadphone.Height, WornHeadphone.Draw);
    }

    /// <summary>The irises, lids and mouth of an emotion.</summary>
    internal static void Face(Painter p, string emotion)
    {
        Place(p, CharacterLayout.IrisLeftCenter, Iris.Width, Iris.Height, Iris.Draw);
        Place(p, CharacterLayout.IrisRightCenter, Iris.Width, Iris.Height, Iris.Draw);
        Place(p, CharacterLayout.EyelidsCenter, Eyelids.Width, Eyelids.Height, q => Eyelids.Draw(q, emotion));
        Place(p, CharacterLayout.MouthCenter, Mouth.Width, Mouth.Height, q => Mouth.Draw(q, emotion));
    }

    /// <summary>Paints one character picture with its centre at <paramref name="center"/> of the character box.</summary>
    internal static void Place(Painter p, (float X, float Y) center, int width, int height, Action<Painter> draw)
    {
        p.Save().Translate(center.X - width / 2f, center.Y - height / 2f).Clip(Shape.Rect(0, 0, width, height));
        draw(p);
        p.Restore();
    }
}
