using System.Globalization;

namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>
/// Reads the float axes of a vector cell in order, <paramref name="count"/> of them split at <paramref name="delimiter"/>;
/// a missing or malformed part is an error, and what follows the last axis is not read.
/// </summary>
internal ref struct VectorParts(ReadOnlySpan<char> text, char delimiter, int count)
{
    private readonly ReadOnlySpan<char> text = text;
    private int start;
    private int read;

    /// <summary>The next axis.</summary>
    public float Next()
    {
        var end = start;
        while (end < text.Length && text[end] != delimiter) end++;
        var part = text[start..end];
        var axis = ShortDecimal.TryRead(part, out float value) ? value : float.Parse(part, NumberStyles.Float, CultureInfo.InvariantCulture);
        if (++read < count && end == text.Length) throw TooFewParts(text, delimiter, read, count);
        start = end + 1;
        return axis;
    }

    /// <summary>The axes in round-trip form, joined by <paramref name="delimiter"/>.</summary>
    public static string Join(char delimiter, params ReadOnlySpan<float> axes)
    {
        var texts = new string[axes.Length];
        for (var i = 0; i < axes.Length; i++) texts[i] = SingleConverter.Format(axes[i]);
        return string.Join(delimiter, texts);
    }

    private static FormatException TooFewParts(ReadOnlySpan<char> text, char delimiter, int parts, int needed) =>
        new($"Vector '{text.ToString()}' has {parts} part(s); it needs {needed} separated by '{delimiter}'.");
}
