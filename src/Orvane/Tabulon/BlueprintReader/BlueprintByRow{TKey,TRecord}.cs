using System.Globalization;

namespace Orvane.Tabulon.BlueprintReader;

/// <summary>Records by the key column's cell converted to <typeparamref name="TKey"/>; a key met twice is an error.</summary>
public class BlueprintByRow<TKey, TRecord> : Dictionary<TKey, TRecord>, IBlueprintCollection
    where TKey : notnull
{
    /// <summary>The reader of this collection's records.</summary>
    protected readonly BlueprintRecordReader<TRecord> blueprintRecordReader;

    public BlueprintByRow()
    {
        blueprintRecordReader = new BlueprintRecordReader<TRecord>(GetType());
    }

    public void Add(CsvRow row)
    {
        var record = blueprintRecordReader.ReadRecord(row, out var keyText);
        if (record is null) return;
        var key = ConvertKey(keyText ?? blueprintRecordReader.ReadKey(row));
        if (!TryAdd(key, (TRecord)record))
            throw new InvalidDataException(string.Create(CultureInfo.InvariantCulture, $"Blueprint {TypeNames.Simple(GetType())} already contains Id {key}"));
    }

    public List<string[]> ToRawData(bool withHeader) => RawRows.Of(blueprintRecordReader, Values, withHeader);

    public void CleanUp()
    {
        Clear();
        blueprintRecordReader.Reset();
    }

    private TKey ConvertKey(string? keyText)
    {
        object? key;
        try
        {
            key = CsvHelper.TypeConverterCache.GetConverter(typeof(TKey)).ConvertFromString(keyText, typeof(TKey));
        }
        catch (Exception e)
        {
            throw new InvalidDataException(blueprintRecordReader.Describe(blueprintRecordReader.RequireKey, e.Message), e);
        }
        return key is TKey typed
            ? typed
            : throw new InvalidDataException(blueprintRecordReader.Describe(blueprintRecordReader.RequireKey, $"Key '{keyText}' reads as no {typeof(TKey).Name}"));
    }
}
