namespace Orvane.Tabulon.BlueprintReader;

/// <summary>
/// Reads records of one class from rows, and writes them back as rows. A row with an empty key cell is a
/// continuation row: it starts no record and gives its sub-records to the collections of the record started last.
/// One reader serves one table (or one nested member) and is used by one thread at a time.
/// </summary>
public class BlueprintRecordReader
{
    private readonly RecordLayout layout;
    private readonly BlueprintRecordReader[] nestedReaders;
    private IBlueprintCollection[]? openCollections;
    private int[]? collectionSizes;

    /// <summary>A reader of <paramref name="recordType"/> records for the table class <paramref name="blueprintType"/>.</summary>
    public BlueprintRecordReader(Type blueprintType, Type recordType)
        : this(RecordLayout.For(blueprintType, recordType))
    {
    }

    private BlueprintRecordReader(RecordLayout layout)
    {
        this.layout = layout;
        nestedReaders = layout.Nested.Length == 0 ? [] : Array.ConvertAll(layout.Nested, nested => new BlueprintRecordReader(nested.Layout));
    }

    /// <summary>The table class the records belong to (for a nested reader, the member's type).</summary>
    public Type BlueprintType => layout.BlueprintType;

    /// <summary>The record class.</summary>
    public Type RecordType => layout.RecordType;

    /// <summary>Name of the key column.</summary>
    public string RequireKey => layout.RequireKey;

    /// <summary>The members read from the row's columns, in order.</summary>
    public IReadOnlyList<MemberInfo> FieldAndProperties => layout.Plain;

    /// <summary>The members that collect sub-records over continuation rows.</summary>
    public IReadOnlyList<MemberInfo> BlueprintCollectionMemberInfos => layout.Collections;

    /// <summary>Whether the reader keeps nothing between rows: no collection, its own or a nested record's, waits for continuation rows.</summary>
    internal bool IsStateless => layout.Collections.Length == 0 && Array.TrueForAll(nestedReaders, nested => nested.IsStateless);

    /// <summary>The members read as nested records from the same row.</summary>
    public IReadOnlyList<MemberInfo> NestedMemberInfos => Array.ConvertAll(layout.Nested, nested => nested.Member);

    /// <summary>The record the row starts, or null for a continuation row.</summary>
    public object? ReadRecord(CsvRow row) => ReadRecord(row, out _, out _);

    /// <summary>
    /// The record the row starts, or null for a continuation row; with the key cell's column (negative when it cannot be
    /// looked up) and the writer that filled a member from it, if one did.
    /// </summary>
    internal object? ReadRecord(CsvRow row, out int keyColumn, out CellWriter? keyWriter)
    {
        var binding = layout.Bind(row.Header);
        keyColumn = binding.KeyColumn;
        keyWriter = null;
        if (layout.CustomConverter is { } custom) return custom.ConvertFromCsv(row);
        var startsRecord = binding.KeyColumn >= 0
            ? !row.SpanOf(binding.KeyColumn).IsEmpty
            : !string.IsNullOrEmpty(CsvHelper.GetField(row, layout.RequireKey));
        object? record = null;
        if (startsRecord)
        {
            record = layout.CreateRecord();
            ReadPlainMembers(record, row, binding);
            keyWriter = binding.KeyWriter;
            StartCollections(record);
            for (var i = 0; i < nestedReaders.Length; i++)
                layout.Nested[i].Member.SetValue(record, nestedReaders[i].ReadRecord(row));
        }
        if (openCollections is { } collections)
            foreach (var collection in collections)
                collection.Add(row);
        return record;
    }

    /// <summary>The text of the row's key cell; null, logged, when the key column cannot be looked up.</summary>
    public string? ReadKey(CsvRow row)
    {
        var column = layout.Bind(row.Header).KeyColumn;
        return column >= 0 ? row[column] : CsvHelper.GetField(row, layout.RequireKey);
    }

    /// <summary>Forgets the record read last, so continuation rows no longer reach its collections.</summary>
    public void Reset()
    {
        openCollections = null;
        foreach (var nested in nestedReaders) nested.Reset();
    }

