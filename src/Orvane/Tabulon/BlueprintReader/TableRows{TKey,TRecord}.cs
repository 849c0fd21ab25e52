namespace Orvane.Tabulon.BlueprintReader;

/// <summary>
/// Reads the rows of one table by code generated for its record layout when the project is built. At the first row it
/// checks that the layout and the header are ones that code serves; when they are not, every row goes to the table's own
/// reader instead. One instance serves one read, whose rows share one header.
/// </summary>
public abstract class TableRows<TKey, TRecord>
    where TKey : notnull
{
    private BlueprintByRow<TKey, TRecord> table = null!;
    private bool? byLayout;

    /// <summary>Whether the rows read so far went through the generated code.</summary>
    internal bool ReadsByLayout => byLayout == true;

    /// <summary>This read's reader of rows into <paramref name="into"/>.</summary>
    internal TableRows<TKey, TRecord> Into(BlueprintByRow<TKey, TRecord> into)
    {
        table = into;
        return this;
    }

    /// <summary>Adds the record the row starts, and its sub-records, to the table.</summary>
    internal void Add(in CsvRow row)
    {
        byLayout ??= Bind(row);
        if (byLayout.Value) Read(table, row);
        else table.Add(row);
    }

    /// <summary>Looks up the columns and converters of this read; false when the generated code cannot serve it.</summary>
    protected abstract bool Bind(in CsvRow row);

    /// <summary>Reads one row as the table's own reader would.</summary>
    protected abstract void Read(BlueprintByRow<TKey, TRecord> table, in CsvRow row);
}
