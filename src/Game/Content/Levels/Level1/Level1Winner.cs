using Engine.Core;
using Engine.Effects;
using Game.Content.Art;
using Game.Content.Art.Character;
using Game.Content.Levels.Shared;

namespace Game.Content.Levels.Level1;

/// <summary>Level 1's win: the healed character, stitched, mended and wearing the headphones; its skin "1_help" makes it delighted.</summary>
public static class Level1Winner
{
    /// <summary>The skin the win puts on the character.</summary>
    public const string SkinName = "1_help";

    /// <summary>The looping win animation.</summary>
    public const string AnimationName = "1_win";

    /// <summary>The hidden skeleton under the parent, at the still character's place.</summary>
    public static SkeletonAnimation Build(Transform parent, TemplateBuilder build)
    {
        var rig = new WinnerRig(parent, build);
        rig.Body("Cut", ArtCatalog.Level1.Hurt.Cut, CharacterLayout.CutCenter, CharacterOrder.Hurt);
        foreach (var (at, i) in CharacterLayout.StitchCenters.Select((at, i) => (at, i)))
            rig.Body($"Stitch{i + 1}", ArtCatalog.Level1.Hurt.Stitch, at, CharacterOrder.Mend);
        foreach (var (at, i) in CharacterLayout.BoneCenters.Select((at, i) => (at, i)))
            rig.Body($"Bone{i + 1}", ArtCatalog.Level1.Hurt.BoneMended, at, CharacterOrder.Mend);
        rig.Head("Hair", ArtCatalog.Character.Hair, CharacterLayout.HairCenter, CharacterOrder.Hair);
        rig.Head("Headphone", ArtCatalog.Level1.Wear.Headphone, CharacterLayout.HeadphoneCenter, CharacterOrder.Wear);
        return rig.Skin(SkinName).Finish(AnimationName);
    }
}
