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
        if (screens?.CurrentActiveScreen.CurrentValue is not HomeScreenPresenter { ScreenStatus: ScreenStatus.Opened } home) return null;
        if (home.View.ScreenTransition?.IntroAnimation?.state is not TimelineState.Stopped) return null;
        return home.View.FeatureButtonViews[0].ButtonModel is null ? null : home;
    }
}
