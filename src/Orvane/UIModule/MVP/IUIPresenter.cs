namespace Orvane.UIModule.MVP;

/// <summary>A presenter that can be given its view.</summary>
public interface IUIPresenter
{
    /// <summary>Sets the view the presenter drives.</summary>
    void SetView(IUIView viewInstance);
}
