/*
 * Builds the second level's pictures and composes its two portraits out of the same entries the
 * level offers singly. LevelPictures receives the level number and a portrait method; that method
 * lays the character's basics, face, hurts and hair on the painter in turn, with later calls
 * covering earlier ones. Positions are shared fields measured from CharacterLayout, so moving the
 * bump also moves the plaster that covers it. Hair is made in left and right halves so that each
 * side can be wet, dry or dyed by itself.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Character;
using Game.Content.Art.Levels;
using Game.Content.Art.Ui;
using EffectPainters = Game.Content.Art.Effects;
using Painters = Game.Content.Art.Character;
using ToolPainters = Game.Content.Art.Tools;

namespace Game.Content.Art;

public static partial class ArtCatalog
{
    /// <summary>Level 2's art: a bump on the brow, soaked hair dried and dyed in two colours, flowers, a lollipop and the tools.</summary>
    public static class Level2
    {
        /// <summary>
        /// One value colours the left hair half, the pink dye bottle and the pink flower, so the
        /// dye and its result stay matched. Violet does the same for the right half and its bottle.
        /// </summary>
        private static readonly PaintColor Pink = "#FF6FAE";
        private static readonly PaintColor Violet = "#8E6BE8";

        public static readonly ArtEntry Background = LevelPictures.Background(2, Room.Garden);
        /// <summary>
        /// Passes the method, not a finished picture. HurtPortrait reads BumpCenter and
        /// ScratchCenter, which are set further down in textual order, so it finds the right
        /// positions only when run after this class's static fields are initialised.
        /// </summary>
        public static readonly ArtEntry LoadingIcon = LevelPictures.LoadingIcon(2, HurtPortrait);
        public static readonly ArtEntry Icon = LevelPictures.Icon(2, HurtPortrait);
        public static readonly ArtEntry CompleteIcon = LevelPictures.CompleteIcon(2, HealedPortrait);

        /// <summary>Where the bump sits in the character box: on the brow over the left eye.</summary>
        public static readonly (float X, float Y) BumpCenter = (CharacterLayout.IrisLeftCenter.X - 10, CharacterLayout.IrisLeftCenter.Y - 120);

        /// <summary>Where the scratch sits: beside the bump.</summary>
        public static readonly (float X, float Y) ScratchCenter = (CharacterLayout.IrisLeftCenter.X - 110, CharacterLayout.IrisLeftCenter.Y - 90);

        /// <summary>The hurts, and the face and hair as the tools leave them.</summary>
        public static class Hurt
        {
            /// <summary>The bump in three stages: "0" big, "1" smaller, "2" a faint bruise.</summary>
            public static readonly ArtSet Bump = new("Level2/Hurt/Bump", ["0", "1", "2"], Painters.Bump.Width, Painters.Bump.Height,
                (p, stage) => Painters.Bump.Draw(p, int.Parse(stage, System.Globalization.CultureInfo.InvariantCulture)));

            /// <summary>
            /// The scratch has no painter class of its own: its size and drawing live in Bump under
            /// Scratch names.
            /// </summary>
            public static readonly ArtEntry Scratch = new("Level2/Hurt/Scratch", Painters.Bump.ScratchWidth, Painters.Bump.ScratchHeight, Painters.Bump.DrawScratch);
            /// <summary>
            /// The key sits under Face, and the hair keys under Hair, although the fields are in
            /// Hurt. Look entries up by the key as written, not by the class path.
            /// </summary>
            public static readonly ArtEntry SuckingMouth = new("Level2/Face/Sucking", Painters.SuckingMouth.Width, Painters.SuckingMouth.Height, Painters.SuckingMouth.Draw);
            /// <summary>
            /// Hair.DrawWet is passed as a whole-hair painter, and Half limits it to one side.
            /// </summary>
            public static readonly ArtEntry WetLeft = Half("Level2/Hair/WetLeft", Side.Left, Hair.DrawWet);
            public static readonly ArtEntry WetRight = Half("Level2/Hair/WetRight", Side.Right, Hair.DrawWet);
            public static readonly ArtEntry DryLeft = Half("Level2/Hair/DryLeft", Side.Left, Hair.DrawCombed);
            public static readonly ArtEntry DryRight = Half("Level2/Hair/DryRight", Side.Right, Hair.DrawCombed);
            /// <summary>
            /// The lambda is needed to hand DrawCombed its two colours, the dye and the same dye
            /// darkened by 0.35; the undyed halves use the form that takes only the painter.
            /// </summary>
            public static readonly ArtEntry PinkLeft = Half("Level2/Hair/PinkLeft", Side.Left, p => Hair.DrawCombed(p, Pink, Pink.Darker(0.35f)));
            public static readonly ArtEntry VioletRight = Half("Level2/Hair/VioletRight", Side.Right, p => Hair.DrawCombed(p, Violet, Violet.Darker(0.35f)));
        }

        /// <summary>What the character wears once healed.</summary>
        public static class Wear
        {
            public static readonly ArtEntry Plaster = new("Level2/Wear/Plaster", Painters.Plaster.Width, Painters.Plaster.Height, Painters.Plaster.Draw);

            /// <summary>The flowers of the crown, by colour.</summary>
            public static readonly ArtSet Flower = new("Level2/Flower", ["Pink", "Yellow", "Blue"], EffectPainters.Flower.Width, EffectPainters.Flower.Height,
                (p, colour) => EffectPainters.Flower.Draw(p, colour switch { "Pink" => Pink, "Yellow" => "#FFE15C", _ => "#6FC3FF" }));
        }

        /// <summary>The tools.</summary>
        public static class Tool
        {
            public static readonly ArtEntry FlowerBox = new("Level2/Tool/FlowerBox", ToolPainters.FlowerBox.Width, ToolPainters.FlowerBox.Height, ToolPainters.FlowerBox.Draw);
            /// <summary>
            /// Whole and eaten lollipops share size and pivot, so exchanging them in the player's
            /// hand does not make the stick jump.
            /// </summary>
            public static readonly ArtEntry Lollipop = new("Level2/Tool/Lollipop", ToolPainters.Lollipop.Width, ToolPainters.Lollipop.Height, p => ToolPainters.Lollipop.Draw(p, eaten: false)) { Pivot = ToolPainters.Lollipop.Pivot };
            public static readonly ArtEntry LollipopEaten = new("Level2/Tool/LollipopEaten", ToolPainters.Lollipop.Width, ToolPainters.Lollipop.Height, p => ToolPainters.Lollipop.Draw(p, eaten: true)) { Pivot = ToolPainters.Lollipop.Pivot };
            public static readonly ArtEntry HairDryer = new("Level2/Tool/HairDryer", ToolPainters.HairDryer.Width, ToolPainters.HairDryer.Height, ToolPainters.HairDryer.Draw);
            public static readonly ArtEntry DyePink = new("Level2/Tool/DyePink", ToolPainters.DyeBottle.Width, ToolPainters.DyeBottle.Height, p => ToolPainters.DyeBottle.Draw(p, Pink));
            public static readonly ArtEntry DyeViolet = new("Level2/Tool/DyeViolet", ToolPainters.DyeBottle.Width, ToolPainters.DyeBottle.Height, p => ToolPainters.DyeBottle.Draw(p, Violet));
        }

        /// <summary>
        /// A half keeps the full width and height of the hair, not half the width. Left and right
        /// can therefore both be placed at HairCenter and meet correctly; cropping the box would
        /// shift them.
        /// </summary>
        private static ArtEntry Half(string key, Side side, Action<Painter> hair) => new(key, Hair.Width, Hair.Height, p => Hair.DrawHalf(p, side, hair));

        /// <summary>
        /// Order decides what covers what: the scratch goes under the face, the bump over it, and
        /// both wet halves last so that hair falls over the brow.
        /// </summary>
        private static void HurtPortrait(Painter p)
        {
            Portrait.Basics(p);
            Portrait.Place(p, Hurt.Scratch, ScratchCenter);
            Portrait.Face(p, Emotions.Worry);
            // Stage "0" is the untreated bump, which suits a portrait made before any healing.
            Portrait.Place(p, Hurt.Bump["0"], BumpCenter);
            Portrait.Place(p, Hurt.WetLeft, CharacterLayout.HairCenter);
            Portrait.Place(p, Hurt.WetRight, CharacterLayout.HairCenter);
        }

        private static void HealedPortrait(Painter p)
        {
            Portrait.Basics(p);
            Portrait.Face(p, Emotions.High);
            // Uses the bump's own centre, so the plaster lands where the hurt portrait shows the
            // swelling, and it is laid before the hair.
            Portrait.Place(p, Wear.Plaster, BumpCenter);
            Portrait.Place(p, Hurt.PinkLeft, CharacterLayout.HairCenter);
            Portrait.Place(p, Hurt.VioletRight, CharacterLayout.HairCenter);
        }
    }
}
