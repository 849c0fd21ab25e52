namespace Orvane.Tabulon.BlueprintReader;

/// <summary>Handles one data row of a table being read.</summary>
internal delegate void CsvRowAction<in TState>(TState state, CsvRow row);
