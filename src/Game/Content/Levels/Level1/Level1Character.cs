/*
 * Assembles the hurt character from separate pictures on a CharacterRig and returns the renderers
 * that treatment will change. Level1Template builds it first, passes it to Level1Behaviours, and
 * later gives Root and Face to the level's Finish call. Body, head and cut are created too, but
 * their renderers are not kept.
 */
using Engine.Core;
using Engine.Drawing;
using Game.Content.Art;
using Game.Content.Art.Character;
using Game.Content.Levels.Shared;
using Game.GamePlay.Other;

namespace Game.Content.Levels.Level1;

/// <summary>The renderers of level 1's still character that its behaviours change.</summary>
public sealed record Level1Character(
    Transform Root,
    EmotionHandle Face,
    SpriteRenderer EarLeft,
    SpriteRenderer EarRight,
    SpriteRenderer BlackEye,
    SpriteRenderer BloodStain,
    SpriteRenderer HairTangled,
    SpriteRenderer HairCombed,
    SpriteRenderer WornHeadphone,
    SpriteRenderer[] Bones,
    SpriteRenderer[] Stitches)
{
    /// <summary>The hurt character, face and all, under the parent at its place in the frame.</summary>
    public static Level1Character Build(Transform parent, TemplateBuilder build)
    {
        var rig = CharacterRig.Under(parent, build);
        SpriteRenderer Put(string name, ArtEntry? art, (float X, float Y) at, CharacterOrder order) => rig.Put(name, art, at, order);

        var earLeft = Put("EarLeft", ArtCatalog.Level1.Hurt.EarLeft, CharacterLayout.EarLeftCenter, CharacterOrder.Ears);
        var earRight = Put("EarRight", ArtCatalog.Level1.Hurt.EarRight, CharacterLayout.EarRightCenter, CharacterOrder.Ears);
        Put("Body", ArtCatalog.Character.Body, CharacterLayout.BodyCenter, CharacterOrder.Body);
        Put("Head", ArtCatalog.Character.Head, CharacterLayout.HeadCenter, CharacterOrder.Head);
        var blackEye = Put("BlackEye", ArtCatalog.Level1.Hurt.BlackEye, CharacterLayout.BlackEyeCenter, CharacterOrder.Hurt);
        var blood = Put("BloodStain", ArtCatalog.Level1.Hurt.BloodStain, CharacterLayout.BloodStainCenter, CharacterOrder.Hurt);
        Put("Cut", ArtCatalog.Level1.Hurt.Cut, CharacterLayout.CutCenter, CharacterOrder.Hurt);
        // ToArray creates the bones at once, in BoneCenters order, which the hammer's strike
        // points and sprites rely on.
        var bones = CharacterLayout.BoneCenters.Select((at, i) => Put($"Bone{i + 1}", ArtCatalog.Level1.Hurt.BoneBroken, at, CharacterOrder.Mend)).ToArray();
        // Null art leaves each stitch an empty slot at its place; the needle behaviour is given
        // these renderers along with the stitch sprites.
        var stitches = CharacterLayout.StitchCenters.Select((at, i) => Put($"Stitch{i + 1}", null, at, CharacterOrder.Mend)).ToArray();
        var face = rig.Face();
        var tangled = Put("HairTangled", ArtCatalog.Level1.Hurt.HairTangled, CharacterLayout.HairCenter, CharacterOrder.Hair);
        // The combed hair shares the tangled hair's centre and order, but is made through
        // rig.Clear instead of Put.
        var combed = rig.Clear("HairCombed", ArtCatalog.Character.Hair, CharacterLayout.HairCenter, CharacterOrder.Hair);
        var headphone = Put("Headphone", null, CharacterLayout.HeadphoneCenter, CharacterOrder.Wear);
        // Seven neighbouring arguments have the same type, so a swapped pair would still compile
        // and change the wrong picture; keep them in the record's order.
        return new Level1Character(rig.Root, face, earLeft, earRight, blackEye, blood, tangled, combed, headphone, bones, stitches);
    }
}
