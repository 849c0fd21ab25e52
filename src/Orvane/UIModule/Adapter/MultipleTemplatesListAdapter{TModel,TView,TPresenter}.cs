using Engine.Core;
using Engine.Injection;
using Engine.Tasks;
using Engine.UI.Recycling;
using Orvane.UIModule.MVP;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;

namespace Orvane.UIModule.Adapter;

/// <summary>
/// A recycling list whose items each use the template and the presenter class their model names; a holder is reused
/// only for a model of the same presenter class.
/// </summary>
public class MultipleTemplatesListAdapter<TModel, TView, TPresenter> : RecyclingListView<MultipleTemplatesParams, MyListItemViewsHolder>
    where TModel : MultipleTemplatesModel
    where TView : Component, IUIView
    where TPresenter : BaseUIItemPresenter<TView, TModel>
{
    private readonly ItemPresenters<TModel, TView, TPresenter> presenters = new();
    private readonly Dictionary<MyListItemViewsHolder, Type> madeFor = [];

    /// <summary>The models; their count is the list's item count.</summary>
    public ItemDataList<TModel> models { get; private set; } = null!;

    /// <summary>
    /// Shows <paramref name="modelList"/> with presenters made by <paramref name="diContainer"/> once the list is initialised,
    /// each item as long as its template says.
    /// </summary>
    public async Task InitItemAdapter(List<TModel> modelList, DiContainer diContainer)
    {
        ArgumentNullException.ThrowIfNull(modelList);
        presenters.Reset(diContainer);
        models = new ItemDataList<TModel>(this);
        while (!isInitialized) await GameTask.NextFrame(destroyCancellationToken);
        ResetItems(0);
        models.ResetItems(modelList);
        for (var index = 0; index < models.Count; index++)
            RequestChangeItemSizeAndUpdateLayout(index, SizeOf(models[index]));
    }

    /// <inheritdoc />
    protected override void Start()
    {
        models = new ItemDataList<TModel>(this);
        if (!isInitialized) base.Start();
    }

    /// <inheritdoc />
    protected override MyListItemViewsHolder CreateViewsHolder(int itemIndex)
    {
        var model = models[itemIndex];
        var holder = new MyListItemViewsHolder();
        holder.Init(TemplateOf(model), content, itemIndex);
        madeFor[holder] = model.PresenterType;
        return holder;
    }

    /// <inheritdoc />
    protected override void UpdateViewsHolder(MyListItemViewsHolder newOrRecycled) =>
        presenters.Update(
            newOrRecycled,
            models,
            model => (TPresenter)presenters.Container.Instantiate(model.PresenterType),
            static (presenter, model) => presenter.GetType() == model.PresenterType);

    /// <summary>Yes when the holder was made for a model of the new one's presenter class (also after the models were replaced).</summary>
    protected override bool IsRecyclable(MyListItemViewsHolder candidate, int indexOfItemThatWillBecomeVisible) =>
        madeFor[candidate] == models[indexOfItemThatWillBecomeVisible].PresenterType;

    private Engine.UI.RectTransform TemplateOf(TModel model) =>
        parameters.ItemTemplates.TryGetValue(model.TemplateName, out var template)
            ? template
            : throw new InvalidOperationException($"{GetType().Name} on '{name}' has no item template named '{model.TemplateName}'.");

    private float SizeOf(TModel model) =>
        parameters.ItemSizes.TryGetValue(model.TemplateName, out var size)
            ? size
            : throw new InvalidOperationException($"{GetType().Name} on '{name}' has no item template named '{model.TemplateName}'.");
}
