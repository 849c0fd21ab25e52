namespace Orvane.Utilities.TimelineUtils.CustomTimeline;

/// <summary>The last text made from a format and a value, kept so that a counter whose value holds formats nothing new.</summary>
internal struct FormattedText<T> where T : struct, IEquatable<T>
{
    private string? _format;
    private T _value;
    private string? _text;

    /// <summary><paramref name="format"/> filled with <paramref name="value"/> by the current culture.</summary>
    public string Format(string? format, T value)
    {
        format ??= "";
        if (_text is not null && _value.Equals(value) && string.Equals(_format, format, StringComparison.Ordinal)) return _text;
        _format = format;
        _value = value;
        return _text = string.Format(format, value);
    }
}
