/*
 * Pins down when the item presenter templates count as free and what Dispose leaves untouched. The
 * nested rows add nothing to their bases, so the results describe the templates themselves.
 */
using Engine.Core;
using Engine.Hosts;
using FeatureTemplate.Scripts.MVP;
using Orvane.AssetLibrary;
using Orvane.Plugins.Signals;

namespace FeatureTemplate.Tests.MVP;

public sealed class ItemPresenterTemplateTests
{
    public sealed class RowView : FeatureBaseItemViewTemplate;

    private sealed class PlainRow(ISignalBus signalBus, IGameAssets gameAssets) : FeatureBaseItemPresenterTemplate<RowView>(signalBus, gameAssets);

    private sealed class ModelRow(ISignalBus signalBus, IGameAssets gameAssets) : FeatureBaseItemPresenterTemplate<RowView, string>(signalBus, gameAssets);

    [Fact]
    public void A_plain_item_starts_free_a_model_item_starts_taken_and_both_are_taken_when_bound_and_free_when_disposed()
    {
        // Both services are null, so constructing, binding and disposing must work without
        // touching them.
        var plain = new PlainRow(null!, null!);
        var model = new ModelRow(null!, null!);
        // Copied into a tuple because IsFree changes with each later step.
        var fresh = (plain.IsFree, model.IsFree);

        plain.BindData();
        model.BindData("row 1");
        var bound = (plain.IsFree, model.IsFree);
        plain.Dispose();
        model.Dispose();

        Assert.Equal((true, false), fresh);
        Assert.Equal((false, false), bound);
        Assert.Equal((true, true), (plain.IsFree, model.IsFree));
    }

    [Fact]
    public void Disposing_a_plain_item_leaves_its_view_alone()
    {
        using var host = new HeadlessHost();
        var view = new GameObject("Row").AddComponent<RowView>();
        var plain = new PlainRow(null!, null!);
        plain.SetView(view);
        plain.BindData();

        plain.Dispose();

        // Dispose frees the presenter but neither clears View nor deactivates its object, so
        // hiding the row is left to the caller.
        Assert.Same(view, plain.View);
        Assert.True(view.gameObject.activeSelf);
    }
}
