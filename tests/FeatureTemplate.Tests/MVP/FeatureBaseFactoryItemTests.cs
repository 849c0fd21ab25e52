/*
 * Checks that item factories make a presenter, give it a view and bind it, in that order. Stage()
 * prepares what the tests share: a journal list bound in the container, which JournalRow's
 * constructor receives and its overrides write to, and a counter raised whenever the row template
 * is built. The tests create rows through factories instantiated by the container, then read the
 * journal back as the order of steps.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Injection;
using FeatureTemplate.Scripts.MVP;
using Orvane.AssetLibrary;
using Orvane.Plugins.Signals;
using Orvane.UIModule.MVP;

namespace FeatureTemplate.Tests.MVP;

public sealed class FeatureBaseFactoryItemTests
{
    private const string RowKey = "FactoryRow";

    public sealed class RowView : FeatureBaseItemViewTemplate;

    /// <summary>A plain item presenter that journals its making, its view and its binding.</summary>
    public sealed class JournalRow : FeatureBaseItemPresenterTemplate<RowView>
    {
        private readonly List<string> journal;

        public JournalRow(ISignalBus signalBus, IGameAssets gameAssets, List<string> journal)
            : base(signalBus, gameAssets)
        {
            this.journal = journal;
            journal.Add("made");
        }

        public override void SetView(RowView viewInstance)
        {
            // The base call comes first, so the entry is written only once the base has accepted
            // the view.
            base.SetView(viewInstance);
            journal.Add("view " + viewInstance.name);
        }

        public override void BindData()
        {
            base.BindData();
            journal.Add("bound");
        }
    }

    /// <summary>An item presenter bound with a text.</summary>
    public sealed class TitledRow(IGameAssets gameAssets) : BaseUIItemPresenter<RowView, string>(gameAssets)
    {
        public string? Title { get; private set; }

        public override void BindData(string param) => Title = param;
    }

    public sealed class RowFactory(DiContainer diContainer, IGameAssets gameAssets) : FeatureBaseFactoryItem<RowView, JournalRow>(diContainer, gameAssets);

    public sealed class TitledRowFactory(DiContainer diContainer, IGameAssets gameAssets)
        : FeatureBaseFactoryItem<RowView, string, TitledRow>(diContainer, gameAssets);

    private static (TemplateStage Stage, List<string> Journal, int[] Builds) Stage()
    {
        var stage = new TemplateStage();
        var journal = new List<string>();
        // A one-element array lets the template callback and the returned tuple share one counter;
        // a plain int would be copied into the tuple and stay at 0.
        var builds = new int[1];
        // Has to be bound before a factory creates a row, because the container passes this same
        // list to JournalRow.
        stage.Project.Bind<List<string>>().FromInstance(journal).AsSingle();
        AssetStore.Catalog.RegisterTemplate(RowKey, () =>
        {
            builds[0]++;
            var row = GameObject.CreateTemplate(RowKey);
            row.AddComponent<RowView>();
            return row;
        });
        return (stage, journal, builds);
    }

    [Fact]
    public void Each_create_makes_the_presenter_first_then_a_new_pooled_view_of_the_key_loaded_once_then_binds()
    {
        var (stage, journal, builds) = Stage();
        using var _ = stage;
        var factory = stage.Project.Instantiate<RowFactory>();

        var first = stage.Run(factory.Create(RowKey));
        var second = stage.Run(factory.Create(RowKey));

        // Two creates but one template build: the second row gets its own view without building
        // the template again.
        Assert.Equal(1, builds[0]);
        Assert.NotSame(first.View, second.View);
        Assert.Equal(["made", "view " + first.View!.name, "bound", "made", "view " + second.View!.name, "bound"], journal);
        Assert.False(first.IsFree);
    }

    [Fact]
    public void A_create_over_a_given_view_completes_at_once_and_a_model_factory_binds_its_model()
    {
        var (stage, journal, _) = Stage();
        using var _ = stage;
        var view = new GameObject("Given").AddComponent<RowView>();

        var plain = stage.Project.Instantiate<RowFactory>().Create(view);
        var titled = stage.Run(stage.Project.Instantiate<TitledRowFactory>().Create(RowKey, "Level 3"));

        Assert.True(plain.IsCompletedSuccessfully);
        Assert.Same(view, stage.Run(plain).View);
        // TitledRow takes no journal, so these three entries come from the plain row alone,
        // although both factories have run by now.
        Assert.Equal(["made", "view Given", "bound"], journal);
        Assert.Equal("Level 3", titled.Title);
        Assert.NotNull(titled.View);
    }
}
