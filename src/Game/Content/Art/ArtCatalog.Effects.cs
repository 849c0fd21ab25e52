/*
 * Pairs nine small particle pictures with the painters that draw them. An entry takes its key, its
 * width and height and its draw method from one painter class, so a size changed in the painter
 * reaches the catalogue without an edit here. The draw methods are handed over as delegates, not
 * called on these lines.
 */
using Painters = Game.Content.Art.Effects;

namespace Game.Content.Art;

public static partial class ArtCatalog
{
    /// <summary>Particle pictures.</summary>
    public static class Effects
    {
        /// <summary>
        /// The alias is needed: inside this class the plain name Sparkle means this field, which
        /// hides the painter class of the same name.
        /// </summary>
        public static readonly ArtEntry Sparkle = new("Effects/Sparkle", Painters.Sparkle.Width, Painters.Sparkle.Height, Painters.Sparkle.Draw);
        public static readonly ArtEntry Star = new("Effects/Star", Painters.Star.Width, Painters.Star.Height, Painters.Star.Draw);
        public static readonly ArtEntry Impact = new("Effects/Impact", Painters.Impact.Width, Painters.Impact.Height, Painters.Impact.Draw);
        public static readonly ArtEntry Drop = new("Effects/Drop", Painters.Drop.Width, Painters.Drop.Height, Painters.Drop.Draw);
        public static readonly ArtEntry Heart = new("Effects/Heart", Painters.Heart.Width, Painters.Heart.Height, Painters.Heart.Draw);
        public static readonly ArtEntry MusicNote = new("Effects/MusicNote", Painters.MusicNote.Width, Painters.MusicNote.Height, Painters.MusicNote.Draw);
        public static readonly ArtEntry Wind = new("Effects/Wind", Painters.Wind.Width, Painters.Wind.Height, Painters.Wind.Draw);
        public static readonly ArtEntry Bolt = new("Effects/Bolt", Painters.Bolt.Width, Painters.Bolt.Height, Painters.Bolt.Draw);
        public static readonly ArtEntry Bubble = new("Effects/Bubble", Painters.Bubble.Width, Painters.Bubble.Height, Painters.Bubble.Draw);
    }
}
