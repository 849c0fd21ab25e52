/*
 * Runs row-keyed tables through DeserializeFromCsv and checks their records, keys, errors and the
 * rows they write back. A row with a key cell starts a record, and a row without one adds
 * sub-records to the record started last, so the order of rows matters. Read makes an empty table
 * and fills it from one text, and Levels is a sample that several tests share. One test registers
 * a converter in the cache shared through CsvHelper and has to remove it again for the others.
 */
using System.Globalization;
using System.Text;
using Engine.Diagnostics;
using Orvane.Tabulon.BlueprintReader;
using Orvane.Tabulon.BlueprintReader.Converter;
using Orvane.Tests.Tabulon.BlueprintReader.Converter;
using Orvane.Tests.Utilities.LogService;

namespace Orvane.Tests.Tabulon.BlueprintReader;

[Collection(ProcessSettingsCollection.Name)]
public sealed class GenericBlueprintReaderByRowTests
{
    /// <summary>
    /// The third line has no Id, so its step 2 belongs to Kitchen.
    /// </summary>
    private const string Levels = """
        Id,Name,StepId,Action
        1,Kitchen,1,tap
        ,,2,drag
        2,Garden,1,hold
        """;

    private static async Task<T> Read<T>(string csv)
        where T : IGenericBlueprintReader, new()
    {
        var table = new T();
        await table.DeserializeFromCsv(csv);
        return table;
    }

    /// <summary>
    /// Joins key and action in table order, as in "1:tap 2:drag", so one comparison covers the
    /// keys, the actions and their order.
    /// </summary>
    private static string Steps(LevelRecord level) => string.Join(" ", level.Steps.Select(step => $"{step.Key}:{step.Value.Action}"));

    [Fact]
    public async Task Continuation_rows_add_sub_records_to_the_record_started_last()
    {
        var levels = await Read<LevelBlueprint>(Levels);

        Assert.Equal([1, 2], levels.Keys);
        Assert.Equal(("Kitchen", "1:tap 2:drag"), (levels[1].Name, Steps(levels[1])));
        Assert.Equal(("Garden", "1:hold"), (levels[2].Name, Steps(levels[2])));
    }

    /// <summary>
    /// The message names the table at fault: a repeated Id names LevelBlueprint, while a repeated
    /// StepId within one record names the nested table of steps. A repeated Id is an error and does
    /// not continue the earlier record.
    /// </summary>
    [Theory]
    [InlineData("Id,Name,StepId,Action\n1,Kitchen,1,tap\n1,Again,2,drag", "Blueprint LevelBlueprint already contains Id 1")]
    [InlineData("Id,Name,StepId,Action\n1,Kitchen,1,tap\n,,1,drag", "Blueprint BlueprintByRow<Int32, StepRecord> already contains Id 1")]
    [InlineData("Id,Name,Name,StepId,Action\n1,a,b,1,tap", "Orvane.Tests.Tabulon.BlueprintReader.LevelBlueprint - Name- Column 'Name' occurs more than once in the header")]
    [InlineData("Id,Name,StepId,Action\nx,Kitchen,1,tap", "Orvane.Tests.Tabulon.BlueprintReader.LevelBlueprint - Id- The conversion cannot be performed.")]
    public async Task A_duplicate_key_or_an_unreadable_cell_stops_the_read(string csv, string expected)
    {
        var error = await Assert.ThrowsAsync<InvalidDataException>(() => new LevelBlueprint().DeserializeFromCsv(csv));

        // Only the start is compared, since a conversion error goes on with the cell's text and
        // the member type.
        Assert.StartsWith(expected, error.Message);
    }

    [Theory]
    [InlineData("Id,StepId,Action\n1,1,tap", "Orvane.Tests.Tabulon.BlueprintReader.LevelBlueprint - Name- Column 'Name' does not exist in the header")]
    [InlineData("Id,Name,StepId\n1,Kitchen,1", "Orvane.Tabulon.BlueprintReader.BlueprintByRow<Int32, StepRecord> - Action- Column 'Action' does not exist in the header")]
    public async Task A_member_without_a_column_is_named_with_its_table(string csv, string expected)
    {
        // ThrowsAsync accepts only the exact type, so a missing column must surface as this error
        // and not wrapped in the InvalidDataException that bad cells give.
        var error = await Assert.ThrowsAsync<FieldDontExistInBlueprint>(() => new LevelBlueprint().DeserializeFromCsv(csv));

        Assert.Equal(expected, error.Message);
    }

