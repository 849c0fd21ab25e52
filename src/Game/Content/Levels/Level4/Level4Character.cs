using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Game.Content.Art;
using Game.Content.Art.Character;
using Game.Content.Levels.Shared;
using Game.GamePlay.Other;
using Hurt = Game.Content.Art.ArtCatalog.Level4.Hurt;

namespace Game.Content.Levels.Level4;

/// <summary>
/// Level 4's still character: the head knocked loose with a screw in it and three cracks, a sore eye and soot on the
/// shirt, and the pieces its behaviours show. Everything on the head hangs from one head object.
/// </summary>
public sealed record Level4Character(
    Transform Root,
    EmotionHandle Face,
    Transform Head,
    Vector3 HeadGripInPlace,
    Transform Screw,
    GameObject[] HotSeams,
    GameObject Cooled,
    SpriteRenderer Hat,
    SpriteRenderer SoreEye,
    SpriteRenderer ClearEye,
    GameObject[] Smile,
    SpriteRenderer[] Soot)
{
    /// <summary>The hurt character under the parent, its head still in place (see <see cref="Knock"/>).</summary>
    public static Level4Character Build(Transform parent, TemplateBuilder build)
    {
        var rig = CharacterRig.Under(parent, build);
        var head = TemplateBuilder.Marker("Head", rig.Root, CharacterFrame.Origin).transform;
        rig.Basics(head);
        var soot = ArtCatalog.Level4.Patches.Select((at, i) => rig.Put($"Soot{i}", Hurt.Soot[i], at, CharacterOrder.Mend)).ToArray();
        var sore = rig.Put("SoreEye", Hurt.SoreEye, CharacterLayout.IrisRightCenter, CharacterOrder.Hurt, head);
        var clear = rig.Hidden("ClearEye", Hurt.ClearEye, CharacterLayout.IrisRightCenter, CharacterOrder.EyesClosed, head);
        foreach (var (at, i) in ArtCatalog.Level4.Cracks.Select((at, i) => (at, i)))
            rig.Put($"Crack{i}", ArtCatalog.Level3.Hurt.Crack, at, CharacterOrder.Wear, head).transform.localScale = new Vector3(0.6f);
        var face = rig.Face(head);
        var smile = ArtCatalog.Level4.Hurt.Smile.Select((art, i) => rig.Hidden($"Smile{i + 1}", art, CharacterLayout.MouthCenter, CharacterOrder.Mouth, head).gameObject).ToArray();
        rig.Put("Hair", ArtCatalog.Character.Hair, CharacterLayout.HairCenter, CharacterOrder.Hair, head);
        var seams = ArtCatalog.Level4.Cracks.Select((at, i) => rig.Hidden($"Seam{i}", Hurt.SeamHot, at, CharacterOrder.Over, head).gameObject).ToArray();
        var cooled = TemplateBuilder.Marker("Cooled", head, head.position);
        foreach (var (at, i) in ArtCatalog.Level4.Cracks.Select((at, i) => (at, i)))
            rig.Put($"CoolSeam{i}", Hurt.SeamCool, at, CharacterOrder.Over, cooled.transform);
        build.Effect("Steam", cooled.transform, head.position + new Vector3(0f, 1.5f, 0f), ArtCatalog.Effects.Bubble,
            Emission.Once(16) with { Radius = 2f, Gravity = new(0f, 2f) });
        cooled.SetActive(false);
        var screw = rig.Put("Screw", Hurt.Screw, ArtCatalog.Level4.ScrewCenter, CharacterOrder.Over, head);
        screw.sortingLayerName = "Item";
        var hat = SeatedHat(rig, head);
        return new Level4Character(rig.Root, face, head, Level4Layout.At(Level4Layout.HeadGrip), screw.transform, seams, cooled, hat, sore, clear, smile, soot);
    }

    /// <summary>Knocks the head loose, with all that hangs from it; the template is built with it in place, then knocked.</summary>
    public void Knock()
    {
        Head.localPosition = Level4Layout.HeadKnock;
        Head.localEulerAngles = new Vector3(0f, 0f, Level4Layout.HeadTip);
    }

    /// <summary>The hat on a shrunken seat on top of the head, waiting high above it, hidden.</summary>
    private static SpriteRenderer SeatedHat(CharacterRig rig, Transform head)
    {
        var seat = TemplateBuilder.Marker("HatSeat", head, Level4Layout.At(ArtCatalog.Level4.HatCenter)).transform;
        seat.localScale = new Vector3(Level4Layout.HatSeatScale, Level4Layout.HatSeatScale, 1f);
        var hat = rig.Put("Hat", ArtCatalog.Level4.Wear.Hat, ArtCatalog.Level4.HatCenter, CharacterOrder.Over, seat);
        hat.transform.localScale = new Vector3(1f / Level4Layout.HatSeatScale, 1f / Level4Layout.HatSeatScale, 1f);
        hat.transform.localPosition = new Vector3(0f, Level4Layout.HatStart, 0f);
        hat.sortingLayerName = "Item";
        TemplateBuilder.HitArea(hat);
        hat.gameObject.SetActive(false);
        return hat;
    }
}
