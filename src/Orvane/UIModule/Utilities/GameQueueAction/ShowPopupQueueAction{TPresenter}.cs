using Engine.Tasks;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Managers;

namespace Orvane.UIModule.Utilities.GameQueueAction;

/// <summary>Opens the screen or popup of <typeparamref name="TPresenter"/> when it starts and completes once it is no longer open.</summary>
public class ShowPopupQueueAction<TPresenter> : BaseQueueAction
    where TPresenter : class, IScreenPresenter
{
    /// <summary>An action that opens <typeparamref name="TPresenter"/> through <paramref name="screenManager"/>.</summary>
    public ShowPopupQueueAction(IScreenManager screenManager, string actionId, string location)
        : base(actionId, location)
    {
        ArgumentNullException.ThrowIfNull(screenManager);
        this.screenManager = screenManager;
    }

    /// <summary>The screen manager the popup is opened through.</summary>
    protected IScreenManager screenManager { get; }

    /// <summary>Opens the popup through the screen manager.</summary>
    protected virtual Task<TPresenter?> OpenPopup() => screenManager.OpenScreen<TPresenter>();

    /// <summary>Tells the start listeners, then opens the popup on its own; a popup that fails to open leaves the action running.</summary>
    protected override void Action()
    {
        base.Action();
        ShowUntilClosed().Forget();
    }

    private async Task ShowUntilClosed()
    {
        if (await OpenPopup() is not { } presenter) return;
        await GameTask.WaitUntil(() => presenter.ScreenStatus != ScreenStatus.Opened);
        Complete();
    }
}