    /// <summary>
    /// The record as rows of texts: its own cells and its nested records' on the first row, the sub-records of
    /// each collection from that row down; the header row first when <paramref name="withHeader"/> is set.
    /// </summary>
    public List<string[]> ToRawData(object? record, bool withHeader)
    {
        var width = layout.Header.Length;
        var rows = new List<string[]>();
        if (withHeader) rows.Add([.. layout.Header]);
        var first = rows.Count;
        rows.Add(EmptyRow(width));
        if (record is null) return rows;
        var cells = rows[first];
        for (var i = 0; i < layout.Plain.Length; i++)
        {
            var member = layout.Plain[i];
            cells[i] = CsvHelper.GetTypeConverter(member.MemberType).ConvertToString(member.GetValue(record), member.MemberType);
        }
        for (var i = 0; i < nestedReaders.Length; i++)
        {
            var value = layout.Nested[i].Member.GetValue(record);
            Paste(rows, first, layout.NestedOffsets[i], nestedReaders[i].ToRawData(value, withHeader: false), width);
        }
        for (var i = 0; i < layout.Collections.Length; i++)
        {
            if (layout.Collections[i].GetValue(record) is IBlueprintCollection collection)
                Paste(rows, first, layout.CollectionOffsets[i], collection.ToRawData(withHeader: false), width);
        }
        return rows;
    }

    /// <summary>The failure message for <paramref name="memberName"/> of this reader's table.</summary>
    internal string Describe(string memberName, string error) => BlueprintErrors.Describe(layout.BlueprintType, memberName, error);

    /// <summary>Writes the plain members in order; the first member without its column or with an unreadable cell fails the read.</summary>
    private void ReadPlainMembers(object record, CsvRow row, RecordLayout.ColumnBinding binding)
    {
        var columns = binding.MemberColumns;
        var writers = binding.Writers;
        var i = 0;
        try
        {
            for (; i < binding.BoundMembers; i++) writers[i].Write(record, row, columns[i]);
        }
        catch (Exception e)
        {
            throw LayoutReading.CellFailure(layout.BlueprintType, layout.Plain[i].MemberName, e);
        }
        if (i == writers.Length) return;
        var name = layout.Plain[i].MemberName;
        var error = Describe(name, CsvHeader.Describe(name, columns[i]));
        throw columns[i] == CsvHeader.Missing ? new FieldDontExistInBlueprint(error) : new InvalidDataException(error);
    }

    /// <summary>
    /// Empties or makes the record's collections and takes them as the ones continuation rows reach; each gets room for
    /// as many sub-records as the previous record's collection ended with, so that like records grow no table twice.
    /// </summary>
    private void StartCollections(object record)
    {
        if (layout.Collections.Length == 0) return;
        var sizes = collectionSizes ??= new int[layout.Collections.Length];
        var collections = openCollections ??= new IBlueprintCollection[layout.Collections.Length];
        for (var i = 0; i < collections.Length; i++)
            if (collections[i] is ISizedCollection previous) sizes[i] = previous.Count;
        for (var i = 0; i < collections.Length; i++)
        {
            var member = layout.Collections[i];
            if (member.GetValue(record) is IBlueprintCollection made)
            {
                made.CleanUp();
            }
            else
            {
                made = (IBlueprintCollection)Activator.CreateInstance(member.MemberType)!;
                member.SetValue(record, made);
            }
            if (made is ISizedCollection sized) sized.Reserve(sizes[i]);
            collections[i] = made;
        }
    }

    private static string[] EmptyRow(int width)
    {
        var row = new string[width];
        Array.Fill(row, "");
        return row;
    }

    private static void Paste(List<string[]> rows, int firstRow, int column, List<string[]> block, int width)
    {
        for (var i = 0; i < block.Count; i++)
        {
            if (firstRow + i == rows.Count) rows.Add(EmptyRow(width));
            block[i].CopyTo(rows[firstRow + i], column);
        }
    }
}
