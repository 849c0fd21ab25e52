/*
 * Covers filtering enum values by an attribute on the enum type, plus a small route attribute.
 * Room carries the exclusion list and Plain carries none, so the two show the filtered and the
 * untouched path. Both the callback form and the projecting form are checked, including that the
 * latter is lazy.
 */
using Orvane.Utilities.Utils;

namespace Orvane.Tests.Utilities.Utils;

public sealed class EnumEnumerableTests
{
    /// <summary>
    /// The repeated "None" must collapse to one entry, and "Hidden" must not catch the member
    /// hidden, which differs only in case.
    /// </summary>
    [EnumEnumerableExclude("None", "Hidden", "None")]
    public enum Room
    {
        None,
        Kitchen,
        Hidden,
        Garden,
        hidden,
    }

    public enum Plain
    {
        A,
        B,
    }

    [HttpRequestDefinition("/api/v1/levels")]
    public sealed class LevelRequest;

    [Fact]
    public void The_exclusion_set_holds_exact_names_once_each()
    {
        var exclusion = new EnumEnumerableExcludeAttribute("None", "Hidden", "None");

        Assert.Equal(["Hidden", "None"], exclusion.exclusions.Order(StringComparer.Ordinal));
        Assert.True(exclusion.IsExcluded(Room.Hidden));
        Assert.False(exclusion.IsExcluded(Room.hidden));
        Assert.False(new EnumEnumerableExcludeAttribute().IsExcluded(Room.None));
    }

    [Fact]
    public void The_annotated_values_are_left_out_in_order_and_an_unannotated_enum_passes_whole()
    {
        var visited = new List<Room>();

        // Reversed, the source is hidden, Garden, Hidden, Kitchen, None; dropping the two excluded
        // names leaves the other three in source order, not declaration order.
        Enum.GetValues<Room>().Reverse().ForEachWithoutExclusions(visited.Add);

        Assert.Equal([Room.hidden, Room.Garden, Room.Kitchen], visited);
        Assert.Equal([Room.Kitchen, Room.Garden, Room.hidden], Enum.GetValues<Room>().WithoutExclusions(room => (int)room));
        Assert.Equal([Plain.B, Plain.A, Plain.B], new[] { Plain.B, Plain.A, Plain.B }.WithoutExclusions(value => value.ToString()));
    }

    [Fact]
    public void WithoutExclusions_reads_its_source_only_when_enumerated()
    {
        var reads = 0;
        IEnumerable<Room> Source()
        {
            // An iterator body runs only once enumeration begins, so this counter stays 0 until
            // the assertion walks the filtered sequence.
            reads++;
            yield return Room.Kitchen;
        }

        var filtered = Source().WithoutExclusions(room => room);
        Assert.Equal(0, reads);
        Assert.Equal([Room.Kitchen], filtered);
        Assert.Equal(1, reads);
    }

    [Fact]
    public void The_route_annotation_carries_its_text()
    {
        var route = typeof(LevelRequest).GetCustomAttributes(typeof(HttpRequestDefinitionAttribute), false).Cast<HttpRequestDefinitionAttribute>().Single();

        Assert.Equal("/api/v1/levels", route.Route);
        route.Route = "/api/v2/levels";
        Assert.Equal("/api/v2/levels", route.Route);
    }
}
