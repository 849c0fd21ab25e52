namespace Orvane.Tabulon.Signals;

/// <summary>Progress of getting the table set: 1 at once in resource mode, the downloaded fraction while a set downloads.</summary>
public sealed class LoadBlueprintDataProgressSignal : IProgressPercent
{
    /// <inheritdoc />
    public float Percent { get; set; }
}
