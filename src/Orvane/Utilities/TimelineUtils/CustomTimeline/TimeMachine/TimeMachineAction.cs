namespace Orvane.Utilities.TimelineUtils.CustomTimeline.TimeMachine;

/// <summary>What a time-machine clip does when the playhead is inside it.</summary>
public enum TimeMachineAction
{
    /// <summary>Labels its start time as a marker to jump to.</summary>
    Marker = 0,

    /// <summary>Jumps to a time.</summary>
    JumpToTime = 1,

    /// <summary>Jumps to the start of the first marker clip with a label.</summary>
    JumpToMarker = 2,

    /// <summary>Pauses the timeline, once per graph.</summary>
    Pause = 3,
}
