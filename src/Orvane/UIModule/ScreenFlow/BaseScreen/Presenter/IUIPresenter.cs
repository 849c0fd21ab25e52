using Orvane.UIModule.ScreenFlow.BaseScreen.View;

namespace Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;

/// <summary>A presenter that drives one view.</summary>
public interface IUIPresenter
{
    /// <summary>Hands the presenter its view.</summary>
    void SetView(IUIView viewInstance);
}
