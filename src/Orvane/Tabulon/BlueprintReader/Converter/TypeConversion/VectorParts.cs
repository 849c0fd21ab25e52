using System.Globalization;

namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>Reads and writes the float axes of a vector cell.</summary>
internal static class VectorParts
{
    /// <summary>Fills <paramref name="axes"/> from the parts of <paramref name="text"/>; a missing or malformed part is an error.</summary>
    public static void Parse(string text, char delimiter, Span<float> axes)
    {
        var parts = text.Split(delimiter);
        if (parts.Length < axes.Length)
            throw new FormatException($"Vector '{text}' has {parts.Length} part(s); it needs {axes.Length} separated by '{delimiter}'.");
        for (var i = 0; i < axes.Length; i++)
            axes[i] = float.Parse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    /// <summary>The axes in round-trip form, joined by <paramref name="delimiter"/>.</summary>
    public static string Join(char delimiter, params ReadOnlySpan<float> axes)
    {
        var texts = new string[axes.Length];
        for (var i = 0; i < axes.Length; i++) texts[i] = SingleConverter.Format(axes[i]);
        return string.Join(delimiter, texts);
    }
}
