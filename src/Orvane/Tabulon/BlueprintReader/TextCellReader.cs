using Orvane.Tabulon.BlueprintReader.Converter;
using Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

namespace Orvane.Tabulon.BlueprintReader;

/// <summary>
/// Reads cells into a string member as the table reader does: the cell's text, shared per column, under the built-in
/// text converter; else through the converter registered for strings. Made once per read by generated readers.
/// </summary>
public readonly struct TextCellReader
{
    private readonly ITypeConverter? registered;
    private readonly ITypeConverter<string>? typed;

    public TextCellReader()
    {
        var converter = CachedConverter<string>.Current;
        if (converter is StringConverter) return;
        registered = converter;
        typed = converter as ITypeConverter<string>;
    }

    /// <inheritdoc cref="CellReader{T}.ReadsSpans"/>
    public bool ReadsSpans => typed is not null;

    /// <summary>The text of cell <paramref name="column"/>; none reads as null under a registered converter.</summary>
    public string Read(in CsvRow row, int column) =>
        registered is null ? row[column]
        : typed is not null ? typed.ConvertFromString(row.SpanOf(column))
        : (string)registered.ConvertFromString(row[column], typeof(string))!;
}
