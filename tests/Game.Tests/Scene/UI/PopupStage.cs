using System.Numerics;
using Engine.Timeline;
using Engine.UI;
using FeatureTemplate.Scripts.Services.Ads;
using Game.Scene.UI.Popups;
using Game.Tests.Boot;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;
using Orvane.UIModule.ScreenFlow.Managers;
using TestSupport;

namespace Game.Tests.Scene.UI;

/// <summary>Opens popups over the running game and waits for them as the player would.</summary>
internal static class PopupStage
{
    /// <summary>Frames after the intro for the panel's growth to end, so taps land where the buttons rest.</summary>
    private const int SettleFrames = 30;

    /// <summary>
    /// Waits (on real time: the data tables are read off the main thread) for the game's first screen, opens
    /// <typeparamref name="T"/> over it through the screen manager and waits until it shows. Ads are removed first, so no
    /// interstitial the button presses may earn covers the popup.
    /// </summary>
    public static T Open<T>(GameRun run)
        where T : class, IScreenPresenter
    {
        run.Host.Finish(() => run.Top is not null, "The game's first screen");
        run.Container.Resolve<FeatureAdsServices>().RemoveAds();
        return Open<T>(run, run.Screens);
    }

    /// <summary>Opens <typeparamref name="T"/> through the screen manager and waits until it shows.</summary>
    public static T Open<T>(HeadlessStage stage, ScreenManager screens)
        where T : class, IScreenPresenter
    {
        var popup = stage.Run(screens.OpenScreen<T>())!;
        WaitShown(stage, popup);
        return popup;
    }

    /// <summary>Steps until <paramref name="popup"/> is open, its intro played and its panel settled.</summary>
    public static void WaitShown(HeadlessStage stage, IScreenPresenter popup)
    {
        var view = popup.CurrentTransform.gameObject.GetComponent<BaseView>()!;
        stage.StepUntil(() => popup.ScreenStatus == ScreenStatus.Opened && view.ScreenTransition!.IntroAnimation!.state == TimelineState.Stopped, popup.GetType().Name + " opening");
        stage.Host.Step(SettleFrames);
    }

    /// <summary>Taps the backdrop near its lower left corner, well outside the popup's card, and plays the tap out.</summary>
    public static void TapOutside(HeadlessStage stage, ITapOutsideView view)
    {
        var corners = new Vector3[4];
        ((RectTransform)view.Backdrop.transform).GetWorldCorners(corners);
        stage.Input.Tap(stage.Host.Runtime.Display.ScreenToReference(new Vector2(corners[0].X + 60f, corners[0].Y + 60f)));
        stage.Play();
    }

    /// <summary>Steps until <paramref name="popup"/> has closed and is no longer on top.</summary>
    public static void WaitClosed(HeadlessStage stage, ScreenManager screens, IScreenPresenter popup) =>
        stage.StepUntil(() => popup.ScreenStatus == ScreenStatus.Closed && !ReferenceEquals(screens.CurrentActiveScreen.CurrentValue, popup), popup.GetType().Name + " closing");
}
