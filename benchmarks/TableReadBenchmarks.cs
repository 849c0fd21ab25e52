/*
 * Measures how fast CSV text becomes nested records, and which part of the time goes to
 * tokenizing, row handling and object building. Setup writes one table in memory for each row
 * count, and the benchmarks that read text share it. The three record-building methods must yield
 * equal levels, so the table format, the hand-written loop and BuildRecordsAlone have to change
 * together. Each method returns a length or count, which keeps its work from being optimized away.
 */
using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text;
using BenchmarkDotNet.Attributes;
using nietras.SeparatedValues;
using Orvane.Tabulon.BlueprintReader;

namespace Benchmarks;

/// <summary>
/// Reading a table with nested records and continuation rows into records, against four floors: tokenizing the same text
/// with Sep alone, the reader's own row loop handing each row to nothing, a hand-written loop over Sep that builds the
/// same records, and building those records from no text at all under the reader's collection policy. The collector runs
/// as the game's does, without a background thread.
/// </summary>
[MemoryDiagnoser]
[GcConcurrent(false)]
public class TableReadBenchmarks
{
    public sealed class Step
    {
        public int StepId;
        public string Action = "";
        public float Duration;
        public Vector2 Target;
    }

    public sealed class Reward
    {
        public string RewardId = "";
        public int Coins;
    }

    /// <summary>
    /// The field names here and in Reward and Step match the header that Setup writes, so renaming
    /// one means changing that header too. Reward shares the level's own row, while Steps gathers
    /// one entry from that row and one from each continuation row.
    /// </summary>
    [CsvHeaderKey("Id")]
    public sealed class Level
    {
        public int Id;
        public string Name = "";
        public int Difficulty;

        [NestedBlueprint]
        public Reward? Reward;

        public BlueprintByRow<int, Step> Steps = new();
    }

    public sealed class LevelBlueprint : GenericBlueprintReaderByRow<int, Level>;

    private const int StepsPerLevel = 4;
    /// <summary>
    /// Indexed by step number minus one, so it needs at least StepsPerLevel entries.
    /// </summary>
    private static readonly string[] Actions = ["tap", "drag", "hold", "swipe"];

    /// <summary>Sep as a plain reader uses it: quotes taken off, repeated short cells shared per column.</summary>
    private static readonly SepReaderOptions PlainSep = Sep.New(',').Reader(options => options with
    {
        HasHeader = false,
        Unescape = true,
        DisableColCountCheck = true,
        CultureInfo = CultureInfo.InvariantCulture,
        CreateToString = SepToString.PoolPerCol(),
    });

    private string csv = "";
    private string[] names = [];

    /// <summary>Rows of the table: one record row and three continuation rows per level.</summary>
    [Params(1_000, 10_000, 100_000)]
    public int Rows;

    /// <summary>
    /// Makes Rows / 4 levels of four rows each: 1,000 rows give 250 levels, plus the header line.
    /// </summary>
    [GlobalSetup]
    public void Setup()
    {
        var text = new StringBuilder("Id,Name,Difficulty,RewardId,Coins,StepId,Action,Duration,Target\n");
        names = new string[Rows / StepsPerLevel];
        for (var id = 1; id <= Rows / StepsPerLevel; id++)
        {
            // Every tenth name holds a comma and so must be quoted in the text, which makes the
            // readers unescape it. The array keeps the bare name, such as Room 10, east, for
            // BuildRecordsAlone.
            names[id - 1] = id % 10 == 0 ? $"Room {id}, east" : $"Room {id}";
            var name = id % 10 == 0 ? $"\"{names[id - 1]}\"" : names[id - 1];
            text.Append(CultureInfo.InvariantCulture, $"{id},{name},{id % 5},gold,{id * 10},1,tap,0.5,{id}|2.5\n");
            // Five empty cells mark a continuation row. Step 2 becomes ",,,,,2,drag,0.5,0|2"; the
            // invariant culture keeps the decimal point on every machine.
            for (var step = 2; step <= StepsPerLevel; step++)
                text.Append(CultureInfo.InvariantCulture, $",,,,,{step},{Actions[step - 1]},{step * 0.25},0|{step}\n");
        }
        csv = text.ToString();
    }

    [Benchmark(Baseline = true, Description = "Sep: cells as spans (floor)")]
    public int TokenizeCells()
    {
        using var reader = PlainSep.FromText(csv);
        var length = 0;
        foreach (var row in reader)
            for (var column = 0; column < row.ColCount; column++)
                length += row[column].Span.Length;
        return length;
    }

