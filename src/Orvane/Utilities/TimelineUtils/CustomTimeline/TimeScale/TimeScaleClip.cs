namespace Orvane.Utilities.TimelineUtils.CustomTimeline.TimeScale;

/// <summary>A clip of a time-scale track.</summary>
public sealed class TimeScaleClip : TemplateClip<TimeScaleBehaviour>;
