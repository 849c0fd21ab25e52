namespace Engine.Tweening;

/// <summary>A custom ease made of keyframes joined by cubic Hermite segments; before the first key and after the last it holds their values.</summary>
public sealed class EaseCurve
{
    private readonly Keyframe[] _keys;

    /// <summary>A curve through <paramref name="keys"/>, in any order.</summary>
    public EaseCurve(params ReadOnlySpan<Keyframe> keys)
    {
        if (keys.IsEmpty) throw new ArgumentException("EaseCurve needs at least one keyframe.", nameof(keys));
        _keys = keys.ToArray();
        Array.Sort(_keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    /// <summary>The curve's value at time <paramref name="t"/>.</summary>
    public float Evaluate(float t)
    {
        if (t <= _keys[0].Time) return _keys[0].Value;
        if (t >= _keys[^1].Time) return _keys[^1].Value;

        int upper = FirstKeyAfter(t);
        Keyframe a = _keys[upper - 1];
        Keyframe b = _keys[upper];
        float span = b.Time - a.Time;
        float s = (t - a.Time) / span;
        float s2 = s * s;
        float s3 = s2 * s;
        return (2f * s3 - 3f * s2 + 1f) * a.Value
            + (s3 - 2f * s2 + s) * span * a.OutTangent
            + (-2f * s3 + 3f * s2) * b.Value
            + (s3 - s2) * span * b.InTangent;
    }

    private int FirstKeyAfter(float t)
    {
        int low = 1;
        int high = _keys.Length - 1;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (_keys[middle].Time > t) high = middle;
            else low = middle + 1;
        }
        return low;
    }
}
