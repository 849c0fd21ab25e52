using Game.Content.Art;
using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Game.Content.Art.Character;
using Game.Content.Sounds;
using Game.GamePlay.LevelMono.Base;
using Game.GamePlay.LevelMono.Level1;

namespace Game.Content.Levels.Level1;

/// <summary>
/// Level 1's seven behaviours with their tools, targets, hit areas, hint hands, effects and sounds. Each behaviour's object
/// starts hidden under its step; its tool waits on the floor, and its done effect sparkles where it healed.
/// </summary>
public sealed class Level1Behaviours(TemplateBuilder build, Level1Character character, Transform effects)
{
    private const int ToolOrder = 20;

    /// <summary>The hammer: three taps mend the three breaks of the right arm's bone.</summary>
    public Level1TapRightHammerBehaviour Hammer(Transform step)
    {
        var (go, tool) = Tool(step, "Hammer", ArtCatalog.Level1.Tool.Hammer, Level1Layout.HammerHome);
        var lean = TemplateBuilder.Marker("Lean", go.transform, Level1Layout.HammerHome).transform;
        lean.localEulerAngles = new Vector3(0f, 0f, Level1Layout.HammerLean);
        tool.transform.SetParent(lean, worldPositionStays: false);
        tool.transform.localPosition = Vector3.Zero;
        var hammer = go.AddComponent<Level1TapRightHammerBehaviour>();
        Describe(hammer, tool, Level1Layout.InFrame(CharacterLayout.BoneCenters[1]));
        hammer.tapArea = tool.gameObject;
        hammer.tapCount = 2;
        hammer.levelVibration = "2";
        hammer.tutorial = build.TapHint(go.transform, TemplateBuilder.HitCentre(tool));
        var strikes = CharacterLayout.BoneCenters.Select((at, i) =>
            TemplateBuilder.Marker($"Strike{i + 1}", go.transform, Level1Layout.InFrame(at) + Level1Layout.HammerReach).transform).ToArray();
        (hammer.targetPos1, hammer.targetPos2, hammer.targetPos3) = (strikes[0], strikes[1], strikes[2]);
        hammer.hammerEffectPos = TemplateBuilder.Marker("EffectPoint", go.transform, Level1Layout.InFrame(CharacterLayout.BoneCenters[1])).transform;
        hammer.hammerEffect = build.Effect("HammerSparks", effects, hammer.hammerEffectPos.position, ArtCatalog.Effects.Star,
            new Emission(10, 0f, 0.5f, false, false) { Lifetime = new(0.25f, 0.4f), Speed = new(3f, 6f), Size = new(0.25f, 0.45f) });
        hammer.rotateValue1 = Level1Layout.HammerWindUp;
        hammer.rotateValue2 = Level1Layout.HammerStrike;
        hammer.rightBone = [.. Enumerable.Repeat(build.Sprites.Get(ArtCatalog.Level1.Hurt.BoneMended), 3)];
        hammer.boneRenderers = [.. character.Bones];
        return hammer;
    }

    /// <summary>The needle: four taps sew four stitches along the cut.</summary>
    public Level1SewingNeedleTapBehaviour Needle(Transform step)
    {
        var (go, tool) = Tool(step, "Needle", ArtCatalog.Level1.Tool.Needle, Level1Layout.NeedleHome);
        var needle = go.AddComponent<Level1SewingNeedleTapBehaviour>();
        Describe(needle, tool, Level1Layout.InFrame(CharacterLayout.CutCenter));
        needle.tapArea = tool.gameObject;
        needle.tapCount = 3;
        needle.levelVibration = "1";
        needle.tutorial = build.TapHint(go.transform, TemplateBuilder.HitCentre(tool));
        var points = CharacterLayout.StitchCenters.Select((at, i) => TemplateBuilder.Marker($"Stitch{i + 1}", go.transform, Level1Layout.InFrame(at)).transform).ToArray();
        (needle.targetPos1, needle.targetPos2, needle.targetPos3, needle.targetPos4) = (points[0], points[1], points[2], points[3]);
        needle.stitchesSprite = [.. Enumerable.Repeat(build.Sprites.Get(ArtCatalog.Level1.Hurt.Stitch), 4)];
        needle.stitchesRenderer = [.. character.Stitches];
        return needle;
    }

