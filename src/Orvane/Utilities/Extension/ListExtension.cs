using EngineRandom = Engine.Mathematics.Random;

namespace Orvane.Utilities.Extension;

/// <summary>Random picks, samples and shuffles, a positional insert that never fails, and a search that reports the position.</summary>
public static class ListExtension
{
    /// <summary>A new list of <paramref name="amount"/> elements from distinct positions, in the random order drawn.</summary>
    /// <exception cref="ArgumentOutOfRangeException">More elements are asked for than the list holds.</exception>
    public static List<T> GetListRandom<T>(this IList<T> seedData, int amount)
    {
        if (amount > seedData.Count)
            throw new ArgumentOutOfRangeException(nameof(amount),
                $"GetListRandom was asked for {amount} distinct elements of a list that holds {seedData.Count}.");
        var picked = new List<T>(Math.Max(amount, 0));
        var used = new HashSet<int>();
        while (picked.Count < amount)
        {
            var position = EngineRandom.Range(0, seedData.Count);
            if (used.Add(position))
                picked.Add(seedData[position]);
        }
        return picked;
    }

    /// <summary>A new list of <paramref name="amount"/> draws of the engine's generator in [rangeMin, rangeMax); the object takes no part.</summary>
    public static List<int> GetRandomListInt(this object obj, int amount, int rangeMin = 0, int rangeMax = 100)
    {
        var values = new List<int>(Math.Max(amount, 0));
        for (var i = 0; i < amount; i++)
            values.Add(EngineRandom.Range(rangeMin, rangeMax));
        return values;
    }

    /// <summary>The element at one draw of the engine's generator in [0, count); the list must not be empty.</summary>
    public static T RandomElement<T>(this IList<T> list) => list[EngineRandom.Range(0, list.Count)];

    /// <summary>One of the distinct values of <paramref name="source"/>, each equally likely; <paramref name="defaultValue"/> when it is empty.</summary>
    public static T? PickRandomOrDefault<T>(this IEnumerable<T> source, T? defaultValue = default) =>
        source.PickRandomOrDefault(1, defaultValue).First();

    /// <summary>Up to <paramref name="count"/> distinct values in random order, padded by <paramref name="defaultValue"/> (at most once) when the source is shorter.</summary>
    /// <remarks>The source is copied at the call; each enumeration reshuffles.</remarks>
    public static IEnumerable<T?> PickRandomOrDefault<T>(this IEnumerable<T> source, int count, T? defaultValue = default)
    {
        T?[] items = source.ToArray();
        var pool = items.Length < count ? items.Append(defaultValue) : items;
        return EnumerableExtension.Sample(pool.Distinct(), count);
    }

    /// <summary>One element, each equally likely; an empty source fails.</summary>
    public static T PickRandom<T>(this IEnumerable<T> source) => EnumerableExtension.Choice(source);

    /// <summary>The first <paramref name="count"/> elements of a fresh shuffle.</summary>
    public static IEnumerable<T> PickRandom<T>(this IEnumerable<T> source, int count) => EnumerableExtension.Sample(source, count);

    /// <summary>The elements in an order drawn anew at each enumeration.</summary>
    public static IEnumerable<T> ShuffleSource<T>(this IEnumerable<T> source) => EnumerableExtension.Shuffle(source);

    /// <summary>Inserts <paramref name="item"/> at <paramref name="index"/>, or appends it when the index lies outside the list.</summary>
    public static void TryInsert<T>(this IList<T> list, T item, int index)
    {
        if (index < 0 || index >= list.Count)
            list.Add(item);
        else
            list.Insert(index, item);
    }

    /// <summary>Whether an element passes <paramref name="predicate"/>; gives the first such element and its position.</summary>
    /// <remarks>Without a match, <paramref name="item"/> is the default value and <paramref name="index"/> the number of elements read.</remarks>
    public static bool TryGetItem<TSource>(this IEnumerable<TSource> source, Func<TSource, bool> predicate,
        out TSource? item, out int index)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(predicate);
        index = 0;
        foreach (var candidate in source)
        {
            if (predicate(candidate))
            {
                item = candidate;
                return true;
            }
            index++;
        }
        item = default;
        return false;
    }
}
