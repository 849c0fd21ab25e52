using Engine.Core;
using Engine.Injection;
using Engine.UI.Recycling;
using Orvane.UIModule.MVP;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;

namespace Orvane.UIModule.Adapter;

/// <summary>
/// The presenters of an adapter: one per update slot, appended in the order items are first shown and made through the
/// container. A slot is not tied to a model: each update rebinds whichever presenter sits at the updated index.
/// </summary>
internal sealed class ItemPresenters<TModel, TView, TPresenter>
    where TView : Component, IUIView
    where TPresenter : BaseUIItemPresenter<TView, TModel>
{
    private DiContainer? diContainer;

    /// <summary>The presenters, in slot order.</summary>
    public List<TPresenter> List { get; private set; } = [];

    /// <summary>The container presenters are made by; set by <see cref="Reset"/>.</summary>
    public DiContainer Container => diContainer
        ?? throw new InvalidOperationException($"No container to make a {typeof(TPresenter).Name} with: call InitItemAdapter first.");

    /// <summary>Keeps the container, disposes the presenters of the previous models and starts an empty list.</summary>
    public void Reset(DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        diContainer = container;
        foreach (var presenter in List) presenter.Dispose();
        List = [];
    }

    /// <summary>
    /// Binds the model at the holder's index (outside the models, nothing): the presenter at that slot gets the view, is
    /// disposed and bound again; past the last slot a presenter from <paramref name="create"/> gets the view, is bound and
    /// appended. A slot whose presenter does not <paramref name="fits"/> the model gets a new one from <paramref name="create"/>.
    /// </summary>
    public void Update(ItemHolder holder, IReadOnlyList<TModel> models, Func<TModel, TPresenter> create, Func<TPresenter, TModel, bool>? fits = null)
    {
        var index = holder.ItemIndex;
        if (index < 0 || index >= models.Count) return;
        var model = models[index];
        var view = holder.root.GetComponentInChildren<TView>(true)!;
        if (index < List.Count && (fits is null || fits(List[index], model)))
        {
            var presenter = List[index];
            presenter.SetView(view);
            presenter.Dispose();
            presenter.BindData(model);
            return;
        }
        var created = create(model);
        created.SetView(view);
        created.BindData(model);
        if (index < List.Count)
        {
            List[index].Dispose();
            List[index] = created;
        }
        else List.Add(created);
    }
}
