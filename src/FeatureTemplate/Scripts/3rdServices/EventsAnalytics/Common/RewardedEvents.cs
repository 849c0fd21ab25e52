/*
 * Data carriers for the rewarded ad life cycle, from eligibility to completion, skip or failure,
 * each with a placement that starts empty; only the displayed record adds a level.
 */
using Services.Core.AnalyticServices;

namespace FeatureTemplate.Scripts._3rdServices.EventsAnalytics.Common;

// Rewarded ad happenings, by placement (the field keeps the spelling the trackers send).

public sealed class RewardedAdEligibleEvent : IEvent
{
    public string placememt = "";
}

public sealed class RewardedAdOfferEvent : IEvent
{
    public string placememt = "";
}

public sealed class RewardedAdCalledEvent : IEvent
{
    public string placememt = "";
}

public sealed class RewardedAdCompleted : IEvent
{
    public string placememt = "";
}

public sealed class RewardedSkippedEvent : IEvent
{
    public string placememt = "";
}

public sealed class RewardedAdLoadClicked : IEvent
{
    public string placememt = "";
}

public sealed class RewardedAdDisplayedEvent : IEvent
{
    public string placememt = "";
    public int level;
}

public sealed class RewardedAdLoadedEvent : IEvent
{
    public string placememt = "";
    public long loadingMilis;
}

/// <summary>
/// Holds the loading duration but no message, so the reason for a failed load cannot be read from
/// this record.
/// </summary>
public sealed class RewardedAdLoadFailedEvent : IEvent
{
    public string placememt = "";
    public long loadingMilis;
}

/// <summary>
/// The only rewarded record with a message; it has no duration.
/// </summary>
public sealed class RewardAdFailed : IEvent
{
    public string placememt = "";
    public string message = "";
}
