namespace Services.Sdk;

/// <summary>How a simulated ad unit behaves: its loads succeed after a latency or fail with a message, and what a show earns.</summary>
public sealed class UnitScript
{
    /// <summary>Real-time milliseconds a load takes.</summary>
    public int LoadMilliseconds { get; set; } = 300;

    /// <summary>Loads fail with this message; none for success.</summary>
    public string? LoadFailure { get; set; }

    /// <summary>Shows fail with this message; none for success.</summary>
    public string? DisplayFailure { get; set; }

    /// <summary>Revenue of one impression, in currency units.</summary>
    public double Revenue { get; set; } = 0.0012;

    /// <summary>The network that serves the unit's ads.</summary>
    public string NetworkName { get; set; } = "SimulatedNetwork";

    /// <summary>That network's placement id.</summary>
    public string NetworkPlacement { get; set; } = "simulated-placement";
}
