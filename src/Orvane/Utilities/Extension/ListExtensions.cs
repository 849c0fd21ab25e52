using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Orvane.Utilities.Extension;

/// <summary>Searching, conditional edits, defaulted lookups, best-element selection and lazy views over lists and sequences.</summary>
public static partial class ListExtensions
{
    /// <summary>Adds <paramref name="val"/> to the set unless it is null.</summary>
    public static void AddNonNull<T>(this ISet<T> set, T val)
    {
        if (val is not null)
            set.Add(val);
    }

    /// <summary>Adds the entry unless <paramref name="key"/> is null; a present key fails as the dictionary's add does.</summary>
    public static void AddNonNullKey<TK, TV>(this IDictionary<TK, TV> dict, TK key, TV val)
    {
        if (key is not null)
            dict.Add(key, val);
    }

    /// <summary>The value under <paramref name="key"/>, or the default value for a null or missing key.</summary>
    public static T? GetOrDefault<TK, T>(this IDictionary<TK, T> dictionary, TK key) =>
        key is not null && dictionary.ContainsKey(key) ? dictionary[key] : default;

    /// <summary>The elements that match, then the others, both in input order.</summary>
    public static (List<T> Matching, List<T> Others) SplitOnPredicate<T>(this IEnumerable<T> list, Func<T, bool> predicate) =>
        EnumerableExtension.Split(list, predicate);

    /// <summary>The element at <paramref name="index"/>, or the default value outside the list.</summary>
    public static T? GetAtIndexOrDefault<T>(this IList<T> list, int index) =>
        index >= 0 && index < list.Count ? list[index] : default;

    /// <summary>The element at <paramref name="index"/>, or the default value outside the array.</summary>
    public static T? GetAtIndexOrDefault<T>(this T[] array, int index) =>
        index >= 0 && index < array.Length ? array[index] : default;

    /// <summary>The position of the first element passing <paramref name="test"/>, or −1.</summary>
    public static int IndexOf<T>(this IEnumerable<T> list, Func<T, bool> test)
    {
        var position = 0;
        foreach (var item in list)
        {
            if (test(item))
                return position;
            position++;
        }
        return -1;
    }

    /// <summary>A new list of each element's clone, in order; elements must not be null.</summary>
    public static List<T> Clone<T>(this IList<T> listToClone) where T : ICloneable
    {
        var clones = new List<T>(listToClone.Count);
        foreach (var item in listToClone)
            clones.Add((T)item.Clone());
        return clones;
    }

    /// <summary>
    /// The collection's own count when it keeps one (any collection, generic ones such as <see cref="HashSet{T}"/>
    /// included), otherwise the number of elements read to the end.
    /// </summary>
    public static int Count(this IEnumerable source)
    {
        if (source is ICollection collection)
            return collection.Count;
        if (CountProperties.GetOrAdd(source.GetType(), FindCountProperty) is { } countProperty)
            return (int)countProperty.GetValue(source)!;
        var count = 0;
        foreach (var _ in source)
            count++;
        return count;
    }

    /// <summary>The index of the first element passing <paramref name="func"/>, or −1.</summary>
    public static int FirstIndex<T>(this IList<T> list, Func<T, bool> func) => IndexOf(list, func);

    /// <summary>The first non-null match, or a new default-constructed element added at the end.</summary>
    public static T GetOrAdd<T>(this IList<T> list, Func<T, bool> match) where T : new() =>
        list.GetOrAdd(match, static () => new T());

    /// <summary>The first non-null match, or <paramref name="create"/>'s result added at the end.</summary>
    public static T GetOrAdd<T>(this IList<T> list, Func<T, bool> match, Func<T> create)
    {
        var index = list.FirstIndex(match);
        if (index >= 0 && list[index] is { } found)
            return found;
        var created = create();
        list.Add(created);
        return created;
    }

    /// <summary>Calls <paramref name="handler"/> with each element and its position.</summary>
    public static void ForEachIndex<T>(this IList<T> list, Action<T, int> handler)
    {
        var position = 0;
        foreach (var item in list)
            handler(item, position++);
    }

    /// <summary>Calls <paramref name="action"/> on each element in order.</summary>
    public static void ForEach<T>(this IList<T> list, Action<T> action)
    {
        foreach (var item in list)
            action(item);
    }

    /// <summary>Adds <paramref name="entry"/> unless the list contains it; whether it was added.</summary>
    public static bool AddOnce<T>(this IList<T> list, T entry)
    {
        if (list.Contains(entry))
            return false;
        list.Add(entry);
        return true;
    }

    /// <summary>Removes the first element passing <paramref name="matcher"/>; whether one was removed.</summary>
    public static bool RemoveFirst<T>(this IList<T> list, Func<T, bool> matcher)
    {
        var index = list.FirstIndex(matcher);
        if (index < 0)
            return false;
        list.RemoveAt(index);
        return true;
    }

    /// <summary>Replaces the first element passing <paramref name="matcher"/> with <paramref name="item"/>, or adds it at the end.</summary>
    public static void AddOrReplace<T>(this IList<T> list, T item, Func<T, bool> matcher)
    {
        var index = list.FirstIndex(matcher);
        if (index >= 0)
            list[index] = item;
        else
            list.Add(item);
    }

    /// <summary>Calls <paramref name="zipFunc"/> on the elements of both sequences in step, up to the shorter one's end.</summary>
    public static void ZipApply<T>(this IEnumerable<T> left, IEnumerable<T> right, Action<T, T> zipFunc)
    {
        using var leftItems = left.GetEnumerator();
        using var rightItems = right.GetEnumerator();
        while (leftItems.MoveNext() && rightItems.MoveNext())
            zipFunc(leftItems.Current, rightItems.Current);
    }

    /// <summary>The first element whose run-time type is <typeparamref name="T"/> or derived from it, or the default value.</summary>
    public static T? FirstOfTypeOrDefault<TElement, T>(this IList<TElement> list) where T : TElement
    {
        foreach (var item in list)
        {
            if (item is T match)
                return match;
        }
        return default;
    }

    private static readonly ConcurrentDictionary<Type, PropertyInfo?> CountProperties = new();

    /// <summary>The Count of the first generic collection interface the type implements, or null.</summary>
    private static PropertyInfo? FindCountProperty(Type type)
    {
        foreach (var face in type.GetInterfaces())
        {
            if (!face.IsGenericType) continue;
            var definition = face.GetGenericTypeDefinition();
            if (definition == typeof(ICollection<>) || definition == typeof(IReadOnlyCollection<>))
                return face.GetProperty(nameof(ICollection.Count));
        }
        return null;
    }
}
