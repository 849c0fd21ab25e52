namespace Orvane.Tabulon.BlueprintReader;

/// <summary>Raised when a record member has no column in the table being read.</summary>
public sealed class FieldDontExistInBlueprint(string message) : Exception(message);
