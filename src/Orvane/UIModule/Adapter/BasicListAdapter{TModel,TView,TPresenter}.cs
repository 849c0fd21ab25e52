using Engine.Core;
using Engine.Injection;
using Engine.Tasks;
using Engine.UI.Recycling;
using Orvane.UIModule.MVP;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;

namespace Orvane.UIModule.Adapter;

/// <summary>A recycling list with one item template whose shown items are driven by presenters made through the container.</summary>
public class BasicListAdapter<TModel, TView, TPresenter> : RecyclingListView<BasicListParams, MyListItemViewsHolder>
    where TView : Component, IUIView
    where TPresenter : BaseUIItemPresenter<TView, TModel>
{
    private readonly ItemPresenters<TModel, TView, TPresenter> presenters = new();

    /// <summary>The models; their count is the list's item count.</summary>
    public ItemDataList<TModel> Models { get; private set; } = null!;

    /// <summary>Shows <paramref name="modelList"/> with presenters made by <paramref name="diContainer"/>, once the list is initialised.</summary>
    public async Task InitItemAdapter(List<TModel> modelList, DiContainer diContainer)
    {
        ArgumentNullException.ThrowIfNull(modelList);
        presenters.Reset(diContainer);
        Models = new ItemDataList<TModel>(this);
        while (!isInitialized) await GameTask.NextFrame(destroyCancellationToken);
        ResetItems(0);
        Models.ResetItems(modelList);
    }

    /// <summary>The presenter at a slot.</summary>
    public TPresenter GetPresenterAtIndex(int index) => presenters.List[index];

    /// <summary>Every presenter, in slot order.</summary>
    public List<TPresenter> GetPresenters() => presenters.List;

    /// <summary>Updates the holder of every visible item whose index has a presenter slot.</summary>
    public void ForceUpdateFullVisibleItems()
    {
        RequireIdle(nameof(ForceUpdateFullVisibleItems));
        for (var index = 0; index < presenters.List.Count; index++) ForceUpdateViewsHolderIfVisible(index);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        Models = new ItemDataList<TModel>(this);
        base.Start();
    }

    /// <inheritdoc />
    protected override MyListItemViewsHolder CreateViewsHolder(int itemIndex)
    {
        var holder = new MyListItemViewsHolder();
        holder.Init(parameters.itemTemplate!, content, itemIndex);
        return holder;
    }

    /// <inheritdoc />
    protected override void UpdateViewsHolder(MyListItemViewsHolder newOrRecycled) =>
        presenters.Update(newOrRecycled, Models, _ => presenters.Container.Instantiate<TPresenter>());
}
