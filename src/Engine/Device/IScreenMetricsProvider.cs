namespace Engine.Device;

/// <summary>Source of the current screen metrics; the window host implements it.</summary>
public interface IScreenMetricsProvider
{
    /// <summary>The metrics as they are now.</summary>
    ScreenMetrics Metrics { get; }
}
