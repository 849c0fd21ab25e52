namespace Engine.Timeline;

/// <summary>What a track mixer is told about one evaluation.</summary>
public readonly struct MixerFrame
{
    internal MixerFrame(Track track, double time, float deltaTime, int frameId, object? boundObject)
    {
        Track = track;
        Time = time;
        DeltaTime = deltaTime;
        FrameId = frameId;
        BoundObject = boundObject;
    }

    /// <summary>The track being mixed.</summary>
    public Track Track { get; }

    /// <summary>The timeline time being evaluated, in seconds.</summary>
    public double Time { get; }

    /// <summary>Seconds the playhead advanced for this evaluation; 0 for evaluations that do not advance.</summary>
    public float DeltaTime { get; }

    /// <summary>0 on the evaluation where playback starts or resumes, then one more per evaluation.</summary>
    public int FrameId { get; }

    /// <summary>The object the playback binds to the track, or null.</summary>
    public object? BoundObject { get; }
}
