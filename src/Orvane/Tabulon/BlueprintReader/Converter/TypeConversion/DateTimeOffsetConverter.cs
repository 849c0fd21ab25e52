using System.Globalization;

namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>Date-and-offset cells, read leniently in invariant form (a malformed text is an error) and written in round-trip form.</summary>
public sealed class DateTimeOffsetConverter : ITypeConverter
{
    public object? ConvertFromString(string? text, Type type) => DateTimeOffset.Parse(text ?? "", CultureInfo.InvariantCulture);

    public string ConvertToString(object? value, Type type) =>
        value is DateTimeOffset moment ? moment.ToString("o", CultureInfo.InvariantCulture) : "";
}
