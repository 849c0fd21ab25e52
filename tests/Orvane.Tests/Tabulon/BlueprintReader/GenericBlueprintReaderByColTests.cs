/*
 * Checks SettingsBlueprint, where each CSV row names a member and gives its value.
 */
namespace Orvane.Tests.Tabulon.BlueprintReader;

public sealed class GenericBlueprintReaderByColTests
{
    [Fact]
    public async Task Each_row_sets_the_member_it_names_and_other_rows_change_nothing()
    {
        var settings = new SettingsBlueprint { Lives = 5 };

        await settings.DeserializeFromCsv("Name,Value\nSpeed,2.5\nOther,7");

        // Lives has no row and keeps the 5 it was given before the read; Other matches no member
        // and is passed over.
        Assert.Equal((2.5f, 5), (settings.Speed, settings.Lives));
    }

    [Fact]
    public async Task An_unreadable_value_names_the_table_and_the_member()
    {
        var error = await Assert.ThrowsAsync<InvalidDataException>(() => new SettingsBlueprint().DeserializeFromCsv("Name,Value\nLives,many"));

        // Only the start is compared, because the converter's message goes on with the text and
        // the member type.
        Assert.StartsWith("Orvane.Tests.Tabulon.BlueprintReader.SettingsBlueprint - Lives- The conversion cannot be performed.", error.Message);
    }
}
