/*
 * Checks that tables and number converters keep to invariant number and date forms whatever the
 * current culture is. One test takes a row through DeserializeFromCsv and back through
 * SerializeToRawData under cultures with a decimal comma. The others offer "1,5" to single
 * converters and to a table, and both must refuse it. The culture is set before any table or
 * converter is fetched and lasts only for the test.
 */
using System.Globalization;
using System.Numerics;
using Orvane.Tabulon.BlueprintReader;
using Orvane.Tabulon.BlueprintReader.Converter;
using Orvane.Tests.Utilities;

namespace Orvane.Tests.Tabulon.BlueprintReader;

public sealed class CultureInvarianceTests
{
    /// <summary>
    /// No key is named, so the first field, Size, supplies it, and the record is found under 1.5f.
    /// </summary>
    public sealed class Measure
    {
        public float Size;
        public decimal Weight;
        public Vector2 At;
        public List<double> Ratios = [];
        public DateTime Since;
    }

    public sealed class MeasureBlueprint : GenericBlueprintReaderByRow<float, Measure>;

    /// <summary>
    /// The Ratios cell is quoted because its comma separates list items and would otherwise end the
    /// cell. The 1e3 is read as 1000 and written back in that plain form.
    /// </summary>
    private const string Csv = "Size,Weight,At,Ratios,Since\n1.5,2.25,0.5|1e3,\"0.5,-1.25\",2021-07-15T20:13:27.0000000Z";

    [Theory]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    public async Task Tables_read_and_write_invariant_numbers_and_dates_whatever_the_thread_culture(string culture)
    {
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            // Makes sure the culture really has a decimal comma; with a point the rest of the test
            // would prove nothing.
            Assert.Equal(",", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator);
            var table = new MeasureBlueprint();

            await table.DeserializeFromCsv(Csv);

            var measure = table[1.5f];
            Assert.Equal((2.25m, new Vector2(0.5f, 1000f)), (measure.Weight, measure.At));
            Assert.Equal([0.5, -1.25], measure.Ratios);
            Assert.Equal(new DateTime(2021, 7, 15, 20, 13, 27, DateTimeKind.Utc), measure.Since);
            // Index 0 is the header row, so index 1 is the first record.
            Assert.Equal(["1.5", "2.25", "0.5|1000", "0.5,-1.25", "2021-07-15T20:13:27.0000000Z"], table.SerializeToRawData()[1]);
            // The key in the error text must be invariant too: 2.5 and not 2,5.
            Assert.Equal("Blueprint MeasureBlueprint doesn't contain Id 2.5", Assert.Throws<InvalidDataException>(() => table[2.5f]).Message);
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    public sealed class Price
    {
        public string Id = "";
        public float Amount;
    }

    public sealed class PriceBlueprint : GenericBlueprintReaderByRow<string, Price>;

    /// <summary>
    /// Pairs three cultures with five number types, 15 cases. In en-US the comma separates groups,
    /// so a reading as 15 is covered as well as one as 1.5.
    /// </summary>
    public static TheoryData<string, Type> CommaCultures()
    {
        var data = new TheoryData<string, Type>();
        foreach (var culture in new[] { "de-DE", "fr-FR", "en-US" })
            foreach (var type in new[] { typeof(float), typeof(double), typeof(decimal), typeof(int), typeof(long) })
                data.Add(culture, type);
        return data;
    }

    /// <summary>"1,5" is 1.5 or 15 in a culture's own reading and no JSON number, so only a culture-bound parse would take it.</summary>
    [Theory]
    [MemberData(nameof(CommaCultures))]
    public void Number_cells_with_a_comma_are_refused_under_any_culture(string culture, Type type)
    {
        using var scope = new CultureScope(culture);
        var converter = CsvHelper.GetTypeConverter(type);

        Assert.Throws<TypeConverterException>(() => converter.ConvertFromString("1,5", type));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("en-US")]
    public async Task A_table_cell_with_a_decimal_comma_stops_the_read_naming_the_member(string culture)
    {
        using var scope = new CultureScope(culture);
        var table = new PriceBlueprint();

        // The quotes keep the comma inside the cell; without them the row would split and Amount
        // would be just 1.
        var error = await Assert.ThrowsAsync<InvalidDataException>(() => table.DeserializeFromCsv("Id,Amount\nsaw,\"1,5\""));

        Assert.Contains("Amount", error.Message);
        Assert.Contains("'1,5'", error.Message);
    }
}
