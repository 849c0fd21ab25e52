using System.Numerics;

namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>3D vector cells as x, y and z split at <paramref name="delimiter"/>; empty is none.</summary>
public sealed class Vector3Converter(char delimiter) : ITypeConverter<Vector3>
{
    public Vector3 ConvertFromString(ReadOnlySpan<char> text)
    {
        if (text.IsEmpty) return default;
        var axes = new VectorParts(text, delimiter, 3);
        return new Vector3(axes.Next(), axes.Next(), axes.Next());
    }

    public object? ConvertFromString(string? text, Type type) => string.IsNullOrEmpty(text) ? null : ConvertFromString(text.AsSpan());

    public string ConvertToString(object? value, Type type) =>
        value is Vector3 vector ? VectorParts.Join(delimiter, vector.X, vector.Y, vector.Z) : "";
}
