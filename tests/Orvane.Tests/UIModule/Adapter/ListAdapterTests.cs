/*
 * Tests the single-template list adapter with 100-unit rows in a 1000-unit window. RowList adds
 * the adapter to a stage, InitItemAdapter gives it the items, and Drag scrolls them; the tests
 * then compare the visible rows with the ones Window computes. Row views are reused for other
 * indices, while a presenter stays with its index, and several expected counts rest on that
 * difference.
 */
using Engine.UI;
using Orvane.AssetLibrary;
using Orvane.Tests.UIModule.MVP;
using Orvane.UIModule.Adapter;

namespace Orvane.Tests.UIModule.Adapter;

public sealed class ListAdapterTests
{
    private static List<string> Items(int count) => Enumerable.Range(0, count).Select(i => $"item {i}").ToList();

    /// <summary>Indices overlapping the 1000-unit window at an offset, for 100-unit rows.</summary>
    private static List<int> Window(float offset) =>
        Enumerable.Range(0, 100).Where(i => i * 100f < offset + 1000f && i * 100f + 100f > offset).ToList();

    /// <summary>
    /// The template has to be set inside Add's callback, which runs before the scroll view is
    /// activated.
    /// </summary>
    private static BasicListAdapter<string, RowView, RowPresenter> RowList(AdapterStage stage) =>
        stage.Add<BasicListAdapter<string, RowView, RowPresenter>>(a => a.parameters.itemTemplate = AdapterStage.Template("Row", 100f));

    [Fact]
    public void Scrolling_binds_presenters_to_the_rows_that_come_into_view_and_reuses_the_rows_that_leave_it()
    {
        using var ui = new UiStage();
        var stage = new AdapterStage(ui);
        var list = RowList(stage);
        ui.Host.Finish(list.InitItemAdapter(Items(100), stage.Container));
        var firstShown = AdapterStage.Shown(list.visibleHolders).ToList();

        // The content may travel less than the pointer, so the expected rows come from the
        // measured offset. At 450, Window gives rows 4 to 14: 11 rows, since both edges cut
        // through one.
        stage.Drag(500f);
        var offset = stage.Offset;

        Assert.Equal(Enumerable.Range(0, 10).Select(i => (i, $"item {i}")), firstShown);
        Assert.InRange(offset, 400f, 500f);
        Assert.Equal(Window(offset).Select(i => (i, $"item {i}")), AdapterStage.Shown(list.visibleHolders));
        Assert.Equal(11, stage.Content.childCount);
        Assert.Equal(10000f, stage.Content.rect.height);
        // Rows scrolled past keep their presenters, so the count is the last index reached plus
        // one: 15 at offset 450.
        Assert.Equal(Window(offset)[^1] + 1, list.GetPresenters().Count);
    }

    [Fact]
    public void Scrolling_back_rebinds_the_presenter_at_a_shown_index_by_view_then_dispose_then_data()
    {
        using var ui = new UiStage();
        var stage = new AdapterStage(ui);
        var list = RowList(stage);
        ui.Host.Finish(list.InitItemAdapter(Items(100), stage.Container));
        stage.Drag(600f);
        var first = list.GetPresenterAtIndex(0);
        // Drops the calls of the first binding, so that only those made on the way back are
        // compared.
        first.Calls.Clear();

        // Dragging back further than the 600 before makes the clamped view stop exactly at zero.
        stage.Drag(-800f);

        Assert.Equal(0f, stage.Offset);
        Assert.Equal(["SetView " + first.View!.name, "Dispose", "BindData item 0"], first.Calls);
        Assert.Equal("item 0", first.View.Label.text);
    }

    [Fact]
    public void Showing_an_empty_list_shows_nothing_and_disposes_the_previous_presenters()
    {
        using var ui = new UiStage();
        var stage = new AdapterStage(ui);
        var list = RowList(stage);
        ui.Host.Finish(list.InitItemAdapter(Items(3), stage.Container));
        // Copied, because the adapter's own collection must be empty after the next call and the
        // old presenters still have to be examined.
        var previous = list.GetPresenters().ToList();

        ui.Host.Finish(list.InitItemAdapter([], stage.Container));

        Assert.Empty(list.visibleHolders);
        Assert.Empty(list.GetPresenters());
        Assert.Empty(list.Models);
        Assert.All(previous, p => Assert.Equal("Dispose", p.Calls[^1]));
        Assert.Equal(0f, stage.Content.rect.height);
    }

    [Fact]
    public void Forcing_an_update_rebinds_the_visible_rows_but_not_from_inside_an_update()
    {
        using var ui = new UiStage();
        var stage = new AdapterStage(ui);
        var list = stage.Add<BasicListAdapter<string, RowView, ReentrantPresenter>>(a => a.parameters.itemTemplate = AdapterStage.Template("Row", 100f));
        // Must be set before InitItemAdapter, as binding the first rows already uses it.
        ReentrantPresenter.Adapter = list;
        ui.Host.Finish(list.InitItemAdapter(Items(3), stage.Container));

        list.ForceUpdateFullVisibleItems();

        // One binding from the initial fill and one from the forced update. The refused calls
        // inside BindData add none.
        Assert.Equal([2, 2, 2], list.GetPresenters().Select(p => p.Calls.Count(c => c.StartsWith("BindData", StringComparison.Ordinal))));
        Assert.All(list.GetPresenters(), p => Assert.StartsWith("ForceUpdateFullVisibleItems cannot be called on 'scroll view' while", p.Refused));
    }

    /// <summary>A row presenter that tries to force an update from inside its binding and keeps the refusal.</summary>
    public sealed class ReentrantPresenter(IGameAssets gameAssets) : RowPresenter(gameAssets)
    {
        /// <summary>
        /// Static because the adapter creates the presenters, leaving the test no chance to hand
        /// them a reference. Its value outlives the test.
        /// </summary>
        public static BasicListAdapter<string, RowView, ReentrantPresenter>? Adapter { get; set; }

        public string Refused { get; private set; } = "";

        public override void BindData(string param)
        {
            base.BindData(param);
            try
            {
                // If this were allowed, it would bind the visible rows again, which would call it
                // again without end. Only the refusal's exception type is caught; another kind
                // would surface from the binding.
                Adapter!.ForceUpdateFullVisibleItems();
            }
            catch (InvalidOperationException e)
            {
                Refused = e.Message;
            }
        }
    }
}
