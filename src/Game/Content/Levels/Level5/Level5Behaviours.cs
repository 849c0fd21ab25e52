using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Game.Content.Art;
using Game.Content.Art.Character;
using Game.Content.Levels.Shared;
using Game.GamePlay.LevelMono.Base;
using Game.GamePlay.LevelMono.Level5;
using Game.GamePlay.Other;

namespace Game.Content.Levels.Level5;

/// <summary>Level 5's five behaviours: pliers for the darts, tape for the scrape, a hot-water bottle, a screwdriver for the eye and tweezers for the lashes.</summary>
public sealed class Level5Behaviours(BehaviourKit kit, Level5Character character)
{
    /// <summary>The win skin the hot-water bottle unlocks when it is taken through an ad.</summary>
    public const string BottleSkin = Level5Step5.EarlierSkin;

    private TemplateBuilder Build => kit.Build;

    /// <summary>The pliers: three taps pick the darts off, head first, into a tray that then leaves.</summary>
    public Level5Step1TapBehaviour Pliers(Transform step)
    {
        var (pick, pliers) = kit.TapProp<Level5Step1TapBehaviour, KimMono>(step, "Pliers", ArtCatalog.Props.Pliers,
            ArtCatalog.Props.PliersJaw1, ArtCatalog.Props.PliersJaw2, Level5Layout.PliersHome, character.Darts[1].position, tapCount: 2,
            (kim, first, second) => (kim.kim1, kim.kim2) = (first, second));
        pick.kim = pliers;
        pick.laos = character.Darts;
        pick.targetPositions = [.. character.Darts.Select((dart, i) => Along(pick.transform, $"Grip{i}", dart, Level5Layout.GripOut))];
        pick.targetOutPositions = [.. character.Darts.Select((dart, i) => Along(pick.transform, $"Out{i}", dart, Level5Layout.PullOut))];
        pick.tray = Build.Picture("Tray", pick.transform, Level5Layout.TrayAway, ArtCatalog.Level3.Tool.Tray, BehaviourKit.ToolOrder - 1, "Item").transform;
        var trayIn = TemplateBuilder.Marker("TrayIn", pick.transform, Level5Layout.TrayIn).transform;
        trayIn.eulerAngles = new Vector3(0f, 0f, 180f);
        pick.trayTargetPosition = trayIn;
        return pick;
    }

    /// <summary>The tape: dropped on the scrape, it tapes it, and a zap heals it under a star.</summary>
    public Level5Step2 Tape(Transform step)
    {
        var scrape = character.Scrape.position;
        var tape = kit.Move<Level5Step2>(step, "Tape", ArtCatalog.Level1.Tool.TapeStrip, Level5Layout.TapeHome, scrape, Level5Layout.TapeReach);
        tape.tweenPos1 = TemplateBuilder.Marker("From", tape.transform, scrape + Level5Layout.TapeFrom).transform;
        tape.tweenPos2 = TemplateBuilder.Marker("Press", tape.transform, scrape).transform;
        tape.tweenOut = TemplateBuilder.Marker("Out", tape.transform, Level5Layout.TapeOut).transform;
        (tape.head1, tape.head2) = (character.ScrapeTaped, character.ScrapeHealed);
        return tape;
    }

    /// <summary>The hot-water bottle: held on the tummy, it warms it, and a heart glows on the shirt.</summary>
    public MoveProgressBehaviour Bottle(Transform step)
    {
        var bottle = kit.Progress<MoveProgressBehaviour>(step, "Bottle", ArtCatalog.Level5.Tool.HotWaterBottle, Level5Layout.BottleHome,
            character.Warm.transform.position, Level5Layout.BottleReach, Level5Layout.BottleHold, ArtCatalog.Effects.Heart);
        bottle.behaviourEffect = character.Warm;
        bottle.adSkinUnlock = BottleSkin;
        return bottle;
    }

    /// <summary>The screwdriver: three taps tighten the loose, dizzy eye back into place.</summary>
    public Level5Step4 Screwdriver(Transform step)
    {
        var eye = Level5Layout.At(CharacterLayout.IrisRightCenter);
        var go = new GameObject("Screwdriver", step);
        var socket = TemplateBuilder.Marker("Socket", go.transform, eye).transform;
        var holder = TemplateBuilder.Marker("Holder", socket, eye).transform;
        holder.localPosition = new Vector3(Level5Layout.ScrewdriverStart, Level5Layout.ScrewdriverStart, 0f);
        var driver = Build.Picture("Tool", holder, holder.position, ArtCatalog.Level5.Tool.Screwdriver, BehaviourKit.ToolOrder, "Item");
        TemplateBuilder.HitArea(driver);
        holder.gameObject.SetActive(false);
        var fix = go.AddComponent<Level5Step4>();
        kit.Describe(fix, driver, eye);
        fix.tapArea = driver.gameObject;
        fix.tapCount = 2;
        fix.levelVibration = "1";
        fix.tutorial = Build.TapHint(go.transform, TemplateBuilder.HitCentre(driver));
        fix.eyeTrans = holder;
        fix.eyeRotate = driver.transform;
        fix.mouthHurt = character.Face.mouth!.transform;
        fix.mouthNew = character.NewMouth.transform;
        fix.eyeiri_old = character.Spiral.transform;
        fix.eyeiri_new = character.Twinkle.transform;
        go.SetActive(false);
        return fix;
    }

    /// <summary>The tweezers: dropped over the left eye, they set its lashes back.</summary>
    public Level5Step5 Tweezers(Transform step)
    {
        var lashes = character.Lashes.transform.position;
        var (set, tweezers) = kit.MoveProp<Level5Step5, KepMono>(step, "Tweezers", ArtCatalog.Props.Tweezers,
            ArtCatalog.Props.TweezersJaw1, ArtCatalog.Props.TweezersJaw2, Level5Layout.TweezersHome, lashes + Level5Layout.TweezersHold,
            Level5Layout.TweezersReach, Level5Layout.TweezersTurn, (kep, first, second) => (kep.kim1, kep.kim2) = (first, second));
        set.kep = tweezers;
        set.targetPos = TemplateBuilder.Marker("Hold", set.transform, lashes + Level5Layout.TweezersHold).transform;
        set.movePos = TemplateBuilder.Marker("Set", set.transform, lashes + Level5Layout.TweezersSet).transform;
        set.eyelid = character.Lashes.transform;
        return set;
    }

    /// <summary>A marker out along a dart from its cup, turned so that pliers there point their jaws back at the cup.</summary>
    private static Transform Along(Transform parent, string name, Transform dart, float distance)
    {
        var lean = dart.eulerAngles.Z * MathF.PI / 180f;
        var outward = new Vector3(-MathF.Sin(lean), MathF.Cos(lean), 0f);
        var marker = TemplateBuilder.Marker(name, parent, dart.position + outward * distance).transform;
        marker.eulerAngles = new Vector3(0f, 0f, dart.eulerAngles.Z + 180f);
        return marker;
    }
}
