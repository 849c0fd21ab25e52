/*
 * Assembles the hurt character of level 2 and hands its changeable parts to the behaviours as one
 * record. The rig places each picture, and everything a later step reveals is created here in
 * advance, hidden or clear, so that the behaviours only switch between existing pieces. The record
 * must therefore be built before Level2Behaviours.
 */
using Engine.Core;
using Engine.Drawing;
using Game.Content.Art;
using Game.Content.Art.Character;
using Game.Content.Levels.Shared;
using Game.GamePlay.Other;

namespace Game.Content.Levels.Level2;

/// <summary>Level 2's still character: a bump on the brow with a bleeding scratch, soaked hair, and the pieces its behaviours show.</summary>
public sealed record Level2Character(
    Transform Root,
    EmotionHandle Face,
    GameObject[] BumpStages,
    SpriteRenderer Scratch,
    SpriteRenderer Plaster,
    SpriteRenderer[] WetHair,
    SpriteRenderer[] DryHair,
    SpriteRenderer PinkHalf,
    SpriteRenderer VioletHalf,
    SpriteRenderer SuckingMouth,
    SpriteRenderer NewMouth,
    Transform[] FlowerLandings)
{
    /// <summary>The hurt character under the parent.</summary>
    public static Level2Character Build(Transform parent, TemplateBuilder build)
    {
        var rig = CharacterRig.Under(parent, build);
        rig.Basics();
        var scratch = rig.Put("Scratch", ArtCatalog.Level2.Hurt.Scratch, ArtCatalog.Level2.ScratchCenter, CharacterOrder.Hurt);
        var face = rig.Face();
        // Three bump pictures share one spot and only the first starts active; the hammer receives
        // them in this order.
        var bumps = Enumerable.Range(0, 3).Select(i =>
        {
            var bump = rig.Put($"Bump{i}", ArtCatalog.Level2.Hurt.Bump[i], ArtCatalog.Level2.BumpCenter, CharacterOrder.Mouth);
            bump.gameObject.SetActive(i == 0);
            return bump.gameObject;
        }).ToArray();
        var sucking = rig.Hidden("SuckingMouth", ArtCatalog.Level2.Hurt.SuckingMouth, CharacterLayout.MouthCenter, CharacterOrder.Mouth);
        var newMouth = rig.Hidden("NewMouth", ArtCatalog.Face.Mouth[Emotions.High], CharacterLayout.MouthCenter, CharacterOrder.Mouth);
        // Each half is placed at the whole hair's centre, not at its own, so wet, dry and dyed
        // versions line up with the base hair without offsets.
        SpriteRenderer Half(string name, ArtEntry art, bool shown) => shown
            ? rig.Put(name, art, CharacterLayout.HairCenter, CharacterOrder.Hair)
            : rig.Clear(name, art, CharacterLayout.HairCenter, CharacterOrder.Hair);
        rig.Put("Hair", ArtCatalog.Character.Hair, CharacterLayout.HairCenter, CharacterOrder.Hair);
        // Left is index 0 and right is index 1, here and in the dry pair; the dryer and the dyes
        // pick halves by these indexes.
        var wet = new[] { Half("WetLeft", ArtCatalog.Level2.Hurt.WetLeft, true), Half("WetRight", ArtCatalog.Level2.Hurt.WetRight, true) };
        var dry = new[] { Half("DryLeft", ArtCatalog.Level2.Hurt.DryLeft, false), Half("DryRight", ArtCatalog.Level2.Hurt.DryRight, false) };
        var pink = Half("PinkLeft", ArtCatalog.Level2.Hurt.PinkLeft, false);
        var violet = Half("VioletRight", ArtCatalog.Level2.Hurt.VioletRight, false);
        var plaster = rig.Hidden("Plaster", ArtCatalog.Level2.Wear.Plaster, ArtCatalog.Level2.BumpCenter, CharacterOrder.Wear);
        // The landings hang under the character's root, so they move with it.
        var landings = Level2Layout.FlowerLandings.Select((at, i) =>
            TemplateBuilder.Marker($"FlowerLanding{i}", rig.Root, Level2Layout.At(at)).transform).ToArray();
        // Several neighbouring arguments have the same type, so a swapped pair, such as pink and
        // violet, would still compile.
        return new Level2Character(rig.Root, face, bumps, scratch, plaster, wet, dry, pink, violet, sucking, newMouth, landings);
    }
}
