using Engine.Timeline;

namespace Orvane.Utilities.TimelineUtils.CustomTimeline.TimeMachine;

/// <summary>A time-machine clip: a labelled marker, a jump to a time or a marker, or a pause mark.</summary>
public sealed class TimeMachineClip : TemplateClip<TimeMachineBehaviour>
{
    /// <summary>What the clip does.</summary>
    public TimeMachineAction action;

    /// <summary>When it does it.</summary>
    public Condition condition;

    /// <summary>The marker label to jump to.</summary>
    public string markerToJumpTo = "";

    /// <summary>This clip's label, when it is a marker.</summary>
    public string markerLabel = "";

    /// <summary>The time, in seconds, to jump to.</summary>
    public float timeToJumpTo;

    /// <summary>A copy of the template carrying this clip's own settings.</summary>
    public override ClipBehaviour CreateBehaviour(TimelineGraph graph)
    {
        var behaviour = (TimeMachineBehaviour)base.CreateBehaviour(graph);
        behaviour.action = action;
        behaviour.condition = condition;
        behaviour.markerToJumpTo = markerToJumpTo;
        behaviour.markerLabel = markerLabel;
        behaviour.timeToJumpTo = timeToJumpTo;
        return behaviour;
    }
}
