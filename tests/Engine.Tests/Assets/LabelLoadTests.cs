/*
 * Checks how catalog keys (addresses, guids and labels) resolve to entries and how group loads
 * share assets with single loads. The tests register entries in the host's catalog, query or load
 * by key, and step one frame before reading a handle's result. The last test covers the
 * registrations a catalog refuses so that a key keeps one meaning.
 */
using Engine.Assets;
using Engine.Hosts;

namespace Engine.Tests.Assets;

public sealed class LabelLoadTests
{
    [Fact]
    public void A_label_loads_its_entries_of_the_asked_type_as_one_list_sharing_the_single_loads()
    {
        using var host = new HeadlessHost();
        var catalog = AssetStore.Catalog;
        foreach (var name in new[] { "a", "b", "c" }) new CountingProvider(name).Register("ui");
        // Carries the same label but is not a Token, so the typed group load must leave it out.
        catalog.Register("clip", () => new Engine.Audio.AudioClip("clip", new float[10]), "ui");
        new CountingProvider("other").Register();
        var single = AssetStore.LoadAssetAsync<Token>("b");

        var group = AssetStore.LoadAssetsAsync<Token>("ui");
        Assert.False(group.IsDone);
        host.Step(1);

        Assert.Equal(AssetStatus.Succeeded, group.Status);
        Assert.Equal(["a", "b", "c"], group.Result.Select(t => t.Name));
        // Keeps the list itself, since the tokens are inspected after the group handle is
        // released.
        var tokens = group.Result;
        Assert.Same(single.Result, tokens[1]);

        group.Release();
        // The single load still holds "b", so releasing the group disposes "a" and "c" alone.
        Assert.Equal([true, false, true], tokens.Select(token => token.Disposed));
    }

    /// <summary>
    /// With first = {a, b} and second = {b, c}, UseFirst takes the first key that finds something
    /// (a b), Union takes both without repeating b, and Intersection keeps the shared b.
    /// </summary>
    [Theory]
    [InlineData(MergeMode.UseFirst, "a b")]
    [InlineData(MergeMode.Union, "a b c")]
    [InlineData(MergeMode.Intersection, "b")]
    public void Keys_merge_by_mode(MergeMode mode, string expected)
    {
        using var host = new HeadlessHost();
        new CountingProvider("a").Register("first");
        new CountingProvider("b").Register("first", "second");
        new CountingProvider("c").Register("second");

        var locations = AssetStore.LoadResourceLocationsAsync(["nothing", "first", "second"], mode);
        var group = AssetStore.LoadAssetsAsync<Token>(["first", "second"], mode);
        host.Step(1);

        // The location query also asks for "nothing", which matches no entry. UseFirst skips it
        // and Union gains nothing from it, but an intersection with an empty set is empty.
        var merged = mode == MergeMode.Intersection ? "" : expected;
        Assert.Equal(merged, string.Join(" ", locations.Result.Select(l => l.PrimaryKey)));
        Assert.Equal(expected, string.Join(" ", group.Result.Select(t => t.Name)));
    }

    [Fact]
    public void Every_entry_is_found_by_its_address_its_guid_and_its_labels_and_an_unknown_label_locates_nothing()
    {
        using var host = new HeadlessHost();
        var catalog = AssetStore.Catalog;
        var hero = catalog.Register("hero", () => new Token("hero"), "chars");
        catalog.RegisterScene("Stage", "chars");

        // Keys come in registration order: address, guid, then labels not seen before, so "chars"
        // is listed once although two entries carry it.
        Assert.Equal(["hero", hero.Guid, "chars", "Stage", catalog.Locations[1].Guid], catalog.Keys);
        // The "N" format is 32 hex digits without hyphens.
        Assert.True(Guid.TryParseExact(hero.Guid, "N", out _));
        Assert.True(catalog.Locate(hero.Guid, typeof(object), out var byGuid));
        Assert.Same(hero, Assert.Single(byGuid));
        Assert.True(catalog.Locate(new AssetReference(hero.Guid), null, out var byReference));
        Assert.Same(hero, Assert.Single(byReference));
        Assert.True(catalog.Locate("chars", null, out var all));
        Assert.Equal(2, all.Count);
        // A null type accepts the scene too, while typeof(object) matches assets and leaves scenes
        // out; hence two entries above and one here.
        Assert.True(catalog.Locate("chars", typeof(object), out var assetsOnly));
        Assert.Same(hero, Assert.Single(assetsOnly));

        var none = AssetStore.LoadResourceLocationsAsync("no-such-label");
        host.Step(1);
        // An unknown label is a successful query with an empty list, not a failure.
        Assert.Equal(AssetStatus.Succeeded, none.Status);
        Assert.Empty(none.Result);
    }

    [Fact]
    public void The_same_address_has_the_same_guid_in_every_catalog_and_every_run()
    {
        using var host = new HeadlessHost();
        var extra = new AssetCatalog("Extra");
        AssetStore.Catalog.Register("shared", () => new Token("content"));
        extra.Register("shared", () => new Token("extra"));
        host.Runtime.Assets.AddCatalog(extra);

        var handle = AssetStore.LoadResourceLocationsAsync(AssetStore.Catalog.Locations[0].Guid);
        host.Step(1);

        // One guid finds the entry in both catalogs, with the store's own catalog before the added
        // one.
        Assert.Equal(["Content", "Extra"], handle.Result.Select(l => l.Catalog.Name));
        // Pins the guid derived from the address "shared". A change in the derivation would break
        // references stored by guid, and comparing two catalogs within one run would not reveal
        // it.
        Assert.Equal("b9e7819ec7633313a2fb3eefcfecfc0e", extra.Locations[0].Guid);
    }

    [Fact]
    public void A_registration_that_would_make_a_key_ambiguous_is_refused()
    {
        using var host = new HeadlessHost();
        var catalog = AssetStore.Catalog;
        catalog.Register("hero", () => new Token("hero"), "chars");

        // The refused cases in order: an address already taken, an address equal to a label, a
        // label equal to an address, and an empty label.
        Assert.Throws<ArgumentException>(() => catalog.Register("hero", () => new Token("again")));
        Assert.Throws<ArgumentException>(() => catalog.Register("chars", () => new Token("label")));
        Assert.Throws<ArgumentException>(() => catalog.Register("villain", () => new Token("villain"), "hero"));
        Assert.Throws<ArgumentException>(() => catalog.Register("villain", () => new Token("villain"), ""));
    }
}
