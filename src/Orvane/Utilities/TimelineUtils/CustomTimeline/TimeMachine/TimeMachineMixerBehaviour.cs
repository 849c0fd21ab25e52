using Engine.Timeline;

namespace Orvane.Utilities.TimelineUtils.CustomTimeline.TimeMachine;

/// <summary>Carries out the actions of the time-machine clips under the playhead.</summary>
public sealed class TimeMachineMixerBehaviour : TrackMixer
{
    /// <summary>A mixer that moves <paramref name="director"/>.</summary>
    public TimeMachineMixerBehaviour(TimelinePlayback director) => this.director = director;

    /// <summary>The start time, in seconds, of the first marker clip of each label on the track.</summary>
    public readonly Dictionary<string, double> markerClips = [];

    /// <summary>The playback that plays the graph.</summary>
    public readonly TimelinePlayback director;

    /// <summary>Jumps or pauses for each clip under the playhead whose condition lets it act.</summary>
    public override void ProcessFrame(in MixerFrame frame)
    {
        for (var i = 0; i < InputCount; i++)
        {
            if (GetInputWeight(i) <= 0) continue;
            var clip = GetInput<TimeMachineBehaviour>(i);
            if (clip.clipExecuted || !clip.ConditionMet) continue;
            switch (clip.action)
            {
                case TimeMachineAction.JumpToTime:
                    director.Time = clip.timeToJumpTo;
                    break;
                case TimeMachineAction.JumpToMarker:
                    director.Time = MarkerTime(clip.markerToJumpTo, frame.Track);
                    break;
                case TimeMachineAction.Pause:
                    clip.clipExecuted = true;
                    director.Pause();
                    break;
            }
        }
    }

    private double MarkerTime(string label, Track track) =>
        markerClips.TryGetValue(label, out var time)
            ? time
            : throw new KeyNotFoundException($"Time-machine track '{track.Name}' has no marker labelled '{label}' to jump to.");
}
