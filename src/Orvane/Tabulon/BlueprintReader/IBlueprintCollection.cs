namespace Orvane.Tabulon.BlueprintReader;

/// <summary>A collection of records filled row by row; a record member of this kind takes the sub-records of continuation rows.</summary>
public interface IBlueprintCollection
{
    /// <summary>Adds the record the row starts, if it starts one.</summary>
    void Add(CsvRow row);

    /// <summary>The records as rows of cell texts, with the header row first when <paramref name="withHeader"/> is set.</summary>
    List<string[]> ToRawData(bool withHeader);

    /// <summary>Empties the collection and forgets the record being read.</summary>
    void CleanUp();
}
