using System.Globalization;

namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>Date cells in exactly <paramref name="format"/>, invariant and adjusted to universal time; unreadable or out-of-range texts give none.</summary>
public sealed class DateConverter(string format) : ITypeConverter
{
    private static readonly DateTime Earliest = new(1753, 1, 1);
    private static readonly DateTime Latest = new(9999, 12, 31, 23, 59, 59, 997);

    public object? ConvertFromString(string? text, Type type) =>
        !string.IsNullOrEmpty(text)
        && DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var date)
        && date >= Earliest
        && date <= Latest
            ? date
            : null;

    public string ConvertToString(object? value, Type type) =>
        value is DateTime date ? date.ToString(format, CultureInfo.InvariantCulture) : "";
}
