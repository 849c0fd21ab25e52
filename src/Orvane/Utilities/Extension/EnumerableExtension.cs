using System.Collections.ObjectModel;
using System.Numerics;
using System.Runtime.CompilerServices;
using Orvane.Utilities.Utils;
using EngineRandom = Engine.Mathematics.Random;

namespace Orvane.Utilities.Extension;

/// <summary>Per-element actions, random reordering and selection, small sequence builders and splitting.</summary>
/// <remarks>
/// <see cref="Shuffle{T}"/> and <see cref="TakeLast{T}"/> share their signatures with System.Linq's; they are called
/// through the class (<c>EnumerableExtension.Shuffle(items)</c>) so that importing both namespaces stays unambiguous.
/// </remarks>
public static class EnumerableExtension
{
    /// <summary>Calls <paramref name="action"/> on each element in order.</summary>
    public static void ForEach<T>(this IEnumerable<T> enumerable, Action<T> action)
    {
        foreach (var item in enumerable)
            action(item);
    }

    /// <summary>Calls <paramref name="action"/> on each element of a copy taken first, so the action may change the source.</summary>
    public static void SafeForEach<T>(this IEnumerable<T> enumerable, Action<T> action) =>
        ListExtensions.ForEach(enumerable.ToArray(), action);

    /// <summary>The elements in an order drawn anew at each enumeration (a random 128-bit key per element).</summary>
    public static IEnumerable<T> Shuffle<T>(IEnumerable<T> enumerable)
    {
        var items = enumerable.ToArray();
        var order = new (Guid Key, int Position)[items.Length];
        for (var i = 0; i < order.Length; i++)
            order[i] = (Guid.NewGuid(), i);
        Array.Sort(order);
        foreach (var (_, position) in order)
            yield return items[position];
    }

    /// <summary>At most <paramref name="count"/> elements in random order.</summary>
    public static IEnumerable<T> Sample<T>(this IEnumerable<T> enumerable, int count)
    {
        if (count <= 0)
            yield break;
        var taken = 0;
        foreach (var item in Shuffle(enumerable))
        {
            yield return item;
            if (++taken == count)
                yield break;
        }
    }

    /// <summary>One element, each equally likely; an empty sequence fails.</summary>
    public static T Choice<T>(this IEnumerable<T> enumerable)
    {
        foreach (var item in Shuffle(enumerable))
            return item;
        throw new InvalidOperationException(SequenceErrors.NoElements);
    }

    /// <summary>One element, element i with probability weight i / total, from the engine's generator.</summary>
    public static T Choice<T>(this IEnumerable<T> enumerable, IEnumerable<int> weights)
    {
        var counted = weights as ICollection<int> ?? weights.ToArray();
        var total = 0;
        foreach (var weight in counted)
            total = checked(total + weight);
        return PickByWeight(enumerable, counted, EngineRandom.Range(0, total));
    }

    /// <summary>One element, element i with probability weight i / total, from the engine's generator.</summary>
    public static T Choice<T>(this IEnumerable<T> enumerable, IEnumerable<float> weights)
    {
        var counted = weights as ICollection<float> ?? weights.ToArray();
        var total = 0d;
        foreach (var weight in counted)
            total += weight;
        return PickByWeight(enumerable, counted, EngineRandom.Range(0f, (float)total));
    }

    /// <summary>(index, element) pairs, the index counted from <paramref name="start"/>.</summary>
    public static IEnumerable<(int Index, T Item)> Enumerate<T>(this IEnumerable<T> enumerable, int start = 0)
    {
        var index = start;
        foreach (var item in enumerable)
            yield return (index++, item);
    }

    /// <summary>A sequence holding <paramref name="item"/> once.</summary>
    /// <remarks>A value tuple, or a tuple typed as <see cref="ITuple"/>, gives its items instead.</remarks>
    public static IEnumerable<T> ToEnumerable<T>(this T item)
    {
        yield return item;
    }

    /// <summary>The tuple's items in order, as untyped values (so a value tuple gives its items, not itself).</summary>
    public static IEnumerable<object?> ToEnumerable<T1, T2>(this (T1, T2) tuple) => ((ITuple)tuple).ToEnumerable();

    /// <inheritdoc cref="ToEnumerable{T1, T2}"/>
    public static IEnumerable<object?> ToEnumerable<T1, T2, T3>(this (T1, T2, T3) tuple) => ((ITuple)tuple).ToEnumerable();

    /// <inheritdoc cref="ToEnumerable{T1, T2}"/>
    public static IEnumerable<object?> ToEnumerable<T1, T2, T3, T4>(this (T1, T2, T3, T4) tuple) => ((ITuple)tuple).ToEnumerable();

