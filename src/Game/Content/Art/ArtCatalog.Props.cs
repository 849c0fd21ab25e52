/*
 * Declares tools shared between levels, offering pliers and tweezers both as one whole picture and
 * as two separate jaws. Sizes and pivots come from the painters.
 */
using Painters = Game.Content.Art.Tools;

namespace Game.Content.Art;

public static partial class ArtCatalog
{
    /// <summary>Tools and props that more than one level hands the player.</summary>
    public static class Props
    {
        /// <summary>
        /// The key begins with Tool, unlike the Props keys below, so it can't be worked out from
        /// the class name.
        /// </summary>
        public static readonly ArtEntry EyeDrop = new("Tool/EyeDrop", Painters.EyeDropBottle.Width, Painters.EyeDropBottle.Height, Painters.EyeDropBottle.Draw) { Pivot = Painters.EyeDropBottle.Pivot };
        /// <summary>
        /// Both jaws use the full tool's box and one pivot, so laid at the same position they form
        /// the closed picture and can turn about a common point.
        /// </summary>
        public static readonly ArtEntry PliersJaw1 = new("Props/Pliers/Jaw1", Painters.Pliers.Width, Painters.Pliers.Height, p => Painters.Pliers.Draw(p, second: false)) { Pivot = Painters.Pliers.Pivot };
        public static readonly ArtEntry PliersJaw2 = new("Props/Pliers/Jaw2", Painters.Pliers.Width, Painters.Pliers.Height, p => Painters.Pliers.Draw(p, second: true)) { Pivot = Painters.Pliers.Pivot };
        /// <summary>
        /// Paints both jaws into one picture, the second over the first, and sets no pivot of its
        /// own.
        /// </summary>
        public static readonly ArtEntry Pliers = new("Props/Pliers", Painters.Pliers.Width, Painters.Pliers.Height, p => { Painters.Pliers.Draw(p, second: false); Painters.Pliers.Draw(p, second: true); });
        public static readonly ArtEntry TweezersJaw1 = new("Props/Tweezers/Jaw1", Painters.Tweezers.Width, Painters.Tweezers.Height, p => Painters.Tweezers.Draw(p, second: false)) { Pivot = Painters.Tweezers.Pivot };
        public static readonly ArtEntry TweezersJaw2 = new("Props/Tweezers/Jaw2", Painters.Tweezers.Width, Painters.Tweezers.Height, p => Painters.Tweezers.Draw(p, second: true)) { Pivot = Painters.Tweezers.Pivot };
        public static readonly ArtEntry Tweezers = new("Props/Tweezers", Painters.Tweezers.Width, Painters.Tweezers.Height, p => { Painters.Tweezers.Draw(p, second: false); Painters.Tweezers.Draw(p, second: true); });
    }
}
