namespace Services.Core.AnalyticServices;

/// <summary>How one tracker filters and renames events: skipped classes, the names it alone sends, and renamed names.</summary>
public sealed class AnalyticsEventCustomizationConfig
{
    /// <summary>Event classes the tracker never sends.</summary>
    public HashSet<Type> IgnoreEvents { get; set; } = [];

    /// <summary>When not empty, only events whose final name is listed are sent.</summary>
    public HashSet<string> IncludeEvents { get; set; } = [];

    /// <summary>Raw class, field or property names mapped to the names the service receives.</summary>
    public Dictionary<string, string> CustomEventKeys { get; set; } = [];
}
