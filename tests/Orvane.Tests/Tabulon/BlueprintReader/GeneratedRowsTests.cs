/*
 * Reads the same CSV text with a table's generated row reader and with the run-time reader, and
 * compares the outcomes as strings. Tables maps a table's name to a function made by Reading,
 * which fills a new table and returns its contents through Text and Shape, or a description of the
 * error. Each outcome comes with a flag telling whether the generated code read by layout, so a
 * quiet fall-back is noticed. Other tests cover which tables get a generated reader and how a
 * registered string converter affects both readers. That registration is shared through CsvHelper
 * and must be undone afterwards.
 */
using Orvane.Tabulon.BlueprintReader;
using Orvane.Tabulon.BlueprintReader.Converter;
using Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;
using Orvane.Tests.Tabulon.BlueprintReader.Converter;

namespace Orvane.Tests.Tabulon.BlueprintReader;

/// <summary>
/// The row readers generated for the tables of this project read every text as the run-time reader does: the same
/// records, or the same error.
/// </summary>
[Collection(ProcessSettingsCollection.Name)]
public sealed class GeneratedRowsTests
{
    /// <summary>
    /// The last column is the expected ReadsByLayout. It is false where the header repeats a column
    /// or lacks one, yet the result must still match the run-time reader's. Bad cells and duplicate
    /// keys leave it true, because there the header itself fits.
    /// </summary>
    public static TheoryData<string, string, bool> Texts => new()
    {
        { nameof(LevelBlueprint), "Id,Name,StepId,Action\n1,Kitchen,1,tap\n,,2,drag\n2,Garden,1,hold", true },
        { nameof(LevelBlueprint), "Id,Name,StepId,Action\n,,1,tap\n1,Kitchen,,\n,,2,drag", true },
        { nameof(LevelBlueprint), "Id,Name,StepId,Action\n1,Kitchen,1,tap\n1,Again,2,drag", true },
        { nameof(LevelBlueprint), "Id,Name,StepId,Action\n1,Kitchen,1,tap\n,,1,drag", true },
        { nameof(LevelBlueprint), "Id,Name,StepId,Action\nx,Kitchen,1,tap", true },
        { nameof(LevelBlueprint), "Id,Name,StepId,Action\n1,Kitchen,1,tap\n1,Again,x,drag", true },
        { nameof(LevelBlueprint), "Id,Name,Name,StepId,Action\n1,a,b,1,tap", false },
        { nameof(LevelBlueprint), "Id,StepId,Action\n1,1,tap", false },
        { nameof(LevelBlueprint), "Id,Name,StepId\n1,Kitchen,1", false },
        { nameof(QuestBlueprint), "Id,Title,Tags,RewardId,Coins,StepId,Action\n9,\"One, \"\"first\"\"\",\"a,b\",gold,5,1,tap\n,,,,,2,drag\n10,Two,,,,,", true },
        { nameof(QuestBlueprint), "Id,Title,Tags,RewardId,Coins,StepId,Action\n1,t,,gold,lots,1,tap", true },
        { nameof(BinBlueprint), "Id\n15\n27", true },
        { nameof(BinBlueprint), "Id\n15\n17", true },
        { nameof(CodeBlueprint), "Order,Code\n1,b\n2,a\n3,b", true },
        { nameof(RoomBlueprint), "Id,Room\n1,Kitchen\n2,Attic", true },
        { nameof(ShiftBlueprint), "Id,StepId,Action,Order\n1,5,tap,2\n,6,drag,1\n2,7,hold,1", true },
        { nameof(ShiftBlueprint), "Id,StepId,Action,Order\n1,5,tap,2\n,6,drag,2", true },
    };

