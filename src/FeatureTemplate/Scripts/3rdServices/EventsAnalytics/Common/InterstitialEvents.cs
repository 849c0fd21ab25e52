/*
 * Data carriers for the interstitial life cycle, where every record names its placement and starts
 * it as an empty string; only the displayed one adds a level, and only the two load outcomes add a
 * duration.
 */
using Services.Core.AnalyticServices;

namespace FeatureTemplate.Scripts._3rdServices.EventsAnalytics.Common;

// Interstitial ad happenings, by placement (the field keeps the spelling the trackers send).

public sealed class InterstitialAdEligibleEvent : IEvent
{
    public string placememt = "";
}

public sealed class InterstitialAdClickedEvent : IEvent
{
    public string placememt = "";
}

public sealed class InterstitialAdDisplayedFailedEvent : IEvent
{
    public string placememt = "";
}

public sealed class InterstitialAdClosedEvent : IEvent
{
    public string placememt = "";
}

public sealed class InterstitialAdCalledEvent : IEvent
{
    public string placememt = "";
}

public sealed class InterstitialAdDisplayedEvent : IEvent
{
    public string placememt = "";
    public int level;
}

public sealed class InterstitialAdDownloadedEvent : IEvent
{
    public string placememt = "";
    public long loadingMilis;
}

/// <summary>
/// Unlike the downloaded record, this also carries a message, so a failure keeps both its reason
/// and its duration.
/// </summary>
public sealed class InterstitialAdLoadFailedEvent : IEvent
{
    public string placememt = "";
    public string message = "";
    public long loadingMilis;
}
