namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>GUID cells in any standard form (a malformed text is an error), written in the hyphenated form.</summary>
public sealed class GuidConverter : ITypeConverter
{
    public object? ConvertFromString(string? text, Type type) => Guid.Parse(text ?? "");

    public string ConvertToString(object? value, Type type) => value is Guid id ? id.ToString("D") : "";
}
