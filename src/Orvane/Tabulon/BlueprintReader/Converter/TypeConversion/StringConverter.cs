namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>Text cells, taken as they stand; a missing text reads as empty.</summary>
public sealed class StringConverter : ITypeConverter
{
    public object? ConvertFromString(string? text, Type type) => text ?? "";

    public string ConvertToString(object? value, Type type) =>
        value is string text && !string.IsNullOrWhiteSpace(text) ? text : "";
}
