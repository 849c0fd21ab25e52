namespace Orvane.Utilities.ApplicationServices;

/// <summary>The application came back from the background; one instance is reused for every publication.</summary>
public sealed class UpdateTimeAfterFocusSignal
{
    /// <summary>Seconds, with fractions, spent in the background from the last pause to this resume.</summary>
    public double MinimizeTime { get; set; }
}
