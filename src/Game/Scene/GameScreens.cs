using Engine.Tasks;
using Game.Scene.Home;
using Game.Scene.UI;
using Game.StateMachine;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Managers;

namespace Game.Scene;

/// <summary>
/// The main scene's screens, opened through the screen manager. The home state is entered while the scene is still being
/// built, before its objects wake; on a reload the home view's template is already loaded and its copy would be used
/// unwoken, so the home screen opens on the next frame.
/// </summary>
public sealed class GameScreens(IScreenManager screenManager) : IGameScreens
{
    /// <inheritdoc />
    public void OpenHomeScreen() => OpenNextFrame<HomeScreenPresenter>().Forget();

    /// <inheritdoc />
    public void OpenPlayScreen() => screenManager.OpenScreen<GamePlayScreenPresenter>().Forget();

    private async Task OpenNextFrame<T>()
        where T : class, IScreenPresenter
    {
        await GameTask.NextFrame();
        await screenManager.OpenScreen<T>();
    }
}
