using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;
using Orvane.Utilities.LogService;

namespace Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;

/// <summary>A screen presenter opened with a model: the last model given is kept and bound at every opening.</summary>
public abstract class BaseScreenPresenter<TView, TModel> : BaseScreenPresenter<TView>, IScreenPresenter<TModel>
    where TView : class, IScreenView
{
    /// <summary>A closed presenter that fires its signals on <paramref name="signalBus"/> and warns through <paramref name="logger"/>.</summary>
    protected BaseScreenPresenter(ISignalBus signalBus, ILogService logger)
        : base(signalBus) => Logger = logger;

    /// <summary>The log the presenter warns through.</summary>
    protected ILogService Logger { get; }

    /// <summary>The last model given to <see cref="OpenView"/>.</summary>
    public TModel? Model { get; protected set; }

    /// <inheritdoc />
    public virtual async Task OpenView(TModel model)
    {
        if (model is not null) Model = model;
        await OpenViewAsync();
    }

    /// <summary>Binds <paramref name="screenModel"/> into the view.</summary>
    public abstract Task BindData(TModel screenModel);

    /// <summary>Completes at once: the model is bound by <see cref="BindData(TModel)"/>.</summary>
    public sealed override Task BindData() => Task.CompletedTask;

    /// <summary>Binds the model (after a warning when there is none), then opens the screen.</summary>
    public override async Task OpenViewAsync()
    {
        if (Model is null) Logger.Warning(GetType().Name + " don't have Model!!!");
        else await BindData(Model);
        await base.OpenViewAsync();
    }
}
