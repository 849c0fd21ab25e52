namespace Orvane.Utilities.TimelineUtils.CustomTimeline;

/// <summary>How a counter or slider clip turns its time into progress.</summary>
public enum TimelineCurve : byte
{
    /// <summary>Progress runs evenly from 0 at the clip's start to 1 at its end.</summary>
    Linear = 0,

    /// <summary>Progress is the clip's authored curve value.</summary>
    Custom = 1,
}
