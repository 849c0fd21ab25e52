using Engine.Core;
using Engine.Drawing;
using Game.Content.Art;
using Game.Content.Levels.Shared;
using Game.GamePlay.LevelMono.Level3;
using Game.GamePlay.Other;

namespace Game.Content.Levels.Level3;

/// <summary>Level 3's five behaviours: a crowbar for the boards, a wiper for the blood, pliers for the tooth, tape for the crack and a battery.</summary>
public sealed class Level3Behaviours(BehaviourKit kit, Level3Character character)
{
    /// <summary>The crowbar: two taps lever the right board off, then the left one, and the splinters fly.</summary>
    public Level3CrowbarTapBehaviour Crowbar(Transform step)
    {
        var crowbar = kit.Tap<Level3CrowbarTapBehaviour>(step, "Crowbar", ArtCatalog.Level3.Tool.Crowbar, Level3Layout.CrowbarHome,
            character.PlankRight.position, tapCount: 1, vibration: "3");
        var t = crowbar.transform;
        crowbar.targetPos1 = TemplateBuilder.Marker("LeverRight", t, Level3Layout.LeverRight).transform;
        crowbar.targetPos2 = TemplateBuilder.Marker("LeverLeft", t, Level3Layout.LeverLeft).transform;
        (crowbar.tach1, crowbar.tach2) = (character.PlankRight, character.PlankLeft);
        crowbar.rb = character.Chips;
        crowbar.hammerEffectPos = TemplateBuilder.Marker("EffectRight", t, character.PlankRight.position).transform;
        crowbar.hammerEffectPos2 = TemplateBuilder.Marker("EffectLeft", t, character.PlankLeft.position).transform;
        crowbar.hammerEffect = kit.StrikeSparks(character.PlankRight.position);
        return crowbar;
    }

    /// <summary>The wiper: held between the cheeks, it wipes both stains away.</summary>
    public Level3WiperMoveProgressBehaviour Wiper(Transform step)
    {
        var between = (character.Bloods[0].transform.position + character.Bloods[1].transform.position) / 2f;
        var wiper = kit.Progress<Level3WiperMoveProgressBehaviour>(step, "Wiper", ArtCatalog.Level1.Tool.Wiper, Level3Layout.WiperHome,
            between, Level3Layout.WiperReach, Level3Layout.WiperHold, ArtCatalog.Effects.Bubble);
        wiper.bloods = character.Bloods;
        return wiper;
    }

    /// <summary>The pliers: dropped on the rotten tooth, they pull it into a tray that carries it away.</summary>
    public Level3Step4MoveBehaviour Pliers(Transform step)
    {
        var grip = character.Tooth.position + Level3Step4MoveBehaviour.Grip;
        var (pull, pliers) = kit.MoveProp<Level3Step4MoveBehaviour, KimMono>(step, "Pliers", ArtCatalog.Props.Pliers,
            ArtCatalog.Props.PliersJaw1, ArtCatalog.Props.PliersJaw2, Level3Layout.PliersHome, grip, Level3Layout.PliersReach, Level3Layout.PliersTurn,
            (kim, first, second) => (kim.kim1, kim.kim2) = (first, second));
        pull.kim = pliers;
        pull.tooth = character.Tooth;
        pull.tray = kit.Build.Picture("Tray", pull.transform, Level3Layout.TrayAway, ArtCatalog.Level3.Tool.Tray, BehaviourKit.ToolOrder - 1, "Item").transform;
        pull.trayInPos = TemplateBuilder.Marker("TrayIn", pull.transform, Level3Layout.TrayIn).transform;
        return pull;
    }

    /// <summary>The tape: dropped on the crack, it tapes it, and a zap heals it under a star.</summary>
    public Level3TapeMoveBehaviour Tape(Transform step)
    {
        var crack = Level3Layout.At(ArtCatalog.Level3.CrackCenter);
        var tape = kit.Move<Level3TapeMoveBehaviour>(step, "Tape", ArtCatalog.Level1.Tool.TapeStrip, Level3Layout.TapeHome, crack, Level3Layout.TapeReach);
        tape.tweenPos1 = TemplateBuilder.Marker("From", tape.transform, Level3Layout.TapeFrom).transform;
        tape.tweenPos2 = TemplateBuilder.Marker("Press", tape.transform, crack).transform;
        tape.tweenOut = TemplateBuilder.Marker("Out", tape.transform, Level3Layout.TapeOut).transform;
        (tape.head1, tape.head2) = (character.CrackTaped, character.CrackHealed);
        return tape;
    }

    /// <summary>The battery: dropped on the flat charge badge, it charges the character up.</summary>
    public Level3Step6MoveBehaviour Battery(Transform step)
    {
        var battery = kit.Move<Level3Step6MoveBehaviour>(step, "Battery", ArtCatalog.Level3.Tool.Battery, Level3Layout.BatteryHome,
            character.Charged.transform.position, Level3Layout.BatteryReach);
        battery.batteryAnim = character.Charged;
        return battery;
    }
}
