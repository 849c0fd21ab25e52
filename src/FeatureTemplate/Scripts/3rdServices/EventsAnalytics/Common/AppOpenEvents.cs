/*
 * Plain data carriers for app-open ads: the six about showing start with an empty placement rather
 * than null, so a record nobody fills in still has a readable text, while the two about loading
 * carry no data.
 */
using Services.Core.AnalyticServices;

namespace FeatureTemplate.Scripts._3rdServices.EventsAnalytics.Common;

// App-open ad happenings.

public sealed class AppOpenCalledEvent : IEvent
{
    public string placement = "";
}

public sealed class AppOpenEligibleEvent : IEvent
{
    public string placement = "";
}

public sealed class AppOpenClosedEvent : IEvent
{
    public string placement = "";
}

public sealed class AppOpenFailedEvent : IEvent
{
    public string placement = "";
}

public sealed class AppOpenOpenedEvent : IEvent
{
    public string placement = "";
}

public sealed class AppOpenClickedEvent : IEvent
{
    public string placement = "";
}

public sealed class AppOpenLoadFailedEvent : IEvent;

public sealed class AppOpenLoadedEvent : IEvent;
