/*
 * Reads a cell through the cache's converter for a List of the same item type, then hands that
 * list to the target type's constructor, which wraps it without copying.
 */
namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>Read-only collection cells, read as a list and wrapped; writing them back is not supported.</summary>
public sealed class ReadonlyCollectionConverter(TypeConverterCache cache) : ITypeConverter
{
    /// <summary>
    /// ReadOnlyCollection&lt;int&gt; maps to List&lt;int&gt;; the type arguments carry over in
    /// order.
    /// </summary>
    private readonly TypeShapes<Type> listTypes = new(type => typeof(List<>).MakeGenericType(type.GetGenericArguments()));

    public object? ConvertFromString(string? text, Type type)
    {
        var listType = listTypes.Of(type);
        var list = cache.GetConverter(listType).ConvertFromString(text, listType);
        return Activator.CreateInstance(type, list);
    }

    public string ConvertToString(object? value, Type type) =>
        throw new NotImplementedException($"Writing {type.Name} back to a table is not supported; declare the member as a List instead.");
}
