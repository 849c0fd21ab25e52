namespace Engine.Timeline;

/// <summary>A named row of clips on a timeline; custom tracks derive from it and make their mixer.</summary>
public abstract class Track
{
    private readonly List<TimelineClip> _clips = [];

    /// <summary>The track's name; binding slots carry it.</summary>
    public string Name { get; set; } = "";

    /// <summary>A muted track, or any track inside a muted group, is left out when a playback builds its graph.</summary>
    public bool Muted { get; set; }

    /// <summary>The timeline the track is on, or null before it is added.</summary>
    public TimelineAsset? Timeline { get; internal set; }

    /// <summary>The group track holding this one, or null for a root track.</summary>
    public GroupTrack? Parent { get; internal set; }

    /// <summary>The clips, ordered by start time (clips with equal starts keep the order they were added in).</summary>
    public IReadOnlyList<TimelineClip> Clips => _clips;

    /// <summary>The kind of scene object the track is bound to, or null when it takes none.</summary>
    public virtual Type? BindingType => null;

    /// <summary>Places <paramref name="asset"/> on the track; the display name defaults to the asset's class name.</summary>
    public TimelineClip AddClip(ClipAsset asset, double start, double duration, string? displayName = null)
    {
        ArgumentNullException.ThrowIfNull(asset);
        if (this is GroupTrack)
            throw new InvalidOperationException($"Group track '{Name}' holds tracks, not clips.");
        var clip = new TimelineClip(this, asset, start, duration, displayName ?? asset.GetType().Name);
        _clips.Add(clip);
        SortClips();
        return clip;
    }

    /// <summary>Takes a clip off the track; false when it is not on it.</summary>
    public bool RemoveClip(TimelineClip clip) => _clips.Remove(clip);

    /// <summary>Makes the mixer that receives this track's weighted clip behaviours every frame; the default mixer does nothing.</summary>
    public virtual TrackMixer CreateMixer(TimelineGraph graph) => new();

    internal bool IsMutedInHierarchy => Muted || Parent is { IsMutedInHierarchy: true };

    internal void SortClips()
    {
        // Insertion sort: stable, and clips arrive almost ordered.
        for (var i = 1; i < _clips.Count; i++)
        {
            var clip = _clips[i];
            var j = i - 1;
            for (; j >= 0 && _clips[j].Start > clip.Start; j--) _clips[j + 1] = _clips[j];
            _clips[j + 1] = clip;
        }
    }
}
