namespace FeatureTemplate.Scripts.Screen;

/// <summary>
/// How long the loading screen's scene change waited for its bar to finish once the next scene had loaded, by the
/// engine's real-time clock; nothing until a scene change has waited.
/// </summary>
public sealed class LoadingBarWait
{
    /// <summary>The time the scene change waited for the bar.</summary>
    public TimeSpan Blocked { get; private set; }

    internal void Record(double fromSeconds, double toSeconds) => Blocked = TimeSpan.FromSeconds(toSeconds - fromSeconds);
}
