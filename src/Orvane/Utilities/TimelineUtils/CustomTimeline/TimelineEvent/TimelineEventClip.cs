using Engine.Core;
using Engine.Timeline;

namespace Orvane.Utilities.TimelineUtils.CustomTimeline.TimelineEvent;

/// <summary>A clip of an event track; each behaviour it makes targets the object bound to its track.</summary>
public sealed class TimelineEventClip : TemplateClip<TimelineEventBehaviour>
{
    /// <summary>The scene object bound to the clip's track when a graph was last built.</summary>
    public GameObject? TrackTargetObject;

    /// <summary>A copy of the template whose <see cref="TimelineEventBehaviour.TargetObject"/> is the track's bound object.</summary>
    public override ClipBehaviour CreateBehaviour(TimelineGraph graph)
    {
        // A graph makes the clip behaviours before the track's mixer, so the clip takes up its track's binding itself.
        if (HoldingTrack(graph.Playback.Timeline) is { } track && graph.Playback.GetBinding(track) is GameObject target && target)
            TrackTargetObject = target;
        var behaviour = (TimelineEventBehaviour)base.CreateBehaviour(graph);
        behaviour.TargetObject = TrackTargetObject;
        return behaviour;
    }

    private TimelineEventTrack? HoldingTrack(TimelineAsset? timeline)
    {
        if (timeline is null) return null;
        foreach (var track in timeline.GetOutputTracks())
        {
            if (track is not TimelineEventTrack eventTrack) continue;
            foreach (var clip in eventTrack.Clips)
            {
                if (clip.Asset == this) return eventTrack;
            }
        }
        return null;
    }
}
