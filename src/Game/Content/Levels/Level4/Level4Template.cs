using Engine.Core;
using Engine.Effects;
using Game.Content.Art;
using Game.Content.Art.Character;
using Game.Content.Levels.Shared;
using Game.Content.Sprites;

namespace Game.Content.Levels.Level4;

/// <summary>
/// Level 4's object template: a knocked-loose head with a screw in it, cracks, a sore eye and a sooty shirt; eight steps
/// with one behaviour each, the win and the button panel.
/// </summary>
public static class Level4Template
{
    /// <summary>The template's asset key, as the level table names it.</summary>
    public const string AddressPath = "Level4/Level";

    /// <summary>The skin the win puts on the character.</summary>
    public const string SkinName = "4_help";

    /// <summary>The looping win animation.</summary>
    public const string AnimationName = "4_win";

    /// <summary>Builds the template (outside every scene).</summary>
    public static GameObject Build(SpriteCache sprites)
    {
        var level = new LevelAssembly("Level4", sprites);
        var character = Level4Character.Build(level.Root.transform, level.Build);
        var behaviours = new Level4Behaviours(level.Kit, character);
        level
            .Step("PullOutTheScrew", s => [behaviours.Screw(s)])
            .Step("PutTheHeadBack", s => [behaviours.Head(s)])
            .Step("WeldTheCracks", s => [behaviours.Torch(s)])
            .Step("CoolTheWelds", s => [behaviours.IceBag(s)])
            .Step("HatOn", s => [behaviours.Hat(s)])
            .Step("ClearTheEye", s => [behaviours.EyeDrops(s)])
            .Step("DrawASmile", s => [behaviours.Pen(s)])
            .Step("FreshPaint", s => [behaviours.PaintCan(s)]);
        character.Knock();
        return level.Finish(character.Root, character.Face, Winner(level.Root.transform, level.Build), SkinName, AnimationName);
    }

    private static SkeletonAnimation Winner(Transform parent, TemplateBuilder build)
    {
        var rig = new WinnerRig(parent, build);
        foreach (var (at, i) in ArtCatalog.Level4.Patches.Select((at, i) => (at, i)))
            rig.Body($"Paint{i}", ArtCatalog.Level4.Hurt.Paint[i], at, CharacterOrder.Mend);
        rig.Head("ClearEye", ArtCatalog.Level4.Hurt.ClearEye, CharacterLayout.IrisRightCenter, CharacterOrder.EyesClosed);
        rig.Head("Hair", ArtCatalog.Character.Hair, CharacterLayout.HairCenter, CharacterOrder.Hair);
        foreach (var (at, i) in ArtCatalog.Level4.Cracks.Select((at, i) => (at, i)))
            rig.Head($"Seam{i}", ArtCatalog.Level4.Hurt.SeamCool, at, CharacterOrder.Over);
        rig.Head("Hat", ArtCatalog.Level4.Wear.Hat, ArtCatalog.Level4.HatCenter, CharacterOrder.Over);
        return rig.Skin(SkinName).Finish(AnimationName);
    }
}
