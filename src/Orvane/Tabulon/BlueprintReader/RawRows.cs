namespace Orvane.Tabulon.BlueprintReader;

/// <summary>Writes a collection of records as rows of texts.</summary>
internal static class RawRows
{
    /// <summary>Each record's rows in order, under one header row when <paramref name="withHeader"/> is set.</summary>
    public static List<string[]> Of<TRecord>(BlueprintRecordReader reader, IEnumerable<TRecord> records, bool withHeader)
    {
        var rows = new List<string[]>();
        if (withHeader) rows.Add(reader.ToRawData(null, withHeader: true)[0]);
        foreach (var record in records) rows.AddRange(reader.ToRawData(record, withHeader: false));
        return rows;
    }
}
