/*
 * Checks how the table readers answer text that breaks the CSV layout, and that a byte order mark,
 * blank lines and quoted header names do no harm. Broken text goes to DeserializeFromCsv on a
 * fresh table and must come back as an InvalidDataException that names the place. Accepted text is
 * read and then looked up by level Id and StepId.
 */
using Orvane.Tabulon.BlueprintReader;

namespace Orvane.Tests.Tabulon.BlueprintReader;

public sealed class MalformedTableTests
{
    /// <summary>
    /// The message opens with the table's full type name, so moving or renaming LevelBlueprint
    /// means changing this string too.
    /// </summary>
    private const string Table = "Orvane.Tests.Tabulon.BlueprintReader.LevelBlueprint";

    [Theory]
    [InlineData("Id,Name,StepId,Action\n1,Kitchen,1,Use the 5\" brush\n2,Garden,1,tap\n3,Attic,1,hold", "line 2: column 4: a quote inside an unquoted cell")]
    [InlineData("Id,Name,StepId,Action\n1,Kit\"chen,1,tap\n2,Garden,1,tap", "line 2: column 2: a quote inside an unquoted cell")]
    [InlineData("Id,Name,StepId,Action\n1,\"Kitchen\" east,1,tap", "line 2: column 2: text after the closing quote")]
    [InlineData("Id,Name,StepId,Action\n1,Kitchen,1,tap\n2,\"Garden,1,tap", "line 3: column 2: a quoted cell without its closing quote")]
    [InlineData("Id,Name,StepId,Action\n1,Kitchen,1,tap\n2,Garden,1", "line 3: the row has 3 cells, the header has 4")]
    [InlineData("Id,Name,StepId,Action\n1,Kitchen,1,tap,extra\n2,Garden,1,tap", "line 2: the row has 5 cells, the header has 4")]
    [InlineData("Id,\"Na\"me\",StepId,Action\n1,Kitchen,1,tap", "line 1: column 2: text after the closing quote")]
    public async Task A_row_that_breaks_the_layout_is_refused_with_its_table_and_place(string csv, string expected)
    {
        var error = await Assert.ThrowsAsync<InvalidDataException>(() => new LevelBlueprint().DeserializeFromCsv(csv));

        // Only the start is compared, so the message may go on after the place. Passing it as the
        // second argument prints it when the check fails.
        Assert.True(error.Message.StartsWith($"{Table}: {expected}", StringComparison.Ordinal), error.Message);
    }

    [Fact]
    public async Task A_settings_table_refuses_a_row_with_a_cell_too_many()
    {
        var error = await Assert.ThrowsAsync<InvalidDataException>(() => new SettingsBlueprint().DeserializeFromCsv("Name,Value\nSpeed,2.5,fast"));

        Assert.Contains("line 2: the row has 3 cells, the header has 2", error.Message);
    }

    [Theory]
    [InlineData("\uFEFF\"Id\",Name,StepId,Action\n1,Kitchen,1,tap")]
    [InlineData("\uFEFFId,\"Name\",StepId,Action\n1,Kitchen,1,tap")]
    [InlineData("\n\"Id\",\"Name\",\"StepId\",\"Action\"\r\n\"1\",\"Kitchen\",\"1\",\"tap\"\r\n\r\n")]
    public async Task Quoted_header_names_after_a_byte_order_mark_or_blank_lines_are_read_as_names(string csv)
    {
        var levels = new LevelBlueprint();

        await levels.DeserializeFromCsv(csv);

        Assert.Equal(("Kitchen", "tap"), (levels[1].Name, levels[1].Steps[1].Action));
    }
}
