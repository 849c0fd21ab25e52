using System.Globalization;

namespace Orvane.Tabulon.BlueprintReader;

/// <summary>
/// Base of a data table with one record per row (or per group of continuation rows), keyed by its key column:
/// the record's <see cref="CsvHeaderKeyAttribute"/>, else the table's, else the record's first plain member.
/// </summary>
public abstract class GenericBlueprintReaderByRow<TKey, TRecord> : BlueprintByRow<TKey, TRecord>, IGenericBlueprintReader
    where TKey : notnull
{
    /// <summary>The record under <paramref name="id"/>; a missing key is an error naming the table and the key.</summary>
    public new TRecord this[TKey id] => GetDataById(id);

    /// <summary>
    /// The record under <paramref name="id"/>; a missing key is an error naming the table and the key. A table may change
    /// the look-up; the indexer follows it.
    /// </summary>
    public virtual TRecord GetDataById(TKey id) => TryGetValue(id, out var record)
        ? record
        : throw new InvalidDataException(string.Create(CultureInfo.InvariantCulture, $"Blueprint {GetType().Name} doesn't contain Id {id}"));

    /// <summary>Empties the table, then reads every data row of <paramref name="rawCsv"/>; the first error ends the read.</summary>
    public Task DeserializeFromCsv(string rawCsv)
    {
        try
        {
            CleanUp();
            if (TableRowReaders.For(this) is { } rows)
                CsvHelper.ReadRows(rawCsv, GetType(), rows, static (rows, row) => rows.Add(row), this);
            else
                CsvHelper.ReadRows(rawCsv, GetType(), this, static (table, row) => table.Add(row), this);
            return Task.CompletedTask;
        }
        catch (Exception e)
        {
            return Task.FromException(e);
        }
    }

    /// <summary>The table as rows of texts, header first, in the form reading accepts.</summary>
    public List<string[]> SerializeToRawData() => ToRawData(withHeader: true);
}
