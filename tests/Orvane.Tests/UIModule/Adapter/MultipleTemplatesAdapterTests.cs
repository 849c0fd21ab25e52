/*
 * Tests the list adapter that chooses a template and a presenter class per item. An entry names
 * both through TemplateName and PresenterType, and the adapter looks them up when it shows the
 * entry. Ten headers and thirty rows are mixed so that a holder or presenter of the wrong kind
 * shows up as a wrong name, text or height. One test checks sizes without scrolling, the other
 * checks the visible holders while moving both ways.
 */
using Orvane.AssetLibrary;
using Orvane.Tests.UIModule.MVP;
using Orvane.UIModule.Adapter;
using Orvane.UIModule.MVP;

namespace Orvane.Tests.UIModule.Adapter;

public sealed class MultipleTemplatesAdapterTests
{
    /// <summary>Forty entries, every fourth a header.</summary>
    private static List<Entry> Entries() =>
        Enumerable.Range(0, 40).Select(i => i % 4 == 0 ? (Entry)new HeaderEntry($"{i}") : new RowEntry($"{i}")).ToList();

    private static MultipleTemplatesListAdapter<Entry, RowView, EntryPresenter> EntryList(AdapterStage stage, bool templateSizes) =>
        stage.Add<MultipleTemplatesListAdapter<Entry, RowView, EntryPresenter>>(a =>
        {
            // The template names must equal the entries' TemplateName values, which also serve as
            // the keys of ItemSizes.
            a.parameters.itemTemplates = [AdapterStage.Template("Header", 150f), AdapterStage.Template("Row", 100f)];
            a.parameters.templateControlsDefaultItemSize = templateSizes;
            // Set in both cases, but with template sizes on, the expected heights are 150 and 100
            // and this 80 has no effect.
            a.parameters.defaultItemSize = 80f;
        });

    /// <summary>
    /// With template sizes the content is 10 × 150 + 30 × 100 = 4500 units long; with the default
    /// it is 40 × 80 = 3200.
    /// </summary>
    [Theory]
    [InlineData(true, 150f, 100f, 4500f)]
    [InlineData(false, 80f, 80f, 3200f)]
    public void Each_item_takes_the_size_of_its_template_or_else_the_default_size(bool templateSizes, float header, float row, float length)
    {
        using var ui = new UiStage();
        var stage = new AdapterStage(ui);
        var list = EntryList(stage, templateSizes);

        ui.Host.Finish(list.InitItemAdapter(Entries(), stage.Container));

        Assert.Equal((header, row), (list.parameters.ItemSizes["Header"], list.parameters.ItemSizes["Row"]));
        Assert.Equal((header, row), (list.GetItemSize(0), list.GetItemSize(1)));
        Assert.Equal(length, stage.Content.rect.height);
    }

    [Fact]
    public void Scrolled_items_show_in_their_own_template_with_their_own_presenter_class()
    {
        using var ui = new UiStage();
        var stage = new AdapterStage(ui);
        var list = EntryList(stage, templateSizes: true);
        ui.Host.Finish(list.InitItemAdapter(Entries(), stage.Container));
        var seen = new HashSet<int>();
        for (var step = 0; step < 6; step++)
        {
            // Halfway through, the position is set directly rather than dragged, and the remaining
            // drags go the other way, so holders are also reused after a jump and in reverse
            // order.
            if (step == 3) stage.Scroll.verticalNormalizedPosition = 0.3f;
            stage.Drag(step < 3 ? 450f : -300f);
            foreach (var holder in list.visibleHolders)
            {
                seen.Add(holder.ItemIndex);
                var entry = list.models[holder.ItemIndex];
                Assert.Equal(entry.TemplateName + "(Clone)", holder.root.name);
                Assert.Equal(entry.Shown, holder.root.GetComponentInChildren<RowView>(true)!.Label.text);
                Assert.Equal(entry is HeaderEntry ? 150f : 100f, holder.root.rect.height);
            }
        }

        // More distinct items than holder objects can only come about if holders were reused.
        // Without this check, the loop could pass with one object per item.
        Assert.True(seen.Count > stage.Content.childCount, $"{seen.Count} items shown by {stage.Content.childCount} holders");
    }

    public abstract class Entry(string text) : MultipleTemplatesModel
    {
        public string Text { get; } = text;

        /// <summary>
        /// The text expected on screen, written out apart from the presenters. If a HeaderPresenter
        /// were given row 5, it would write "Header 5" where "Row 5" is expected.
        /// </summary>
        public abstract string Shown { get; }
    }

    public sealed class HeaderEntry(string text) : Entry(text)
    {
        public override string TemplateName => "Header";

        /// <summary>
        /// The adapter's type argument, EntryPresenter, is abstract and can't be created, so the
        /// concrete class has to come from the entry.
        /// </summary>
        public override Type PresenterType => typeof(HeaderPresenter);

        public override string Shown => "Header " + Text;
    }

    public sealed class RowEntry(string text) : Entry(text)
    {
        public override string TemplateName => "Row";

        public override Type PresenterType => typeof(EntryRowPresenter);

        public override string Shown => "Row " + Text;
    }

    public abstract class EntryPresenter(IGameAssets gameAssets) : BaseUIItemPresenter<RowView, Entry>(gameAssets)
    {
        protected abstract string Kind { get; }

        /// <summary>
        /// Needs the view to be set beforehand. The prefix comes from the subclass, not from the
        /// entry, so the text reveals which presenter class did the binding.
        /// </summary>
        public override void BindData(Entry param) => View!.Label.text = Kind + " " + param.Text;
    }

    public sealed class HeaderPresenter(IGameAssets gameAssets) : EntryPresenter(gameAssets)
    {
        protected override string Kind => "Header";
    }

    public sealed class EntryRowPresenter(IGameAssets gameAssets) : EntryPresenter(gameAssets)
    {
        protected override string Kind => "Row";
    }
}
