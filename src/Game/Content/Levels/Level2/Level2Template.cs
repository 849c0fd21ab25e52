using Engine.Core;
using Engine.Effects;
using Game.Content.Art;
using Game.Content.Art.Character;
using Game.Content.Levels.Shared;
using Game.Content.Sprites;

namespace Game.Content.Levels.Level2;

/// <summary>
/// Level 2's object template: a bump on the brow and soaked hair, four steps (the bump, drying, dyeing, a sweet finish)
/// with six behaviours, the win and the button panel.
/// </summary>
public static class Level2Template
{
    /// <summary>The template's asset key, as the level table names it.</summary>
    public const string AddressPath = "Level2/Level";

    /// <summary>The skin the win puts on the character.</summary>
    public const string SkinName = "2_help";

    /// <summary>The looping win animation.</summary>
    public const string AnimationName = "2_win";

    /// <summary>Builds the template (outside every scene).</summary>
    public static GameObject Build(SpriteCache sprites)
    {
        var level = new LevelAssembly("Level2", sprites);
        var character = Level2Character.Build(level.Root.transform, level.Build);
        var behaviours = new Level2Behaviours(level.Kit, character);
        return level
            .Step("SootheTheBump", s => [behaviours.Hammer(s)])
            .Step("DryTheHair", s => [behaviours.Dryer(s)])
            .Step("DyeTheHair", s => [behaviours.PinkDye(s), behaviours.VioletDye(s)])
            .Step("SweetFinish", s => [behaviours.FlowerBox(s), behaviours.Lollipop(s)])
            .Finish(character.Root, character.Face, Winner(level.Root.transform, level.Build), SkinName, AnimationName);
    }

    private static SkeletonAnimation Winner(Transform parent, TemplateBuilder build)
    {
        var rig = new WinnerRig(parent, build);
        rig.Head("Plaster", ArtCatalog.Level2.Wear.Plaster, ArtCatalog.Level2.BumpCenter, CharacterOrder.Wear);
        rig.Head("PinkLeft", ArtCatalog.Level2.Hurt.PinkLeft, CharacterLayout.HairCenter, CharacterOrder.Hair);
        rig.Head("VioletRight", ArtCatalog.Level2.Hurt.VioletRight, CharacterLayout.HairCenter, CharacterOrder.Hair);
        string[] colours = ["Pink", "Yellow", "Blue", "Yellow", "Pink"];
        foreach (var (at, i) in Level2Layout.FlowerLandings.Select((at, i) => (at, i)))
            rig.Head($"Flower{i}", ArtCatalog.Level2.Wear.Flower[colours[i]], at, CharacterOrder.Over);
        return rig.Skin(SkinName).Finish(AnimationName);
    }
}
