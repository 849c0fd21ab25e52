using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;

namespace Orvane.UIModule.MVP;

/// <summary>A presenter of one repeated item of a screen: a list row, a grid cell, a badge.</summary>
public interface IUIItemPresenter : IUIPresenter
{
    /// <summary>Shows or hides the item's view; does nothing unless the presenter says otherwise.</summary>
    void SetActiveView(bool value)
    {
    }
}