    [Fact]
    public async Task Without_its_key_column_every_row_is_logged_and_the_table_stays_empty()
    {
        using var log = new LogCapture();

        // Unlike any other missing column, a missing key column does not stop the read: each of
        // the two rows logs an error and adds no record.
        var levels = await Read<LevelBlueprint>("Name,StepId,Action\nKitchen,1,tap\nGarden,1,hold");

        Assert.Empty(levels);
        Assert.Equal(
            [(LogType.Error, "GetField - Id:Column 'Id' does not exist in the header"), (LogType.Error, "GetField - Id:Column 'Id' does not exist in the header")],
            log.Lines);
    }

    [Fact]
    public async Task The_key_column_is_the_record_attribute_else_the_table_attribute_else_the_first_field()
    {
        // Key is the second column here, so the rule means the first field of the record class and
        // not the first column of the text. The rows "2," and, below, "3," have an empty key cell
        // and start no record.
        var byFirstField = await Read<FirstFieldBlueprint>("Value,Key\n1,a\n2,\n3,b");
        var byTable = await Read<CodeBlueprint>("Order,Code\n1,x\n2,y\n3,");

        Assert.Equal([("a", 1), ("b", 3)], byFirstField.Select(pair => (pair.Key, pair.Value.Value)));
        Assert.Equal([("x", 1), ("y", 2)], byTable.Select(pair => (pair.Key, pair.Value.Order)));
    }

    [Fact]
    public async Task Repeated_cells_of_a_column_share_one_string_and_every_cell_keeps_its_own_text()
    {
        var csv = new System.Text.StringBuilder("Id,Name,StepId,Action\n");
        // The names repeat after 150 rows, so rows 1 and 151 both read "room 1".
        for (var id = 1; id <= 300; id++) csv.Append(id).Append(",room ").Append(id % 150).Append(",1,tap\n");

        var levels = await Read<LevelBlueprint>(csv.ToString());

        Assert.All(levels.Values, level => Assert.Equal($"room {level.Id % 150}", level.Name));
        // Strings are counted by reference and not by text: 150 objects for 300 rows means that
        // each repeated name is one shared string. Without sharing the count would be 300.
        Assert.Equal(150, levels.Values.Select(level => level.Name).Distinct(ReferenceEqualityComparer.Instance).Count());
        Assert.Same(levels[1].Steps[1].Action, levels[300].Steps[1].Action);
    }

    [Fact]
    public async Task A_column_of_unique_texts_keeps_every_text_and_leaves_other_columns_shared()
    {
        var csv = new System.Text.StringBuilder("Id,Name,StepId,Action\n");
        // Names are unique up to row 1200 and then cycle through seven texts, so a column that has
        // stopped sharing still has to give the right text when repeats come. The actions
        // alternate between two texts throughout.
        for (var id = 1; id <= 1500; id++) csv.Append(id).Append(",room ").Append(id > 1200 ? id % 7 : id).Append(",1,").Append(id % 2 == 0 ? "tap" : "drag").Append('\n');

        var levels = await Read<LevelBlueprint>(csv.ToString());

        Assert.All(levels.Values, level => Assert.Equal($"room {(level.Id > 1200 ? level.Id % 7 : level.Id)}", level.Name));
        // Two string objects for 1,500 rows show that the many unique names did not end the
        // sharing in the Action column.
        Assert.Equal(2, levels.Values.Select(level => level.Steps[1].Action).Distinct(ReferenceEqualityComparer.Instance).Count());
    }

    [Fact]
    public async Task The_key_is_the_key_cell_read_even_where_the_key_member_keeps_another_value()
    {
        var bins = await Read<BinBlueprint>("Id\n12\n17");

        // Both records hold 10 in Id, so a key taken from the member would make the second row a
        // duplicate.
        Assert.Equal([(12, 10), (17, 10)], bins.Select(pair => (pair.Key, pair.Value.Id)));
    }

    [Fact]
    public async Task Value_type_and_internal_record_classes_are_read_like_any_other()
    {
        var grid = await Read<GridBlueprint>("Id,X,Text\n1,0.5,north\n2,1.5,");
        var hidden = await Read<HiddenBlueprint>("Id,Note\n4,kept");

        // The Text column belongs to the nested Label, and its empty cell in the second row leaves
        // null and not an empty string.
        Assert.Equal([(1, 0.5f, "north"), (2, 1.5f, null)], grid.Values.Select(point => (point.Id, point.X, point.Label.Text)));
        Assert.Equal("kept", hidden[4].Note);
    }

