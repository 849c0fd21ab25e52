/*
 * Builds the six tools of level 2 and wires each to the parts of one already built character. Each
 * public method takes a step's transform, has the shared kit make the tool with its home, target
 * and reach, then fills in the fields its behaviour plays with. Work carries over between tools
 * through the character's renderers: the dryer is given the wet and dry halves, and the dyes take
 * those same dry halves as the hair they cover. The two dye methods share one generic helper.
 */
using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Game.Content.Art;
using Game.Content.Art.Character;
using Game.Content.Levels.Shared;
using Game.Content.Sounds;
using Game.GamePlay.LevelMono.Level2;
using Game.GamePlay.Other;

namespace Game.Content.Levels.Level2;

/// <summary>Level 2's six behaviours: a hammer for the bump, a dryer and two dye bottles for the hair, a flower box and a lollipop.</summary>
public sealed class Level2Behaviours(BehaviourKit kit, Level2Character character)
{
    private TemplateBuilder Build => kit.Build;

    /// <summary>The hammer: two taps knock the bump down; a plaster covers what is left.</summary>
    public Level2HammerTapBehaviour Hammer(Transform step)
    {
        // The bump's centre in world units serves as the tap target, the effect point and the
        // place of the sparks.
        var bump = Level2Layout.At(ArtCatalog.Level2.BumpCenter);
        // A tapCount of 1 goes with the two strike points below, so the count is one less than the
        // number of blows.
        var hammer = kit.Tap<Level2HammerTapBehaviour>(step, "Hammer", ArtCatalog.Level1.Tool.Hammer, Level2Layout.HammerHome, bump,
            tapCount: 1, lean: HammerSwing.Lean);
        // Each marker stands off from the struck point by the swing's reach, since it places the
        // hammer and not the spot it hits. With y down, the first blow lands 20 pixels above the
        // bump's centre and the second 10 below it.
        var strikes = Level2Layout.Strikes.Select((at, i) =>
            TemplateBuilder.Marker($"Strike{i + 1}", hammer.transform, Level2Layout.At(at) + HammerSwing.Reach).transform).ToArray();
        (hammer.targetPos1, hammer.targetPos2) = (strikes[0], strikes[1]);
        hammer.rotateValue1 = HammerSwing.WindUp;
        hammer.rotateValue2 = HammerSwing.Strike;
        hammer.hammerEffectPos = TemplateBuilder.Marker("EffectPoint", hammer.transform, bump).transform;
        hammer.hammerEffect = kit.StrikeSparks(bump);
        hammer.eyeSteps = [.. character.BumpStages];
        hammer.blood = character.Scratch.transform;
        hammer.enableObjects = [character.Plaster.transform];
        // The last of the three bump stages goes as the plaster comes on; both sit on the same
        // centre, so they would overlap otherwise.
        hammer.disableObjects = [character.BumpStages[2].transform];
        hammer.blinkType = BlinkEyeEnum.Left;
        return hammer;
    }

    /// <summary>The dryer: held over the soaked hair, it blows it dry.</summary>
    public Level2DryerMoveProgressBehaviour Dryer(Transform step)
    {
        // One circle of radius 2 round the whole hair's centre serves both halves, which take part
        // together over a 3 second hold.
        var dryer = kit.Progress<Level2DryerMoveProgressBehaviour>(step, "Dryer", ArtCatalog.Level2.Tool.HairDryer, Level2Layout.DryerHome,
            Level2Layout.At(CharacterLayout.HairCenter), Level2Layout.DryerReach, Level2Layout.DryerHold, ArtCatalog.Effects.Wind, GameSounds.Dryer);
        (dryer.hair1, dryer.hair2) = (character.WetHair[0], character.WetHair[1]);
        (dryer.hairOld1, dryer.hairOld2) = (character.DryHair[0], character.DryHair[1]);
        return dryer;
    }

    /// <summary>The pink dye: held over the left half of the hair, it dyes it pink.</summary>
    public Level2PaintFirstHalfMoveProgressBehaviour PinkDye(Transform step) =>
        Dye<Level2PaintFirstHalfMoveProgressBehaviour>(step, "PinkDye", ArtCatalog.Level2.Tool.DyePink, Level2Layout.PinkDyeHome,
            Level2Layout.HairLeft, character.DryHair[0], character.PinkHalf, Level2Layout.PinkPour);

    /// <summary>The violet dye: held over the right half, it dyes it violet.</summary>
    public Level2PaintSecondHalfMoveProgressBehaviour VioletDye(Transform step) =>
        Dye<Level2PaintSecondHalfMoveProgressBehaviour>(step, "VioletDye", ArtCatalog.Level2.Tool.DyeViolet, Level2Layout.VioletDyeHome,
            Level2Layout.HairRight, character.DryHair[1], character.VioletHalf, Level2Layout.VioletPour);

