using Engine.Core;
using Game.Content.Levels.Shared;
using Game.Content.Sprites;

namespace Game.Content.Levels.Level1;

/// <summary>
/// Level 1's object template: the hurt character, three steps of treatment (fix the arm, clean the face, finishing
/// touches) with seven behaviours, the win skeleton and particles, and the button panel.
/// </summary>
public static class Level1Template
{
    /// <summary>The template's asset key, as the level table names it.</summary>
    public const string AddressPath = "Level1/Level";

    /// <summary>Builds the template (outside every scene).</summary>
    public static GameObject Build(SpriteCache sprites)
    {
        var level = new LevelAssembly("Level1", sprites);
        var character = Level1Character.Build(level.Root.transform, level.Build);
        var behaviours = new Level1Behaviours(level.Kit, character);
        return level
            .Step("FixTheArm", s => [behaviours.Hammer(s), behaviours.Needle(s)])
            .Step("CleanTheFace", s => [behaviours.Wiper(s), behaviours.IceBag(s)])
            .Step("FinishingTouches", s => [behaviours.Tape(s), behaviours.Comb(s), behaviours.Headphone(s)])
            .Finish(character.Root, character.Face, Level1Winner.Build(level.Root.transform, level.Build), Level1Winner.SkinName, Level1Winner.AnimationName);
    }
}
