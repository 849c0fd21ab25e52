/*
 * Registers the healthy character's pictures by pairing each key with a size and a drawing method
 * from the painter classes, so size and drawing come from the same painter. Single pictures are
 * ArtEntry fields, while those that vary by emotion are ArtSet fields built over one shared
 * emotion list. The alias is needed because, inside ArtCatalog, the plain name Character means the
 * nested class and not the painters' namespace.
 */
using Painters = Game.Content.Art.Character;

namespace Game.Content.Art;

public static partial class ArtCatalog
{
    /// <summary>The character healthy: body, head, ears and combed hair.</summary>
    public static class Character
    {
        public static readonly ArtEntry Body = new("Character/Body", Painters.Body.Width, Painters.Body.Height, Painters.Body.Draw);
        public static readonly ArtEntry Head = new("Character/Head", Painters.Head.Width, Painters.Head.Height, Painters.Head.Draw);
        /// <summary>
        /// Both ears share one painter and size; the lambda fixes the side, since Ear.Draw takes it
        /// as a second argument.
        /// </summary>
        public static readonly ArtEntry EarLeft = new("Character/EarLeft", Painters.Ear.Width, Painters.Ear.Height, p => Painters.Ear.Draw(p, Painters.Side.Left));
        public static readonly ArtEntry EarRight = new("Character/EarRight", Painters.Ear.Width, Painters.Ear.Height, p => Painters.Ear.Draw(p, Painters.Side.Right));
        public static readonly ArtEntry Hair = new("Character/Hair", Painters.Hair.Width, Painters.Hair.Height, Painters.Hair.DrawCombed);
    }

    /// <summary>The character's face: irises, closed eyes, and eyelids and a mouth for every emotion.</summary>
    public static class Face
    {
        public static readonly ArtEntry IrisLeft = new("Face/IrisLeft", Painters.Iris.Width, Painters.Iris.Height, Painters.Iris.Draw);
        /// <summary>
        /// Uses the same drawing as the left iris, so a change to that painter alters both eyes;
        /// only the key differs.
        /// </summary>
        public static readonly ArtEntry IrisRight = new("Face/IrisRight", Painters.Iris.Width, Painters.Iris.Height, Painters.Iris.Draw);
        public static readonly ArtEntry EyesClosed = new("Face/EyesClosed", Painters.EyesClosed.Width, Painters.EyesClosed.Height, Painters.EyesClosed.Draw);

        /// <summary>The eyelids of each emotion, e.g. "Face/Eyelids/worry".</summary>
        public static readonly ArtSet Eyelids = new("Face/Eyelids", Painters.Emotions.All, Painters.Eyelids.Width, Painters.Eyelids.Height, Painters.Eyelids.Draw);

        /// <summary>The mouth of each emotion, e.g. "Face/Mouth/worry".</summary>
        public static readonly ArtSet Mouth = new("Face/Mouth", Painters.Emotions.All, Painters.Mouth.Width, Painters.Mouth.Height, Painters.Mouth.Draw);
    }
}
