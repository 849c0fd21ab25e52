using Engine.Core;
using Engine.Effects;
using Game.Content.Art;
using Game.Content.Art.Character;
using Game.Content.Levels.Shared;
using Game.Content.Sprites;
using Game.GamePlay.LevelMono.Level5;

namespace Game.Content.Levels.Level5;

/// <summary>
/// Level 5's object template: toy darts stuck on the character, a scrape, a cold tummy, a dizzy eye and missing lashes;
/// five steps with one behaviour each, the win with its three skins, and the button panel.
/// </summary>
public static class Level5Template
{
    /// <summary>The template's asset key, as the level table names it.</summary>
    public const string AddressPath = "Level5/Level";

    /// <summary>The skin the win puts on the character when no ad-unlocked item changed it.</summary>
    public const string SkinName = "5_win";

    /// <summary>The looping win animation.</summary>
    public const string AnimationName = "5_win";

    private const string GlassesSlot = "Glasses", CrownSlot = "Crown";

    /// <summary>Builds the template (outside every scene).</summary>
    public static GameObject Build(SpriteCache sprites)
    {
        var level = new LevelAssembly("Level5", sprites);
        var character = Level5Character.Build(level.Root.transform, level.Build);
        var behaviours = new Level5Behaviours(level.Kit, character);
        return level
            .Step("PickOffTheDarts", s => [behaviours.Pliers(s)])
            .Step("TapeTheScrape", s => [behaviours.Tape(s)])
            .Step("WarmTheTummy", s => [behaviours.Bottle(s)])
            .Step("TightenTheEye", s => [behaviours.Screwdriver(s)])
            .Step("SetTheLashes", s => [behaviours.Tweezers(s)])
            .Finish(character.Root, character.Face, Winner(level.Root.transform, level.Build), SkinName, AnimationName);
    }

    private static SkeletonAnimation Winner(Transform parent, TemplateBuilder build)
    {
        var rig = new WinnerRig(parent, build);
        rig.Body("Heart", ArtCatalog.Level5.Hurt.Heart, ArtCatalog.Level5.HeartCenter, CharacterOrder.Mend);
        rig.Head("Star", ArtCatalog.Level3.Hurt.StarPlaster, ArtCatalog.Level5.ScrapeCenter, CharacterOrder.Mend).transform.localScale = new(Level5Layout.ScrapeScale);
        rig.Head("Twinkle", ArtCatalog.Level4.Hurt.ClearEye, CharacterLayout.IrisRightCenter, CharacterOrder.EyesClosed);
        rig.Head("Lashes", ArtCatalog.Level5.Hurt.Lashes, ArtCatalog.Level5.LashesCenter, CharacterOrder.Mouth);
        rig.Head("Hair", ArtCatalog.Character.Hair, CharacterLayout.HairCenter, CharacterOrder.Hair);
        rig.Slot(GlassesSlot, rig.Head(GlassesSlot, null, ArtCatalog.Level5.GlassesCenter, CharacterOrder.Over));
        rig.Slot(CrownSlot, rig.Head(CrownSlot, null, ArtCatalog.Level5.CrownCenter, CharacterOrder.Over));
        return rig
            .Skin(SkinName)
            .Skin(Level5Step5.EarlierSkin, (GlassesSlot, ArtCatalog.Level5.Wear.Sunglasses))
            .Skin(Level5Step5.CombinedSkin, (GlassesSlot, ArtCatalog.Level5.Wear.Sunglasses), (CrownSlot, ArtCatalog.Level5.Wear.Crown))
            .Finish(AnimationName);
    }
}
