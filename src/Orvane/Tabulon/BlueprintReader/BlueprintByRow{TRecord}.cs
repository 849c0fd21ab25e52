namespace Orvane.Tabulon.BlueprintReader;

/// <summary>Records in row order; each row that starts a record appends it.</summary>
public class BlueprintByRow<TRecord> : List<TRecord>, IBlueprintCollection, ISizedCollection
{
    private BlueprintRecordReader<TRecord>? recordReader;

    /// <summary>
    /// The reader of this collection's records, made at first use: collections made one per record are mostly filled
    /// by generated readers, which do not need it.
    /// </summary>
    protected BlueprintRecordReader<TRecord> RecordReader => recordReader ??= BlueprintRecordReader<TRecord>.For(GetType());

    public void Add(CsvRow row)
    {
        var (started, record) = RecordReader.GetRecord(row);
        if (started) Add(record!);
    }

    public List<string[]> ToRawData(bool withHeader) => RawRows.Of(RecordReader, this, withHeader);

    public void CleanUp()
    {
        Clear();
        recordReader?.Reset();
    }

    void ISizedCollection.Reserve(int count) => EnsureCapacity(count);
}
