/*
 * Checks the converters in both directions, from cell text to value and from value to cell text.
 * The tables Readings, Failures and Writings hold a type, an input and the expected outcome, and
 * one test method for each looks up the converter in a cache and runs it. The number tests instead
 * take their expected results from a general parser and compare the cached float, double and
 * integer converters with it, over fixed edge cases and random texts. The random texts come from a
 * fixed seed, so a failure shows up again on the next run.
 */
using System.Collections;
using System.Collections.ObjectModel;
using System.Numerics;
using Orvane.Tabulon.BlueprintReader.Converter;
using Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

namespace Orvane.Tests.Tabulon.BlueprintReader.Converter;

public sealed class ValueConverterTests
{
    /// <summary>
    /// The same value is read from its braced form in Readings and written in its plain lower-case
    /// form in Writings.
    /// </summary>
    private static readonly Guid Id = Guid.Parse("3c71e0a4-7b2e-41f6-a3c8-d90e6b5a2c17");

    private readonly TypeConverterCache cache = new();

    /// <summary>
    /// Empty text means different things by type: null for int?, int[], tuples, vectors and Spot,
    /// but an empty collection for lists and dictionaries. A null text for a string reads as "".
    /// Items inside a list keep their place, so "a,,b" gives three strings. A DateTime is turned to
    /// UTC, so 22:13:27 at +02:00 becomes 20:13:27, while the 1700 date and the unreadable one give
    /// null. Vector2 ignores a third part, and 16777217 rounds to 16777216 because a float cannot
    /// hold it.
    /// </summary>
    public static TheoryData<Type, string?, object?> Readings => new()
    {
        { typeof(bool), "1", true },
        { typeof(bool), "0", false },
        { typeof(bool), "True", true },
        { typeof(bool), " false ", false },
        { typeof(int), " -42 ", -42 },
        { typeof(long), "9000000000", 9000000000L },
        { typeof(byte), "255", (byte)255 },
        { typeof(ushort), "+7", (ushort)7 },
        { typeof(float), "1.5", 1.5f },
        { typeof(double), "-2.25e2", -225d },
        { typeof(decimal), "3.50", 3.50m },
        { typeof(char), " x ", 'x' },
        { typeof(string), "a b ", "a b " },
        { typeof(string), null, "" },
        { typeof(DateTime), "2021-07-15T22:13:27.0000000+02:00", new DateTime(2021, 7, 15, 20, 13, 27, DateTimeKind.Utc) },
        { typeof(DateTime), "1700-01-01T00:00:00.0000000Z", null },
        { typeof(DateTime), "15/07/2021", null },
        { typeof(DateTimeOffset), "2021-07-15 22:13:27 +02:00", new DateTimeOffset(2021, 7, 15, 22, 13, 27, TimeSpan.FromHours(2)) },
        { typeof(Guid), "{3c71e0a4-7b2e-41f6-a3c8-d90e6b5a2c17}", Id },
        { typeof(Uri), "https://example.org/a", new Uri("https://example.org/a") },
        { typeof(byte[]), "0x0AFF", new byte[] { 0x0A, 0xFF } },
        { typeof(byte[]), "10ff", new byte[] { 0x10, 0xFF } },
        { typeof(Room), "Garden", Room.Garden },
        { typeof(Room), "1", Room.Kitchen },
        { typeof(Tools), "Tap,Hold", Tools.Tap | Tools.Hold },
        { typeof(int?), "", null },
        { typeof(int?), "5", 5 },
        { typeof(List<int>), "1,2,3", new List<int> { 1, 2, 3 } },
        { typeof(List<int>), "", new List<int>() },
        { typeof(IReadOnlyList<string>), "a,,b", new List<string> { "a", "", "b" } },
        { typeof(IEnumerable<Room>), "Kitchen,2", new List<Room> { Room.Kitchen, Room.Garden } },
        { typeof(int[]), "4,5", new[] { 4, 5 } },
        { typeof(int[]), "", null },
        { typeof(Dictionary<string, int>), "a:1,b:2", new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 } },
        { typeof(IReadOnlyDictionary<string, int>), "", new Dictionary<string, int>() },
        { typeof((int, string)), "3:x", (3, "x") },
        { typeof((int, string)), "", null },
        { typeof(Tuple<int, int, int>), "1:2:3", Tuple.Create(1, 2, 3) },
        { typeof(Vector2), "1.5|2", new Vector2(1.5f, 2f) },
        { typeof(Vector3), "1|-2|3.25", new Vector3(1f, -2f, 3.25f) },
        { typeof(Vector2), "", null },
        { typeof(Vector2), "-0.5|1e2|7", new Vector2(-0.5f, 100f) },
        { typeof(Vector3), "0.1|.5|16777217", new Vector3(0.1f, 0.5f, 16777216f) },
        { typeof(ReadOnlyCollection<int>), "7,8", new ReadOnlyCollection<int>([7, 8]) },
        { typeof(Spot), """{"X":1,"Y":2}""", new Spot(1, 2) },
        { typeof(Spot), "", null },
    };

    /// <summary>
    /// The rows are enumerated when the test runs and not at discovery, so the runner does not list
    /// them as separate cases.
    /// </summary>
    [Theory]
    [MemberData(nameof(Readings), DisableDiscoveryEnumeration = true)]
    public void Reads_each_cell_form(Type type, string? text, object? expected)
    {
        var value = cache.GetConverter(type).ConvertFromString(text, type);

        // Assert.Equal compares collections by their content, so a list could pass for an array
        // with the same items. The exact type is checked first: IReadOnlyList<string>, for
        // example, must come back as a List<string>. Null has no type, so those rows skip this
        // step.
        if (expected is not null) Assert.IsType(expected.GetType(), value);
        Assert.Equal(expected, value);
    }

    /// <summary>
    /// The last column is the exact error type, which callers can tell apart. Unreadable numbers,
    /// booleans, enums and JSON give TypeConverterException, also from inside a list, where "1,,3"
    /// fails on its empty item. Missing or unreadable parts of pairs, tuples and vectors, bad Guids
    /// and DateTimeOffsets, and an odd count of hex digits give FormatException. A repeated
    /// dictionary key gives ArgumentException. "garden" is refused because enum names must match in
    /// case.
    /// </summary>
    public static TheoryData<Type, string, Type> Failures => new()
    {
        { typeof(int), "", typeof(TypeConverterException) },
        { typeof(bool), "yes", typeof(TypeConverterException) },
        { typeof(bool), "2", typeof(TypeConverterException) },
        { typeof(Room), "garden", typeof(TypeConverterException) },
        { typeof(List<int>), "1,,3", typeof(TypeConverterException) },
        { typeof(Dictionary<string, int>), "a:1,a:2", typeof(ArgumentException) },
        { typeof(Dictionary<string, int>), "a", typeof(FormatException) },
        { typeof((int, int)), "1", typeof(FormatException) },
        { typeof(Vector2), "1|x", typeof(FormatException) },
        { typeof(Vector3), "1|2", typeof(FormatException) },
        { typeof(Vector2), "1", typeof(FormatException) },
        { typeof(Vector2), "1|", typeof(FormatException) },
        { typeof(Vector2), "|2", typeof(FormatException) },
        { typeof(Guid), "nope", typeof(FormatException) },
        { typeof(DateTimeOffset), "nope", typeof(FormatException) },
        { typeof(byte[]), "0xA", typeof(FormatException) },
        { typeof(Spot), "{oops", typeof(TypeConverterException) },
        { typeof(ArrayList), "1", typeof(NotSupportedException) },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void Refuses_malformed_cells(Type type, string text, Type expected)
    {
        // The look-up is inside the recorded call too, so an error from either step counts. If
        // nothing is thrown, error is null and the type check fails; a subclass of the expected
        // type does not pass either.
        var error = Record.Exception(() => cache.GetConverter(type).ConvertFromString(text, type));

        Assert.IsType(expected, error);
    }

    [Fact]
    public void The_conversion_error_names_the_text_and_the_member_type()
    {
        var error = Assert.Throws<TypeConverterException>(() => cache.GetConverter<int>().ConvertFromString("", typeof(int)));

        // The message uses the platform's line break and ends with one, so the expected text is
        // built from the same value.
        var nl = Environment.NewLine;
        Assert.Equal($"The conversion cannot be performed.{nl}    Text: ''{nl}    MemberType: System.Int32{nl}", error.Message);
    }

    /// <summary>
    /// The last column tells whether the written text reads back to an equal value. It does not for
    /// an int[], which is written with brackets but read without them; for a null list, whose ""
    /// reads as an empty list; or for a blank string, which is written as "". Some written forms
    /// differ from the usual cell text but still read back, such as the quoted char and the flags
    /// with a space after the comma.
    /// </summary>
    public static TheoryData<Type, object?, string, bool> Writings => new()
    {
        { typeof(Vector2), new Vector2(1.5f, 2f), "1.5|2", true },
        { typeof(Vector3), new Vector3(0.1f, 0f, -3f), "0.1|0|-3", true },
        { typeof(int[]), new[] { 1, 2, 3 }, "[1,2,3]", false },
        { typeof(List<int>), new List<int> { 1, 2, 3 }, "1,2,3", true },
        { typeof(List<int>), null, "", false },
        { typeof(Dictionary<string, int>), new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 }, "a:1,b:2", true },
        { typeof(bool), true, "true", true },
        { typeof(int), -5, "-5", true },
        { typeof(float), 0.1f, "0.1", true },
        { typeof(double), 1d / 3, "0.3333333333333333", true },
        { typeof(decimal), 2.50m, "2.50", true },
        { typeof(char), 'x', "\"x\"", true },
        { typeof(string), "x", "x", true },
        { typeof(string), "  ", "", false },
        { typeof(DateTime), new DateTime(2021, 7, 15, 20, 13, 27, DateTimeKind.Utc), "2021-07-15T20:13:27.0000000Z", true },
        { typeof(DateTimeOffset), new DateTimeOffset(2021, 7, 15, 22, 13, 27, TimeSpan.FromHours(2)), "2021-07-15T22:13:27.0000000+02:00", true },
        { typeof(Guid), Id, "3c71e0a4-7b2e-41f6-a3c8-d90e6b5a2c17", true },
        { typeof(Uri), new Uri("https://example.org/a"), "\"https://example.org/a\"", true },
        { typeof(byte[]), new byte[] { 0x0A, 0xFF }, "0x0AFF", true },
        { typeof(Room), Room.Garden, "Garden", true },
        { typeof(Tools), Tools.Tap | Tools.Hold, "Tap, Hold", true },
        { typeof(int?), null, "", true },
        { typeof((int, string)), (3, "x"), "3:x", true },
        { typeof(Spot), new Spot(1, 2), """{"X":1,"Y":2}""", true },
    };

    [Theory]
    [MemberData(nameof(Writings), DisableDiscoveryEnumeration = true)]
    public void Writes_each_value_in_its_cell_form_which_reads_back_where_the_form_allows(Type type, object? value, string expected, bool readsBack)
    {
        var converter = cache.GetConverter(type);

        var text = converter.ConvertToString(value, type);

        Assert.Equal(expected, text);
        // Reading back uses the same converter and the text just produced, so a change to either
        // direction alone shows up here.
        if (readsBack) Assert.Equal(value, converter.ConvertFromString(text, type));
    }

    [Fact]
    public void Writing_a_read_only_collection_raises_the_not_implemented_error()
    {
        var type = typeof(ReadOnlyCollection<int>);

        Assert.Throws<NotImplementedException>(() => cache.GetConverter(type).ConvertToString(new ReadOnlyCollection<int>([1]), type));
    }

    /// <summary>A decimal of <paramref name="digits"/> digits in one of the forms a cell may take: signed or not, point anywhere or none.</summary>
    private static string RandomDecimal(Random random, int digits)
    {
        // No sign, a minus and a plus are equally likely.
        var text = new System.Text.StringBuilder(random.Next(3) switch { 0 => "", 1 => "-", _ => "+" });
        // The result lies between -1 and digits. With three digits, -1 gives no point, 0 gives
        // ".123", 1 gives "1.23", 2 gives "12.3" and 3 gives "123.".
        var point = random.Next(digits + 2) - 1;
        for (var i = 0; i < digits; i++)
        {
            if (i == point) text.Append('.');
            text.Append((char)('0' + random.Next(10)));
        }
        // The loop ends at index digits - 1 and so cannot place a point after the last digit; that
        // form is added here.
        if (point == digits) text.Append('.');
        return text.ToString();
    }

    [Fact]
    public void Float_cells_read_to_the_same_bits_as_the_general_number_parser()
    {
        var random = new Random(20261230);
        var single = cache.GetConverter<float>();
        var dbl = cache.GetConverter<double>();
        // Lengths run from 1 to 18 digits, which takes in short texts as well as ones with more
        // digits than a float or a double can hold exactly, where rounding matters. The fixed
        // texts after them add exponents, which the random form does not produce.
        var samples = Enumerable.Range(0, 30_000).Select(i => RandomDecimal(random, 1 + (i % 18)))
            .Concat(["-0", "+0.0", ".5", "5.", "0.1", "9999999", "16777217", "0.30000000000000004", "1e3", "-2.5E-3", "123456789012345678"]);

        foreach (var text in samples)
        {
            // The framework's own parser, with the invariant culture, sets the expected value.
            var expectedSingle = float.Parse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture);
            var expectedDouble = double.Parse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture);
            // Bits are compared because == treats -0 and 0 as equal, so "-0" read as plain zero
            // would go unnoticed. The text goes through the typed interface, which takes
            // characters and returns the number unboxed.
            Assert.True(BitConverter.SingleToInt32Bits(expectedSingle) == BitConverter.SingleToInt32Bits(((ITypeConverter<float>)single).ConvertFromString(text)), "float " + text);
            Assert.True(BitConverter.DoubleToInt64Bits(expectedDouble) == BitConverter.DoubleToInt64Bits(((ITypeConverter<double>)dbl).ConvertFromString(text)), "double " + text);
            // The untyped method has to agree with the typed one on the same text.
            Assert.Equal(expectedSingle, (float)single.ConvertFromString(text, typeof(float))!);
        }
    }

    /// <summary>Each integer converter reads <paramref name="texts"/> to the value, or the error, the general number parser gives.</summary>
    private void AssertIntegersReadAsTheGeneralParser<T>(IEnumerable<string> texts)
        where T : struct, IBinaryInteger<T>, IMinMaxValue<T>
    {
        // This converter is built directly and not taken from the cache, so it serves as the
        // reference for the cached one.
        var general = new NumberConverter<T>(System.Globalization.NumberStyles.Integer);
        // The cast demands that the cached converter offers the typed interface; one that lacks it
        // fails here before any text is read.
        var fast = (ITypeConverter<T>)cache.GetConverter<T>();
        foreach (var text in texts)
        {
            // The outcome is either the number or the type of the error, held as an object so that
            // both kinds can be compared by one Equals. A text that reads well is converted twice,
            // once to see that nothing is thrown and once for its value.
            var expected = Record.Exception(() => general.ConvertFromString(text.AsSpan())) is { } error ? (object)error.GetType() : general.ConvertFromString(text.AsSpan());
            var actual = Record.Exception(() => fast.ConvertFromString(text.AsSpan())) is { } failure ? (object)failure.GetType() : fast.ConvertFromString(text.AsSpan());
            // The message gives the type, the text and both outcomes, since one call covers
            // thousands of texts.
            Assert.True(Equals(expected, actual), $"{typeof(T).Name} '{text}': {expected} read as {actual}");
        }
    }

    [Fact]
    public void Integer_cells_read_to_the_same_value_as_the_general_number_parser_at_every_width()
    {
        // The numbers sit on and just past the limits of the integer types, and every text is
        // tried on every type: 128 must fail as an sbyte but read as a byte. The last row holds
        // malformed texts, outer spaces, exponents, separators and digits outside ASCII. No
        // outcome is written down here, as the general converter decides each one.
        string[] bounds =
        [
            "0", "-0", "+0", "7", "+7", "-7", "007", "99", "-99", "127", "-128", "128", "-129", "255", "256", "32767", "-32768",
            "32768", "65535", "65536", "999999999", "-999999999", "2147483647", "-2147483648", "2147483648", "4294967295",
            "4294967296", "999999999999999999", "9223372036854775807", "-9223372036854775808", "9223372036854775808",
            "18446744073709551615", "18446744073709551616", "0000000000000000000001",
            "", "-", "+", "--1", "+-1", " 5", "5 ", "1.0", "1e3", "1,000", "0x10", "١٢",
        ];
        var random = new Random(20261230);
        // Removing the point leaves an optional sign and 1 to 20 digits, enough to overflow even a
        // long. ToArray fixes the texts; left as a lazy query, the random part would be drawn anew
        // for each of the eight types.
        var texts = bounds.Concat(Enumerable.Range(0, 2_000).Select(i => RandomDecimal(random, 1 + (i % 20)).Replace(".", ""))).ToArray();

        AssertIntegersReadAsTheGeneralParser<sbyte>(texts);
        AssertIntegersReadAsTheGeneralParser<byte>(texts);
        AssertIntegersReadAsTheGeneralParser<short>(texts);
        AssertIntegersReadAsTheGeneralParser<ushort>(texts);
        AssertIntegersReadAsTheGeneralParser<int>(texts);
        AssertIntegersReadAsTheGeneralParser<uint>(texts);
        AssertIntegersReadAsTheGeneralParser<long>(texts);
        AssertIntegersReadAsTheGeneralParser<ulong>(texts);
    }

    [Theory]
    [InlineData("1.2.3")]
    [InlineData("-")]
    [InlineData(".")]
    [InlineData("1,5")]
    [InlineData("--1")]
    public void Malformed_float_cells_are_refused(string text)
    {
        // The float is read through the typed interface and the double through the untyped one, so
        // both ways in must refuse the text with the same error.
        Assert.Throws<TypeConverterException>(() => ((ITypeConverter<float>)cache.GetConverter<float>()).ConvertFromString(text));
        Assert.Throws<TypeConverterException>(() => cache.GetConverter<double>().ConvertFromString(text, typeof(double)));
    }
}
