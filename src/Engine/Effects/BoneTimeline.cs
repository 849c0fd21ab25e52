using Engine.Tweening;

namespace Engine.Effects;

/// <summary>Keys of one property of one bone (a child transform, by its path below the skeleton's object).</summary>
public sealed class BoneTimeline
{
    private readonly SkeletonKey[] _keys;

    /// <summary>A timeline of one property of the bone at bonePath, through the keys (in any order).</summary>
    public BoneTimeline(string bonePath, BoneProperty property, params SkeletonKey[] keys)
    {
        ArgumentException.ThrowIfNullOrEmpty(bonePath);
        if (keys is null || keys.Length == 0)
            throw new ArgumentException($"The {property} timeline of bone '{bonePath}' needs at least one key.", nameof(keys));
        this.bonePath = bonePath;
        this.property = property;
        _keys = (SkeletonKey[])keys.Clone();
        Array.Sort(_keys, static (a, b) => a.time.CompareTo(b.time));
    }

    /// <summary>Path of the bone below the skeleton's object, such as "Body/ArmLeft".</summary>
    public string bonePath { get; }

    /// <summary>What the timeline changes.</summary>
    public BoneProperty property { get; }

    /// <summary>Time of the last key.</summary>
    public float endTime => _keys[^1].time;

    /// <summary>The value at time t: eased between keys, held before the first and after the last.</summary>
    public float Evaluate(float t)
    {
        if (t <= _keys[0].time) return _keys[0].value;
        for (var i = 1; i < _keys.Length; i++)
        {
            var next = _keys[i];
            if (t > next.time) continue;
            var previous = _keys[i - 1];
            var span = next.time - previous.time;
            var s = span > 0f ? (t - previous.time) / span : 1f;
            return previous.value + (next.value - previous.value) * Easing.Evaluate(previous.ease, s);
        }
        return _keys[^1].value;
    }
}
