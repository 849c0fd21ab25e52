/*
 * Declares the first level's pictures as keyed entries, grouped into hurts, worn things and tools.
 * An entry joins a key and a size to a delegate that paints it; where a painter has variants, a
 * lambda fixes the side, the room or the healed flag. The portraits come from Portrait.Draw, while
 * the separate hurt entries give the same injuries as single pictures. BloodStain is shared: level
 * 3's hurt portrait places it too, so repainting it changes both levels.
 */
using Game.Content.Art.Character;
using CharacterPainters = Game.Content.Art.Character;
using ToolPainters = Game.Content.Art.Tools;
using Game.Content.Art.Ui;

namespace Game.Content.Art;

public static partial class ArtCatalog
{
    /// <summary>Level 1's art: the room, its icons, the character's hurts, what it wears healed and the tools that heal it.</summary>
    public static class Level1
    {
        /// <summary>
        /// The size comes from LevelBackground and the lambda picks the room, so a different room
        /// needs only another Room value here.
        /// </summary>
        public static readonly ArtEntry Background = new("Level1/Background", LevelBackground.Width, LevelBackground.Height, p => LevelBackground.Draw(p, Room.Clinic));
        /// <summary>
        /// The loading and complete icons are both 560 square and differ only in the healed flag;
        /// Icon shows the same hurt portrait as this one in a 320 square.
        /// </summary>
        public static readonly ArtEntry LoadingIcon = new("Level1/LoadingIcon", 560, 560, p => Portrait.Draw(p, healed: false));
        public static readonly ArtEntry Icon = new("Level1/Icon", 320, 320, p => Portrait.Draw(p, healed: false));
        public static readonly ArtEntry CompleteIcon = new("Level1/CompleteIcon", 560, 560, p => Portrait.Draw(p, healed: true));

        /// <summary>The character's hurts, and the ears and bones as the tools leave them.</summary>
        public static class Hurt
        {
            /// <summary>
            /// The four ear entries take one size from Ear, so a taped ear can replace the hurt one
            /// of its side at the same position without shifting.
            /// </summary>
            public static readonly ArtEntry EarLeft = new("Level1/Hurt/EarLeft", Ear.Width, Ear.Height, p => Ear.DrawHurt(p, Side.Left));
            public static readonly ArtEntry EarRight = new("Level1/Hurt/EarRight", Ear.Width, Ear.Height, p => Ear.DrawHurt(p, Side.Right));
            public static readonly ArtEntry EarLeftTaped = new("Level1/Hurt/EarLeftTaped", Ear.Width, Ear.Height, p => Ear.DrawTaped(p, Side.Left));
            public static readonly ArtEntry EarRightTaped = new("Level1/Hurt/EarRightTaped", Ear.Width, Ear.Height, p => Ear.DrawTaped(p, Side.Right));
            /// <summary>
            /// The alias keeps the painter class apart from this field, which has the same name and
            /// would otherwise be found first.
            /// </summary>
            public static readonly ArtEntry BlackEye = new("Level1/Hurt/BlackEye", CharacterPainters.BlackEye.Width, CharacterPainters.BlackEye.Height, CharacterPainters.BlackEye.Draw);
            public static readonly ArtEntry BloodStain = new("Level1/Hurt/BloodStain", CharacterPainters.BloodStain.Width, CharacterPainters.BloodStain.Height, CharacterPainters.BloodStain.Draw);
            public static readonly ArtEntry Cut = new("Level1/Hurt/Cut", CharacterPainters.Cut.Width, CharacterPainters.Cut.Height, CharacterPainters.Cut.Draw);
            public static readonly ArtEntry Stitch = new("Level1/Hurt/Stitch", CharacterPainters.Stitch.Width, CharacterPainters.Stitch.Height, CharacterPainters.Stitch.Draw);
            /// <summary>
            /// Broken and mended bones share one box, so swapping one for the other needs no new
            /// position.
            /// </summary>
            public static readonly ArtEntry BoneBroken = new("Level1/Hurt/BoneBroken", Bone.Width, Bone.Height, Bone.DrawBroken);
            public static readonly ArtEntry BoneMended = new("Level1/Hurt/BoneMended", Bone.Width, Bone.Height, Bone.DrawMended);
            public static readonly ArtEntry HairTangled = new("Level1/Hurt/HairTangled", Hair.Width, Hair.Height, Hair.DrawTangled);
        }

        /// <summary>What the character wears once healed.</summary>
        public static class Wear
        {
            /// <summary>
            /// Drawn by WornHeadphone, not by the painter of the Headphone tool below, so a change
            /// of look has to be made in both.
            /// </summary>
            public static readonly ArtEntry Headphone = new("Level1/Wear/Headphone", WornHeadphone.Width, WornHeadphone.Height, WornHeadphone.Draw);
        }

        /// <summary>The tools the player heals the character with.</summary>
        public static class Tool
        {
            /// <summary>
            /// The pivot is read from the painter next to the size, so the turning point follows
            /// the drawing when the hammer is reshaped. Tools without this initializer keep the
            /// pivot ArtEntry gives by default.
            /// </summary>
            public static readonly ArtEntry Hammer = new("Level1/Tool/Hammer", ToolPainters.Hammer.Width, ToolPainters.Hammer.Height, ToolPainters.Hammer.Draw) { Pivot = ToolPainters.Hammer.Pivot };
            public static readonly ArtEntry Needle = new("Level1/Tool/Needle", ToolPainters.Needle.Width, ToolPainters.Needle.Height, ToolPainters.Needle.Draw) { Pivot = ToolPainters.Needle.Pivot };
            public static readonly ArtEntry TapeRoll = new("Level1/Tool/TapeRoll", ToolPainters.TapeRoll.Width, ToolPainters.TapeRoll.Height, ToolPainters.TapeRoll.Draw);
            public static readonly ArtEntry TapeStrip = new("Level1/Tool/TapeStrip", ToolPainters.TapeStrip.Width, ToolPainters.TapeStrip.Height, ToolPainters.TapeStrip.Draw);
            public static readonly ArtEntry Comb = new("Level1/Tool/Comb", ToolPainters.Comb.Width, ToolPainters.Comb.Height, ToolPainters.Comb.Draw);
            public static readonly ArtEntry IceBag = new("Level1/Tool/IceBag", ToolPainters.IceBag.Width, ToolPainters.IceBag.Height, ToolPainters.IceBag.Draw);
            public static readonly ArtEntry Headphone = new("Level1/Tool/Headphone", ToolPainters.Headphone.Width, ToolPainters.Headphone.Height, ToolPainters.Headphone.Draw);
            public static readonly ArtEntry Wiper = new("Level1/Tool/Wiper", ToolPainters.Wiper.Width, ToolPainters.Wiper.Height, ToolPainters.Wiper.Draw);
        }
    }
}