    [Fact]
    public async Task Nested_records_share_the_row_and_quoted_cells_keep_their_commas_and_quotes()
    {
        var quests = await Read<QuestBlueprint>("""
            Id,Title,Tags,RewardId,Coins,StepId,Action
            7,"Say ""hi"", then go","a,b",gold,50,1,tap
            ,,,,,2,drag
            8,Plain,,,,,
            """);

        var first = quests[7];
        Assert.Equal("Say \"hi\", then go", first.Title);
        Assert.Equal(["a", "b"], first.Tags);
        Assert.Equal(("gold", 50), (first.Reward!.RewardId, first.Reward.Coins));
        Assert.Equal([(1, "tap"), (2, "drag")], first.Steps.Select(step => (step.StepId, step.Action)));
        // Quest 8 has empty cells for all reward columns, so no reward is made at all. Its
        // collections, in contrast, are empty and not null.
        Assert.Null(quests[8].Reward);
        Assert.Empty(quests[8].Tags);
        Assert.Empty(quests[8].Steps);
    }

    [Fact]
    public async Task A_missing_key_is_an_error_naming_the_table_and_the_key()
    {
        var levels = await Read<LevelBlueprint>(Levels);

        var error = Assert.Throws<InvalidDataException>(() => levels[9]);

        Assert.Equal("Blueprint LevelBlueprint doesn't contain Id 9", error.Message);
        // The indexer and GetDataById must report a missing key in the same words.
        Assert.Equal(error.Message, Assert.Throws<InvalidDataException>(() => levels.GetDataById(9)).Message);
    }

    [Fact]
    public async Task The_indexer_follows_a_table_that_changes_the_look_up()
    {
        var levels = await Read<FirstLevelFallbackBlueprint>(Levels);

        // There is no Id 9, so this table's own look-up returns the first record. The indexer has
        // to go through that look-up and not straight to the stored entries.
        Assert.Equal(("Garden", "Kitchen"), (levels[2].Name, levels[9].Name));
    }

    [Fact]
    public async Task A_second_read_starts_from_an_empty_table_and_forgets_the_last_record()
    {
        var levels = await Read<LevelBlueprint>(Levels);
        // The record is held across the second read to see whether that read still touches it.
        var garden = levels[2];

        // The text opens with a row without a key, before any record has started. If the table
        // still remembered its last record, step 5 would be added to Garden.
        await levels.DeserializeFromCsv("Id,Name,StepId,Action\n,,5,orphan\n3,Attic,1,tap");

        Assert.Equal([3], levels.Keys);
        Assert.Equal("1:hold", Steps(garden));
    }

    [Fact]
    public async Task A_record_that_holds_itself_fails_its_tables_read_and_says_why()
    {
        var table = new LoopBlueprint();

        // The exact type is required, so this fault in the record class stays distinct from the
        // InvalidDataException raised for bad cells.
        var error = await Assert.ThrowsAsync<InvalidOperationException>(() => table.DeserializeFromCsv("Id\n1"));

        Assert.Contains("LoopRecord holds itself through nested members", error.Message);
        Assert.Empty(table);
    }

    /// <summary>
    /// EnsureCapacity(0) returns the room the table already has without adding any. The bounds
    /// therefore allow at most half as much again as the 2,500 records need.
    /// </summary>
    [Fact]
    public async Task A_large_table_makes_room_for_all_its_records_once_its_first_rows_are_read()
    {
        var text = new StringBuilder("Id,Name,StepId,Action\n");
        // Every record takes three rows, so the text has 7,500 rows for 2,500 records, and room
        // must be judged by records and not by rows.
        for (var id = 1; id <= 2_500; id++) text.Append(CultureInfo.InvariantCulture, $"{id},Room {id},1,tap\n,,2,drag\n,,3,hold\n");

        var levels = await Read<LevelBlueprint>(text.ToString());

        Assert.Equal(2_500, levels.Count);
        Assert.Equal("1:tap 2:drag 3:hold", Steps(levels[2_500]));
        // Grown a record at a time, the table would end with room for 4,049.
        Assert.InRange(levels.EnsureCapacity(0), 2_500, 3_750);
    }

