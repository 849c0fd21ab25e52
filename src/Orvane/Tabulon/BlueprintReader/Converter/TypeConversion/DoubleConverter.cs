/*
 * Reads 64-bit floats by trying ShortDecimal first, then the general parser, then the inherited
 * JSON fallback.
 */
using System.Globalization;

namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>64-bit float cells; written in the shortest form that reads back exactly.</summary>
public sealed class DoubleConverter() : NumberConverter<double>(NumberStyles.Float)
{
    /// <summary>
    /// Tested once per process: if "R" fails to bring double.MaxValue back unchanged, "G17" is
    /// used, since 17 significant digits identify any double.
    /// </summary>
    private static readonly string RoundTripFormat =
        double.Parse(double.MaxValue.ToString("R", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture) == double.MaxValue ? "R" : "G17";

    /// <inheritdoc />
    protected override bool TryParse(ReadOnlySpan<char> text, out double value) =>
        ShortDecimal.TryRead(text, out value) || base.TryParse(text, out value);

    public override string ConvertToString(object? value, Type type) =>
        value is double number ? number.ToString(RoundTripFormat, CultureInfo.InvariantCulture) : base.ConvertToString(value, type);
}
