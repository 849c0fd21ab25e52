namespace Orvane.Tabulon.BlueprintReader;

/// <summary>Names the key column of a record class, or of every record of a table class.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = true)]
public sealed class CsvHeaderKeyAttribute(string headerKey) : Attribute
{
    /// <summary>The key column's header name.</summary>
    public string HeaderKey { get; } = headerKey;
}
