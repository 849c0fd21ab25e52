using Engine.Core;
using Engine.Drawing;
using Game.Content.Art;
using Game.Content.Art.Character;
using Game.Content.Levels.Shared;
using Game.GamePlay.LevelMono.Base;
using Game.GamePlay.LevelMono.Level4;
using Game.GamePlay.Other;
using Vector3 = System.Numerics.Vector3;

namespace Game.Content.Levels.Level4;

/// <summary>
/// Level 4's eight behaviours, one per step: pliers for the screw and for the head, a torch for the cracks, an ice bag
/// to cool the welds, a hard hat, eye drops, a marker pen and a paint can.
/// </summary>
public sealed class Level4Behaviours(BehaviourKit kit, Level4Character character)
{
    private TemplateBuilder Build => kit.Build;

    /// <summary>The pliers: dropped on the screw, they pull it out of the head and carry it away.</summary>
    public Level4Step1MoveBehaviour Screw(Transform step)
    {
        var hold = character.Screw.position + Level4Layout.PliersAbove;
        var (pull, pliers) = Pliers<Level4Step1MoveBehaviour>(step, "ScrewPliers", hold);
        pull.kim = pliers;
        pull.holdPos = TemplateBuilder.Marker("Hold", character.Head, hold).transform;
        pull.outPoss = TemplateBuilder.Marker("Out", pull.transform, hold + Level4Layout.PullOut).transform;
        pull.dia = character.Screw;
        return FollowTheHead(pull);
    }

    /// <summary>The pliers again: dropped on the top of the knocked head, they lift it back into place.</summary>
    public Level4Step2MoveBehaviour Head(Transform step)
    {
        var hold = character.HeadGripInPlace + Level4Layout.PliersAbove;
        var (lift, pliers) = Pliers<Level4Step2MoveBehaviour>(step, "HeadPliers", hold);
        lift.kim = pliers;
        lift.holdPos = TemplateBuilder.Marker("Hold", character.Head, hold).transform;
        lift.movePos = TemplateBuilder.Marker("InPlace", lift.transform, hold).transform;
        lift.head = character.Head;
        lift.character = character.Root;
        return FollowTheHead(lift);
    }

    /// <summary>The torch: three taps weld the three cracks.</summary>
    public Level4Step3TapBehaviour Torch(Transform step)
    {
        var torch = kit.Tap<Level4Step3TapBehaviour>(step, "Torch", ArtCatalog.Level4.Tool.WeldingGun, Level4Layout.TorchHome,
            character.HotSeams[1].transform.position, tapCount: 2);
        torch.targetPos = [.. character.HotSeams.Select((seam, i) => TemplateBuilder.Marker($"Crack{i}", torch.transform, seam.transform.position).transform)];
        torch.headSprites = [.. character.HotSeams];
        var tip = torch.tapArea!.transform;
        torch.sungEffect = BehaviourKit.Hidden(Build.Effect("Sparks", tip, tip.position, ArtCatalog.Effects.Star, Emission.Stream(30f) with
        {
            Lifetime = new(0.2f, 0.4f), Speed = new(3f, 6f), Size = new(0.15f, 0.3f), Gravity = new(0f, -8f),
        }).gameObject);
        return torch;
    }

    /// <summary>The ice bag: held on the head, it cools the hot welds to steel.</summary>
    public MoveProgressBehaviour IceBag(Transform step)
    {
        var ice = kit.Progress<MoveProgressBehaviour>(step, "IceBag", ArtCatalog.Level1.Tool.IceBag, Level4Layout.IceBagHome,
            Level4Layout.At(CharacterLayout.HairCenter), Level4Layout.IceBagReach, Level4Layout.IceBagHold, ArtCatalog.Effects.Bubble);
        ice.playSoundOnCol = true;
        ice.behaviourEffect = character.Cooled;
        return ice;
    }

    /// <summary>The hard hat: three taps push it down onto the head.</summary>
    public Level4Step5TapBehaviour Hat(Transform step)
    {
        var go = new GameObject("Hat", step);
        var hat = go.AddComponent<Level4Step5TapBehaviour>();
        kit.Describe(hat, character.Hat, Level4Layout.At(ArtCatalog.Level4.HatCenter));
        hat.tapArea = character.Hat.gameObject;
        hat.hatNew = character.Hat.transform;
        hat.tapCount = 2;
        hat.levelVibration = "1";
        hat.tutorial = Build.TapHint(go.transform, TemplateBuilder.HitCentre(character.Hat));
        go.SetActive(false);
        return hat;
    }

