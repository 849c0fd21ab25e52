namespace Orvane.Tabulon.BlueprintReader;

/// <summary>A data table that fills itself from its CSV text.</summary>
public interface IGenericBlueprintReader
{
    /// <summary>Reads <paramref name="rawCsv"/> into the table; the task fails with the first error of the read.</summary>
    Task DeserializeFromCsv(string rawCsv);
}
