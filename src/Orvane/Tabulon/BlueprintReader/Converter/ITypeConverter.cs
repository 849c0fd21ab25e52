namespace Orvane.Tabulon.BlueprintReader.Converter;

/// <summary>Turns a table cell into a value of a type and back; shared by concurrent reads, so it keeps no per-read state.</summary>
public interface ITypeConverter
{
    /// <summary>The value of <paramref name="type"/> that <paramref name="text"/> holds, or null for none.</summary>
    object? ConvertFromString(string? text, Type type);

    /// <summary>The cell text of <paramref name="value"/>, a value of <paramref name="type"/>.</summary>
    string ConvertToString(object? value, Type type);
}
