/*
 * Paints the worn headphone by converting the ear centres from the character's pixels into this
 * picture's, then hanging the band and cups on them.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Tools;

namespace Game.Content.Art.Character;

/// <summary>The headphone as the character wears it: the band over the hair, a cup over each ear.</summary>
internal static class WornHeadphone
{
    public const int Width = 680;
    public const int Height = 440;

    public static void Draw(Painter p)
    {
        var left = Local(CharacterLayout.EarLeftCenter);
        var right = Local(CharacterLayout.EarRightCenter);
        // The band's ends start 60 pixels above the ears, and the cups are painted after it.
        HeadphoneParts.Band(p, Shape.Path(left.X + 8, left.Y - 60).CubicTo(left.X + 10, -30, right.X - 10, -30, right.X - 8, right.Y - 60), 36);
        HeadphoneParts.Cup(p, left.X, left.Y, 1f, 1f);
        HeadphoneParts.Cup(p, right.X, right.Y, -1f, 1f);
    }

    /// <summary>
    /// HeadphoneCenter lands on the picture's middle, (340, 220); an ear 100 pixels left of it gets
    /// x 240.
    /// </summary>
    private static (float X, float Y) Local((float X, float Y) character) =>
        (character.X - CharacterLayout.HeadphoneCenter.X + Width / 2f, character.Y - CharacterLayout.HeadphoneCenter.Y + Height / 2f);
}
