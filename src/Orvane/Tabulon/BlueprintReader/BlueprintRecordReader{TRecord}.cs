namespace Orvane.Tabulon.BlueprintReader;

/// <summary>A record reader typed by its record class.</summary>
public sealed class BlueprintRecordReader<TRecord>(Type blueprintType) : BlueprintRecordReader(blueprintType, typeof(TRecord))
{
    private static BlueprintRecordReader<TRecord>? shared;

    /// <summary>Whether the row starts a record, and that record.</summary>
    public (bool Started, TRecord? Record) GetRecord(CsvRow row) =>
        ReadRecord(row) is { } record ? (true, (TRecord)record) : (false, default);

    /// <summary>
    /// A reader for the table class <paramref name="blueprintType"/>. Collections made by the thousand, one per record,
    /// share the last reader made when it keeps nothing between rows.
    /// </summary>
    internal static BlueprintRecordReader<TRecord> For(Type blueprintType)
    {
        var last = Volatile.Read(ref shared);
        if (last is not null && last.BlueprintType == blueprintType) return last;
        var reader = new BlueprintRecordReader<TRecord>(blueprintType);
        if (reader.IsStateless) Volatile.Write(ref shared, reader);
        return reader;
    }
}
