using System.Collections;

namespace Orvane.Utilities.Extension;

/// <summary>Bulk set edits, hash-set helpers, repetition filters and position lookups over untyped sequences.</summary>
public static class SetExtensions
{
    /// <summary>Asks the set to add each item in order.</summary>
    public static void AddRange<T>(this ISet<T> set, IEnumerable<T> items)
    {
        foreach (var item in items)
            set.Add(item);
    }

    /// <summary>Asks the set to remove each item in order.</summary>
    public static void RemoveRange<T>(this ISet<T> set, IEnumerable<T> items)
    {
        foreach (var item in items)
            set.Remove(item);
    }

    /// <summary>A new hash set of every element of the lists, in argument order.</summary>
    public static HashSet<T> MakeHashSet<T>(params IEnumerable<T>[] lists)
    {
        var set = new HashSet<T>();
        foreach (var list in lists)
            set.UnionWith(list);
        return set;
    }

    /// <summary>The element the set's own enumeration yields first; fails on an empty set.</summary>
    public static T First<T>(this HashSet<T> set)
    {
        foreach (var item in set)
            return item;
        throw new InvalidOperationException("No elements.");
    }

    /// <summary>The elements without those equal to the element just before them in the input.</summary>
    public static IEnumerable<T> IgnoreRepeats<T>(this IEnumerable<T> list) where T : IEquatable<T>?
    {
        var hasPrevious = false;
        T? previous = default;
        foreach (var item in list)
        {
            if (!hasPrevious || previous is null || !item!.Equals(previous))
                yield return item;
            previous = item;
            hasPrevious = true;
        }
    }

    /// <summary>For each group, at most as many values as <paramref name="getCountAllowed"/> allows for the group's first value.</summary>
    public static IEnumerable<TValue> LimitGroups<TKey, TValue>(this IEnumerable<IGrouping<TKey, TValue>> groups,
        Func<TValue, int> getCountAllowed)
    {
        foreach (var group in groups)
        {
            var allowed = getCountAllowed(FirstOf(group));
            if (allowed <= 0)
                continue;
            var passed = 0;
            foreach (var value in group)
            {
                yield return value;
                if (++passed == allowed)
                    break;
            }
        }
    }

    /// <summary>The element at zero-based <paramref name="index"/>, or null when the index lies outside the sequence.</summary>
    public static object? EnumerableElementAt(this IEnumerable list, int index)
    {
        if (index < 0)
            return null;
        var position = 0;
        foreach (var item in list)
        {
            if (position++ == index)
                return item;
        }
        return null;
    }

    /// <summary>The position of the first element that is the very object <paramref name="obj"/>, or −1.</summary>
    public static int EnumerableIndexOf(this IEnumerable list, object? obj)
    {
        var position = 0;
        foreach (var item in list)
        {
            if (ReferenceEquals(item, obj))
                return position;
            position++;
        }
        return -1;
    }

    private static TValue FirstOf<TValue>(IEnumerable<TValue> group)
    {
        foreach (var value in group)
            return value;
        throw new InvalidOperationException(SequenceErrors.NoElements);
    }
}
