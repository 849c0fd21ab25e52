using Engine.Drawing.Painting;
using Game.Content.Art.Character;
using Game.Content.Art.Levels;
using Game.Content.Art.Ui;
using ToolPainters = Game.Content.Art.Tools;

namespace Game.Content.Art;

public static partial class ArtCatalog
{
    /// <summary>Level 5's art: three toy darts stuck on the character, a scrape, a dizzy loose eye, a cold tummy and missing lashes.</summary>
    public static class Level5
    {
        public static readonly ArtEntry Background = LevelPictures.Background(5, Room.Lilac);
        public static readonly ArtEntry LoadingIcon = LevelPictures.LoadingIcon(5, HurtPortrait);
        public static readonly ArtEntry Icon = LevelPictures.Icon(5, HurtPortrait);
        public static readonly ArtEntry CompleteIcon = LevelPictures.CompleteIcon(5, HealedPortrait);

        /// <summary>The three darts: in the top of the head, the right shoulder, the left arm; where each cup sticks and how it leans (degrees).</summary>
        public static readonly ((float X, float Y) At, float Lean)[] Darts = [((560, 40), 15f), ((700, 640), -60f), ((170, 770), 70f)];

        /// <summary>The scrape on the left cheek.</summary>
        public static readonly (float X, float Y) ScrapeCenter = (300, 450);

        /// <summary>The lashes over the left eye.</summary>
        public static readonly (float X, float Y) LashesCenter = (CharacterLayout.IrisLeftCenter.X, CharacterLayout.IrisLeftCenter.Y - 70);

        /// <summary>The warm heart on the shirt.</summary>
        public static readonly (float X, float Y) HeartCenter = (450, 730);

        /// <summary>The sunglasses and the crown of the win's extra skins.</summary>
        public static readonly (float X, float Y) GlassesCenter = (450, 340), CrownCenter = (450, 20);

        /// <summary>The hurts and what the tools leave.</summary>
        public static class Hurt
        {
            public static readonly ArtEntry Dart = new("Level5/Hurt/Dart", Toys.DartWidth, Toys.DartHeight, Toys.DrawDart) { Pivot = Toys.DartPivot };
            public static readonly ArtEntry Spiral = new("Level5/Hurt/Spiral", Toys.SpiralWidth, Toys.SpiralHeight, Toys.DrawSpiral);
            public static readonly ArtEntry Lashes = new("Level5/Hurt/Lashes", Toys.LashesWidth, Toys.LashesHeight, Toys.DrawLashes);
            public static readonly ArtEntry Heart = new("Level5/Hurt/Heart", Toys.BadgeWidth, Toys.BadgeHeight, Toys.DrawHeart);
        }

        /// <summary>What the win's skins dress the character in.</summary>
        public static class Wear
        {
            public static readonly ArtEntry Sunglasses = new("Level5/Wear/Sunglasses", Toys.GlassesWidth, Toys.GlassesHeight, Toys.DrawSunglasses);
            public static readonly ArtEntry Crown = new("Level5/Wear/Crown", Toys.CrownWidth, Toys.CrownHeight, Toys.DrawCrown);
        }

        /// <summary>The tools.</summary>
        public static class Tool
        {
            public static readonly ArtEntry HotWaterBottle = new("Level5/Tool/HotWaterBottle", ToolPainters.HotWaterBottle.Width, ToolPainters.HotWaterBottle.Height, ToolPainters.HotWaterBottle.Draw);
            public static readonly ArtEntry Screwdriver = new("Level5/Tool/Screwdriver", ToolPainters.Screwdriver.Width, ToolPainters.Screwdriver.Height, ToolPainters.Screwdriver.Draw) { Pivot = ToolPainters.Screwdriver.Pivot };
        }

        private static void HurtPortrait(Painter p)
        {
            Portrait.Basics(p);
            Portrait.Place(p, Level3.Hurt.Crack, ScrapeCenter);
            Portrait.Face(p, Emotions.Worry);
            Portrait.Place(p, Hurt.Spiral, CharacterLayout.IrisRightCenter);
            Portrait.Place(p, Character.Hair, CharacterLayout.HairCenter);
            foreach (var ((x, y), lean) in Darts)
            {
                p.Save().Rotate(lean, x, y);
                Portrait.Place(p, Hurt.Dart, (x, y - Toys.DartHeight * (Toys.DartPivot.Y - 0.5f)));
                p.Restore();
            }
        }

        private static void HealedPortrait(Painter p)
        {
            Portrait.Basics(p);
            Portrait.Face(p, Emotions.High);
            Portrait.Place(p, Character.Hair, CharacterLayout.HairCenter);
            Portrait.Place(p, Wear.Crown, CrownCenter);
        }
    }
}
