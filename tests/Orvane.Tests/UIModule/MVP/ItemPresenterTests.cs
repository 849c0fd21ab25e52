/*
 * Checks how item presenters obtain, replace and share their views, using the RowPresenter and
 * ViewTemplates fixtures on a headless engine host. Loads return tasks that move on only when the
 * host runs them through Finish, so a test can place several requests before the first completes.
 * RowPresenter.Calls then shows which hooks ran and in what order. The last test covers the
 * poolable base class with a small presenter of its own.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosts;
using Engine.Injection.Pools;
using Orvane.AssetLibrary;
using Orvane.UIModule.MVP;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;

namespace Orvane.Tests.UIModule.MVP;

public sealed class ItemPresenterTests
{
    [Theory]
    [InlineData(null, "RowView")]
    [InlineData("Rows/Wide", "Rows/Wide")]
    public void A_presenter_loads_one_view_from_its_template_however_often_it_is_asked(string? templatePath, string loadedKey)
    {
        using var host = new HeadlessHost();
        var templates = new ViewTemplates();
        templates.Add<RowView>(loadedKey);
        var presenter = new RowPresenter(new GameAssets(host.Runtime.Assets));
        var parent = new GameObject("list").transform;

        // Without a path the presenter falls back to its view class name, which is why the null
        // case registers its template under "RowView".
        Task Ask() => templatePath is null ? presenter.SetView(parent) : presenter.SetView(templatePath, parent);
        var first = Ask();
        // This request arrives while the first is still loading and the third comes after both
        // have finished; all three must end with the same single view.
        var meanwhile = Ask();
        host.Finish(first);
        host.Finish(meanwhile);
        host.Finish(Ask());

        Assert.Equal(1, templates.Built(loadedKey));
        Assert.Single(parent.Cast<Transform>());
        Assert.Same(parent, presenter.View!.transform.parent);
        Assert.Equal(["SetView " + loadedKey + "(Clone)", "OnViewReady"], presenter.Calls);
        Assert.Equal(loadedKey, presenter.TemplatePath);
    }

    [Fact]
    public void A_view_placed_by_position_goes_to_the_scene_root_there()
    {
        using var host = new HeadlessHost();
        new ViewTemplates().Add<RowView>("RowView");
        var presenter = new RowPresenter(new GameAssets(host.Runtime.Assets));

        // This overload takes no parent, so the view must end up as a scene root at the given
        // position.
        host.Finish(presenter.SetView(new Vector3(3f, 4f, 5f)));

        Assert.Null(presenter.View!.transform.parent);
        Assert.Equal(new Vector3(3f, 4f, 5f), presenter.View.transform.position);
    }

    [Fact]
    public void A_missing_template_fails_the_load_with_the_asset_error_and_leaves_no_view()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var presenter = new RowPresenter(new GameAssets(host.Runtime.Assets));

        // No template is registered under "RowView", so the key cannot be found. The call itself
        // still returns a task, and the error surfaces when the host finishes it.
        var failed = presenter.SetView(new GameObject("list").transform);

        Assert.Throws<Engine.Assets.InvalidKeyException>(() => host.Finish(failed));
        Assert.Null(presenter.View);
        Assert.Empty(presenter.Calls);
    }

    [Fact]
    public void Handing_over_instances_replaces_the_view_but_announces_only_the_first()
    {
        using var host = new HeadlessHost();
        var presenter = new RowPresenter(new GameAssets(host.Runtime.Assets));
        var first = new GameObject("first").AddComponent<RowView>();
        var second = new GameObject("second").AddComponent<RowView>();

        // With no view yet, this call must neither throw nor be remembered: the first view stays
        // active below, and only the later call hides the second.
        presenter.SetActiveView(false);
        // The cast selects the interface overload, which must still arrive at the overridden
        // SetView, as the recorded "SetView first" shows.
        presenter.SetView((IUIView)first);
        presenter.SetView(second);
        presenter.SetActiveView(false);

        Assert.Equal(["SetView first", "OnViewReady", "SetView second"], presenter.Calls);
        Assert.Same(second, presenter.View);
        Assert.Equal((true, false), (first.gameObject.activeSelf, second.gameObject.activeSelf));
        Assert.Throws<InvalidCastException>(() => presenter.SetView(new GameObject("badge").AddComponent<BadgeView>()));
    }

    [Fact]
    public void Templates_handed_in_are_copied_under_the_parent_only_while_there_is_no_view()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("list").transform;
        var template = GameObject.CreateTemplate("row");
        template.AddComponent<RowView>();
        var byObject = new RowPresenter(new GameAssets(host.Runtime.Assets));
        var byView = new RowPresenter(new GameAssets(host.Runtime.Assets));

        byObject.SetView(template, parent);
        byObject.SetView(template, parent);
        byView.SetView(template.GetComponent<RowView>()!, parent);

        // Three calls give two copies: byObject makes one and ignores its repeat, and byView makes
        // the other.
        Assert.Equal(2, parent.childCount);
        Assert.NotSame(template, byObject.View!.gameObject);
        Assert.Same(parent, byView.View!.transform.parent);
    }

    [Fact]
    public void A_pooled_presenter_shows_its_view_while_spawned_and_goes_back_when_disposed()
    {
        using var host = new HeadlessHost();
        var pool = new MemoryPool<IMemoryPool, BadgePresenter>(() => new BadgePresenter(new GameAssets(host.Runtime.Assets)));
        // The pool is its own spawn argument, which gives the presenter the pool it returns to on
        // Dispose.
        var badge = pool.Spawn(pool);
        badge.SetView(new GameObject("badge").AddComponent<BadgeView>());

        badge.Dispose();
        var hiddenWhenBack = !badge.View!.gameObject.activeSelf;
        // The badge is already back here, so a second Dispose must not return it twice; after the
        // next Spawn the pool counts one active and none inactive.
        badge.Dispose();
        var again = pool.Spawn(pool);

        Assert.True(hiddenWhenBack);
        Assert.Same(badge, again);
        Assert.True(again.View!.gameObject.activeSelf);
        Assert.Equal((1, 0), (pool.NumActive, pool.NumInactive));
    }

    private sealed class BadgePresenter(IGameAssets gameAssets) : BaseUIItemPoolablePresenter<BadgeView, int>(gameAssets)
    {
        public override void BindData(int param)
        {
        }
    }
}
