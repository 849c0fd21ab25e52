namespace Orvane.Tabulon.Signals;

/// <summary>Progress of reading the tables; fired from the reading worker threads under a lock on this object.</summary>
public sealed class ReadBlueprintProgressSignal : IProgressPercent
{
    /// <summary>Number of table classes found.</summary>
    public int MaxBlueprint { get; set; }

    /// <summary>Tables read so far.</summary>
    public int CurrentProgress { get; set; }

    /// <summary><see cref="CurrentProgress"/> over <see cref="MaxBlueprint"/>; 1 when there are no tables to read.</summary>
    public float Percent => MaxBlueprint > 0 ? (float)CurrentProgress / MaxBlueprint : 1f;
}