    /// <summary>The wiper: held on the blood stain, it wipes it away.</summary>
    public Level1WiperMoveProgressBehaviour Wiper(Transform step)
    {
        var target = Level1Layout.InFrame(CharacterLayout.BloodStainCenter);
        var wiper = Progress<Level1WiperMoveProgressBehaviour>(step, "Wiper", ArtCatalog.Level1.Tool.Wiper, Level1Layout.WiperHome, target,
            Level1Layout.WiperReach, Level1Layout.WiperHold, ArtCatalog.Effects.Bubble);
        wiper.bloods = character.BloodStain;
        return wiper;
    }

    /// <summary>The ice bag: held on the black eye, it soothes the bruise away.</summary>
    public Level1IceBagMoveProgressBehaviour IceBag(Transform step)
    {
        var target = Level1Layout.InFrame(CharacterLayout.BlackEyeCenter);
        var ice = Progress<Level1IceBagMoveProgressBehaviour>(step, "IceBag", ArtCatalog.Level1.Tool.IceBag, Level1Layout.IceBagHome, target,
            Level1Layout.IceBagReach, Level1Layout.IceBagHold, ArtCatalog.Effects.Drop);
        ice.playSoundOnCol = true;
        ice.hurtingEye = character.BlackEye;
        return ice;
    }

    /// <summary>The comb: held on the hair, it combs the tangles out.</summary>
    public Level1CombMoveProgressBehaviour Comb(Transform step)
    {
        var target = Level1Layout.InFrame(CharacterLayout.HairCenter);
        var comb = Progress<Level1CombMoveProgressBehaviour>(step, "Comb", ArtCatalog.Level1.Tool.Comb, Level1Layout.CombHome, target,
            Level1Layout.CombReach, Level1Layout.CombHold, ArtCatalog.Effects.Sparkle);
        comb.failHairTangled = character.HairTangled;
        comb.trueHairTangled = character.HairCombed;
        return comb;
    }

    /// <summary>The tape: dropped by the left ear, it wraps both sore ears, which heal a moment later.</summary>
    public Level1MedicalTapeMoveBehaviour Tape(Transform step)
    {
        var (go, tool) = Tool(step, "Tape", ArtCatalog.Level1.Tool.TapeRoll, Level1Layout.TapeHome);
        var tape = go.AddComponent<Level1MedicalTapeMoveBehaviour>();
        var target = Level1Layout.InFrame(CharacterLayout.EarLeftCenter);
        Describe(tape, tool, target);
        tape.moveObject = tool.gameObject;
        tape.correctPosition = TemplateBuilder.Marker("Target", go.transform, target);
        tape.correctThreshold = Level1Layout.TapeReach;
        tape.tutorial = build.Hint(go.transform, Level1Layout.TapeHome, target);
        var path = Level1Layout.TapePath.Select((at, i) => TemplateBuilder.Marker($"Path{i + 1}", go.transform, at).transform).ToArray();
        (tape.tweenPos1, tape.tweenPos2, tape.tweenPos3, tape.tweenPos4, tape.tweenPos5) = (path[0], path[1], path[2], path[3], path[4]);
        tape.hurtingEars = [character.EarLeft, character.EarRight];
        tape.earsBandageSprite = [build.Sprites.Get(ArtCatalog.Level1.Hurt.EarLeftTaped), build.Sprites.Get(ArtCatalog.Level1.Hurt.EarRightTaped)];
        tape.earsSprite = [build.Sprites.Get(ArtCatalog.Character.EarLeft), build.Sprites.Get(ArtCatalog.Character.EarRight)];
        var heads = Level1Layout.InFrame(CharacterLayout.HeadphoneCenter);
        tape.behaviourEffect = Hidden(build.Effect("EarHearts", effects, heads, ArtCatalog.Effects.Heart, Emission.Once(12) with { Radius = 2.5f }).gameObject);
        return tape;
    }