    /// <summary>The flower box: two taps tip it over the head, and the flowers land on the hair.</summary>
    public Level2FlowerBoxTapBehaviour FlowerBox(Transform step)
    {
        // The target is the middle one of the five landings, the top of the head.
        var box = kit.Tap<Level2FlowerBoxTapBehaviour>(step, "FlowerBox", ArtCatalog.Level2.Tool.FlowerBox, Level2Layout.FlowerBoxHome,
            Level2Layout.At(Level2Layout.FlowerLandings[2]), tapCount: 1, vibration: "1");
        // One colour per flower in the box, by index: a shorter list would throw. The win picture
        // in Level2Template repeats this order, so change both together or the flowers switch
        // colour at the win.
        string[] colours = ["Pink", "Yellow", "Blue", "Yellow", "Pink"];
        box.flowerSprites = [.. Level2Layout.FlowersInBox.Select((at, i) =>
        {
            // Parented to the tap area, so the flower travels with the box as it tips. The offset
            // is in pixels with y down: (-90, -40) puts flower 0 left of and above the box's
            // centre.
            var flower = Build.Picture($"Flower{i}", box.tapArea!.transform, Level2Layout.FlowerBoxHome + WorldFrame.Offset(at.X, at.Y),
                ArtCatalog.Level2.Wear.Flower[colours[i]], BehaviourKit.ToolOrder + 1, "Item");
            flower.transform.localScale = new Vector3(Level2Layout.FlowerInBoxScale);
            return flower;
        })];
        // Five landings for five flowers, both listed left to right, so the indexes must stay in
        // step.
        box.flowerLocalTransforms = [.. character.FlowerLandings];
        box.dropSpeed = Level2Layout.FlowerDropSpeed;
        return box;
    }

    /// <summary>The lollipop: dropped at the mouth, it is sucked and tossed away, leaving a big smile.</summary>
    public Level2LollipopMoveBehaviour Lollipop(Transform step)
    {
        var held = Level2Layout.At(Level2Layout.LollipopHeld);
        var lollipop = kit.Move<Level2LollipopMoveBehaviour>(step, "Lollipop", ArtCatalog.Level2.Tool.Lollipop, Level2Layout.LollipopHome,
            held, Level2Layout.LollipopReach);
        lollipop.lollipopSprite = lollipop.moveObject!.GetComponent<SpriteRenderer>();
        lollipop.ateSprite = Build.Sprites.Get(ArtCatalog.Level2.Tool.LollipopEaten);
        lollipop.holdingLollipop = TemplateBuilder.Marker("Held", lollipop.transform, held).transform;
        // The wiggle point is 16 pixels right of the held point and 14 above it, in the
        // character's box.
        lollipop.movingLollipop = TemplateBuilder.Marker("Wiggle", lollipop.transform, Level2Layout.At(Level2Layout.LollipopWiggle)).transform;
        // This point is already in world units, so it skips the conversion the two above need. At
        // x 1400 in a frame 1080 wide, the lollipop leaves past the right edge.
        lollipop.throwPosition = TemplateBuilder.Marker("Throw", lollipop.transform, Level2Layout.LollipopThrow).transform;
        lollipop.oldMouth = character.Face.mouth!.gameObject;
        lollipop.suckingMouth = character.SuckingMouth.gameObject;
        lollipop.newMouth = character.NewMouth.gameObject;
        return lollipop;
    }

    /// <summary>
    /// The constraint fits both dyes because the second half's behaviour derives from the first
    /// half's. The caller must pass the half's centre, its dry hair, its dyed hair and its pour
    /// angle for the same side.
    /// </summary>
    private T Dye<T>(Transform step, string name, ArtEntry art, Vector3 home, (float X, float Y) half, SpriteRenderer old, SpriteRenderer dyed, float pour)
        where T : Level2PaintFirstHalfMoveProgressBehaviour, new()
    {
        var dye = kit.Progress<T>(step, name, art, home, Level2Layout.At(half), Level2Layout.DyeReach, Level2Layout.DyeHold, ArtCatalog.Effects.Drop, GameSounds.Squeeze);
        dye.oldHairSprite = old;
        dye.hairSprite = [dyed];
        // The bottle turns from upright to the pour angle; -150 tips the pink one clockwise, 150
        // the violet one the other way.
        dye.defaultAngle = 0f;
        dye.targetAngle = pour;
        return dye;
    }
}
