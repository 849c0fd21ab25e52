namespace Orvane.Tabulon.BlueprintReader;

/// <summary>A record reader typed by its record class.</summary>
public sealed class BlueprintRecordReader<TRecord>(Type blueprintType) : BlueprintRecordReader(blueprintType, typeof(TRecord))
{
    /// <summary>Whether the row starts a record, and that record.</summary>
    public (bool Started, TRecord? Record) GetRecord(CsvRow row) =>
        ReadRecord(row) is { } record ? (true, (TRecord)record) : (false, default);
}
