using Engine.Timeline;
using Game.Scene.Home;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Managers;

namespace Game.Developer;

/// <summary>Tells when the home screen takes clicks: it is open, its intro (which blocks input) has stopped and its first level button is bound.</summary>
internal static class HomeScreenReadiness
{
    /// <summary>The home screen when it takes clicks; otherwise null.</summary>
    public static HomeScreenPresenter? Interactive(IScreenManager? screens)
    {
        if (Opened(screens) is not { } home) return null;
        if (home.View.ScreenTransition?.IntroAnimation?.state is not TimelineState.Stopped) return null;
        return home.View.FeatureButtonViews[0].ButtonModel is null ? null : home;
    }

    /// <summary>Whether the home screen is open and its intro, which blocks input, is playing.</summary>
    public static bool IntroPlaying(IScreenManager? screens) =>
        Opened(screens)?.View.ScreenTransition?.IntroAnimation?.state is TimelineState.Playing;

    private static HomeScreenPresenter? Opened(IScreenManager? screens) =>
        screens?.CurrentActiveScreen.CurrentValue is HomeScreenPresenter { ScreenStatus: ScreenStatus.Opened } home ? home : null;
}
