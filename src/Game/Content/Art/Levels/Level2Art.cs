/*
 * Lists level 2's art as named entries, each pairing a size with a painter delegate, and composes
 * the level's before and after portraits. Entries yields the single pieces first, then hands Hurt
 * and Healed to LevelPictures for the pictures built from them. Those two methods place pieces by
 * name, at centres shared with the character layout, so an entry's name and its use in a portrait
 * must change together.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Character;
using Game.Content.Art.Effects;
using Game.Content.Art.Style;
using Game.Content.Art.Tools;
using Game.Content.Art.Ui;

namespace Game.Content.Art.Levels;

/// <summary>Level 2's pictures: the bump on the brow, wet hair dried and dyed in two colours, flowers, a lollipop and their tools.</summary>
internal static class Level2Art
{
    /// <summary>
    /// Shared by the dyed hair, the pink flower and the dye bottle, so the bottle's colour matches
    /// its result.
    /// </summary>
    public static readonly PaintColor Pink = "#FF6FAE";
    public static readonly PaintColor Violet = "#8E6BE8";

    /// <summary>Where the bump sits in the character box: on the brow over the left eye.</summary>
    public static readonly (float X, float Y) BumpCenter = (CharacterLayout.IrisLeftCenter.X - 10, CharacterLayout.IrisLeftCenter.Y - 120);

    /// <summary>Where the scratch sits: beside the bump.</summary>
    public static readonly (float X, float Y) ScratchCenter = (CharacterLayout.IrisLeftCenter.X - 110, CharacterLayout.IrisLeftCenter.Y - 90);

    /// <summary>
    /// Runs lazily: entries are created as the caller enumerates, and a second enumeration creates
    /// them afresh.
    /// </summary>
    public static IEnumerable<ArtEntry> Entries()
    {
        for (var stage = 0; stage < 3; stage++)
        {
            // Copies the counter for the lambda. A for variable is shared by all iterations, so a
            // painter run after the loop would otherwise see stage as 3.
            var s = stage;
            yield return new($"Level2/Hurt/Bump{s}", Bump.Width, Bump.Height, p => Bump.Draw(p, s));
        }
        yield return new("Level2/Hurt/Scratch", Bump.ScratchWidth, Bump.ScratchHeight, Bump.DrawScratch);
        yield return new("Level2/Wear/Plaster", Plaster.Width, Plaster.Height, Plaster.Draw);
        yield return new("Level2/Face/Sucking", SuckingMouth.Width, SuckingMouth.Height, SuckingMouth.Draw);
        // Each half keeps the full hair size, so left and right halves can both be placed at the
        // same HairCenter and still meet. It also lets one side change state while the other stays
        // as it was.
        yield return new("Level2/Hair/WetLeft", Hair.Width, Hair.Height, p => Hair.DrawHalf(p, Side.Left, Hair.DrawWet));
        yield return new("Level2/Hair/WetRight", Hair.Width, Hair.Height, p => Hair.DrawHalf(p, Side.Right, Hair.DrawWet));
        yield return new("Level2/Hair/DryLeft", Hair.Width, Hair.Height, p => Hair.DrawHalf(p, Side.Left, Hair.DrawCombed));
        yield return new("Level2/Hair/DryRight", Hair.Width, Hair.Height, p => Hair.DrawHalf(p, Side.Right, Hair.DrawCombed));
        // The inner lambda fixes the dye and a darker tone of it, giving DrawHalf a painter that
        // takes only its canvas.
        yield return new("Level2/Hair/PinkLeft", Hair.Width, Hair.Height, p => Hair.DrawHalf(p, Side.Left, q => Hair.DrawCombed(q, Pink, Pink.Darker(0.35f))));
        yield return new("Level2/Hair/VioletRight", Hair.Width, Hair.Height, p => Hair.DrawHalf(p, Side.Right, q => Hair.DrawCombed(q, Violet, Violet.Darker(0.35f))));
        yield return new("Level2/Flower/Pink", Flower.Width, Flower.Height, p => Flower.Draw(p, Pink));
        yield return new("Level2/Flower/Yellow", Flower.Width, Flower.Height, p => Flower.Draw(p, "#FFE15C"));
        yield return new("Level2/Flower/Blue", Flower.Width, Flower.Height, p => Flower.Draw(p, "#6FC3FF"));
        yield return new("Level2/Tool/FlowerBox", FlowerBox.Width, FlowerBox.Height, FlowerBox.Draw);
        // Both lollipop states share size and pivot, so swapping one for the other does not shift
        // the picture.
        yield return new("Level2/Tool/Lollipop", Lollipop.Width, Lollipop.Height, p => Lollipop.Draw(p, eaten: false)) { Pivot = Lollipop.Pivot };
        yield return new("Level2/Tool/LollipopEaten", Lollipop.Width, Lollipop.Height, p => Lollipop.Draw(p, eaten: true)) { Pivot = Lollipop.Pivot };
        yield return new("Level2/Tool/HairDryer", HairDryer.Width, HairDryer.Height, HairDryer.Draw);
        yield return new("Level2/Tool/DyePink", DyeBottle.Width, DyeBottle.Height, p => DyeBottle.Draw(p, Pink));
        yield return new("Level2/Tool/DyeViolet", DyeBottle.Width, DyeBottle.Height, p => DyeBottle.Draw(p, Violet));
        yield return new("Effects/Wind", Wind.Width, Wind.Height, Wind.Draw);
        foreach (var entry in LevelPictures.For(2, Room.Garden, Hurt, Healed)) yield return entry;
    }

    /// <summary>
    /// Order matters, as later pieces cover earlier ones: the scratch goes under the face, the bump
    /// over it, and the wet hair last.
    /// </summary>
    private static void Hurt(Painter p)
    {
        Portrait.Basics(p);
        Portrait.Place(p, "Level2/Hurt/Scratch", ScratchCenter);
        Portrait.Face(p, Emotions.Worry);
        Portrait.Place(p, "Level2/Hurt/Bump0", BumpCenter);
        Portrait.Place(p, "Level2/Hair/WetLeft", CharacterLayout.HairCenter);
        Portrait.Place(p, "Level2/Hair/WetRight", CharacterLayout.HairCenter);
    }

    /// <summary>
    /// The plaster takes BumpCenter, so it lands where the bump was; the dyed halves replace the
    /// wet ones.
    /// </summary>
    private static void Healed(Painter p)
    {
        Portrait.Basics(p);
        Portrait.Face(p, Emotions.High);
        Portrait.Place(p, "Level2/Wear/Plaster", BumpCenter);
        Portrait.Place(p, "Level2/Hair/PinkLeft", CharacterLayout.HairCenter);
        Portrait.Place(p, "Level2/Hair/VioletRight", CharacterLayout.HairCenter);
    }
}
