/*
 * Exercises the UI helpers on a headless engine: the bounds check, listener removal, width
 * copying, and the ways to make a presenter and bind a model to it. Tests that need engine objects
 * open their own host first and dispose it at the end. Presenter creation is followed through the
 * calls that RowPresenter records, while the list test uses a presenter whose load the test
 * completes by hand, so that the order of completion is under its control.
 */
using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Drawing;
using Engine.Hosts;
using Engine.Injection;
using Engine.UI;
using Orvane.AssetLibrary;
using Orvane.Tests.UIModule.MVP;
using Orvane.Tests.Utilities.TimelineUtils;
using Orvane.UIModule.MVP;
using Orvane.Utilities.Extension;

namespace Orvane.Tests.Utilities;

public sealed class UIExtensionMethodTests
{
    /// <summary>
    /// Both boxes have sides of 1, so they touch when their centres are exactly 1 apart on an axis.
    /// A distance of 1.01 leaves a gap of 0.01 and one axis with a gap is enough to say no; (1, 1,
    /// 1) meets only in a corner and still counts.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, true)]
    [InlineData(1f, 0f, 0f, true)]
    [InlineData(0f, 0f, 1.5f, false)]
    [InlineData(-1.01f, 0f, 0f, false)]
    [InlineData(1f, 1f, 1f, true)]
    public void Boxes_are_on_each_other_when_they_overlap_or_touch_on_every_axis(float x, float y, float z, bool onBound)
    {
        var unit = new Bounds(Vector3.Zero, Vector3.One);
        var other = new Bounds(new Vector3(x, y, z), Vector3.One);

        // The null receiver shows that the answer depends on the two bounds alone.
        Assert.Equal(onBound, ExtensionMethod.CheckObjectOnBound(null!, unit, other));
    }

    [Fact]
    public void Listeners_go_from_the_active_buttons_only_and_a_child_takes_its_parent_width()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("panel", typeof(RectTransform));
        var shown = new GameObject("shown", root.transform).AddComponent<Button>();
        var hidden = new GameObject("hidden", root.transform).AddComponent<Button>();
        // Being inactive is what spares this button: its listener count must still be 1 after the
        // removal.
        hidden.gameObject.SetActive(false);
        shown.onClick.AddListener(() => { });
        hidden.onClick.AddListener(() => { });
        var parent = (RectTransform)root.transform;
        parent.sizeDelta = new Vector2(640f, 300f);
        // Created outside the panel, so the width can only come from the parent argument and not
        // from the hierarchy. Only x is copied: (10, 80) becomes (640, 80).
        var child = (RectTransform)new GameObject("row", typeof(RectTransform)).transform;
        child.sizeDelta = new Vector2(10f, 80f);

        root.transform.OnRemoveButtonListener();
        new RowPresenter(new GameAssets(host.Runtime.Assets)).FillChildWidthWithParentWidth(child, parent);

        Assert.Equal((0, 1), (shown.onClick.listenerCount, hidden.onClick.listenerCount));
        Assert.Equal(new Vector2(640f, 80f), child.sizeDelta);
    }

    /// <summary>
    /// The ref variable decides the path. While it is null, a presenter is made, given its view and
    /// then bound; once it is set, only BindData runs, so the second call ignores the other view
    /// and the log gains a single entry.
    /// </summary>
    [Fact]
    public void Creating_or_reusing_makes_a_presenter_once_and_binds_every_model()
    {
        using var host = new HeadlessHost();
        var container = new DiContainer();
        // RowPresenter takes the assets in its constructor, so the container needs this binding to
        // make one.
        container.Bind<IGameAssets>().FromInstance(new GameAssets(host.Runtime.Assets));
        var view = new GameObject("row").AddComponent<RowView>();
        new GameObject("label", view.transform).AddComponent<Text>();
        var other = new GameObject("other").AddComponent<RowView>();
        RowPresenter? presenter = null;

        container.InstantiateUIPresenter<RowPresenter, RowView, string>(ref presenter, view, "first");
        var made = presenter;
        container.InstantiateUIPresenter<RowPresenter, RowView, string>(ref presenter, other, "second");

        Assert.Same(made, presenter);
        Assert.Same(view, presenter!.View);
        Assert.Equal(["SetView row", "OnViewReady", "BindData first", "BindData second"], presenter.Calls);
    }

    /// <summary>
    /// No view is passed here: it comes from the template registered under the name RowView, and
    /// the presenter is available only once the asynchronous load has finished.
    /// </summary>
    [Fact]
    public void Creating_with_a_loaded_view_puts_the_view_under_the_parent_before_binding()
    {
        using var host = new HeadlessHost();
        new ViewTemplates().Add<RowView>("RowView");
        var container = new DiContainer();
        container.Bind<IGameAssets>().FromInstance(new GameAssets(host.Runtime.Assets));
        var parent = new GameObject("list").transform;

        var presenter = host.Finish(container.InstantiateUIPresenter<RowPresenter, string>(parent, "loaded"));

        Assert.Same(parent, presenter.View!.transform.parent);
        Assert.Equal("loaded", presenter.View.Label.text);
    }

    /// <summary>
    /// Add returns before the view is there, so the list order is the order in which loads finish,
    /// not the order of the calls: second completes before first and comes first. A load that fails
    /// adds nothing, binds nothing and surfaces only as a logged exception.
    /// </summary>
    [Fact]
    public void Adding_appends_each_presenter_when_its_view_has_loaded_and_logs_a_failed_load()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var parent = new GameObject("list").transform;
        var (first, second, failing) = (new ManualPresenter("first"), new ManualPresenter("second"), new ManualPresenter("failing"));
        var list = new List<ManualPresenter>();

        list.Add(first, parent, 1);
        list.Add(second, parent, 2);
        list.Add(failing, parent, 3);
        // Taken as a number before any load completes, because the list itself changes later.
        var atOnce = list.Count;
        second.Loaded.SetResult();
        first.Loaded.SetResult();
        failing.Loaded.SetException(new InvalidOperationException("no template"));
        host.Step();

        Assert.Equal(0, atOnce);
        Assert.Equal([second, first], list);
        Assert.Equal((2, 1), (second.Bound, first.Bound));
        Assert.Equal(0, failing.Bound);
        Assert.Contains(log.Lines, line => line.Type == LogType.Exception && line.Text.Contains("no template", StringComparison.Ordinal));
    }

    /// <summary>A presenter whose view finishes loading when the test says so.</summary>
    private sealed class ManualPresenter(string name) : IUIItemPresenter<int>
    {
        /// <summary>
        /// The test settles this once per presenter, with a result for a loaded view or an
        /// exception for a failed load.
        /// </summary>
        public TaskCompletionSource Loaded { get; } = new();

        /// <summary>
        /// Zero doubles as never bound, so models passed in must not be zero.
        /// </summary>
        public int Bound { get; private set; }

        public Task SetView(Transform parent) => Loaded.Task;

        public void SetView(Orvane.UIModule.ScreenFlow.BaseScreen.View.IUIView viewInstance)
        {
        }

        public void BindData(int param) => Bound = param;

        public override string ToString() => name;
    }
}
