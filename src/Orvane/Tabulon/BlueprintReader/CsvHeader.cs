using nietras.SeparatedValues;

namespace Orvane.Tabulon.BlueprintReader;

/// <summary>The column names of a table's first line, looked up exactly; a name that occurs twice cannot be looked up.</summary>
internal sealed class CsvHeader
{
    /// <summary>Look-up result of a name the header lacks.</summary>
    public const int Missing = -1;

    /// <summary>Look-up result of a name the header holds more than once.</summary>
    public const int Repeated = -2;

    private const char ByteOrderMark = '\uFEFF';

    private readonly Dictionary<string, int> indexByName = new(StringComparer.Ordinal);

    /// <summary>The names of the header row's cells; a byte-order mark before the first is not part of it.</summary>
    public CsvHeader(SepReader.Row row, Type table, int line)
    {
        Count = row.ColCount;
        for (var column = 0; column < row.ColCount; column++)
        {
            var raw = row[column].Span;
            if (column == 0) raw = raw.TrimStart(ByteOrderMark);
            if (CsvCell.Problem(raw) is { } problem) throw BlueprintErrors.AtCell(table, line, column, problem);
            var name = CsvCell.Text(raw).ToString();
            if (!indexByName.TryAdd(name, column)) indexByName[name] = Repeated;
        }
    }

    /// <summary>Number of columns.</summary>
    public int Count { get; }

    /// <summary>The column of <paramref name="name"/>, or <see cref="Missing"/> or <see cref="Repeated"/>.</summary>
    public int IndexOf(string name) => indexByName.GetValueOrDefault(name, Missing);

    /// <summary>Why <paramref name="name"/> has no column, for a failed <see cref="IndexOf"/>.</summary>
    public static string Describe(string name, int lookup) => lookup == Repeated
        ? $"Column '{name}' occurs more than once in the header"
        : $"Column '{name}' does not exist in the header";
}
