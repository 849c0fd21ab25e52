using Engine.Drawing.Painting;
using Game.Content.Art.Character;
using Game.Content.Art.Levels;
using Game.Content.Art.Ui;
using ToolPainters = Game.Content.Art.Tools;

namespace Game.Content.Art;

public static partial class ArtCatalog
{
    /// <summary>Level 4's art: a screw in a knocked-loose head, cracks welded and cooled, a hard hat, a sore eye, a new smile and fresh paint.</summary>
    public static class Level4
    {
        public static readonly ArtEntry Background = LevelPictures.Background(4, Room.Workshop);
        public static readonly ArtEntry LoadingIcon = LevelPictures.LoadingIcon(4, HurtPortrait);
        public static readonly ArtEntry Icon = LevelPictures.Icon(4, HurtPortrait);
        public static readonly ArtEntry CompleteIcon = LevelPictures.CompleteIcon(4, HealedPortrait);

        /// <summary>The screw in the top of the head.</summary>
        public static readonly (float X, float Y) ScrewCenter = (610, 60);

        /// <summary>The three cracks the torch welds, left to right over the face.</summary>
        public static readonly (float X, float Y)[] Cracks = [(235, 420), (450, 130), (665, 420)];

        /// <summary>The hard hat, seated.</summary>
        public static readonly (float X, float Y) HatCenter = (450, 60);

        /// <summary>The three soot smudges on the shirt the paint covers.</summary>
        public static readonly (float X, float Y)[] Patches = [(340, 690), (560, 700), (450, 830)];

        /// <summary>The hurts, and the head, face and shirt as the tools leave them.</summary>
        public static class Hurt
        {
            public static readonly ArtEntry Screw = new("Level4/Hurt/Screw", Workshop.ScrewWidth, Workshop.ScrewHeight, Workshop.DrawScrew);
            public static readonly ArtEntry SeamHot = new("Level4/Hurt/SeamHot", Workshop.SeamWidth, Workshop.SeamHeight, p => Workshop.DrawSeam(p, hot: true));
            public static readonly ArtEntry SeamCool = new("Level4/Hurt/SeamCool", Workshop.SeamWidth, Workshop.SeamHeight, p => Workshop.DrawSeam(p, hot: false));
            public static readonly ArtEntry SoreEye = new("Level4/Hurt/SoreEye", Workshop.EyeWidth, Workshop.EyeHeight, p => Workshop.DrawEye(p, sore: true));
            public static readonly ArtEntry ClearEye = new("Level4/Hurt/ClearEye", Workshop.EyeWidth, Workshop.EyeHeight, p => Workshop.DrawEye(p, sore: false));

            /// <summary>The new smile as the pen draws it: "1" its left third, "2" two thirds, "3" whole.</summary>
            public static readonly ArtSet Smile = new("Level4/Hurt/Smile", ["1", "2", "3"], Mouth.Width, Mouth.Height,
                (p, part) => DrawSmile(p, int.Parse(part, System.Globalization.CultureInfo.InvariantCulture)));

            /// <summary>The soot smudges, "0" to "2".</summary>
            public static readonly ArtSet Soot = new("Level4/Hurt/Soot", ["0", "1", "2"], Workshop.PatchWidth, Workshop.PatchHeight,
                (p, n) => Workshop.DrawPatch(p, int.Parse(n, System.Globalization.CultureInfo.InvariantCulture), painted: false));

            /// <summary>The paint splashes over them, "0" to "2".</summary>
            public static readonly ArtSet Paint = new("Level4/Hurt/Paint", ["0", "1", "2"], Workshop.PatchWidth, Workshop.PatchHeight,
                (p, n) => Workshop.DrawPatch(p, int.Parse(n, System.Globalization.CultureInfo.InvariantCulture), painted: true));
        }

        /// <summary>What the character wears once mended.</summary>
        public static class Wear
        {
            public static readonly ArtEntry Hat = new("Level4/Wear/Hat", Workshop.HatWidth, Workshop.HatHeight, Workshop.DrawHat);
        }

        /// <summary>The tools.</summary>
        public static class Tool
        {
            public static readonly ArtEntry WeldingGun = new("Level4/Tool/WeldingGun", ToolPainters.WeldingGun.Width, ToolPainters.WeldingGun.Height, ToolPainters.WeldingGun.Draw) { Pivot = ToolPainters.WeldingGun.Pivot };
            public static readonly ArtEntry Pen = new("Level4/Tool/Pen", ToolPainters.MarkerPen.Width, ToolPainters.MarkerPen.Height, ToolPainters.MarkerPen.Draw) { Pivot = ToolPainters.MarkerPen.Pivot };
            public static readonly ArtEntry PaintCan = new("Level4/Tool/PaintCan", ToolPainters.PaintCan.Width, ToolPainters.PaintCan.Height, ToolPainters.PaintCan.Draw);
        }

        private static void DrawSmile(Painter p, int thirds)
        {
            p.Save().Clip(Shape.Rect(0, 0, Mouth.Width * thirds / 3f, Mouth.Height));
            Mouth.Draw(p, Emotions.High);
            p.Restore();
        }

        private static void HurtPortrait(Painter p)
        {
            Portrait.Basics(p);
            foreach (var (at, i) in Patches.Select((at, i) => (at, i))) Portrait.Place(p, Hurt.Soot[i], at);
            Portrait.Place(p, Level3.Hurt.Crack, Cracks[0]);
            Portrait.Place(p, Hurt.SoreEye, CharacterLayout.IrisRightCenter);
            Portrait.Face(p, Emotions.Worry);
            Portrait.Place(p, Character.Hair, CharacterLayout.HairCenter);
            Portrait.Place(p, Hurt.Screw, ScrewCenter);
        }

        private static void HealedPortrait(Painter p)
        {
            Portrait.Basics(p);
            foreach (var (at, i) in Patches.Select((at, i) => (at, i))) Portrait.Place(p, Hurt.Paint[i], at);
            Portrait.Face(p, Emotions.High);
            Portrait.Place(p, Character.Hair, CharacterLayout.HairCenter);
            Portrait.Place(p, Wear.Hat, HatCenter);
        }
    }
}
