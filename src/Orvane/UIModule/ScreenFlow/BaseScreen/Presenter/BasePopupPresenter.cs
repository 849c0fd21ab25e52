using Engine.Tasks;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;
using Orvane.UIModule.ScreenFlow.Signals;

namespace Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;

/// <summary>
/// Base of popup presenters: a screen that opens over the current one without hiding it. Popups also announce their
/// showing and hiding with <see cref="PopupShowedSignal"/> and <see cref="PopupHiddenSignal"/>, and open their view after
/// the rest of the frame's late work has run.
/// </summary>
public abstract class BasePopupPresenter<TView> : BaseScreenPresenter<TView>
    where TView : class, IScreenView
{
    /// <summary>A closed popup that fires its signals on <paramref name="signalBus"/>.</summary>
    protected BasePopupPresenter(ISignalBus signalBus)
        : base(signalBus)
    {
    }

    /// <inheritdoc />
    public override async Task OpenViewAsync()
    {
        await BindData();
        if (ScreenStatus == ScreenStatus.Opened) return;
        ScreenStatus = ScreenStatus.Opened;
        SignalBus.Fire(new ScreenShowSignal(this));
        SignalBus.Fire(new PopupShowedSignal(this));
        await GameTask.PostLateUpdate();
        // Closed or hidden while it waited: the view stays shut and lets the pointer through.
        if (ScreenStatus != ScreenStatus.Opened) return;
        await View.Open();
    }

    /// <inheritdoc />
    public override async Task CloseViewAsync()
    {
        if (ScreenStatus == ScreenStatus.Closed) return;
        ScreenStatus = ScreenStatus.Closed;
        await View.Close();
        SignalBus.Fire(new PopupHiddenSignal(this));
        SignalBus.Fire(new ScreenCloseSignal(this));
        Dispose();
    }

    /// <inheritdoc />
    public override void HideView()
    {
        if (ScreenStatus == ScreenStatus.Hide) return;
        ScreenStatus = ScreenStatus.Hide;
        View.Hide();
        SignalBus.Fire(new PopupHiddenSignal(this));
        Dispose();
    }
}