    /// <summary>The headphones: dropped on the head, they settle and the character wears them.</summary>
    public Level1HearPhoneMoveBehaviour Headphone(Transform step)
    {
        var wear = Level1Layout.InFrame(CharacterLayout.HeadphoneCenter);
        var go = TemplateBuilder.Marker("Headphone", step, wear);
        var tool = build.Picture("Tool", go.transform, Level1Layout.HeadphoneHome, ArtCatalog.Level1.Tool.Headphone, ToolOrder, "Item");
        TemplateBuilder.HitArea(tool);
        var headphone = go.AddComponent<Level1HearPhoneMoveBehaviour>();
        Describe(headphone, tool, wear);
        headphone.moveObject = tool.gameObject;
        headphone.correctPosition = go;
        headphone.correctThreshold = Level1Layout.HeadphoneReach;
        headphone.tutorial = build.Hint(go.transform, Level1Layout.HeadphoneHome, wear);
        headphone.hearPhoneRenderer = character.WornHeadphone;
        headphone.hearPhoneSprite = build.Sprites.Get(ArtCatalog.Level1.Wear.Headphone);
        headphone.behaviourEffect = Hidden(build.Effect("Notes", effects, wear, ArtCatalog.Effects.MusicNote, Emission.Once(10) with
        {
            Radius = 2.5f, Gravity = new(0f, 1f), Speed = new(0.5f, 1.5f), Lifetime = new(1.2f, 1.8f),
        }).gameObject);
        go.SetActive(false);
        return headphone;
    }

    private T Progress<T>(Transform step, string name, ArtEntry art, Vector3 home, Vector3 target, float reach, float hold, ArtEntry stream)
        where T : MoveProgressBehaviour, new()
    {
        var (go, tool) = Tool(step, name, art, home);
        var behaviour = go.AddComponent<T>();
        Describe(behaviour, tool, target);
        behaviour.moveObject = tool.gameObject;
        behaviour.correctArea = TemplateBuilder.Marker("Area", go.transform, target);
        behaviour.correctThreshold = reach;
        behaviour.progressTime = hold;
        behaviour.audioName = GameSounds.Rub;
        behaviour.levelVibrationOnTap = "1";
        behaviour.tutorial = build.Hint(go.transform, home, target);
        var streaming = build.Effect("Stream", tool.transform, home, stream, Emission.Stream(8f) with
        {
            Radius = 0.6f, Speed = new(0.5f, 1.5f), Size = new(0.3f, 0.5f), Gravity = new(0f, -2f),
        });
        behaviour.enableObjectOnTap = Hidden(streaming.gameObject);
        behaviour.behaviourEffect = Hidden(build.Effect(name + "Glow", effects, target, ArtCatalog.Effects.Sparkle, Emission.Once(14)).gameObject);
        return behaviour;
    }

    /// <summary>A hidden behaviour object under the step with its tool on the floor: a picture above the character, with a hit area.</summary>
    private (GameObject Behaviour, SpriteRenderer Tool) Tool(Transform step, string name, ArtEntry art, Vector3 home)
    {
        var go = new GameObject(name, step);
        var tool = build.Picture("Tool", go.transform, home, art, ToolOrder, "Item");
        TemplateBuilder.HitArea(tool);
        go.SetActive(false);
        return (go, tool);
    }

    /// <summary>The panel icon and the done sparkle where the behaviour heals.</summary>
    private void Describe(BaseBehaviour behaviour, SpriteRenderer tool, Vector3 healed)
    {
        behaviour.icon = tool.sprite;
        behaviour.behaviourDoneEffect = Hidden(build.Effect(behaviour.name + "Done", effects, healed, ArtCatalog.Effects.Sparkle, Emission.Once(16) with
        {
            Radius = 0.8f, Speed = new(1f, 3f),
        }).gameObject);
    }

    private static GameObject Hidden(GameObject go)
    {
        go.SetActive(false);
        return go;
    }
}
