using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Injection;
using Engine.Input;
using Engine.Loop;
using Engine.Physics2D;
using Engine.UI;
using Engine.Timeline;
using Game.GamePlay.LevelMono.Base;
using Game.Scene.Home;
using Game.Services;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Managers;
using Services.Sdk.FullScreen;

namespace Game.Developer;

/// <summary>
/// A bot that plays a level through the real input path: it reads what the level offers and presses, drags and holds the
/// pointer at the tools', targets' and buttons' screen positions, one gesture at a time, then presses the done button.
/// An ad-gated item gets one try of its ad button, then its skip button; a full-screen ad is closed once its countdown ends.
/// </summary>
public sealed class LevelAutoplay : Behaviour
{
    /// <summary>Frames the bot lets pass after a gesture before it looks again.</summary>
    private const int SettleFrames = 12;

    /// <summary>Frames a drag takes from the tool to its target.</summary>
    private const int DragFrames = 24;

    /// <summary>Seconds a hold lasts beyond the time the tool needs.</summary>
    private const float HoldMargin = 0.4f;

    /// <summary>Frames the bot looks at the shown done button, as a player would, before pressing it.</summary>
    private const int AdmireFrames = 60;

    private readonly ScriptedInput _pointer = new();
    private BaseLevel? _level;
    private BaseBehaviour? _adTriedFor;
    private int _settle;
    private bool _sawDone;

    /// <summary>True once the bot has pressed the done button.</summary>
    public bool PressedDone { get; private set; }

    private DisplayInfo _display = null!;
    private bool _pressedHome;

    [Inject(Optional = true)]
    private IScreenManager? _screens = null;

    [Inject(Optional = true)]
    private DeveloperSettings? _settings = null;

    /// <summary>Puts the bot's pointer in the place of the player's.</summary>
    [Inject]
    private void Construct(InputState input, DisplayInfo display)
    {
        input.Source = _pointer;
        _display = display;
    }

    protected override void Update()
    {
        if (PressedDone || !_pointer.IsIdle) return;
        if (_settle > 0)
        {
            _settle--;
            return;
        }
        if (CoveringAd() is { } ad)
        {
            if (ad.SecondsLeft <= 0 && Tap(ad.CloseButton)) _settle = SettleFrames;
            return;
        }
        if (!_level) _level = FindObjectOfType<BaseLevel>();
        if (_level is { currentStep: not null, levelUI: { } ui } level && Act(level, ui)) _settle = SettleFrames;
        else if (!_level && !_pressedHome && HomeButton() is { } button && Tap(button))
        {
            _pressedHome = true;
            _settle = SettleFrames;
        }
    }

    /// <summary>The home screen's button the bot presses, once the screen is up with its level cards bound.</summary>
    private Button? HomeButton()
    {
        if (HomeScreenReadiness.Interactive(_screens) is not { } home) return null;
        var level = home.View.FeatureButtonViews[0];
        return _settings is { OpenSettings: true } ? home.View.btnSetting.btnOnClick : level.btnOnClick;
    }

    private bool Act(BaseLevel level, LevelUIMono ui)
    {
        if (Shown(ui.btnDone))
        {
            if (ui.btnDone!.GetComponent<Image>() is { color.a: < 1f }) return false;
            if (!_sawDone)
            {
                _sawDone = true;
                _settle = AdmireFrames;
                return false;
            }
            Tap(ui.btnDone);
            PressedDone = true;
            return true;
        }
        if (level.currentStep!.currentBehaviour is { } behaviour && behaviour.gameObject.activeSelf && !behaviour.isFinished)
            return Play(behaviour);
        if (Shown(ui.btnItem)) return Tap(ui.btnItem);
        if (Shown(ui.btnAdsItem) && Shown(ui.btnSkip))
        {
            if (ReferenceEquals(_adTriedFor, level.currentStep.currentBehaviour)) return Tap(ui.btnSkip);
            _adTriedFor = level.currentStep.currentBehaviour;
            return Tap(ui.btnAdsItem);
        }
        return Shown(ui.btnNext) && Tap(ui.btnNext);
    }

    private bool Play(BaseBehaviour behaviour) => behaviour switch
    {
        StagedTapBehaviour { isInTween: true } => false,
        TapBehaviour tap => Tap(tap.tapArea!),
        MoveProgressBehaviour { isDoneProgress: false, isDragging: false } hold => Hold(hold),
        MoveBehaviour { isCorrectPosition: false } move => Drag(move.moveObject!, move.correctPosition!.transform.position),
        MoveTapBehaviour { isCorrectPosition: false } moveTap => Drag(moveTap.moveObject!, moveTap.correctPosition!.transform.position),
        MoveTapBehaviour { isCorrectPosition: true } moveTap => Tap(moveTap.tapArea!),
        _ => false,
    };

    private bool Tap(Button? button)
    {
        _pointer.Tap(ScreenToReference(button!.transform.position));
        return true;
    }

    private bool Tap(GameObject area)
    {
        _pointer.Tap(WorldToReference(GrabPoint(area)));
        return true;
    }

    /// <summary>Drags the tool by its middle so that its own position lands on the target.</summary>
    private bool Drag(GameObject tool, Vector3 target)
    {
        var grab = GrabPoint(tool);
        _pointer.Drag(WorldToReference(grab), WorldToReference(target + grab - tool.transform.position), DragFrames);
        return true;
    }

    /// <summary>Grabs the tool, brings it into its area and holds it there until the bar is full.</summary>
    private bool Hold(MoveProgressBehaviour behaviour)
    {
        var tool = behaviour.moveObject!;
        var grab = GrabPoint(tool);
        var from = WorldToReference(grab);
        var to = WorldToReference(behaviour.correctArea!.transform.position + grab - tool.transform.position);
        _pointer.Press(from);
        for (var frame = 1; frame <= DragFrames; frame++) _pointer.MoveTo(Vector2.Lerp(from, to, frame / (float)DragFrames));
        _pointer.Hold(to, behaviour.progressTime + HoldMargin);
        return true;
    }

    /// <summary>The full-screen ad card over the level, while one is up.</summary>
    private static AdCardView? CoveringAd() => FindObjectOfType<AdCardView>() is { } card && card.gameObject.activeInHierarchy ? card : null;

    private static bool Shown(Button? button) => button && button!.gameObject.activeInHierarchy;

    private static Vector3 GrabPoint(GameObject area) =>
        area.GetComponent<Collider2D>() is { } hit ? hit.bounds.center with { Z = area.transform.position.Z } : area.transform.position;

    private Vector2 WorldToReference(Vector3 world)
    {
        var screen = Camera.main!.WorldToScreenPoint(world);
        return ScreenToReference(new Vector3(screen.X, screen.Y, 0f));
    }

    private Vector2 ScreenToReference(Vector3 screen) => _display.ScreenToReference(new Vector2(screen.X, screen.Y));
}
