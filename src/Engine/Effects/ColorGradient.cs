using Engine.Mathematics;

namespace Engine.Effects;

/// <summary>Colours at times from 0 to 1, blended linearly between keys and held before the first and after the last.</summary>
public sealed class ColorGradient
{
    private readonly (float time, Color color)[] _keys;

    /// <summary>A gradient through the keys, in any order.</summary>
    public ColorGradient(params (float time, Color color)[] keys)
    {
        if (keys is null || keys.Length == 0) throw new ArgumentException("A colour gradient needs at least one key.", nameof(keys));
        _keys = (ValueTuple<float, Color>[])keys.Clone();
        Array.Sort(_keys, static (a, b) => a.time.CompareTo(b.time));
    }

    /// <summary>A gradient from one colour to another.</summary>
    public ColorGradient(Color from, Color to) : this((0f, from), (1f, to))
    {
    }

    /// <summary>The colour at time t.</summary>
    public Color Evaluate(float t)
    {
        if (t <= _keys[0].time) return _keys[0].color;
        for (var i = 1; i < _keys.Length; i++)
        {
            var (time, color) = _keys[i];
            if (t > time) continue;
            var (previousTime, previousColor) = _keys[i - 1];
            return Color.Lerp(previousColor, color, (t - previousTime) / (time - previousTime));
        }
        return _keys[^1].color;
    }
}
