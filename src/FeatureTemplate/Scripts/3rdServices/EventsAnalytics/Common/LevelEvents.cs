/*
 * Data carriers for the course of a level: the start records the gold held, while every way of
 * ending records the time spent, and unset numbers read as zero.
 */
using Services.Core.AnalyticServices;

namespace FeatureTemplate.Scripts._3rdServices.EventsAnalytics.Common;

// Level happenings.

public sealed class LevelStartEvent : IEvent
{
    public int level;
    public int gold;
}

public sealed class LevelWinEvent : IEvent
{
    public int level;
    public int timeSpent;
}

public sealed class LevelLoseEvent : IEvent
{
    public int level;
    public int timeSpent;
}

public sealed class FirstWinEvent : IEvent
{
    public int level;
    public int timeSpent;
}

public sealed class LevelSkippedEvent : IEvent
{
    public int level;
    public int timeSpent;
}
