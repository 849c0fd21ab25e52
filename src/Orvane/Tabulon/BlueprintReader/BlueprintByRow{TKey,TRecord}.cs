using System.Globalization;
using Orvane.Tabulon.BlueprintReader.Converter;

namespace Orvane.Tabulon.BlueprintReader;

/// <summary>Records by the key column's cell converted to <typeparamref name="TKey"/>; a key met twice is an error.</summary>
public class BlueprintByRow<TKey, TRecord> : Dictionary<TKey, TRecord>, IBlueprintCollection, ISizedCollection
    where TKey : notnull
{
    /// <summary>The reader of this collection's records.</summary>
    protected readonly BlueprintRecordReader<TRecord> blueprintRecordReader;

    public BlueprintByRow()
    {
        blueprintRecordReader = BlueprintRecordReader<TRecord>.For(GetType());
    }

    public void Add(CsvRow row)
    {
        var record = blueprintRecordReader.ReadRecord(row, out var keyColumn, out var keyWriter);
        if (record is null) return;
        var key = KeyOf(record, row, keyColumn, keyWriter);
        if (!TryAdd(key, (TRecord)record)) throw KeyTaken(key);
    }

    public List<string[]> ToRawData(bool withHeader) => RawRows.Of(blueprintRecordReader, Values, withHeader);

    public void CleanUp()
    {
        Clear();
        blueprintRecordReader.Reset();
    }

    void ISizedCollection.Reserve(int count) => EnsureCapacity(count);

    /// <summary>The key of the record just read: the value its key member was given when that member holds it, else the key cell read.</summary>
    private TKey KeyOf(object record, CsvRow row, int keyColumn, CellWriter? keyWriter)
    {
        if (keyWriter is MemberAccess<TKey>.SpanCellWriter member && CachedConverter<TKey>.Typed is { } typed && member.TryReadBack(record, typed, out var key))
            return key;
        return keyColumn >= 0 ? ConvertKey(row.SpanOf(keyColumn)) : ConvertKey(blueprintRecordReader.ReadKey(row));
    }

    private TKey ConvertKey(ReadOnlySpan<char> keyText)
    {
        try
        {
            if (CachedConverter<TKey>.Typed is { } typed) return typed.ConvertFromString(keyText);
        }
        catch (Exception e)
        {
            throw KeyFailure(e.Message, e);
        }
        return ConvertKey(keyText.ToString());
    }

    private TKey ConvertKey(string? keyText)
    {
        object? key;
        try
        {
            key = CachedConverter<TKey>.Current.ConvertFromString(keyText, typeof(TKey));
        }
        catch (Exception e)
        {
            throw KeyFailure(e.Message, e);
        }
        return key is TKey known ? known : throw KeyFailure($"Key '{keyText}' reads as no {typeof(TKey).Name}", null);
    }

    private InvalidDataException KeyTaken(TKey key) =>
        new(string.Create(CultureInfo.InvariantCulture, $"Blueprint {TypeNames.Simple(GetType())} already contains Id {key}"));

    private InvalidDataException KeyFailure(string error, Exception? cause) =>
        new(blueprintRecordReader.Describe(blueprintRecordReader.RequireKey, error), cause);
}
