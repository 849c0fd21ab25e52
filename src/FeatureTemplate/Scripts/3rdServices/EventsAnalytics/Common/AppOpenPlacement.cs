namespace FeatureTemplate.Scripts._3rdServices.EventsAnalytics.Common;

/// <summary>Where an app-open ad is shown; the value names are the app-open placements.</summary>
public enum AppOpenPlacement
{
    FirstOpen = 0,
    ResumeApp = 1,
}