    [Fact]
    public async Task Written_rows_put_the_first_sub_record_on_its_record_row_and_read_back_alike()
    {
        var levels = await Read<LevelBlueprint>(Levels);

        var rows = levels.SerializeToRawData();

        // The header comes first, then Kitchen with its first step on its own row. Its second step
        // follows on a row whose Id and Name are blank, which is the form the reader takes as a
        // continuation.
        Assert.Equal(
            [["Id", "Name", "StepId", "Action"], ["1", "Kitchen", "1", "tap"], ["", "", "2", "drag"], ["2", "Garden", "1", "hold"]],
            rows);
        // A raw string literal keeps the line breaks of the source file, which may be CRLF, so
        // they are made uniform before comparing.
        Assert.Equal(Levels.ReplaceLineEndings("\n"), string.Join("\n", rows.Select(row => string.Join(",", row))));
    }

    [Fact]
    public async Task Written_rows_give_nested_and_collection_columns_their_place_even_when_empty()
    {
        var quests = await Read<QuestBlueprint>("Id,Title,Tags,RewardId,Coins,StepId,Action\n8,Plain,x,,,,\n9,Two,,gold,5,1,tap\n,,,,,2,drag");

        // Quest 8 has neither reward nor steps but still gets seven cells, which keeps later
        // columns under their headers. The continuation row of quest 9 leaves its five leading
        // cells blank.
        Assert.Equal(
            [
                ["Id", "Title", "Tags", "RewardId", "Coins", "StepId", "Action"],
                ["8", "Plain", "x", "", "", "", ""],
                ["9", "Two", "", "gold", "5", "1", "tap"],
                ["", "", "", "", "", "2", "drag"],
            ],
            quests.SerializeToRawData());
    }

    [Fact]
    public async Task A_custom_converter_makes_the_whole_record_and_the_key_still_comes_from_its_column()
    {
        var pins = await Read<PinBlueprint>("Name,At\nhome,1.5|2\nshop,0|-1");

        // The converter upper-cases the label, while the key stays "home" as written in the cell,
        // so the key cannot have come from the finished record.
        Assert.Equal([("home", "HOME", 1.5f), ("shop", "SHOP", 0f)], pins.Select(pair => (pair.Key, pair.Value.Label, pair.Value.At.X)));
        // The attribute checks the type in its constructor, so a class that is no converter is
        // refused before any table is read.
        var refused = Assert.Throws<ArgumentException>(() => new CustomTypeConverterAttribute(typeof(string)));
        Assert.Equal("Type 'System.String' does not implement ITypeConverter", refused.Message);
    }

    /// <summary>
    /// Ignores the text, so a Kitchen cell that reads as Garden proves this converter was used.
    /// </summary>
    private sealed class AlwaysGarden : ITypeConverter
    {
        public object? ConvertFromString(string? text, Type type) => Room.Garden;

        public string ConvertToString(object? value, Type type) => "";
    }

    [Fact]
    public async Task A_converter_registered_between_reads_applies_to_the_next_read()
    {
        const string csv = "Id,Room\n1,Kitchen";
        // This read comes before the registration on purpose: a converter kept from it would show
        // up in the next read.
        var before = (await Read<RoomBlueprint>(csv))[1].Room;
        CsvHelper.RegisterTypeConverter(typeof(Room), new AlwaysGarden());
        try
        {
            Assert.Equal((Room.Kitchen, Room.Garden), (before, (await Read<RoomBlueprint>(csv))[1].Room));
        }
        finally
        {
            // The cache is shared by all tables, so the converter is removed even when the check
            // fails.
            CsvHelper.TypeConverterCache.RemoveConverter<Room>();
        }
        // After the removal the same text must read as Kitchen again, so the table must not hold
        // on to the removed converter either.
        Assert.Equal(Room.Kitchen, (await Read<RoomBlueprint>(csv))[1].Room);
    }

    [Fact]
    public async Task The_conversion_error_is_kept_as_the_cause()
    {
        var error = await Assert.ThrowsAsync<InvalidDataException>(() => new QuestBlueprint().DeserializeFromCsv("Id,Title,Tags,RewardId,Coins,StepId,Action\n1,t,,gold,lots,1,tap"));

        // The message names the nested RewardRecord that owns Coins, not the quest table being
        // read.
        Assert.StartsWith("Orvane.Tests.Tabulon.BlueprintReader.RewardRecord - Coins- The conversion cannot be performed.", error.Message);
        Assert.IsType<TypeConverterException>(error.InnerException);
    }
}
