using Engine.Diagnostics;
using Engine.Timeline;
using Orvane.Utilities.TimelineUtils.CustomTimeline.Slider;
using Orvane.Utilities.TimelineUtils.CustomTimeline.UITextCounter;

namespace Orvane.Utilities.TimelineUtils.Extensions;

public static partial class TimelineDirectorExtensions
{
    /// <summary>The first output track named <paramref name="trackName"/>, muted ones included; null when none (or, with a warning, without a timeline).</summary>
    public static Track? GetOutputTrack(this TimelinePlayer director, string trackName)
    {
        if (TimelineOrWarn(director) is not { } timeline) return null;
        foreach (var track in timeline.GetOutputTracks())
        {
            if (track.Name == trackName) return track;
        }
        return null;
    }

    /// <summary>The first output track named <paramref name="trackName"/> as a <typeparamref name="T"/>; null when none; throws when it is of another kind.</summary>
    public static T? GetOutputTrack<T>(this TimelinePlayer director, string trackName) where T : Track =>
        director.GetOutputTrack(trackName) is { } track ? As<T>(track) : null;

    /// <summary>The output track at <paramref name="trackIndex"/> as a <typeparamref name="T"/>; null when the index is past the last track.</summary>
    public static T? GetOutputTrack<T>(this TimelinePlayer director, int trackIndex) where T : Track
    {
        if (TimelineOrWarn(director) is not { } timeline) return null;
        var tracks = timeline.GetOutputTracks();
        return trackIndex < tracks.Count ? As<T>(tracks[trackIndex]) : null;
    }

    /// <summary>The first root group track named <paramref name="groupName"/>; null when none (or, with a warning, without a timeline).</summary>
    public static GroupTrack? GetGroupTrack(this TimelinePlayer director, string groupName)
    {
        if (TimelineOrWarn(director) is not { } timeline) return null;
        foreach (var track in timeline.RootTracks)
        {
            if (track is GroupTrack group && group.Name == groupName) return group;
        }
        return null;
    }

    /// <summary>Mutes or unmutes the output track named <paramref name="trackName"/>; the change shows when the graph is next built.</summary>
    public static void MuteTrack(this TimelinePlayer director, string trackName, bool muteOrUnmute)
    {
        if (director.GetOutputTrack(trackName) is { } track) track.Muted = muteOrUnmute;
        else Debug.LogError("Can't find track " + trackName);
    }

    /// <summary>Mutes or unmutes the output track at <paramref name="trackIndex"/>; the change shows when the graph is next built.</summary>
    public static void MuteTrack(this TimelinePlayer director, int trackIndex, bool muteOrUnmute)
    {
        var tracks = RequireTimeline(director, nameof(MuteTrack)).GetOutputTracks();
        if (trackIndex < tracks.Count) tracks[trackIndex].Muted = muteOrUnmute;
        else Debug.LogError(string.Format("Can't get track index {0}", trackIndex));
    }

    /// <summary>Mutes or unmutes every child of the group named <paramref name="groupName"/>, then the group.</summary>
    public static void MuteGroup(this TimelinePlayer director, string groupName, bool muteOrUnmute)
    {
        if (director.GetGroupTrack(groupName) is not { } group)
        {
            Debug.LogError("Can't find group track " + groupName);
            return;
        }
        foreach (var child in group.Children) child.Muted = muteOrUnmute;
        group.Muted = muteOrUnmute;
    }

    /// <summary>Sets the format and the start and end values of the first clip of the UI text counter track <paramref name="trackName"/>.</summary>
    public static void SetUICounter(this TimelinePlayer director, string trackName, int start, int end, string format = SELF_VALUE)
    {
        if (FirstClipOf<UITextCounterTrack, UITextCounterClip>(director, trackName)?.template is not { } template) return;
        template.format = format;
        template.startValue = start;
        template.endValue = end;
    }

    /// <summary>Sets the start and end values of the first clip of the slider track <paramref name="trackName"/>.</summary>
    public static void SetSlider(this TimelinePlayer director, string trackName, float start, float end)
    {
        if (FirstClipOf<SliderTrack, SliderClip>(director, trackName)?.template is not { } template) return;
        template.startValue = start;
        template.endValue = end;
    }

    private static TimelineAsset? TimelineOrWarn(TimelinePlayer director)
    {
        if (director.timeline is null) Debug.LogWarning($"{director} has no timeline asset.");
        return director.timeline;
    }

    private static T As<T>(Track track) where T : Track =>
        track as T ?? throw new InvalidCastException($"Track '{track.Name}' is a {track.GetType().Name}, not a {typeof(T).Name}.");

    /// <summary>The first clip of the <typeparamref name="TTrack"/> named <paramref name="trackName"/>; null, with an error logged, when there is no such track.</summary>
    private static TClip? FirstClipOf<TTrack, TClip>(TimelinePlayer director, string trackName) where TTrack : Track where TClip : ClipAsset
    {
        if (director.GetOutputTrack<TTrack>(trackName) is not { } track)
        {
            Debug.LogError("Can not get output track " + trackName);
            return null;
        }
        if (track.Clips.Count == 0) throw new InvalidOperationException($"Track '{track.Name}' has no clip whose values could be set.");
        var asset = track.Clips[0].Asset;
        return asset as TClip ?? throw new InvalidCastException($"The first clip of track '{track.Name}' is a {asset.GetType().Name}, not a {typeof(TClip).Name}.");
    }
}
