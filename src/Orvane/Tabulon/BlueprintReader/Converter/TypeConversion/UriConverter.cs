namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>Address cells: an absolute address, else JSON.</summary>
public sealed class UriConverter : DefaultTypeConverter
{
    public override object? ConvertFromString(string? text, Type type) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) ? address : base.ConvertFromString(text, type);
}
