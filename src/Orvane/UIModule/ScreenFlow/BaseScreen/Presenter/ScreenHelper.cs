using Orvane.UIModule.ScreenFlow.BaseScreen.View;
using Orvane.UIModule.ScreenFlow.Managers;

namespace Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;

/// <summary>Identities of screens.</summary>
public static class ScreenHelper
{
    /// <summary>The current scene's name, "/", and the short class name of <typeparamref name="TView"/>, e.g. "Main/ShopScreenView".</summary>
    public static string GetScreenId<TView>()
        where TView : IScreenView => SceneDirector.CurrentSceneName + "/" + typeof(TView).Name;
}
