using Orvane.Tabulon.BlueprintReader;

namespace Game.Blueprints;

/// <summary>One step of a level: its key and the title shown while it runs.</summary>
[CsvHeaderKey("StepId")]
public sealed class StepRecord
{
    /// <summary>The step's key within its level.</summary>
    public string StepId { get; set; } = "";

    /// <summary>The title shown while the step is active.</summary>
    public string StepName { get; set; } = "";
}
