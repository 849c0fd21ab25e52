using Engine.Core;
using Engine.Effects;
using Game.Content.Sounds;
using Game.Content.Sprites;
using Game.GamePlay.LevelMono.Base;
using Game.GamePlay.Other;

namespace Game.Content.Levels.Shared;

/// <summary>
/// The frame of every level's object template: the root with its level component, the effects holder, the steps, and at
/// the end the character, the win and the button panel wired into the level.
/// </summary>
public sealed class LevelAssembly
{
    private readonly Transform steps;

    /// <summary>An empty template named after the level.</summary>
    public LevelAssembly(string name, SpriteCache sprites)
    {
        Root = GameObject.CreateTemplate(name);
        Level = Root.AddComponent<BaseLevel>();
        Build = new TemplateBuilder(sprites);
        Kit = new BehaviourKit(Build, new GameObject("Effects", Root.transform).transform);
        steps = new GameObject("Steps", Root.transform).transform;
    }

    /// <summary>The template's root.</summary>
    public GameObject Root { get; }

    /// <summary>The level component.</summary>
    public BaseLevel Level { get; }

    /// <summary>The template's building steps.</summary>
    public TemplateBuilder Build { get; }

    /// <summary>The behaviours' building pieces.</summary>
    public BehaviourKit Kit { get; }

    /// <summary>Adds a step with its behaviours, made under the step's object.</summary>
    public LevelAssembly Step(string name, Func<Transform, IEnumerable<BaseBehaviour>> behaviours)
    {
        var step = new GameObject(name, steps).AddComponent<BaseStep>();
        step.behaviours = [.. behaviours(step.transform)];
        Level.steps.Add(step);
        return this;
    }

    /// <summary>Wires the character, the win (its skin and dance), the win particles and sound, and the button panel; returns the root.</summary>
    public GameObject Finish(Transform character, EmotionHandle face, SkeletonAnimation winner, string skin, string dance)
    {
        Level.character = character;
        Level.emotionHandle = face;
        Level.skeletonAnimation = winner;
        Level.levelSkinName = skin;
        Level.levelAnimName = dance;
        Level.winningSoundName = GameSounds.WinLoop;
        Level.winParticleSystem = WinnerRig.Particles(Kit.Effects, Build);
        Level.levelUI = LevelPanelBuilder.Build(Root.transform, Build.Sprites);
        return Root;
    }
}
