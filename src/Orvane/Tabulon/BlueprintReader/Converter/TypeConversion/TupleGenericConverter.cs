/*
 * Turns a cell into a tuple and back, leaving each item to the converter the cache holds for that
 * item's type. The generic arguments of the tuple type fix how many items there are and their
 * order, in both directions.
 */
using System.Runtime.CompilerServices;

namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>Tuple cells: the items split at the delimiter, each read by its type's converter; empty is none.</summary>
public abstract class TupleGenericConverter(TypeConverterCache cache, char delimiter) : DefaultTypeConverter
{
    private readonly TypeShapes<Type[]> itemTypes = new(type => type.GetGenericArguments());

    public override object? ConvertFromString(string? text, Type type)
    {
        if (string.IsNullOrEmpty(text)) return null;
        var types = itemTypes.Of(type);
        var parts = text.Split(delimiter);
        // Only too few parts fail; extra ones are dropped, so "1:2:3" read as a pair of ints at
        // ':' gives (1, 2).
        if (parts.Length < types.Length)
            throw new FormatException($"'{text}' has {parts.Length} part(s); a {types.Length}-item tuple needs {types.Length} separated by '{delimiter}'.");
        var items = new object?[types.Length];
        for (var i = 0; i < types.Length; i++)
            items[i] = cache.GetConverter(types[i]).ConvertFromString(parts[i], types[i]);
        return Activator.CreateInstance(type, items);
    }

    public override string ConvertToString(object? value, Type type)
    {
        // ITuple gives access by index to both Tuple and ValueTuple; null also lands here and
        // writes as empty.
        if (value is not ITuple tuple) return "";
        var types = itemTypes.Of(type);
        return string.Join(delimiter, types.Select((itemType, i) => cache.GetConverter(itemType).ConvertToString(tuple[i], itemType)));
    }
}
