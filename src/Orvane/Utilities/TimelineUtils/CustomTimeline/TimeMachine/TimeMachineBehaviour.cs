using Engine.Timeline;

namespace Orvane.Utilities.TimelineUtils.CustomTimeline.TimeMachine;

/// <summary>The settings of one time-machine clip in a built graph; the track's mixer carries out its action.</summary>
public sealed class TimeMachineBehaviour : ClipBehaviour
{
    /// <summary>What the clip does.</summary>
    public TimeMachineAction action;

    /// <summary>When it does it.</summary>
    public Condition condition;

    /// <summary>The marker label a <see cref="TimeMachineAction.JumpToMarker"/> clip jumps to.</summary>
    public string markerToJumpTo = "";

    /// <summary>The label of a <see cref="TimeMachineAction.Marker"/> clip.</summary>
    public string markerLabel = "";

    /// <summary>The time, in seconds, a <see cref="TimeMachineAction.JumpToTime"/> clip jumps to.</summary>
    public float timeToJumpTo;

    /// <summary>Set once a clip that acts only once has acted.</summary>
    public bool clipExecuted;

    /// <summary>Whether the clip's condition lets it act.</summary>
    public bool ConditionMet => condition == Condition.Always;
}
