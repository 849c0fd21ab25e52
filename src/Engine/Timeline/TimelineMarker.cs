namespace Engine.Timeline;

/// <summary>A named point in time on a timeline; a playback reports it when its playhead reaches it.</summary>
public sealed class TimelineMarker
{
    internal TimelineMarker(string name, double time)
    {
        Name = name;
        Time = TimeArgument.Check(time, nameof(time));
    }

    /// <summary>The marker's name.</summary>
    public string Name { get; }

    /// <summary>Its time in seconds from the timeline's start.</summary>
    public double Time { get; }
}
