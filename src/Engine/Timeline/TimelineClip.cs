namespace Engine.Timeline;

/// <summary>A clip asset placed on a track: when it starts, how long it lasts and what it is called.</summary>
public sealed class TimelineClip
{
    private double _start;
    private double _duration;

    internal TimelineClip(Track track, ClipAsset asset, double start, double duration, string displayName)
    {
        Track = track;
        Asset = asset;
        _start = TimeArgument.Check(start, nameof(start));
        _duration = TimeArgument.Check(duration, nameof(duration));
        DisplayName = displayName;
    }

    /// <summary>The track that holds the clip.</summary>
    public Track Track { get; }

    /// <summary>The clip's content, which makes its behaviour when a graph is built.</summary>
    public ClipAsset Asset { get; }

    /// <summary>The name shown for the clip and used to find it.</summary>
    public string DisplayName { get; set; }

    /// <summary>Start time in seconds from the timeline's start; the track keeps its clips ordered by it.</summary>
    public double Start
    {
        get => _start;
        set
        {
            _start = TimeArgument.Check(value, nameof(Start));
            Track.SortClips();
        }
    }

    /// <summary>Length in seconds.</summary>
    public double Duration
    {
        get => _duration;
        set => _duration = TimeArgument.Check(value, nameof(Duration));
    }

    /// <summary>End time in seconds from the timeline's start.</summary>
    public double End => _start + _duration;

    /// <summary>Whether the playhead at <paramref name="time"/> is inside the clip; a clip that ends with the timeline includes its end.</summary>
    internal bool Contains(double time, double timelineDuration) =>
        time >= _start && (time < End || (time <= End && End >= timelineDuration));
}
