using System.Buffers;
using System.Numerics;

namespace Orvane.Utilities.Extension;

public static partial class ListExtensions
{
    /// <summary>Whether every element equals the first, with that first element; (false, default) for none or a difference.</summary>
    public static (bool Same, T? Value) AllSame<T>(this IEnumerable<T> set)
    {
        var items = set as T[] ?? set.ToArray();
        if (items.Length == 0)
            return (false, default);
        var reference = items[0];
        var comparer = EqualityComparer<T>.Default;
        foreach (var item in items)
        {
            if (!comparer.Equals(item, reference))
                return (false, default);
        }
        return (true, reference);
    }

    /// <summary>The element at a uniform draw of <paramref name="random"/> in [0, count); the list must not be empty.</summary>
    public static T Random<T>(this IList<T> list, System.Random random) => list[random.Next(0, list.Count)];

    /// <summary>The element of strictly lowest score (the first on ties); a null best so far is always replaced.</summary>
    public static T? MinObj<T>(this IList<T> list, Func<T, float> distanceFunc) => Best(list, distanceFunc, float.MaxValue, lowest: true);

    /// <summary>The element of strictly highest score (the first on ties); a null best so far is always replaced.</summary>
    public static T? MaxObj<T>(this IList<T> list, Func<T, double> distanceFunc) => Best(list, distanceFunc, double.MinValue, lowest: false);

    /// <summary>The element of strictly highest score (the first on ties); a null best so far is always replaced.</summary>
    public static T? MaxObj<T>(this IList<T> list, Func<T, float> distanceFunc) => Best(list, distanceFunc, float.MinValue, lowest: false);

    /// <summary>The smallest element itself (not its index) by its own ordering; the first on ties, default when empty.</summary>
    public static T? MinIndex<T>(this IList<T> list) where T : IComparable<T>?
    {
        if (list.Count == 0)
            return default;
        var smallest = list[0];
        for (var i = 1; i < list.Count; i++)
        {
            if (list[i]!.CompareTo(smallest) < 0)
                smallest = list[i];
        }
        return smallest;
    }

    /// <summary>The index of the smallest element under <paramref name="comparer"/>; the lowest on ties, −1 when empty.</summary>
    public static int MinIndex<T>(this IList<T> list, IComparer<T> comparer)
    {
        if (list.Count == 0)
            return -1;
        var smallest = 0;
        for (var i = 1; i < list.Count; i++)
        {
            if (comparer.Compare(list[i], list[smallest]) < 0)
                smallest = i;
        }
        return smallest;
    }

    /// <summary>The element at count / 2 of the sorted elements, or of the list as it stands when <paramref name="sorted"/>; default when empty.</summary>
    public static T? Median<T>(this IList<T> list, bool sorted = false) where T : IComparable<T>
    {
        var count = list.Count;
        if (count == 0)
            return default;
        if (sorted)
            return list[count / 2];
        var scratch = ArrayPool<T>.Shared.Rent(count);
        try
        {
            list.CopyTo(scratch, 0);
            Array.Sort(scratch, 0, count);
            return scratch[count / 2];
        }
        finally
        {
            ArrayPool<T>.Shared.Return(scratch);
        }
    }

    private static T? Best<T, TScore>(IList<T> list, Func<T, TScore> score, TScore startScore, bool lowest)
        where TScore : INumber<TScore>
    {
        T? best = default;
        var bestScore = startScore;
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i];
            var itemScore = score(item);
            if ((lowest ? itemScore < bestScore : itemScore > bestScore) || best is null)
            {
                best = item;
                bestScore = itemScore;
            }
        }
        return best;
    }
}