    /// <inheritdoc cref="ToEnumerable{T1, T2}"/>
    public static IEnumerable<object?> ToEnumerable<T1, T2, T3, T4, T5>(this (T1, T2, T3, T4, T5) tuple) => ((ITuple)tuple).ToEnumerable();

    /// <inheritdoc cref="ToEnumerable{T1, T2}"/>
    public static IEnumerable<object?> ToEnumerable<T1, T2, T3, T4, T5, T6>(this (T1, T2, T3, T4, T5, T6) tuple) =>
        ((ITuple)tuple).ToEnumerable();

    /// <inheritdoc cref="ToEnumerable{T1, T2}"/>
    public static IEnumerable<object?> ToEnumerable<T1, T2, T3, T4, T5, T6, T7>(this (T1, T2, T3, T4, T5, T6, T7) tuple) =>
        ((ITuple)tuple).ToEnumerable();

    /// <summary>The tuple's items in order, as untyped values.</summary>
    public static IEnumerable<object?> ToEnumerable(this ITuple tuple)
    {
        for (var i = 0; i < tuple.Length; i++)
            yield return tuple[i];
    }

    /// <summary>The tuple's items in order, each converted to <typeparamref name="T"/>; an item that does not convert fails when reached.</summary>
    public static IEnumerable<T> ToEnumerable<T>(this ITuple tuple)
    {
        for (var i = 0; i < tuple.Length; i++)
            yield return (T)tuple[i]!;
    }

    /// <summary><paramref name="count"/> copies of <paramref name="item"/>.</summary>
    public static IEnumerable<T> Repeat<T>(T item, int count)
    {
        for (var i = 0; i < count; i++)
            yield return item;
    }

    /// <summary>The elements, then the same elements again without end; read from the source once per enumeration.</summary>
    public static IEnumerable<T> Cycle<T>(this IEnumerable<T> enumerable)
    {
        var kept = new List<T>();
        foreach (var item in enumerable)
        {
            kept.Add(item);
            yield return item;
        }
        while (kept.Count > 0)
        {
            foreach (var item in kept)
                yield return item;
        }
    }

    /// <summary>The elements that match, then the others, in two new lists keeping input order.</summary>
    public static (List<T> Matching, List<T> Others) Split<T>(this IEnumerable<T> enumerable, Func<T, bool> predicate)
    {
        var matching = new List<T>();
        var others = new List<T>();
        foreach (var item in enumerable)
            (predicate(item) ? matching : others).Add(item);
        return (matching, others);
    }

    /// <summary>The last <paramref name="count"/> elements; how many to skip is fixed at the call, the elements are read lazily.</summary>
    /// <remarks>A collection is read in place; any other sequence is copied at the call.</remarks>
    public static IEnumerable<T> TakeLast<T>(IEnumerable<T> enumerable, int count)
    {
        var source = enumerable as ICollection<T> ?? enumerable.ToArray();
        var skip = count <= 0 ? source.Count : Math.Max(source.Count - count, 0);
        return Skip(source, skip);
    }

    /// <summary>A read-only list of a copy of the elements; later changes to the source do not show.</summary>
    public static ReadOnlyCollection<T> ToReadOnlyCollection<T>(this IEnumerable<T> enumerable) =>
        new List<T>(enumerable).AsReadOnly();

    /// <summary>Walks elements and weights in step, subtracting each weight from <paramref name="remaining"/> until it drops below zero.</summary>
    /// <remarks>A draw that outlasts the last weight (the top of a float total) picks the last element with a positive weight.</remarks>
    internal static T PickByWeight<T, TWeight>(IEnumerable<T> enumerable, ICollection<TWeight> weights, TWeight remaining)
        where TWeight : INumber<TWeight>
    {
        var lastWeighted = default(T);
        var anyWeighted = false;
        var walked = 0;
        foreach (var (item, weight) in IterTools.StrictZip(enumerable, weights))
        {
            remaining -= weight;
            if (remaining < TWeight.Zero)
                return item;
            if (weight > TWeight.Zero)
            {
                lastWeighted = item;
                anyWeighted = true;
            }
            if (++walked == weights.Count && anyWeighted)
                return lastWeighted!;
        }
        throw new InvalidOperationException(SequenceErrors.NoMatch);
    }

    private static IEnumerable<T> Skip<T>(IEnumerable<T> source, int skip)
    {
        var position = 0;
        foreach (var item in source)
        {
            if (position++ >= skip)
                yield return item;
        }
    }
}
