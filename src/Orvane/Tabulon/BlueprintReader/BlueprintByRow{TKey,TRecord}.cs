using Orvane.Tabulon.BlueprintReader.Converter;

namespace Orvane.Tabulon.BlueprintReader;

/// <summary>Records by the key column's cell converted to <typeparamref name="TKey"/>; a key met twice is an error.</summary>
public class BlueprintByRow<TKey, TRecord> : Dictionary<TKey, TRecord>, IBlueprintCollection, ISizedCollection
    where TKey : notnull
{
    private BlueprintRecordReader<TRecord>? recordReader;

    /// <summary>
    /// The reader of this collection's records, made at first use: collections made one per record are mostly filled
    /// by generated readers, which do not need it.
    /// </summary>
    protected BlueprintRecordReader<TRecord> RecordReader => recordReader ??= BlueprintRecordReader<TRecord>.For(GetType());

    public void Add(CsvRow row)
    {
        var record = RecordReader.ReadRecord(row, out var keyColumn, out var keyWriter);
        if (record is null) return;
        var key = KeyOf(record, row, keyColumn, keyWriter);
        if (!TryAdd(key, (TRecord)record)) throw LayoutReading.KeyTaken(this, key);
    }

    public List<string[]> ToRawData(bool withHeader) => RawRows.Of(RecordReader, Values, withHeader);

    public void CleanUp()
    {
        Clear();
        recordReader?.Reset();
    }

    void ISizedCollection.Reserve(int count) => EnsureCapacity(count);

    /// <summary>The key of the record just read: the value its key member was given when that member holds it, else the key cell read.</summary>
    private TKey KeyOf(object record, CsvRow row, int keyColumn, CellWriter? keyWriter)
    {
        if (keyWriter is MemberAccess<TKey>.SpanCellWriter member && CachedConverter<TKey>.Typed is { } typed && member.TryReadBack(record, typed, out var key))
            return key;
        var table = GetType();
        var keyName = RecordReader.RequireKey;
        return keyColumn >= 0
            ? CellReader<TKey>.ReadKey(row.SpanOf(keyColumn), table, keyName)
            : CellReader<TKey>.ReadKey(RecordReader.ReadKey(row), table, keyName);
    }
}
