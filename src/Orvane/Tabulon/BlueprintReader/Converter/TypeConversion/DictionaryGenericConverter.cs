/*
 * Turns a cell into a new dictionary and back, using the cache's converters for keys and values.
 * Both directions take the key and value types from the requested type's generic arguments through
 * Shape, so an interface type such as IDictionary<string, int> still yields a concrete
 * Dictionary<string, int>.
 */
using System.Collections;

namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>Dictionary cells: items split at <paramref name="itemDelimiter"/>, each a key and a value split at <paramref name="keyValueDelimiter"/>; always a new dictionary.</summary>
public sealed class DictionaryGenericConverter(TypeConverterCache cache, char itemDelimiter, char keyValueDelimiter) : DefaultTypeConverter
{
    private readonly TypeShapes<Shape> shapes = new(Shape.Of);

    public override object? ConvertFromString(string? text, Type type)
    {
        var shape = shapes.Of(type);
        var dictionary = (IDictionary)Activator.CreateInstance(shape.DictionaryType)!;
        // An empty cell must stop here, because splitting "" gives one empty item, which would
        // fail the check for two parts.
        if (string.IsNullOrEmpty(text)) return dictionary;
        var keyConverter = cache.GetConverter(shape.KeyType);
        var valueConverter = cache.GetConverter(shape.ValueType);
        foreach (var item in text.Split(itemDelimiter))
        {
            var parts = item.Split(keyValueDelimiter);
            // With ';' and ':' as delimiters, "a:1;b:2" gives two entries, but "a:1;" throws
            // because its last item is empty.
            if (parts.Length < 2)
                throw new FormatException($"Dictionary item '{item}' has no '{keyValueDelimiter}' between its key and its value.");
            // Add, unlike the indexer, throws on a repeated key or a null one, so "a:1;a:2" fails
            // rather than keeping the last value.
            dictionary.Add(
                keyConverter.ConvertFromString(parts[0], shape.KeyType)!,
                valueConverter.ConvertFromString(parts[1], shape.ValueType));
        }
        return dictionary;
    }

    public override string ConvertToString(object? value, Type type)
    {
        if (value is not IDictionary dictionary) return "";
        var shape = shapes.Of(type);
        var keyConverter = cache.GetConverter(shape.KeyType);
        var valueConverter = cache.GetConverter(shape.ValueType);
        var items = new List<string>(dictionary.Count);
        foreach (DictionaryEntry entry in dictionary)
        {
            items.Add(keyConverter.ConvertToString(entry.Key, shape.KeyType)
                + keyValueDelimiter
                + valueConverter.ConvertToString(entry.Value, shape.ValueType));
        }
        return string.Join(itemDelimiter, items);
    }

    private sealed record Shape(Type KeyType, Type ValueType, Type DictionaryType)
    {
        public static Shape Of(Type type)
        {
            var arguments = type.GetGenericArguments();
            // Relies on the key type coming first and the value type second among the type's
            // generic arguments.
            return new Shape(arguments[0], arguments[1], typeof(Dictionary<,>).MakeGenericType(arguments));
        }
    }
}
