using nietras.SeparatedValues;

namespace Orvane.Tabulon.BlueprintReader;

/// <summary>The current data row of a table being read; valid only while the reader is on it.</summary>
public readonly ref struct CsvRow
{
    private readonly SepReader.Row row;
    private readonly CellStrings strings;
    private readonly bool quoted;

    /// <summary>
    /// The row under <paramref name="header"/>, its texts made by <paramref name="strings"/>; <paramref name="quoted"/>
    /// tells whether any of its cells holds a quote.
    /// </summary>
    internal CsvRow(SepReader.Row row, CsvHeader header, CellStrings strings, bool quoted)
    {
        this.row = row;
        this.strings = strings;
        this.quoted = quoted;
        Header = header;
    }

    /// <summary>Number of cells in this row.</summary>
    public int ColumnCount => row.ColCount;

    /// <summary>The text of cell <paramref name="column"/>, unquoted and untrimmed; empty past the row's end.</summary>
    public string this[int column]
    {
        get
        {
            if (column >= row.ColCount) return "";
            var raw = row[column].Span;
            return quoted && CsvCell.IsQuoted(raw) ? new string(CsvCell.Text(raw)) : strings.Of(column, raw);
        }
    }

    internal CsvHeader Header { get; }

    /// <summary>The characters of cell <paramref name="column"/>, unquoted; empty past the row's end.</summary>
    public ReadOnlySpan<char> SpanOf(int column)
    {
        if (column >= row.ColCount) return default;
        var raw = row[column].Span;
        return quoted ? CsvCell.Text(raw) : raw;
    }
}
