using System.Numerics;
using Engine.Timeline;
using Engine.UI;
using Game.Scene.UI.Popups;
using Game.Tests.Boot;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;

namespace Game.Tests.Scene.UI;

/// <summary>Opens a popup over the running game and waits for it as the player would.</summary>
internal static class PopupStage
{
    /// <summary>Frames after the intro for the panel's growth to end, so taps land where the buttons rest.</summary>
    private const int SettleFrames = 30;

    /// <summary>Waits (on real time: the data tables are read off the main thread) for the game's first screen, opens <typeparamref name="T"/> over it through the screen manager and steps until its intro has played.</summary>
    public static T Open<T>(GameRun run)
        where T : class, IScreenPresenter
    {
        run.Host.Finish(() => run.Top is not null, "The game's first screen");
        var popup = run.Run(run.Screens.OpenScreen<T>())!;
        var view = (BaseView)popup.CurrentTransform.gameObject.GetComponent<BaseView>()!;
        run.StepUntil(() => popup.ScreenStatus == ScreenStatus.Opened && view.ScreenTransition!.IntroAnimation!.state == TimelineState.Stopped, typeof(T).Name + " opening");
        run.Host.Step(SettleFrames);
        return popup;
    }

    /// <summary>Taps the backdrop near its lower left corner, well outside the popup's card, and plays the tap out.</summary>
    public static void TapOutside(GameRun run, ITapOutsideView view)
    {
        var corners = new Vector3[4];
        ((RectTransform)view.Backdrop.transform).GetWorldCorners(corners);
        run.Input.Tap(run.Host.Runtime.Display.ScreenToReference(new Vector2(corners[0].X + 60f, corners[0].Y + 60f)));
        run.Play();
    }

    /// <summary>Steps until <paramref name="popup"/> has closed.</summary>
    public static void WaitClosed(GameRun run, IScreenPresenter popup) =>
        run.StepUntil(() => popup.ScreenStatus == ScreenStatus.Closed && !ReferenceEquals(run.Top, popup), popup.GetType().Name + " closing");
}
