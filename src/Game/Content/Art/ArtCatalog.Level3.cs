/*
 * Builds the third level's pictures and stacks some of them into a hurt and a healed portrait.
 * Most of the head damage comes from one painter class, Boards, which holds a separate size and
 * draw method for each item. The position fields above the nested classes say where items sit in
 * the character's box, and the portrait methods read them. Levels 4 and 5 also place this level's
 * Crack in their hurt portraits, so a change to it shows there as well.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Character;
using Game.Content.Art.Levels;
using Game.Content.Art.Ui;
using Painters = Game.Content.Art.Character;
using ToolPainters = Game.Content.Art.Tools;

namespace Game.Content.Art;

public static partial class ArtCatalog
{
    /// <summary>Level 3's art: boards nailed across the head, a rotten tooth, a cracked skull, blood and a flat battery, and the tools.</summary>
    public static class Level3
    {
        public static readonly ArtEntry Background = LevelPictures.Background(3, Room.Sky);
        /// <summary>
        /// HurtPortrait is handed over as a delegate because it reads positions set below this
        /// line; run before they are initialised, it would place the planks and crack at (0, 0).
        /// </summary>
        public static readonly ArtEntry LoadingIcon = LevelPictures.LoadingIcon(3, HurtPortrait);
        public static readonly ArtEntry Icon = LevelPictures.Icon(3, HurtPortrait);
        public static readonly ArtEntry CompleteIcon = LevelPictures.CompleteIcon(3, HealedPortrait);

        /// <summary>The planks on the head, right and left as the player sees them.</summary>
        public static readonly (float X, float Y) PlankRight = (600, 110), PlankLeft = (300, 110);

        /// <summary>The crack on the forehead.</summary>
        public static readonly (float X, float Y) CrackCenter = (450, 215);

        /// <summary>The rotten tooth, in the mouth's upper row.</summary>
        public static readonly (float X, float Y) ToothCenter = (CharacterLayout.MouthCenter.X + 22, CharacterLayout.MouthCenter.Y + 22);

        /// <summary>The charge badge on the shirt.</summary>
        public static readonly (float X, float Y) ChargeCenter = (450, 690);

        /// <summary>The blood on the two cheeks.</summary>
        public static readonly (float X, float Y) BloodLeft = CharacterLayout.BloodStainCenter, BloodRight = (CharacterLayout.Width - CharacterLayout.BloodStainCenter.X, CharacterLayout.BloodStainCenter.Y);

        /// <summary>The hurts, and the head and shirt as the tools leave them.</summary>
        public static class Hurt
        {
            /// <summary>
            /// One plank picture serves both boards. The portrait places it at x 600 and x 300,
            /// each 150 from the crack's x of 450.
            /// </summary>
            public static readonly ArtEntry Plank = new("Level3/Hurt/Plank", Boards.PlankWidth, Boards.PlankHeight, Boards.DrawPlank);
            public static readonly ArtEntry Chips = new("Level3/Hurt/Chips", Boards.ChipsWidth, Boards.ChipsHeight, Boards.DrawChips);
            /// <summary>
            /// Bare crack, taped crack and star plaster share the crack's size, so each can follow
            /// the last at CrackCenter with no offset. Give one its own size and that alignment has
            /// to be checked again.
            /// </summary>
            public static readonly ArtEntry Crack = new("Level3/Hurt/Crack", Boards.CrackWidth, Boards.CrackHeight, Boards.DrawCrack);
            public static readonly ArtEntry CrackTaped = new("Level3/Hurt/CrackTaped", Boards.CrackWidth, Boards.CrackHeight, Boards.DrawCrackTaped);
            public static readonly ArtEntry StarPlaster = new("Level3/Hurt/StarPlaster", Boards.CrackWidth, Boards.CrackHeight, Boards.DrawStarPlaster);
            public static readonly ArtEntry Tooth = new("Level3/Hurt/Tooth", Boards.ToothWidth, Boards.ToothHeight, Boards.DrawTooth);
            /// <summary>
            /// The two charge states are one painter with a flag, in one box, so the badge can
            /// switch from low to full in place.
            /// </summary>
            public static readonly ArtEntry ChargeLow = new("Level3/Hurt/ChargeLow", Charge.Width, Charge.Height, p => Charge.Draw(p, full: false));
            public static readonly ArtEntry ChargeFull = new("Level3/Hurt/ChargeFull", Charge.Width, Charge.Height, p => Charge.Draw(p, full: true));
        }

        /// <summary>The tools.</summary>
        public static class Tool
        {
            /// <summary>
            /// Crowbar is the only tool in this group with its own pivot, taken from its painter so
            /// that it stays on the drawn shape.
            /// </summary>
            public static readonly ArtEntry Crowbar = new("Level3/Tool/Crowbar", ToolPainters.Crowbar.Width, ToolPainters.Crowbar.Height, ToolPainters.Crowbar.Draw) { Pivot = ToolPainters.Crowbar.Pivot };
            public static readonly ArtEntry Tray = new("Level3/Tool/Tray", ToolPainters.Tray.Width, ToolPainters.Tray.Height, ToolPainters.Tray.Draw);
            public static readonly ArtEntry Battery = new("Level3/Tool/Battery", ToolPainters.Battery.Width, ToolPainters.Battery.Height, ToolPainters.Battery.Draw);
        }

        private static void HurtPortrait(Painter p)
        {
            Portrait.Basics(p);
            // Borrows level 1's stain for both cheeks. BloodRight is BloodLeft mirrored across the
            // character's width, so only the position is mirrored and the picture itself is not
            // flipped. The stains go down before the face, which paints over them where they meet.
            Portrait.Place(p, Level1.Hurt.BloodStain, BloodLeft);
            Portrait.Place(p, Level1.Hurt.BloodStain, BloodRight);
            Portrait.Face(p, Emotions.Worry);
            Portrait.Place(p, Character.Hair, CharacterLayout.HairCenter);
            // The crack and planks come after the hair because they must lie on top of it; placed
            // earlier, the hair would cover them.
            Portrait.Place(p, Hurt.Crack, CrackCenter);
            Portrait.Place(p, Hurt.Plank, PlankRight);
            Portrait.Place(p, Hurt.Plank, PlankLeft);
        }

        private static void HealedPortrait(Painter p)
        {
            Portrait.Basics(p);
            Portrait.Face(p, Emotions.High);
            Portrait.Place(p, Character.Hair, CharacterLayout.HairCenter);
            // Covers the spot where the hurt portrait has its crack, and comes after the hair to
            // stay visible.
            Portrait.Place(p, Hurt.StarPlaster, CrackCenter);
        }
    }
}
