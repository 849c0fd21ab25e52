using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;
using Orvane.Utilities.LogService;

namespace Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;

/// <summary>A popup presenter opened with a model: the last model given is kept and bound at every opening.</summary>
public abstract class BasePopupPresenter<TView, TModel> : BasePopupPresenter<TView>, IScreenPresenter<TModel>
    where TView : class, IScreenView
{
    /// <summary>A closed popup that fires its signals on <paramref name="signalBus"/> and warns through <paramref name="logService"/>.</summary>
    protected BasePopupPresenter(ISignalBus signalBus, ILogService logService)
        : base(signalBus) => LogService = logService;

    /// <summary>The log the popup warns through.</summary>
    protected ILogService LogService { get; }

    /// <summary>The last model given to <see cref="OpenView"/>.</summary>
    public TModel? Model { get; protected set; }

    /// <inheritdoc />
    public async Task OpenView(TModel model)
    {
        if (model is not null) Model = model;
        await OpenViewAsync();
    }

    /// <summary>Binds <paramref name="popupModel"/> into the view.</summary>
    public abstract Task BindData(TModel popupModel);

    /// <summary>Completes at once: the model is bound by <see cref="BindData(TModel)"/>.</summary>
    public sealed override Task BindData() => Task.CompletedTask;

    /// <summary>Binds the model (after a warning when there is none), then opens the popup.</summary>
    public override async Task OpenViewAsync()
    {
        if (Model is null) LogService.Warning(GetType().Name + " don't have Model!!!");
        else await BindData(Model);
        await base.OpenViewAsync();
    }
}
