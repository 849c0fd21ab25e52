namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>Character cells: a single character, white space around it allowed; else JSON.</summary>
public sealed class CharConverter : DefaultTypeConverter
{
    public override object? ConvertFromString(string? text, Type type)
    {
        var candidate = text is { Length: > 1 } ? text.Trim() : text;
        return candidate is { Length: 1 } ? candidate[0] : base.ConvertFromString(text, type);
    }
}
