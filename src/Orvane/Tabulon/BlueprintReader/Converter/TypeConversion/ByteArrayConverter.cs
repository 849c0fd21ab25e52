namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>Byte-array cells as an optional "0x" and two hexadecimal digits per byte; written upper-case with "0x".</summary>
public sealed class ByteArrayConverter : ITypeConverter
{
    private const string Prefix = "0x";

    public object? ConvertFromString(string? text, Type type)
    {
        var digits = text.AsSpan();
        if (digits.StartsWith(Prefix, StringComparison.OrdinalIgnoreCase)) digits = digits[Prefix.Length..];
        return Convert.FromHexString(digits);
    }

    public string ConvertToString(object? value, Type type) =>
        value is byte[] bytes ? Prefix + Convert.ToHexString(bytes) : "";
}