    /// <summary>Each table's read of a text, through the generated reader or the run-time one.</summary>
    private static readonly Dictionary<string, Func<string, bool, (string Text, bool ByLayout)>> Tables = new()
    {
        [nameof(LevelBlueprint)] = Reading(() => new LevelBlueprint()),
        [nameof(QuestBlueprint)] = Reading(() => new QuestBlueprint()),
        [nameof(BinBlueprint)] = Reading(() => new BinBlueprint()),
        [nameof(CodeBlueprint)] = Reading(() => new CodeBlueprint()),
        [nameof(RoomBlueprint)] = Reading(() => new RoomBlueprint()),
        [nameof(ShiftBlueprint)] = Reading(() => new ShiftBlueprint()),
        [nameof(FirstFieldBlueprint)] = Reading(() => new FirstFieldBlueprint()),
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_text_reads_to_the_same_records_or_the_same_error_as_the_run_time_reader(string table, string csv, bool byLayout)
    {
        // The second argument picks the reader. The run-time call has no generated reader and
        // reports false for the flag, so only the first flag is kept.
        var (generated, readByLayout) = Tables[table](csv, true);
        var (runTime, _) = Tables[table](csv, false);

        Assert.Equal(runTime, generated);
        Assert.Equal(byLayout, readByLayout);
    }

    /// <summary>Upper-cases texts, from their characters when <paramref name="typed"/>, else from their strings.</summary>
    private sealed class UpperText(bool typed) : ITypeConverter<string>
    {
        public string ConvertFromString(ReadOnlySpan<char> text) => typed ? text.ToString().ToUpperInvariant() : throw new InvalidOperationException();

        public object? ConvertFromString(string? text, Type type) => text?.ToUpperInvariant();

        public string ConvertToString(object? value, Type type) => value as string ?? "";
    }

    /// <summary>
    /// Offers only the untyped interface, so both readers have to go through the string method. It
    /// turns "none" into null, which makes the Code cell of the second row convert to null.
    /// </summary>
    private sealed class UpperTextOnly : ITypeConverter
    {
        public object? ConvertFromString(string? text, Type type) => text == "none" ? null : text?.ToUpperInvariant();

        public string ConvertToString(object? value, Type type) => value as string ?? "";
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Texts_read_through_a_registered_text_converter_as_the_run_time_reader_reads_them(bool typed)
    {
        // The converter is registered for all reads that go through CsvHelper. It makes the Key
        // cells "b" and "B" the same text, so the two readers must also agree on what follows when
        // converted keys meet.
        CsvHelper.RegisterTypeConverter(typeof(string), typed ? new UpperText(typed: true) : new UpperTextOnly());
        try
        {
            foreach (var (table, csv) in new[] { (nameof(CodeBlueprint), "Order,Code\n1,b\n2,none"), (nameof(FirstFieldBlueprint), "Key,Value\nb,1\nB,2") })
            {
                var (generated, byLayout) = Tables[table](csv, true);
                Assert.Equal(Tables[table](csv, false).Text, generated);
                Assert.True(byLayout);
            }
        }
        finally
        {
            // Registering a StringConverter replaces the test's own converter, so later tests read
            // strings unchanged.
            CsvHelper.RegisterTypeConverter(typeof(string), new StringConverter());
        }
    }

    [Fact]
    public async Task A_read_through_the_table_uses_its_generated_reader()
    {
        var levels = new LevelBlueprint();
        await levels.DeserializeFromCsv("Id,Name,StepId,Action\n3,Hall,1,tap\n,,2,drag");

        Assert.Equal((3, "Hall", 2), (levels[3].Id, levels[3].Name, levels[3].Steps.Count));
        // The table filled by the public method must write out exactly like one for which the
        // generated reader was chosen explicitly.
        Assert.Equal(Tables[nameof(LevelBlueprint)]("Id,Name,StepId,Action\n3,Hall,1,tap\n,,2,drag", true).Text, Text(levels));
    }

    /// <summary>
    /// False marks tables left to the run-time reader, such as PinBlueprint, whose records a custom
    /// converter makes, and GridBlueprint, whose records are a value type. An internal table such
    /// as HiddenBlueprint still gets a generated reader; a private nested one does not.
    /// </summary>
    public static TheoryData<Type, bool> Registrations => new()
    {
        { typeof(LevelBlueprint), true },
        { typeof(QuestBlueprint), true },
        { typeof(HiddenBlueprint), true },
        { typeof(ShiftBlueprint), true },
        { typeof(PinBlueprint), false },
        { typeof(GridBlueprint), false },
        { typeof(SealedBlueprint), false },
        { typeof(ShipmentBlueprint), false },
        { typeof(DeskBlueprint), false },
        { typeof(SecretBlueprint), false },
    };

    /// <summary>A table no code outside this class can name.</summary>
    private sealed class SecretBlueprint : GenericBlueprintReaderByRow<int, StepRecord>;

    [Theory]
    [MemberData(nameof(Registrations))]
    public void Tables_get_a_generated_reader_unless_their_layout_needs_the_run_time_reader(Type table, bool generated)
    {
        var reader = Activator.CreateInstance(table, nonPublic: true)!;
        // The key and record types are known only at run time, so the generic method is called by
        // reflection. They are taken from the direct base class, so a table listed above must
        // derive straight from GenericBlueprintReaderByRow. The look-up goes by name and only
        // among non-public static methods: renaming For or making it public would compile but
        // break this test.
        var rows = typeof(TableRowReaders).GetMethod("For", System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.NonPublic)!
            .MakeGenericMethod(table.BaseType!.GetGenericArguments())
            .Invoke(null, [reader]);

        Assert.Equal(generated, rows is not null);
    }

    /// <summary>
    /// The table's written rows and entries after reading a text, or the error's kind, message and cause; with whether the
    /// generated code read it.
    /// </summary>
    private static Func<string, bool, (string, bool)> Reading<TKey, TRecord>(Func<GenericBlueprintReaderByRow<TKey, TRecord>> make)
        where TKey : notnull => (csv, generated) =>
    {
        // Each call fills a new table, so no records are left from the other reader's run.
        var table = make();
        // For returns null when a table has no generated reader. The text is then read at run time
        // even if the generated way was asked for, and the flag stays false, which the comparing
        // test reports.
        var rows = generated ? TableRowReaders.For(table) : null;
        try
        {
            // Both branches split the text with the same ReadRows and differ only in what receives
            // each row.
            if (rows is null) CsvHelper.ReadRows(csv, table.GetType(), table, static (table, row) => table.Add(row));
            else CsvHelper.ReadRows(csv, table.GetType(), rows, static (rows, row) => rows.Add(row));
        }
        catch (Exception e)
        {
            // The flag is read after the failure too, so a text that ends in an error still shows
            // which way it was read. Records added before the error are not reported.
            return ($"{e.GetType().Name}: {e.Message} ({e.InnerException?.GetType().Name})", rows?.ReadsByLayout ?? false);
        }
        return (Text(table), rows?.ReadsByLayout ?? false);
    };

    /// <summary>
    /// Each written row becomes a line with its cells joined by "|", followed by one line of
    /// entries joined by ";". A BinBlueprint entry read under key 12 whose Id holds 10 appears
    /// there as "12:10".
    /// </summary>
    private static string Text<TKey, TRecord>(GenericBlueprintReaderByRow<TKey, TRecord> table)
        where TKey : notnull =>
        string.Join("\n", table.SerializeToRawData().Select(row => string.Join("|", row)))
        + "\n" + string.Join(";", table.Select(entry => Shape(entry.Key, entry.Value)));

    /// <summary>What written rows leave out: the keys as read, and the class of each record's collection.</summary>
    private static string Shape(object key, object? record) => record switch
    {
        ShiftRecord shift => $"{key}:{shift.Steps.GetType().Name}={string.Join(",", shift.Steps.Keys)}",
        BinRecord bin => $"{key}:{bin.Id}",
        _ => $"{key}",
    };
}
