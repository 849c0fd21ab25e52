namespace Orvane.Tabulon.BlueprintControlFlow;

/// <summary>Names a table class's CSV file and says where it is read from and who uses it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class BlueprintReaderAttribute(string dataPath, bool isLoadFromResource = false, BlueprintScope blueprintScope = BlueprintScope.Client)
    : Attribute
{
    /// <summary>The table's file name without extension.</summary>
    public string DataPath { get; } = dataPath;

    /// <summary>Always read this table from the resources folder, even when a downloaded set exists.</summary>
    public bool IsLoadFromResource { get; } = isLoadFromResource;

    /// <summary>Who uses the table.</summary>
    public BlueprintScope BlueprintScope { get; } = blueprintScope;
}
