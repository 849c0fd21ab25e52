using Engine.Timeline;

namespace Orvane.UIModule.Utilities.GameQueueAction;

/// <summary>Plays a timeline when it starts and completes when the player stops.</summary>
public class PlayTimelineQueueAction : BaseQueueAction
{
    private readonly TimelinePlayer timeline;
    private readonly Action<TimelinePlayer> onStopped;

    /// <summary>An action that plays <paramref name="timeline"/>.</summary>
    public PlayTimelineQueueAction(TimelinePlayer timeline, string actionId, string location)
        : base(actionId, location)
    {
        ArgumentNullException.ThrowIfNull(timeline);
        this.timeline = timeline;
        onStopped = _ => Complete();
    }

    /// <summary>Completes with the player's next stop, then runs the action.</summary>
    public override void Execute()
    {
        timeline.stopped += onStopped;
        base.Execute();
    }

    /// <summary>Stops listening to the player.</summary>
    public override void Dispose()
    {
        base.Dispose();
        timeline.stopped -= onStopped;
    }

    /// <summary>Tells the start listeners, then plays the timeline.</summary>
    protected override void Action()
    {
        base.Action();
        timeline.Play();
    }
}
