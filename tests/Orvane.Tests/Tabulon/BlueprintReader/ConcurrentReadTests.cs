/*
 * Reads sixteen tables of different sizes at the same moment, each with its own reader, to show
 * that concurrent reads do not mix records. The values depend on the level's id and the row count
 * on the table, so a record that strays between readers can be noticed.
 */
using System.Numerics;
using System.Text;
using Orvane.Tabulon.BlueprintReader;
using Orvane.Tests.Tabulon.BlueprintReader.Converter;

namespace Orvane.Tests.Tabulon.BlueprintReader;

public sealed class ConcurrentReadTests
{
    public sealed class ParallelStep
    {
        public int StepId;
        public Vector3 Offset;
        public Dictionary<Room, Tools> Tools = [];
    }

    [CsvHeaderKey("Id")]
    public sealed class ParallelLevel
    {
        public int Id;
        public List<Room> Rooms = [];
        public BlueprintByRow<int, ParallelStep> Steps = new();
    }

    public sealed class ParallelBlueprint : GenericBlueprintReaderByRow<int, ParallelLevel>;

    /// <summary>
    /// Writes two lines a level; the second leaves Id and Rooms blank, so it adds step 2 to the
    /// same level. Level 7 gets the offset 1|2|7. Quotes keep the commas inside one cell.
    /// </summary>
    private static string Table(int levels)
    {
        var csv = new StringBuilder("Id,Rooms,StepId,Offset,Tools\n");
        for (var id = 1; id <= levels; id++)
        {
            csv.Append(id).Append(",\"Kitchen,Garden\",1,1|2|").Append(id).Append(",Kitchen:Tap\n");
            csv.Append(",,2,0|0|0,\"Garden:Drag,Kitchen:Hold\"\n");
        }
        return csv.ToString();
    }

    [Fact]
    public async Task Tables_read_at_once_on_many_threads_each_get_their_own_records()
    {
        const int tables = 16;
        var start = new Barrier(tables);
        // LongRunning asks for a thread per task, since pool threads blocked at the barrier could
        // delay the tasks still waiting to start.
        var read = Enumerable.Range(1, tables).Select(levels => Task.Factory.StartNew(
            () =>
            {
                var table = new ParallelBlueprint();
                start.SignalAndWait();
                table.DeserializeFromCsv(Table(levels * 20)).GetAwaiter().GetResult();
                return table;
            },
            TaskCreationOptions.LongRunning));

        // The query is lazy: its tasks start when it is enumerated here, and enumerating it again
        // would start another sixteen. Results keep the order of the query, so index 0 holds 20
        // levels.
        var results = await Task.WhenAll(read);

        for (var i = 0; i < tables; i++)
        {
            var table = results[i];
            Assert.Equal((i + 1) * 20, table.Count);
            Assert.All(table.Values, level =>
            {
                Assert.Equal([Room.Kitchen, Room.Garden], level.Rooms);
                Assert.Equal(new Vector3(1, 2, level.Id), level.Steps[1].Offset);
                Assert.Equal(Tools.Hold, level.Steps[2].Tools[Room.Kitchen]);
            });
        }
    }
}
