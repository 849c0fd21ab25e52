using System.Globalization;
using Engine.Timeline;

namespace Orvane.Utilities.TimelineUtils.CustomTimeline.TimeMachine;

/// <summary>A track of time-machine clips; building its mixer names each clip by its action and collects the marker labels.</summary>
public sealed class TimeMachineTrack : Track
{
    /// <summary>A mixer that knows where each marker label starts; also renames the clips.</summary>
    public override TrackMixer CreateMixer(TimelineGraph graph)
    {
        var mixer = new TimeMachineMixerBehaviour(graph.Playback);
        foreach (var clip in Clips)
        {
            if (clip.Asset is not TimeMachineClip machine) continue;
            clip.DisplayName = DisplayName(machine);
            if (machine.action == TimeMachineAction.Marker) mixer.markerClips.TryAdd(machine.markerLabel, clip.Start);
        }
        return mixer;
    }

    private static string DisplayName(TimeMachineClip clip) => clip.action switch
    {
        TimeMachineAction.Marker => "● " + clip.markerLabel,
        TimeMachineAction.JumpToTime => "↩ " + clip.timeToJumpTo.ToString(CultureInfo.CurrentCulture),
        TimeMachineAction.JumpToMarker => "↩︎  " + clip.markerToJumpTo,
        TimeMachineAction.Pause => "||",
        _ => clip.action.ToString(),
    };
}
