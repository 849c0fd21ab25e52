namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>Array cells split at <paramref name="delimiter"/>, each part read by the element's converter; empty is none; written as a JSON array.</summary>
public sealed class ArrayGenericConverter(TypeConverterCache cache, char delimiter) : DefaultTypeConverter
{
    public override object? ConvertFromString(string? text, Type type)
    {
        if (string.IsNullOrEmpty(text)) return null;
        var elementType = type.GetElementType()!;
        var converter = cache.GetConverter(elementType);
        var parts = text.Split(delimiter);
        var array = Array.CreateInstanceFromArrayType(type, parts.Length);
        for (var i = 0; i < parts.Length; i++)
            array.SetValue(converter.ConvertFromString(parts[i], elementType), i);
        return array;
    }
}
