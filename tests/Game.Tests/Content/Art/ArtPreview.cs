using Engine.Drawing.Painting;
using Game.Content.Art;
using Game.Content.Art.Character;
using Game.Content.Art.Ui;

namespace Game.Tests.Content.Art;

/// <summary>Puts catalog pictures together the way the game shows them.</summary>
internal static class ArtPreview
{
    /// <summary>The pliers and the tweezers put together, open and closed, turned as their props turn them (counter-clockwise is positive).</summary>
    public static IEnumerable<PixelImage> PropPairs()
    {
        foreach (var (prop, open, closed) in new[] { ("Props/Pliers", 0f, 15f), ("Props/Tweezers", -5f, 1f) })
        foreach (var angle in new[] { open, closed })
        {
            var first = ArtCatalog.Get(prop + "/Jaw1");
            var second = ArtCatalog.Get(prop + "/Jaw2");
            var (px, py) = (first.Pivot.X * first.Width, first.Pivot.Y * first.Height);
            yield return Painter.Paint(first.Width, first.Height, p =>
            {
                p.Save().Rotate(-angle, px, py);
                first.Draw(p);
                p.Restore().Save().Rotate(angle, px, py);
                second.Draw(p);
                p.Restore();
            });
        }
    }

    /// <summary>The level as a player sees it: room, character, a tool with the hint hand, the item card and the progress bar.</summary>
    public static PixelImage Scene(PixelImage character) => Painter.Paint(1080, 1920, p =>
    {
        void Put(string key, float cx, float cy)
        {
            var entry = ArtCatalog.Get(key);
            p.Image(entry.Paint(), cx - entry.Width / 2f, cy - entry.Height / 2f);
        }
        Put("Level1/Background", 540, 960);
        p.Image(character, 540 - CharacterLayout.Width / 2f, 420);
        Put("Ui/ProgressBar/Frame", 540, 190);
        Put("Ui/ProgressBar/Fill", 540, 181);
        Put("Level1/Tool/IceBag", 860, 1240);
        Put("Ui/TutorialHand", 900, 1330);
        Put("Ui/ItemFrame", 540, 1700);
        Put("Level1/Tool/Hammer", 540, 1700);
        Put("Ui/NextButton", 820, 1700);
    });

    /// <summary>The whole character put together from catalog pictures at the layout's places, hurt or healed, with one emotion.</summary>
    public static PixelImage Assemble(bool healed, string emotion) => Painter.Paint(CharacterLayout.Width, CharacterLayout.Height, p =>
    {
        void Put(string key, (float X, float Y) at)
        {
            var entry = ArtCatalog.Get(key);
            Portrait.Place(p, at, entry.Width, entry.Height, entry.Draw);
        }
        Put(healed ? "Character/EarLeft" : "Level1/Hurt/EarLeft", CharacterLayout.EarLeftCenter);
        Put(healed ? "Character/EarRight" : "Level1/Hurt/EarRight", CharacterLayout.EarRightCenter);
        Put("Character/Body", CharacterLayout.BodyCenter);
        Put("Character/Head", CharacterLayout.HeadCenter);
        if (!healed)
        {
            Put("Level1/Hurt/BlackEye", CharacterLayout.BlackEyeCenter);
            Put("Level1/Hurt/BloodStain", CharacterLayout.BloodStainCenter);
        }
        Put("Level1/Hurt/Cut", CharacterLayout.CutCenter);
        foreach (var stitch in healed ? CharacterLayout.StitchCenters : []) Put("Level1/Hurt/Stitch", stitch);
        foreach (var bone in CharacterLayout.BoneCenters) Put(healed ? "Level1/Hurt/BoneMended" : "Level1/Hurt/BoneBroken", bone);
        Put("Face/IrisLeft", CharacterLayout.IrisLeftCenter);
        Put("Face/IrisRight", CharacterLayout.IrisRightCenter);
        Put(ArtCatalog.Face.Eyelids[emotion].Key, CharacterLayout.EyelidsCenter);
        Put(ArtCatalog.Face.Mouth[emotion].Key, CharacterLayout.MouthCenter);
        Put(healed ? "Character/Hair" : "Level1/Hurt/HairTangled", CharacterLayout.HairCenter);
        if (healed) Put("Level1/Wear/Headphone", CharacterLayout.HeadphoneCenter);
    });
}
