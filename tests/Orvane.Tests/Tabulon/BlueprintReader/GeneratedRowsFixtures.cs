using Orvane.Tabulon.BlueprintReader;

namespace Orvane.Tests.Tabulon.BlueprintReader;

/// <summary>A step table of its own class, keyed by its own column.</summary>
[CsvHeaderKey("Order")]
public sealed class OrderedSteps : BlueprintByRow<int, StepRecord>;

public sealed class ShiftRecord
{
    public int Id;
    public BlueprintByRow<int, StepRecord> Steps = new OrderedSteps();
}

/// <summary>A table whose record starts with a collection of a class other than the one it declares.</summary>
public sealed class ShiftBlueprint : GenericBlueprintReaderByRow<int, ShiftRecord>;

public sealed class SealedRecord
{
    public int Id { get; init; }
}

/// <summary>A record with an init-only key, which only the run-time reader can write.</summary>
public sealed class SealedBlueprint : GenericBlueprintReaderByRow<int, SealedRecord>;

public sealed class CrateRecord
{
    public string Label = "";
    public BlueprintByRow<int, StepRecord> Steps = new();
}

public sealed class ShipmentRecord
{
    public int Id;

    [NestedBlueprint]
    public CrateRecord? Crate;
}

/// <summary>A nested record that gathers continuation rows of its own.</summary>
public sealed class ShipmentBlueprint : GenericBlueprintReaderByRow<int, ShipmentRecord>;

public sealed class DeskRecord
{
    public int Id;
    public OrderedSteps Steps = new();
}

/// <summary>A record whose collection member is declared as a table class of its own.</summary>
public sealed class DeskBlueprint : GenericBlueprintReaderByRow<int, DeskRecord>;
