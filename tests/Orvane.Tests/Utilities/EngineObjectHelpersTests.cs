using Engine.Core;
using Engine.Hosts;
using Engine.Mathematics;
using Orvane.Utilities.Extension;
using Orvane.Utilities.Utils;

namespace Orvane.Tests.Utilities;

public sealed class EngineObjectHelpersTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private sealed class Marker : Behaviour;

    [Fact]
    public void Path_names_the_ancestors_from_the_top_down()
    {
        var canvas = new GameObject("Canvas");
        var button = new GameObject("Button", canvas.transform);
        var icon = new GameObject("Icon", button.transform);
        var marker = icon.AddComponent<Marker>();

        Assert.Equal("Canvas/Button/Icon", icon.transform.GetPath());
        Assert.Equal("Canvas/Button/Icon", icon.Path());
        Assert.Equal("Canvas/Button/Icon", marker.Path());
        Assert.Equal("Canvas", canvas.Path());
    }

    [Fact]
    public void Get_or_add_component_adds_at_most_one_and_replaces_a_destroyed_one()
    {
        var holder = new GameObject("holder");

        var first = holder.GetOrAddComponent<Marker>();
        var again = holder.transform.GetOrAddComponent<Marker>();
        Assert.Same(first, again);
        Assert.Single(holder.GetComponents<Marker>());

        EngineObject.Destroy(first);
        _host.Step(1);
        var replacement = holder.GetOrAddComponent<Marker>();

        Assert.NotSame(first, replacement);
        Assert.True(replacement);
    }

    [Fact]
    public void Clone_and_set_alpha_keeps_the_colour_channels()
    {
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.25f), new Color(0.2f, 0.4f, 0.6f, 1f).CloneAndSetAlpha(0.25f));
    }

    [Fact]
    public void Null_predicates_test_the_reference_not_the_destroyed_state()
    {
        var gone = new GameObject("gone");
        EngineObject.Destroy(gone);
        _host.Step(1);

        Assert.True(gone == null);
        Assert.Equal((false, true), (Item.IsNull(gone), Item.IsNotNull(gone)));
        Assert.Equal((true, false), (Item.IsNull<GameObject>(null), Item.IsNotNull<GameObject>(null)));
    }

    private readonly record struct Reading(string Sensor, double Value);

    [Fact]
    public void Generic_json_writes_value_types_and_the_runtime_type()
    {
        object boxed = new Reading("t", 1.5);

        Assert.Equal("""{"Sensor":"t","Value":1.5}""", new Reading("t", 1.5).ToJson());
        Assert.Equal(boxed.ToJson(), ExtensionMethod.ToJson(boxed));
        Assert.Equal("42", 42.ToJson());
    }
}
