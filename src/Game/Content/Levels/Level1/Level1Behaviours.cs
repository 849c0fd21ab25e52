/*
 * Builds level 1's treatment behaviours, one per method, each under the step it is given. The tap,
 * progress and move tools come ready-made from the kit and then receive their targets, sprites and
 * the character's renderers; the headphones are assembled by hand. The character must be built
 * first, because its renderers are handed over here for the behaviours to change. Positions on the
 * body are converted with CharacterFrame.InFrame, while tool homes come from Level1Layout already
 * in world space.
 */
using Engine.Core;
using Engine.Drawing;
using Game.Content.Art;
using Game.Content.Art.Character;
using Game.Content.Levels.Shared;
using Game.GamePlay.LevelMono.Level1;

namespace Game.Content.Levels.Level1;

/// <summary>
/// Level 1's seven behaviours with their tools, targets, hit areas, hint hands, effects and sounds. Each behaviour's object
/// starts hidden under its step; its tool waits on the floor, and its done effect sparkles where it healed.
/// </summary>
public sealed class Level1Behaviours(BehaviourKit kit, Level1Character character)
{
    private TemplateBuilder Build => kit.Build;

    /// <summary>The hammer: three taps mend the three breaks of the right arm's bone.</summary>
    public Level1TapRightHammerBehaviour Hammer(Transform step)
    {
        // The tap target is the middle break. tapCount is one less than the number of strike
        // points, 2 for three here, just as Needle passes 3 for four stitches.
        var hammer = kit.Tap<Level1TapRightHammerBehaviour>(step, "Hammer", ArtCatalog.Level1.Tool.Hammer, Level1Layout.HammerHome,
            CharacterFrame.InFrame(CharacterLayout.BoneCenters[1]), tapCount: 2, lean: HammerSwing.Lean);
        var go = hammer.gameObject;
        // Each marker is a break's position shifted by HammerSwing.Reach, not the break itself.
        // ToArray matters: it creates the markers once, here, whereas a lazy query would create
        // them again on each enumeration.
        var strikes = CharacterLayout.BoneCenters.Select((at, i) =>
            TemplateBuilder.Marker($"Strike{i + 1}", go.transform, CharacterFrame.InFrame(at) + HammerSwing.Reach).transform).ToArray();
        (hammer.targetPos1, hammer.targetPos2, hammer.targetPos3) = (strikes[0], strikes[1], strikes[2]);
        // Uses the middle break without the Reach shift, and must be set before the next line,
        // which reads its position to place the sparks.
        hammer.hammerEffectPos = TemplateBuilder.Marker("EffectPoint", go.transform, CharacterFrame.InFrame(CharacterLayout.BoneCenters[1])).transform;
        hammer.hammerEffect = kit.StrikeSparks(hammer.hammerEffectPos.position);
        hammer.rotateValue1 = HammerSwing.WindUp;
        hammer.rotateValue2 = HammerSwing.Strike;
        // One mended picture repeated per break, so sprites, renderers and strike points all have
        // three entries in BoneCenters order. Adding a break means extending the target fields and
        // this count too.
        hammer.rightBone = [.. Enumerable.Repeat(Build.Sprites.Get(ArtCatalog.Level1.Hurt.BoneMended), 3)];
        hammer.boneRenderers = [.. character.Bones];
        return hammer;
    }

    /// <summary>The needle: four taps sew four stitches along the cut.</summary>
    public Level1SewingNeedleTapBehaviour Needle(Transform step)
    {
        var needle = kit.Tap<Level1SewingNeedleTapBehaviour>(step, "Needle", ArtCatalog.Level1.Tool.Needle, Level1Layout.NeedleHome,
            CharacterFrame.InFrame(CharacterLayout.CutCenter), tapCount: 3, vibration: "1");
        // Stitch markers lie exactly on StitchCenters, with no tool offset. The assignment below
        // needs at least four entries; fewer would throw an index error while the template is
        // built.
        var points = CharacterLayout.StitchCenters.Select((at, i) =>
            TemplateBuilder.Marker($"Stitch{i + 1}", needle.transform, CharacterFrame.InFrame(at)).transform).ToArray();
        (needle.targetPos1, needle.targetPos2, needle.targetPos3, needle.targetPos4) = (points[0], points[1], points[2], points[3]);
        needle.stitchesSprite = [.. Enumerable.Repeat(Build.Sprites.Get(ArtCatalog.Level1.Hurt.Stitch), 4)];
        // These renderers were created without a picture, in the same order as the points, so
        // entry n of points, sprites and renderers is the same stitch.
        needle.stitchesRenderer = [.. character.Stitches];
        return needle;
    }

    /// <summary>The wiper: held on the blood stain, it wipes it away.</summary>
    public Level1WiperMoveProgressBehaviour Wiper(Transform step)
    {
        // The target is the stain's centre, with a reach of 1.2 and a hold of 2.5 seconds from
        // Level1Layout.
        var wiper = kit.Progress<Level1WiperMoveProgressBehaviour>(step, "Wiper", ArtCatalog.Level1.Tool.Wiper, Level1Layout.WiperHome,
            CharacterFrame.InFrame(CharacterLayout.BloodStainCenter), Level1Layout.WiperReach, Level1Layout.WiperHold, ArtCatalog.Effects.Bubble);
        wiper.bloods = character.BloodStain;
        return wiper;
    }

