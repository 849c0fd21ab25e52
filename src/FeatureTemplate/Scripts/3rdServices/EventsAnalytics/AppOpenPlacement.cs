namespace FeatureTemplate.Scripts._3rdServices.EventsAnalytics;

/// <summary>The app-open placements; their names are the placement texts.</summary>
public enum AppOpenPlacement
{
    FirstOpen = 0,
    ResumeApp = 1,
}
