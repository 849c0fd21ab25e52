namespace Orvane.Tabulon.BlueprintReader;

/// <summary>Makes a whole record from a row; one instance serves concurrent reads, so it keeps no per-read state.</summary>
public interface ICustomTypeConverter
{
    /// <summary>The record the row holds, or null when the row starts none.</summary>
    object? ConvertFromCsv(CsvRow row);

    /// <summary>The text form of a record.</summary>
    string ConvertToString(object? value);
}
