using System.Text.Json;
using System.Text.Json.Serialization;
using Orvane.Utilities.Utils;
using static Orvane.Tests.Utilities.Render;

namespace Orvane.Tests.Utilities;

[JsonConverter(typeof(InspectorSerializedDictionaryConverter))]
public sealed class ScoreMap : InspectorSerializedDictionary<string, int>;

public sealed record GridCell(int X, int Y);

[JsonConverter(typeof(InspectorSerializedDictionaryConverter))]
public sealed class CellNames : InspectorSerializedDictionary<GridCell, string>;

public sealed class PlainScoreMap : InspectorSerializedDictionary<string, int>;

public sealed record LevelRecord(string Name, ScoreMap Scores);

public class InspectorSerializedDictionaryTests
{
    [Fact]
    public void Writes_the_pairs_as_two_parallel_lists_without_type_names()
    {
        var map = new ScoreMap { ["b"] = 2, ["a"] = 1 };

        Assert.Equal("""{"keyData":["b","a"],"valueData":[2,1]}""", JsonSerializer.Serialize(map));
        Assert.Equal("""{"Name":"one","Scores":{"keyData":["b","a"],"valueData":[2,1]}}""",
            JsonSerializer.Serialize(new LevelRecord("one", map)));
    }

    [Theory]
    [InlineData("""{"keyData":["k1","k2","k1"],"valueData":[1,2,3]}""", "[k1=3, k2=2]")]
    [InlineData("""{"keyData":["k1","k2","k3"],"valueData":[1,2]}""", "[k1=1, k2=2]")]
    [InlineData("""{"valueData":[1],"other":{"x":[1]},"keyData":["k"]}""", "[k=1]")]
    [InlineData("""{"keyData":null,"valueData":[1]}""", "[]")]
    [InlineData("""{}""", "[]")]
    public void Reads_the_map_back_position_by_position(string json, string expected)
    {
        Assert.Equal(expected, Show(JsonSerializer.Deserialize<ScoreMap>(json)));
    }

    [Fact]
    public void Round_trips_keys_that_a_plain_json_map_cannot_hold_and_works_through_the_options()
    {
        var cells = new CellNames { [new GridCell(1, 2)] = "door", [new GridCell(0, 0)] = "start" };
        var options = new JsonSerializerOptions { Converters = { new InspectorSerializedDictionaryConverter() } };
        var plain = new PlainScoreMap { ["x"] = 5 };

        var cellsBack = JsonSerializer.Deserialize<CellNames>(JsonSerializer.Serialize(cells))!;
        var plainJson = JsonSerializer.Serialize(plain, options);

        Assert.Equal(Show(cells), Show(cellsBack));
        Assert.Equal("""{"keyData":["x"],"valueData":[5]}""", plainJson);
        Assert.Equal("[x=5]", Show(JsonSerializer.Deserialize<PlainScoreMap>(plainJson, options)));
    }

    [Fact]
    public void Writing_refreshes_both_lists_whatever_they_held_before()
    {
        var map = JsonSerializer.Deserialize<ScoreMap>("""{"keyData":["a","b","c"],"valueData":[1,2,3,4]}""")!;
        map.Remove("c");

        map.BeforeWrite();

        Assert.Equal(["a", "b"], map.keyData);
        Assert.Equal([1, 2], map.valueData);
    }

    [Fact]
    public void Refuses_a_json_value_that_is_not_an_object()
    {
        var error = Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<ScoreMap>("[1,2]"));

        Assert.Contains("ScoreMap", error.Message);
    }
}
