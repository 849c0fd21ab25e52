/*
 * Record and reader types for the load tests, each reader standing for a case: ordinary tables, a
 * table taken from the resources, one of server scope, and one without the attribute.
 */
using Orvane.Tabulon.BlueprintControlFlow;
using Orvane.Tabulon.BlueprintReader;

namespace Orvane.Tests.Tabulon.BlueprintControlFlow;

public sealed class FruitRecord
{
    public string Id = "";
    public int Price;
}

[BlueprintReader("Fruit")]
public sealed class FruitBlueprint : GenericBlueprintReaderByRow<string, FruitRecord>;

public sealed class ToolRecord
{
    public string Id = "";
    public int Uses;
}

[BlueprintReader("Tool")]
public sealed class ToolBlueprint : GenericBlueprintReaderByRow<string, ToolRecord>;

public sealed class HintRecord
{
    public string Id = "";
    public string Text = "";
}

/// <summary>
/// The archive in the remote tests also holds a Hint table; with this flag the resource text is the
/// one that must be read.
/// </summary>
[BlueprintReader("Hint", isLoadFromResource: true)]
public sealed class HintBlueprint : GenericBlueprintReaderByRow<string, HintRecord>;

[BlueprintReader("Vault", blueprintScope: BlueprintScope.Server)]
public sealed class VaultBlueprint : GenericBlueprintReaderByRow<string, HintRecord>;

public sealed class UnmarkedBlueprint : GenericBlueprintReaderByRow<string, HintRecord>;
