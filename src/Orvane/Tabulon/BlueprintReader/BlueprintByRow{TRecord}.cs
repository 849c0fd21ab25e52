namespace Orvane.Tabulon.BlueprintReader;

/// <summary>Records in row order; each row that starts a record appends it.</summary>
public class BlueprintByRow<TRecord> : List<TRecord>, IBlueprintCollection, ISizedCollection
{
    /// <summary>The reader of this collection's records.</summary>
    protected readonly BlueprintRecordReader<TRecord> blueprintRecordReader;

    public BlueprintByRow()
    {
        blueprintRecordReader = BlueprintRecordReader<TRecord>.For(GetType());
    }

    public void Add(CsvRow row)
    {
        var (started, record) = blueprintRecordReader.GetRecord(row);
        if (started) Add(record!);
    }

    public List<string[]> ToRawData(bool withHeader) => RawRows.Of(blueprintRecordReader, this, withHeader);

    public void CleanUp()
    {
        Clear();
        blueprintRecordReader.Reset();
    }

    void ISizedCollection.Reserve(int count) => EnsureCapacity(count);
}
