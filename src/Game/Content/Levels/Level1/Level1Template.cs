using Engine.Core;
using Game.Content.Sounds;
using Game.Content.Sprites;
using Game.GamePlay.LevelMono.Base;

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
        var build = new TemplateBuilder(sprites);
        var root = GameObject.CreateTemplate("Level1");
        var level = root.AddComponent<BaseLevel>();
        var character = Level1Character.Build(root.transform, build);
        var effects = new GameObject("Effects", root.transform).transform;
        var behaviours = new Level1Behaviours(build, character, effects);
        var steps = new GameObject("Steps", root.transform).transform;

        level.steps =
        [
            Step(steps, "FixTheArm", s => [behaviours.Hammer(s), behaviours.Needle(s)]),
            Step(steps, "CleanTheFace", s => [behaviours.Wiper(s), behaviours.IceBag(s)]),
            Step(steps, "FinishingTouches", s => [behaviours.Tape(s), behaviours.Comb(s), behaviours.Headphone(s)]),
        ];
        level.character = character.Root;
        level.emotionHandle = character.Face;
        level.skeletonAnimation = Level1Winner.Build(root.transform, build);
        level.levelSkinName = Level1Winner.SkinName;
        level.levelAnimName = Level1Winner.AnimationName;
        level.winningSoundName = GameSounds.WinLoop;
        level.winParticleSystem = Level1Winner.Particles(effects, build);
        level.levelUI = LevelPanelBuilder.Build(root.transform, sprites);
        return root;
    }

    private static BaseStep Step(Transform parent, string name, Func<Transform, List<BaseBehaviour>> behaviours)
    {
        var step = new GameObject(name, parent).AddComponent<BaseStep>();
        step.behaviours = behaviours(step.transform);
        return step;
    }
}
