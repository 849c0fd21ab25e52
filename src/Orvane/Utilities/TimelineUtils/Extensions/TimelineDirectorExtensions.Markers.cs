using Engine.Diagnostics;
using Engine.Timeline;

namespace Orvane.Utilities.TimelineUtils.Extensions;

public static partial class TimelineDirectorExtensions
{
    /// <summary>Jumps to the marker clip <paramref name="markerClipName"/> on the unmuted tracks named <paramref name="markerTrackName"/>, then plays.</summary>
    public static void Play(this TimelinePlayer director, string markerTrackName, string markerClipName)
    {
        var tracks = UnmutedTracks(RequireTimeline(director, nameof(Play)), markerTrackName);
        if (tracks.Count == 0) Debug.LogError("No track name " + markerTrackName + " found !");
        else Seek(director, LastMatch(tracks, markerClipName).Start);
        director.Play();
    }

    /// <summary>Moves to the marker clip <paramref name="markerClipName"/> on the unmuted tracks named <paramref name="markerTrackName"/> and applies it, without playing.</summary>
    public static void JumpTo(this TimelinePlayer director, string markerTrackName, string markerClipName)
    {
        var tracks = UnmutedTracks(RequireTimeline(director, nameof(JumpTo)), markerTrackName);
        if (tracks.Count == 0)
        {
            Debug.LogError("No track name " + markerTrackName + " found !");
            return;
        }
        var (start, matches) = LastMatch(tracks, markerClipName);
        if (matches > 1) Debug.LogWarning(string.Format("There are multiple {0} tracks & clips to jump to ??", matches));
        else if (matches == 0) Debug.LogWarning("Clip " + markerClipName + " of track " + markerTrackName + " not found ???");
        Seek(director, start);
    }

    /// <summary>Moves to the clip <paramref name="markerClipName"/> on any unmuted track and applies it, without playing.</summary>
    public static void JumpTo(this TimelinePlayer director, string markerClipName)
    {
        var tracks = UnmutedTracks(RequireTimeline(director, nameof(JumpTo)), null);
        var (start, matches) = LastMatch(tracks, markerClipName);
        if (matches > 1) Debug.LogWarning(string.Format("There are multiple {0} tracks & clips {1} to jump to ???", matches, markerClipName));
        else if (matches == 0) Debug.LogWarning("Clip " + markerClipName + " not found ???");
        Seek(director, start);
    }

    private static void Seek(TimelinePlayer director, double time)
    {
        director.time = time;
        director.Evaluate();
    }

    /// <summary>The unmuted output tracks, only those named <paramref name="name"/> unless it is null.</summary>
    private static List<Track> UnmutedTracks(TimelineAsset timeline, string? name) =>
        [.. timeline.GetOutputTracks().Where(track => !track.Muted && (name is null || track.Name == name))];

    /// <summary>The start of the last clip named <paramref name="clipName"/> (0 when none) and how many there are.</summary>
    private static (double Start, int Matches) LastMatch(List<Track> tracks, string clipName)
    {
        double start = 0;
        var matches = 0;
        foreach (var track in tracks)
        {
            foreach (var clip in track.Clips)
            {
                if (clip.DisplayName != clipName) continue;
                start = clip.Start;
                matches++;
            }
        }
        return (start, matches);
    }
}
