using System.Reflection;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;

namespace Game.Scene.UI.Popups;

/// <summary>Wires a popup's backdrop to its way of closing when the popup's info asks to close on a tap outside.</summary>
public static class TapOutside
{
    /// <summary>Makes a tap on <paramref name="view"/>'s backdrop run <paramref name="close"/>, when <paramref name="presenter"/>'s popup info wants that.</summary>
    public static void Bind(IScreenPresenter presenter, ITapOutsideView view, Action close)
    {
        if (presenter.GetType().GetCustomAttribute<PopupInfoAttribute>() is not { IsCloseWhenTapOutside: true }) return;
        view.Backdrop.onClick.AddListener(close);
    }
}
