/*
 * Checks who keeps a template alive when the store instantiates copies of it. RegisterCard puts a
 * counted template factory in the catalog, and the tests then create instances, release them in
 * different ways and step the host so destruction takes effect. A template is let go once the last
 * instance or load that holds it is gone.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosts;
using Engine.Scenes;

namespace Engine.Tests.Assets;

public sealed class InstanceTests
{
    [Fact]
    public void An_instance_comes_on_a_later_frame_under_its_parent_and_its_release_lets_the_template_go()
    {
        using var host = new HeadlessHost();
        var builds = RegisterCard();
        var parent = new GameObject("canvas").transform;

        var first = AssetStore.InstantiateAsync("Card", parent);
        var second = AssetStore.InstantiateAsync("Card", new Vector3(1, 2, 0), Quaternion.Identity);
        Assert.False(first.IsDone);
        host.Step(1);

        var card = first.Result;
        Assert.Equal(("Card(Clone)", parent), (card.name, card.transform.parent));
        Assert.Equal(new Vector3(1, 2, 0), second.Result.transform.position);
        // Two instances were made, yet the factory ran once: they share one loaded template.
        Assert.Equal(1, builds());
        var template = AssetStore.LoadAssetAsync<GameObject>("Card");
        host.Step(1);
        var model = template.Result;
        // This load served to get a reference to the template; releasing it leaves the two
        // instances as its holders.
        template.Release();

        Assert.True(AssetStore.ReleaseInstance(card));
        // A repeated release, or an object the store did not instantiate, returns false instead of
        // throwing.
        Assert.False(AssetStore.ReleaseInstance(card));
        Assert.False(AssetStore.ReleaseInstance(parent.gameObject));
        host.Step(1);
        // A destroyed object compares equal to null although the variable still holds a reference.
        Assert.True(card == null);
        Assert.False(model == null);

        var other = second.Result;
        // Releasing the handle destroys the instance just as ReleaseInstance does, and with it
        // goes the template's last holder.
        second.Release();
        host.Step(1);
        Assert.True(other == null);
        Assert.True(model == null);
    }

    [Fact]
    public void An_instance_destroyed_with_its_scene_lets_the_template_go()
    {
        using var host = new HeadlessHost();
        RegisterCard();
        SceneManager.Register("Level", _ => { });
        SceneManager.LoadScene("Level");
        host.Step(1);
        var instance = AssetStore.InstantiateAsync("Card");
        var template = AssetStore.LoadAssetAsync<GameObject>("Card");
        host.Step(1);
        var model = template.Result;
        template.Release();

        // Loading the scene again replaces the old one, destroying the instance without any
        // release call.
        SceneManager.LoadScene("Level");
        host.Step(2);

        Assert.True(instance.Result == null);
        Assert.True(model == null);
        Assert.False(AssetStore.ReleaseInstance(instance.Result!));
        // The handle outlives its destroyed object, and releasing it late must not throw.
        instance.Release();
    }

    [Fact]
    public void A_component_chained_after_an_instance_is_released_with_it()
    {
        using var host = new HeadlessHost();
        RegisterCard();

        var instance = AssetStore.InstantiateAsync("Card");
        var probe = AssetStore.CreateChainOperation(instance, done => AssetStore.CreateCompletedOperation(done.Result.GetComponent<Probe>()!));
        host.Step(2);

        Assert.Equal(AssetStatus.Succeeded, probe.Status);
        Assert.Same(instance.Result, probe.Result.gameObject);
        Assert.True(AssetStore.ReleaseInstance(probe.Result.gameObject));
        // The chained operation still holds the instance handle, so it stays valid until probe is
        // released.
        Assert.True(instance.IsValid);
        probe.Release();
        Assert.False(instance.IsValid);
    }

    private static Func<int> RegisterCard()
    {
        var builds = 0;
        AssetStore.Catalog.RegisterTemplate("Card", () =>
        {
            builds++;
            var template = GameObject.CreateTemplate("Card");
            template.AddComponent<Probe>();
            return template;
        });
        // The returned delegate reads the captured counter, so callers see builds made after
        // registration.
        return () => builds;
    }
}
