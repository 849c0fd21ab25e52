namespace Orvane.Utilities.Extension;

/// <summary>Conditional adds, membership tests and index lookups on collections.</summary>
public static class CollectionExtension
{
    /// <summary>Adds <paramref name="element"/> unless it is null; whether it was added.</summary>
    public static bool AddNotNull<T>(this ICollection<T> collection, T element)
    {
        if (element is null)
            return false;
        collection.Add(element);
        return true;
    }

    /// <summary>Adds <paramref name="item"/> unless the collection already contains it; whether it was added.</summary>
    public static bool AddUnique<T>(this ICollection<T> col, T item)
    {
        if (col.Contains(item))
            return false;
        col.Add(item);
        return true;
    }

    /// <summary>Whether every value is contained; true for no values.</summary>
    public static bool ContainsAll<T>(this ICollection<T> source, IEnumerable<T> values) => values.All(source.Contains);

    /// <summary>Whether at least one value is contained; false for no values.</summary>
    public static bool ContainsAny<T>(this ICollection<T> source, IEnumerable<T> values) => values.Any(source.Contains);

    /// <summary>Whether 0 ≤ <paramref name="index"/> &lt; count.</summary>
    public static bool HasIndex<T>(this ICollection<T> list, int index) => index >= 0 && index < list.Count;

    /// <summary>The element at <paramref name="index"/> in enumeration order, or the default value outside the collection.</summary>
    public static T? IndexOrDefault<T>(this ICollection<T> list, int index) => list.IndexOrDefault(index, default);

    /// <summary>The element at <paramref name="index"/> in enumeration order, or <paramref name="defaultVal"/> outside the collection.</summary>
    public static T? IndexOrDefault<T>(this ICollection<T> list, int index, T? defaultVal) =>
        list.HasIndex(index) ? list.ElementAt(index) : defaultVal;

    /// <summary>Stores <paramref name="val"/> at <paramref name="index"/>, first padding the list with default values; nothing shifts.</summary>
    public static void InsertAtIndex<T>(this IList<T> list, int index, T val)
    {
        while (list.Count <= index)
            list.Add(default!);
        list[index] = val;
    }
}