    /// <summary>The ice bag: held on the black eye, it soothes the bruise away.</summary>
    public Level1IceBagMoveProgressBehaviour IceBag(Transform step)
    {
        var ice = kit.Progress<Level1IceBagMoveProgressBehaviour>(step, "IceBag", ArtCatalog.Level1.Tool.IceBag, Level1Layout.IceBagHome,
            CharacterFrame.InFrame(CharacterLayout.BlackEyeCenter), Level1Layout.IceBagReach, Level1Layout.IceBagHold, ArtCatalog.Effects.Drop);
        ice.playSoundOnCol = true;
        ice.hurtingEye = character.BlackEye;
        return ice;
    }

    /// <summary>The comb: held on the hair, it combs the tangles out.</summary>
    public Level1CombMoveProgressBehaviour Comb(Transform step)
    {
        var comb = kit.Progress<Level1CombMoveProgressBehaviour>(step, "Comb", ArtCatalog.Level1.Tool.Comb, Level1Layout.CombHome,
            CharacterFrame.InFrame(CharacterLayout.HairCenter), Level1Layout.CombReach, Level1Layout.CombHold, ArtCatalog.Effects.Sparkle);
        // Despite the similar field names, the first takes the tangled hair and the second the
        // combed hair; both sit at HairCenter, so swapping them would reverse the result.
        comb.failHairTangled = character.HairTangled;
        comb.trueHairTangled = character.HairCombed;
        return comb;
    }

    /// <summary>The tape: dropped by the left ear, it wraps both sore ears, which heal a moment later.</summary>
    public Level1MedicalTapeMoveBehaviour Tape(Transform step)
    {
        // Only the left ear is the drop target, although the behaviour is given both ears to
        // change.
        var tape = kit.Move<Level1MedicalTapeMoveBehaviour>(step, "Tape", ArtCatalog.Level1.Tool.TapeRoll, Level1Layout.TapeHome,
            CharacterFrame.InFrame(CharacterLayout.EarLeftCenter), Level1Layout.TapeReach);
        // TapePath already holds world positions, so they are not converted again. All five
        // entries are needed; the last has x = 1300 on a 1080-wide frame, which takes the roll out
        // past the right edge.
        var path = Level1Layout.TapePath.Select((at, i) => TemplateBuilder.Marker($"Path{i + 1}", tape.transform, at).transform).ToArray();
        (tape.tweenPos1, tape.tweenPos2, tape.tweenPos3, tape.tweenPos4, tape.tweenPos5) = (path[0], path[1], path[2], path[3], path[4]);
        // The ears, their taped sprites and their healthy sprites are three parallel arrays, left
        // first; reordering one alone would put a picture on the wrong ear.
        tape.hurtingEars = [character.EarLeft, character.EarRight];
        tape.earsBandageSprite = [Build.Sprites.Get(ArtCatalog.Level1.Hurt.EarLeftTaped), Build.Sprites.Get(ArtCatalog.Level1.Hurt.EarRightTaped)];
        tape.earsSprite = [Build.Sprites.Get(ArtCatalog.Character.EarLeft), Build.Sprites.Get(ArtCatalog.Character.EarRight)];
        var heads = CharacterFrame.InFrame(CharacterLayout.HeadphoneCenter);
        // Parented to kit.Effects rather than to the tape, and handed over hidden.
        tape.behaviourEffect = BehaviourKit.Hidden(Build.Effect("EarHearts", kit.Effects, heads, ArtCatalog.Effects.Heart, Emission.Once(12) with { Radius = 2.5f }).gameObject);
        return tape;
    }

    /// <summary>The headphones: dropped on the head, they settle and the character wears them.</summary>
    public Level1HearPhoneMoveBehaviour Headphone(Transform step)
    {
        var wear = CharacterFrame.InFrame(CharacterLayout.HeadphoneCenter);
        // The behaviour's object stands at the wearing position, and the draggable tool is its
        // child, placed at the floor position.
        var go = TemplateBuilder.Marker("Headphone", step, wear);
        var tool = Build.Picture("Tool", go.transform, Level1Layout.HeadphoneHome, ArtCatalog.Level1.Tool.Headphone, BehaviourKit.ToolOrder, "Item");
        TemplateBuilder.HitArea(tool);
        var headphone = go.AddComponent<Level1HearPhoneMoveBehaviour>();
        kit.Describe(headphone, tool, wear);
        headphone.moveObject = tool.gameObject;
        // The drop target is the behaviour's own object, so moving it would also move where the
        // headphones must land, within 1.5 world units.
        headphone.correctPosition = go;
        headphone.correctThreshold = Level1Layout.HeadphoneReach;
        headphone.tutorial = Build.Hint(go.transform, Level1Layout.HeadphoneHome, wear);
        // This renderer starts without a picture; the worn sprite is passed separately on the next
        // line.
        headphone.hearPhoneRenderer = character.WornHeadphone;
        headphone.hearPhoneSprite = Build.Sprites.Get(ArtCatalog.Level1.Wear.Headphone);
        headphone.behaviourEffect = BehaviourKit.Hidden(Build.Effect("Notes", kit.Effects, wear, ArtCatalog.Effects.MusicNote, Emission.Once(10) with
        {
            Radius = 2.5f, Gravity = new(0f, 1f), Speed = new(0.5f, 1.5f), Lifetime = new(1.2f, 1.8f),
        }).gameObject);
        // Switched off last, which also hides the child tool and hint until the object is
        // activated.
        go.SetActive(false);
        return headphone;
    }
}
