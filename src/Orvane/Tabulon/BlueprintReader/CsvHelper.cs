using System.Collections.Concurrent;
using System.Globalization;
using nietras.SeparatedValues;
using Orvane.Tabulon.BlueprintReader.Converter;
using Debug = Engine.Diagnostics.Debug;

namespace Orvane.Tabulon.BlueprintReader;

/// <summary>The shared converter cache and member lists, and cell access for table readers and custom converters.</summary>
public static class CsvHelper
{
    /// <summary>Data rows read before the records of the whole text are judged from them.</summary>
    private const int RowsToJudgeSize = 64;

    /// <summary>The one converter cache every table read shares.</summary>
    public static readonly TypeConverterCache TypeConverterCache = new();

    /// <summary>Each record class's members, listed once.</summary>
    public static readonly ConcurrentDictionary<Type, IReadOnlyList<MemberInfo>> MemberInfosCache = new();

    /// <summary>
    /// Comma-separated cells with RFC 4180 quotes, left quoted so that the readers can check them; the readers take the
    /// first row as the header and make the cells' strings themselves.
    /// </summary>
    internal static readonly SepReaderOptions CsvDataReaderOptions = Sep.New(',').Reader(options => options with
    {
        HasHeader = false,
        Unescape = false,
        DisableColCountCheck = true,
        CultureInfo = CultureInfo.InvariantCulture,
    });

    /// <summary>Registers <paramref name="typeConverter"/> for <paramref name="type"/> on the shared cache.</summary>
    public static void RegisterTypeConverter(Type type, ITypeConverter typeConverter) =>
        TypeConverterCache.AddConverter(type, typeConverter);

    /// <summary>The shared cache's converter for <paramref name="type"/>.</summary>
    public static ITypeConverter GetTypeConverter(Type type) => TypeConverterCache.GetConverter(type);

    /// <summary>The text of column <paramref name="columnName"/>; null, with an error line in the engine log, when it cannot be looked up.</summary>
    public static string? GetField(CsvRow row, string columnName)
    {
        var column = row.Header.IndexOf(columnName);
        if (column >= 0) return row[column];
        Debug.LogError("GetField - " + columnName + ":" + CsvHeader.Describe(columnName, column));
        return null;
    }

    /// <summary>Cell <paramref name="index"/> converted to <paramref name="type"/>.</summary>
    public static object? GetField(CsvRow row, Type type, int index) =>
        GetTypeConverter(type).ConvertFromString(row[index], type);

    /// <summary>Column <paramref name="columnName"/> converted to <typeparamref name="T"/>.</summary>
    public static T? GetField<T>(CsvRow row, string columnName) =>
        As<T>(GetTypeConverter(typeof(T)).ConvertFromString(GetField(row, columnName), typeof(T)));

    /// <summary>Cell <paramref name="index"/> converted to <typeparamref name="T"/>.</summary>
    public static T? GetField<T>(CsvRow row, int index) => As<T>(GetField(row, typeof(T), index));

    /// <summary>The public writable fields, then the public writable properties, of <paramref name="type"/>.</summary>
    public static IReadOnlyList<MemberInfo> GetAllFieldAndProperties(Type type) =>
        MemberInfosCache.GetOrAdd(type, MemberInfo.ListOf);

    /// <summary>
    /// Reads <paramref name="rawCsv"/>, the text of table <paramref name="table"/>, takes its first row as the header and
    /// hands each later row to <paramref name="onRow"/>; blank lines are skipped. A row whose cell count differs from the
    /// header's, or a cell that breaks the quoting rules, fails the read with its line. A large text is read without
    /// collections when it can be. Once the first rows show how many records a text of this length holds,
    /// <paramref name="records"/>, the collection they go to, makes room for them all.
    /// </summary>
    internal static void ReadRows<TState>(string rawCsv, Type table, TState state, CsvRowAction<TState> onRow, ISizedCollection? records = null)
    {
        using var region = NoCollectionRegion.Enter(rawCsv.Length);
        using var reader = CsvDataReaderOptions.FromText(rawCsv);
        CsvHeader? header = null;
        CellStrings? strings = null;
        var nextLine = 1;
        var dataRows = 0;
        long charsRead = 0;
        foreach (var row in reader)
        {
            var line = nextLine;
            var text = row.Span;
            var quoted = text.Contains('"');
            nextLine += 1 + (quoted ? text.Count('\n') : 0);
            if (dataRows < RowsToJudgeSize) charsRead += text.Length + 1;
            if (row.ColCount == 1 && text.IsWhiteSpace()) continue;
            if (header is null)
            {
                header = new CsvHeader(row, table, line);
                strings = new CellStrings(header.Count);
                continue;
            }
            if (quoted) CheckQuotes(row, table, line);
            if (row.ColCount != header.Count)
                throw BlueprintErrors.AtLine(table, line, $"the row has {row.ColCount} cells, the header has {header.Count}");
            onRow(state, new CsvRow(row, header, strings!, quoted));
            if (++dataRows == RowsToJudgeSize && records is not null) ReserveForAll(records, charsRead, rawCsv.Length);
        }
    }

    /// <summary>
    /// Makes room for the records of the whole text, judged from those read from its first <paramref name="charsRead"/>
    /// characters, with an eighth to spare: later rows tend to be longer (their numbers have more digits).
    /// </summary>
    private static void ReserveForAll(ISizedCollection records, long charsRead, int textLength)
    {
        var expected = (long)records.Count * (textLength + textLength / 8L) / charsRead;
        if (expected > records.Count) records.Reserve((int)Math.Min(expected, Array.MaxLength));
    }

    private static void CheckQuotes(SepReader.Row row, Type table, int line)
    {
        for (var column = 0; column < row.ColCount; column++)
            if (CsvCell.Problem(row[column].Span) is { } problem)
                throw BlueprintErrors.AtCell(table, line, column, problem);
    }

    private static T? As<T>(object? value) => value is null ? default : (T)value;
}