    /// <summary>The eye drops: a tap tips a drop into the sore eye, which clears.</summary>
    public Level4Step6TapBehaviour EyeDrops(Transform step)
    {
        var eye = character.SoreEye.transform.position;
        var drops = kit.Tap<Level4Step6TapBehaviour>(step, "EyeDrops", ArtCatalog.Props.EyeDrop, Level4Layout.EyeDropHome, eye, tapCount: 0, vibration: "1");
        drops.oldEye = character.SoreEye.transform;
        drops.newEye = character.ClearEye.transform;
        drops.applyPosition = TemplateBuilder.Marker("Eye", drops.transform, eye).transform;
        drops.targetPosition = TemplateBuilder.Marker("Tip", drops.transform, eye + Level4Layout.DropAbove).transform;
        var drop = Build.Picture("Drop", drops.transform, eye, ArtCatalog.Effects.Drop, BehaviourKit.ToolOrder + 1, "Item");
        drop.transform.localScale = new Vector3(0.5f);
        drop.gameObject.SetActive(false);
        drops.waterDrops = drop.transform;
        drops.blinkType = BlinkEyeEnum.Right;
        return drops;
    }

    /// <summary>The pen: three taps draw a big new smile.</summary>
    public Level4Step7TapBehaviour Pen(Transform step)
    {
        var mouth = Level4Layout.At(CharacterLayout.MouthCenter);
        var pen = kit.Tap<Level4Step7TapBehaviour>(step, "Pen", ArtCatalog.Level4.Tool.Pen, Level4Layout.PenHome, mouth, tapCount: 2, vibration: "1");
        pen.mouths = character.Smile;
        pen.oldMouth = character.Face.mouth!.gameObject;
        pen.targetPos = TemplateBuilder.Marker("Mouth", pen.transform, mouth).transform;
        return pen;
    }

    /// <summary>The paint can: three taps pour fresh paint over the three smudges.</summary>
    public Level4Step8TapBehaviour PaintCan(Transform step)
    {
        var shirt = Level4Layout.At(ArtCatalog.Level4.Patches[2]);
        var can = kit.Tap<Level4Step8TapBehaviour>(step, "PaintCan", ArtCatalog.Level4.Tool.PaintCan, Level4Layout.PaintCanHome, shirt, tapCount: 2);
        var paint = ArtCatalog.Level4.Hurt.Paint;
        (can.tap1Sprites, can.tap2Sprites, can.tap3Sprites) = ([Build.Sprites.Get(paint[0])], [Build.Sprites.Get(paint[1])], [Build.Sprites.Get(paint[2])]);
        (can.tap1SpritesRenderers, can.tap2SpritesRenderers, can.tap3SpritesRenderers) = ([character.Soot[0]], [character.Soot[1]], [character.Soot[2]]);
        can.targetPos = TemplateBuilder.Marker("Pour", can.transform, Level4Layout.At(ArtCatalog.Level4.Patches[0]) + Level4Layout.PourAbove).transform;
        return can;
    }

    /// <summary>A drag onto the knocked head: its target and its hint's end move with the head when it is knocked.</summary>
    private T FollowTheHead<T>(T move) where T : MoveBehaviour
    {
        move.correctPosition!.transform.SetParent(character.Head, worldPositionStays: true);
        move.tutorial!.GetComponent<TutorialMoveBehaviour>()!.pos1!.SetParent(character.Head, worldPositionStays: true);
        return move;
    }

    private (T Behaviour, KimMono Pliers) Pliers<T>(Transform step, string name, Vector3 target) where T : MoveBehaviour, new() =>
        kit.MoveProp<T, KimMono>(step, name, ArtCatalog.Props.Pliers, ArtCatalog.Props.PliersJaw1, ArtCatalog.Props.PliersJaw2,
            Level4Layout.PliersHome, target, Level4Layout.PliersReach, Level4Layout.PliersTurn, (kim, first, second) => (kim.kim1, kim.kim2) = (first, second));
}
