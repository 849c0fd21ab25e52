using Engine.Core;
using Engine.Effects;
using Game.Content.Art;
using Game.Content.Art.Character;
using Game.Content.Levels.Shared;
using Game.Content.Sprites;

namespace Game.Content.Levels.Level3;

/// <summary>
/// Level 3's object template: boards on the head, blood, a rotten tooth, a crack and a flat charge; five steps with one
/// behaviour each, the win and the button panel.
/// </summary>
public static class Level3Template
{
    /// <summary>The template's asset key, as the level table names it.</summary>
    public const string AddressPath = "Level3/Level";

    /// <summary>The skin the win puts on the character.</summary>
    public const string SkinName = "3_help";

    /// <summary>The looping win animation.</summary>
    public const string AnimationName = "3_win";

    /// <summary>Builds the template (outside every scene).</summary>
    public static GameObject Build(SpriteCache sprites)
    {
        var level = new LevelAssembly("Level3", sprites);
        var character = Level3Character.Build(level.Root.transform, level.Build);
        var behaviours = new Level3Behaviours(level.Kit, character);
        return level
            .Step("PryOffTheBoards", s => [behaviours.Crowbar(s)])
            .Step("WipeTheBlood", s => [behaviours.Wiper(s)])
            .Step("PullTheTooth", s => [behaviours.Pliers(s)])
            .Step("PatchTheCrack", s => [behaviours.Tape(s)])
            .Step("PowerUp", s => [behaviours.Battery(s)])
            .Finish(character.Root, character.Face, Winner(level.Root.transform, level.Build), SkinName, AnimationName);
    }

    private static SkeletonAnimation Winner(Transform parent, TemplateBuilder build)
    {
        var rig = new WinnerRig(parent, build);
        rig.Body("Charge", ArtCatalog.Level3.Hurt.ChargeFull, ArtCatalog.Level3.ChargeCenter, CharacterOrder.Mend);
        rig.Head("Hair", ArtCatalog.Character.Hair, CharacterLayout.HairCenter, CharacterOrder.Hair);
        rig.Head("Star", ArtCatalog.Level3.Hurt.StarPlaster, ArtCatalog.Level3.CrackCenter, CharacterOrder.Wear);
        return rig.Skin(SkinName).Finish(AnimationName);
    }
}
