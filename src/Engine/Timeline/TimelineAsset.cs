namespace Engine.Timeline;

/// <summary>An authored sequence: tracks of clips (optionally grouped) and markers.</summary>
public sealed class TimelineAsset
{
    private readonly List<Track> _rootTracks = [];
    private readonly List<TimelineMarker> _markers = [];

    /// <summary>The top-level tracks, groups included, in order.</summary>
    public IReadOnlyList<Track> RootTracks => _rootTracks;

    /// <summary>The markers, ordered by time.</summary>
    public IReadOnlyList<TimelineMarker> Markers => _markers;

    /// <summary>Seconds until the last clip ends or the last marker, whichever is later; 0 when empty.</summary>
    public double Duration
    {
        get
        {
            var duration = _markers.Count > 0 ? _markers[^1].Time : 0;
            return Math.Max(duration, LatestEnd(_rootTracks));
        }
    }

    /// <summary>Adds <paramref name="track"/> at the end of the root tracks, or of <paramref name="group"/>'s children.</summary>
    public T AddTrack<T>(T track, GroupTrack? group = null) where T : Track
    {
        ArgumentNullException.ThrowIfNull(track);
        if (track.Timeline is not null)
            throw new InvalidOperationException($"Track '{track.Name}' is already on a timeline; remove it there first.");
        if (group is not null && group.Timeline != this)
            throw new ArgumentException($"Group track '{group.Name}' is not on this timeline.", nameof(group));
        (group?.ChildList ?? _rootTracks).Add(track);
        track.Parent = group;
        SetTimeline(track, this);
        return track;
    }

    /// <summary>Takes a track (with its children, for a group) off the timeline; false when it is not on it.</summary>
    public bool RemoveTrack(Track track)
    {
        if (track.Timeline != this) return false;
        (track.Parent?.ChildList ?? _rootTracks).Remove(track);
        track.Parent = null;
        SetTimeline(track, null);
        return true;
    }

    /// <summary>The tracks that play (every track that is not a group), depth first through the groups.</summary>
    public IReadOnlyList<Track> GetOutputTracks()
    {
        var tracks = new List<Track>();
        CollectOutputTracks(_rootTracks, tracks);
        return tracks;
    }

    /// <summary>One binding slot per output track, in the same order.</summary>
    public IReadOnlyList<BindingSlot> GetBindingSlots() =>
        GetOutputTracks().Select(track => new BindingSlot(track.Name, track)).ToList();

    /// <summary>Adds a marker at <paramref name="time"/> seconds, after any markers already at that time.</summary>
    public TimelineMarker AddMarker(string name, double time)
    {
        var marker = new TimelineMarker(name, time);
        var index = _markers.FindLastIndex(m => m.Time <= marker.Time) + 1;
        _markers.Insert(index, marker);
        return marker;
    }

    /// <summary>Removes a marker; false when it is not on this timeline.</summary>
    public bool RemoveMarker(TimelineMarker marker) => _markers.Remove(marker);

    private static void CollectOutputTracks(List<Track> tracks, List<Track> into)
    {
        foreach (var track in tracks)
        {
            if (track is GroupTrack group) CollectOutputTracks(group.ChildList, into);
            else into.Add(track);
        }
    }

    private static double LatestEnd(List<Track> tracks)
    {
        double end = 0;
        foreach (var track in tracks)
        {
            if (track is GroupTrack group) end = Math.Max(end, LatestEnd(group.ChildList));
            var clips = track.Clips;
            for (var i = 0; i < clips.Count; i++) end = Math.Max(end, clips[i].End);
        }
        return end;
    }

    private static void SetTimeline(Track track, TimelineAsset? timeline)
    {
        track.Timeline = timeline;
        if (track is not GroupTrack group) return;
        foreach (var child in group.ChildList) SetTimeline(child, timeline);
    }
}
