using System.Globalization;

namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>32-bit float cells; written in the shortest form that reads back exactly.</summary>
public sealed class SingleConverter() : NumberConverter<float>(NumberStyles.Float)
{
    private static readonly string RoundTripFormat =
        float.Parse(float.MaxValue.ToString("R", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture) == float.MaxValue ? "R" : "G9";

    /// <inheritdoc />
    protected override bool TryParse(ReadOnlySpan<char> text, out float value) =>
        ShortDecimal.TryRead(text, out value) || base.TryParse(text, out value);

    public override string ConvertToString(object? value, Type type) =>
        value is float number ? Format(number) : base.ConvertToString(value, type);

    /// <summary>The invariant round-trip text of <paramref name="number"/>.</summary>
    public static string Format(float number) => number.ToString(RoundTripFormat, CultureInfo.InvariantCulture);
}