    [Benchmark(Description = "Sep: cells as strings (shared per column)")]
    public int TokenizeCellStrings()
    {
        using var reader = PlainSep.FromText(csv);
        var length = 0;
        foreach (var row in reader)
            for (var column = 0; column < row.ColCount; column++)
                length += row[column].ToString().Length;
        return length;
    }

    [Benchmark(Description = "Table reader: rows alone, no records (floor)")]
    public int ReadRowsAlone()
    {
        // The box carries the sum into a static lambda, which can capture nothing, so counting
        // allocates no closure.
        var cells = new StrongBox<int>();
        CsvHelper.ReadRows(csv, typeof(LevelBlueprint), cells, static (total, row) => total.Value += row.ColumnCount);
        return cells.Value;
    }

    [Benchmark(Description = "Hand-written loop over Sep: same records (floor)")]
    public int ReadRecordsByHand()
    {
        using var reader = PlainSep.FromText(csv);
        var levels = new Dictionary<int, Level>();
        Level? current = null;
        var header = true;
        foreach (var row in reader)
        {
            // The options turn header handling off, so the column names arrive as the first row
            // and would fail to parse as numbers.
            if (header)
            {
                header = false;
                continue;
            }
            // A filled Id cell starts a new level; an empty one means the row only adds a step to
            // the current level.
            if (row[0].Span.Length > 0)
            {
                current = new Level
                {
                    Id = row[0].Parse<int>(),
                    Name = row[1].ToString(),
                    Difficulty = row[2].Parse<int>(),
                    Reward = row[3].Span.Length > 0 ? new Reward { RewardId = row[3].ToString(), Coins = row[4].Parse<int>() } : null,
                };
                levels.Add(current.Id, current);
            }
            // Passes over continuation rows that come before any level.
            if (current is null) continue;
            // Splits a cell such as "3|2.5" at index 1 into X = 3 and Y = 2.5. The slices need a
            // bar to be present, and Setup writes one in each data row.
            var target = row[8].Span;
            var bar = target.IndexOf('|');
            var step = new Step
            {
                StepId = row[5].Parse<int>(),
                Action = row[6].ToString(),
                Duration = row[7].Parse<float>(),
                Target = new Vector2(
                    float.Parse(target[..bar], NumberStyles.Float, CultureInfo.InvariantCulture),
                    float.Parse(target[(bar + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture)),
            };
            // The level is already in the dictionary, but as it is a class, steps added from later
            // rows still reach it.
            current.Steps.Add(step.StepId, step);
        }
        return levels.Count;
    }

    [Benchmark(Description = "Same records from no text, reader's collection policy (floor)")]
    public int BuildRecordsAlone()
    {
        // Held until the method returns, so the whole build runs inside the region; its size is
        // taken from the text length.
        using var region = NoCollectionRegion.Enter(csv.Length);
        var levels = new Dictionary<int, Level>();
        for (var id = 1; id <= names.Length; id++)
        {
            // Going through a span copies the name into a new string, as a parsed cell would need;
            // ToString on the string itself would return the same object and cost nothing.
            var level = new Level
            {
                Id = id,
                Name = names[id - 1].AsSpan().ToString(),
                Difficulty = id % 5,
                Reward = new Reward { RewardId = "gold", Coins = id * 10 },
            };
            level.Steps.EnsureCapacity(StepsPerLevel);
            for (var step = 1; step <= StepsPerLevel; step++)
            {
                // Repeats the values Setup writes: step 1 of level 7 gets target (7, 2.5) and 0.5,
                // step 3 gets (0, 3) and 0.75.
                var target = step == 1 ? new Vector2(id, 2.5f) : new Vector2(0, step);
                level.Steps.Add(step, new Step { StepId = step, Action = Actions[step - 1], Duration = step == 1 ? 0.5f : step * 0.25f, Target = target });
            }
            levels.Add(id, level);
        }
        return levels.Count;
    }

    [Benchmark(Description = "Table reader: records")]
    public int ReadRecords()
    {
        var table = new LevelBlueprint();
        // Blocks until reading has ended and rethrows any failure, so the count is taken from a
        // complete table.
        table.DeserializeFromCsv(csv).GetAwaiter().GetResult();
        return table.Count;
    }
}
