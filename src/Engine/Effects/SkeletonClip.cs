namespace Engine.Effects;

/// <summary>A named animation of a skeleton: bone timelines over a duration, played once or looping.</summary>
public sealed class SkeletonClip
{
    private readonly List<BoneTimeline> _timelines = new();
    private float _duration;

    /// <summary>An animation; a duration of 0 or less takes the time of the last key.</summary>
    public SkeletonClip(string name, float duration = 0f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        this.name = name;
        _duration = duration;
    }

    /// <summary>The name the animation is set by.</summary>
    public string name { get; }

    /// <summary>Seconds of one play.</summary>
    public float duration => _duration;

    /// <summary>The bone timelines, in the order they were added.</summary>
    public IReadOnlyList<BoneTimeline> timelines => _timelines;

    /// <summary>Adds a timeline of one bone property; returns the clip for chaining.</summary>
    public SkeletonClip Add(string bonePath, BoneProperty property, params SkeletonKey[] keys)
    {
        var timeline = new BoneTimeline(bonePath, property, keys);
        _timelines.Add(timeline);
        _duration = Math.Max(_duration, timeline.endTime);
        return this;
    }
}
