using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Managers;

namespace Orvane.UIModule.Utilities.GameQueueAction;

/// <summary>Opens the screen or popup of <typeparamref name="TPresenter"/> with the model held in <see cref="IGameQueueAction.state"/>.</summary>
public class ShowPopupQueueAction<TPresenter, TModel> : ShowPopupQueueAction<TPresenter>
    where TPresenter : class, IScreenPresenter<TModel>
{
    /// <summary>An action that opens <typeparamref name="TPresenter"/> with its state as the model.</summary>
    public ShowPopupQueueAction(IScreenManager screenManager, string actionId, string location)
        : base(screenManager, actionId, location)
    {
    }

    /// <summary>Opens the popup with the model in <see cref="IGameQueueAction.state"/>.</summary>
    protected override Task<TPresenter?> OpenPopup() => screenManager.OpenScreen<TPresenter, TModel>((TModel)state!);
}
