using System.Globalization;

namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>Reads and writes the float axes of a vector cell.</summary>
internal static class VectorParts
{
    /// <summary>Fills <paramref name="axes"/> from the parts of <paramref name="text"/>; a missing or malformed part is an error.</summary>
    public static void Parse(ReadOnlySpan<char> text, char delimiter, Span<float> axes)
    {
        var rest = text;
        for (var i = 0; ; i++)
        {
            var end = rest.IndexOf(delimiter);
            var part = end < 0 ? rest : rest[..end];
            axes[i] = ShortDecimal.TryRead(part, out float axis) ? axis : float.Parse(part, NumberStyles.Float, CultureInfo.InvariantCulture);
            if (i + 1 == axes.Length) return;
            if (end < 0)
                throw new FormatException($"Vector '{text.ToString()}' has {i + 1} part(s); it needs {axes.Length} separated by '{delimiter}'.");
            rest = rest[(end + 1)..];
        }
    }

    /// <summary>The axes in round-trip form, joined by <paramref name="delimiter"/>.</summary>
    public static string Join(char delimiter, params ReadOnlySpan<float> axes)
    {
        var texts = new string[axes.Length];
        for (var i = 0; i < axes.Length; i++) texts[i] = SingleConverter.Format(axes[i]);
        return string.Join(delimiter, texts);
    }
}
