/*
 * Tests the guard that keeps the garbage collector from running while a long table is read. Enter
 * takes the text length and returns a disposable whose Entered tells whether this caller owns the
 * region; disposing it ends an owned region. The first tests drive the guard directly, and the
 * last two go through LevelBlueprint with tables long enough to use it. The runtime's latency
 * mode, read by InRegion, is the shared state, so a test must leave the region closed for the next
 * one.
 */
using System.Runtime;
using System.Text;
using Orvane.Tabulon.BlueprintReader;

namespace Orvane.Tests.Tabulon.BlueprintReader;

/// <summary>The region is process-wide, so these tests run alone.</summary>
[Collection(ProcessSettingsCollection.Name)]
public sealed class NoCollectionRegionTests
{
    /// <summary>
    /// The shortest length that gets a region: one character less is read without one.
    /// </summary>
    private const int LongText = NoCollectionRegion.ShortestText;

    private static bool InRegion => GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;

    /// <summary>A level table of at least <see cref="LongText"/> characters, one step per level, ending with <paramref name="lastRow"/>.</summary>
    private static string LongTable(string lastRow = "")
    {
        var csv = new StringBuilder("Id,Name,StepId,Action\n");
        // Ids run from 1 without gaps, so a table with n levels ends at "Room n". The length is
        // reached before the last row is added, so that row can't make the table too short.
        for (var id = 1; csv.Length < LongText; id++) csv.Append(id).Append(",Room ").Append(id).Append(",1,tap\n");
        return csv.Append(lastRow).ToString();
    }

    [Fact]
    public void One_read_owns_the_region_at_a_time_and_frees_it_when_done()
    {
        using (var first = NoCollectionRegion.Enter(LongText))
        {
            Assert.True(first.Entered && InRegion);
            // The second guard is disposed at the end of the inner block, before the first one,
            // and neither disposal may leave the region open.
            using var second = NoCollectionRegion.Enter(LongText);
            Assert.False(second.Entered);
        }

        Assert.False(InRegion);
        using var next = NoCollectionRegion.Enter(LongText);
        Assert.True(next.Entered);
    }

    [Fact]
    public void A_short_text_reads_without_a_region()
    {
        using var region = NoCollectionRegion.Enter(LongText - 1);

        Assert.False(region.Entered || InRegion);
    }

    [Fact]
    public void A_region_a_collection_ended_is_let_go_without_an_error()
    {
        var region = NoCollectionRegion.Enter(LongText);
        // A forced collection ends the region early, after which GC.EndNoGCRegion would throw.
        // Dispose has to cope with that and still give up ownership, or the Enter below would be
        // refused.
        GC.Collect();

        region.Dispose();

        using var next = NoCollectionRegion.Enter(LongText);
        Assert.True(next.Entered);
    }

    [Fact]
    public void A_region_started_elsewhere_is_left_to_its_owner()
    {
        Assert.True(GC.TryStartNoGCRegion(1 << 20));
        try
        {
            using (var region = NoCollectionRegion.Enter(LongText)) Assert.False(region.Entered);
            Assert.True(InRegion);
        }
        finally
        {
            // Ending a region that is no longer active throws, which would hide the failure that
            // led here, hence the test of the mode first.
            if (InRegion) GC.EndNoGCRegion();
        }
    }

    [Fact]
    public async Task A_long_table_that_fails_at_its_last_row_reports_it_and_ends_the_region()
    {
        var csv = LongTable("1,Again,1,tap\n");
        // The header and the rows all end in a newline, so the count of newlines is the line
        // number of the last row. It holds for the second table as well, which differs only in
        // that row.
        var lastLine = csv.Count(c => c == '\n');

        var error = await Assert.ThrowsAsync<InvalidDataException>(() => new LevelBlueprint().DeserializeFromCsv(csv));

        Assert.Contains("already contains Id 1", error.Message);
        Assert.False(InRegion);
        var broken = LongTable("2,\"Garden,1,tap\n");
        var quoteError = await Assert.ThrowsAsync<InvalidDataException>(() => new LevelBlueprint().DeserializeFromCsv(broken));
        // The open quote swallows the rest of the text, yet the error must name the line where the
        // cell began.
        Assert.Contains($"line {lastLine}: column 2: a quoted cell without its closing quote", quoteError.Message);
        Assert.False(InRegion);
    }

    [Fact]
    public async Task Long_tables_read_at_once_on_many_threads_all_get_their_records()
    {
        const int tables = 4;
        var csv = LongTable();
        var levels = csv.Count(c => c == '\n') - 1;
        // Holds the four readers until all have arrived, so that they compete for the one region.
        // Those that don't get it must still read their table in full.
        var start = new Barrier(tables);

        // The query is lazy: the tasks start when WhenAll enumerates it, and enumerating it again
        // would start four more. LongRunning asks for a thread outside the pool, since the barrier
        // blocks its caller.
        var reads = Enumerable.Range(0, tables).Select(_ => Task.Factory.StartNew(
            () =>
            {
                var table = new LevelBlueprint();
                start.SignalAndWait();
                table.DeserializeFromCsv(csv).GetAwaiter().GetResult();
                return table;
            },
            TaskCreationOptions.LongRunning));
        var results = await Task.WhenAll(reads);

        Assert.All(results, table => Assert.Equal((levels, $"Room {levels}"), (table.Count, table[levels].Name)));
        Assert.False(InRegion);
    }
}
