namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>Enumeration cells: a member name in its exact letter case, a number, or names joined by commas; else JSON.</summary>
public sealed class EnumConverter : DefaultTypeConverter
{
    public override object? ConvertFromString(string? text, Type type) =>
        Enum.TryParse(type, text, ignoreCase: false, out var value) ? value : base.ConvertFromString(text, type);

    public override string ConvertToString(object? value, Type type) => value?.ToString() ?? "";
}
