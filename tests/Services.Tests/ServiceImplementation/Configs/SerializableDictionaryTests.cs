/*
 * Checks a dictionary that is stored as two parallel arrays, keys and values. OnBeforeSerialize
 * fills the arrays from the entries, and OnAfterDeserialize rebuilds the entries and sets the
 * arrays back to null. Some tests call these hooks directly on Counts, while others go through
 * JsonSerializer and the converter.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Services.ServiceImplementation.Configs.Ads;
using Services.ServiceImplementation.Configs.Common;
using Services.ServiceImplementation.Configs.CustomTypes;

namespace Services.Tests.ServiceImplementation.Configs;

public class SerializableDictionaryTests
{
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true, PropertyNameCaseInsensitive = true };

    [JsonConverter(typeof(SerializableDictionaryConverter))]
    private sealed class Counts : SerializableDictionary<string, int>;

    /// <summary>
    /// Without the converter, System.Text.Json would write a dictionary as one object with a
    /// property per key instead of the two arrays.
    /// </summary>
    [JsonConverter(typeof(SerializableDictionaryConverter))]
    private sealed class Boxed : SerializableDictionary<string, int, SerializableDictionary.Storage<int>>;

    [Fact]
    public void The_hooks_store_the_entries_as_two_arrays_and_read_them_back()
    {
        var map = new Counts { ["A"] = 1, ["B"] = 2 };

        map.OnBeforeSerialize();
        Assert.Equal(["A", "B"], map.keys!);
        Assert.Equal([1, 2], map.values!);
        // Emptying the map first means the entries found afterwards can only have come from the
        // arrays.
        map.Clear();
        map.OnAfterDeserialize();

        Assert.Equal([new("A", 1), new("B", 2)], map.ToList());
        Assert.Null(map.keys);
        Assert.Null(map.values);
    }

    [Fact]
    public void Loading_keeps_the_later_duplicate_and_ignores_arrays_of_different_lengths()
    {
        // Entries load in array order, so A is set to 1 and then overwritten with 2 instead of
        // throwing.
        var duplicates = new Counts { keys = ["A", "A"], values = [1, 2] };
        duplicates.OnAfterDeserialize();
        var uneven = new Counts { keys = ["A", "B"], values = [1] };
        uneven.OnAfterDeserialize();

        Assert.Equal([new("A", 2)], duplicates.ToList());
        Assert.Empty(uneven);
        // With two keys and one value nothing is loaded, and the arrays stay in place, unlike
        // after a successful load.
        Assert.NotNull(uneven.keys);
    }

    [Fact]
    public void The_storage_family_wraps_each_value_in_a_record()
    {
        var map = new Boxed { ["A"] = 7 };

        var json = JsonSerializer.Serialize(map, Json);

        Assert.Equal("""{"keys":["A"],"values":[{"data":7}]}""", json);
        Assert.Equal(7, JsonSerializer.Deserialize<Boxed>(json, Json)!["A"]);
    }

    [Fact]
    public void A_unit_map_survives_a_round_trip_and_its_keys_match_placements_by_name()
    {
        var map = new Dictionary_AdPlacement_AdId
        {
            [AdPlacement.LevelStart] = new AdId("ios-level", " android-level "),
            [AdPlacement.PlacementWithName("common_button")] = new AdId("ios-button", "android-button"),
        };

        var back = JsonSerializer.Deserialize<Dictionary_AdPlacement_AdId>(JsonSerializer.Serialize(map, Json), Json)!;

        Assert.Equal(2, back.Count);
        Assert.Equal("android-level", back[AdPlacement.LevelStart].Id);
        // PlacementWithName is called afresh here, so the lookup works only if keys are equal by
        // name and not by reference.
        Assert.Equal("android-button", back[AdPlacement.PlacementWithName("common_button")].Id);
        Assert.Equal(map.Keys.Select(key => key.Name), back.Keys.Select(key => key.Name));
    }

    [Fact]
    public void Copying_replaces_every_entry_in_the_source_order()
    {
        var map = new Counts { ["old"] = 0 };

        // B comes before A in the source, so a sorted copy would fail, as would one that kept
        // "old".
        map.CopyFrom(new Dictionary<string, int> { ["B"] = 2, ["A"] = 1 });

        Assert.Equal(["B", "A"], map.Keys);
    }
}
