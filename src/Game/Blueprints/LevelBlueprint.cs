using Orvane.Tabulon.BlueprintControlFlow;
using Orvane.Tabulon.BlueprintReader;

namespace Game.Blueprints;

/// <summary>The level table, read from "Level": levels by id, in file order.</summary>
[BlueprintReader(DataPath, false, BlueprintScope.Both)]
[CsvHeaderKey("Id")]
public sealed class LevelBlueprint : GenericBlueprintReaderByRow<string, LevelRecord>
{
    /// <summary>Data path of the table.</summary>
    public const string DataPath = "Level";
}
