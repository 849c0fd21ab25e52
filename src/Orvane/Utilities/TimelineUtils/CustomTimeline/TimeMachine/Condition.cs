namespace Orvane.Utilities.TimelineUtils.CustomTimeline.TimeMachine;

/// <summary>When a time-machine clip acts.</summary>
public enum Condition
{
    /// <summary>Every time the playhead is inside the clip.</summary>
    Always = 0,

    /// <summary>Never; the clip is switched off.</summary>
    Never = 1,
}
