/*
 * Turns a delimited cell into a new List and joins a sequence back into a cell, asking the cache
 * for the element's converter on each call. Shape supplies the element type and the concrete list
 * type, so a member declared as IList<int> receives a List<int>.
 */
using System.Collections;

namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>List cells split at <paramref name="delimiter"/>, each part read by the element's converter; always a new list, empty when the cell is.</summary>
public sealed class ListGenericConverter(TypeConverterCache cache, char delimiter) : DefaultTypeConverter
{
    private readonly TypeShapes<Shape> shapes = new(Shape.Of);

    public override object? ConvertFromString(string? text, Type type)
    {
        var shape = shapes.Of(type);
        var list = (IList)Activator.CreateInstance(shape.ListType)!;
        // Without this return, splitting "" would give one empty part and so a list of one
        // element.
        if (string.IsNullOrEmpty(text)) return list;
        var converter = cache.GetConverter(shape.ElementType);
        // Empty parts are kept: with ',' as delimiter, "1,,2" makes three converter calls, the
        // second with "".
        foreach (var part in text.Split(delimiter))
            list.Add(converter.ConvertFromString(part, shape.ElementType));
        return list;
    }

    public override string ConvertToString(object? value, Type type)
    {
        if (value is not IEnumerable items) return "";
        var elementType = shapes.Of(type).ElementType;
        var converter = cache.GetConverter(elementType);
        return string.Join(delimiter, items.Cast<object?>().Select(item => converter.ConvertToString(item, elementType)));
    }

    private sealed record Shape(Type ElementType, Type ListType)
    {
        public static Shape Of(Type type)
        {
            var elementType = type.GetGenericArguments()[0];
            return new Shape(elementType, typeof(List<>).MakeGenericType(elementType));
        }
    }
}
