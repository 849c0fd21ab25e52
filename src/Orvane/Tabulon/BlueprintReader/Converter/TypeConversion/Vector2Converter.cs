/*
 * Reads and writes a two-axis vector through VectorParts, which does the splitting, number parsing
 * and joining.
 */
using System.Numerics;

namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>2D vector cells as x and y split at <paramref name="delimiter"/>; empty is none.</summary>
public sealed class Vector2Converter(char delimiter) : ITypeConverter<Vector2>
{
    public Vector2 ConvertFromString(ReadOnlySpan<char> text)
    {
        if (text.IsEmpty) return default;
        var axes = new VectorParts(text, delimiter, 2);
        // Each Next call moves past one axis and arguments are evaluated left to right, so "1|2"
        // split at '|' gives X 1, Y 2.
        return new Vector2(axes.Next(), axes.Next());
    }

    /// <summary>
    /// Empty text is null here, but a zero vector from the span overload.
    /// </summary>
    public object? ConvertFromString(string? text, Type type) => string.IsNullOrEmpty(text) ? null : ConvertFromString(text.AsSpan());

    public string ConvertToString(object? value, Type type) =>
        value is Vector2 vector ? VectorParts.Join(delimiter, vector.X, vector.Y) : "";
}
