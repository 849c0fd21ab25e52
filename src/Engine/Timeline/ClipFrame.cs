namespace Engine.Timeline;

/// <summary>What a clip behaviour is told about one evaluation.</summary>
public readonly struct ClipFrame
{
    internal ClipFrame(TimelineClip clip, double localTime, float weight, float deltaTime, int frameId, object? boundObject)
    {
        Clip = clip;
        LocalTime = localTime;
        Weight = weight;
        DeltaTime = deltaTime;
        FrameId = frameId;
        BoundObject = boundObject;
    }

    /// <summary>The clip being evaluated.</summary>
    public TimelineClip Clip { get; }

    /// <summary>Seconds since the clip's start (beyond its duration, or below 0, when the playhead has left it).</summary>
    public double LocalTime { get; }

    /// <summary>The clip's length in seconds.</summary>
    public double Duration => Clip.Duration;

    /// <summary>The clip's weight in its track's mix, 0 to 1.</summary>
    public float Weight { get; }

    /// <summary>Seconds the playhead advanced for this evaluation; 0 for evaluations that do not advance.</summary>
    public float DeltaTime { get; }

    /// <summary>0 on the evaluation where playback starts or resumes, then one more per evaluation.</summary>
    public int FrameId { get; }

    /// <summary>The object the playback binds to the clip's track, or null.</summary>
    public object? BoundObject { get; }
}
