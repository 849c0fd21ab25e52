namespace Orvane.Utilities.Utils;

/// <summary>Lazy walks over sequences: the leading run of one key, neighbouring pairs, a depth-first tree walk and array views.</summary>
public static class ListUtil
{
    /// <summary>The leading elements whose key, by <paramref name="testSame"/>, equals the first element's key.</summary>
    public static IEnumerable<TEntry> TakeSame<TEntry, TVal>(this IEnumerable<TEntry> list, Func<TEntry, TVal> testSame)
        where TVal : IComparable<TVal>?
    {
        using var entries = list.GetEnumerator();
        if (!entries.MoveNext())
            yield break;
        var reference = testSame(entries.Current);
        yield return entries.Current;
        while (entries.MoveNext())
        {
            var entry = entries.Current;
            var key = testSame(entry);
            if (reference is null || reference.CompareTo(key) != 0)
                yield break;
            yield return entry;
        }
    }

    /// <summary>Whether no element is greater than its predecessor: true for non-increasing order such as [3, 2, 2, 1].</summary>
    public static bool IsSortedAscending<T>(this IEnumerable<T> list) where T : IComparable<T>?
    {
        var hasPrevious = false;
        T? previous = default;
        foreach (var item in list)
        {
            if (hasPrevious && previous is not null && item!.CompareTo(previous) > 0)
                return false;
            previous = item;
            hasPrevious = true;
        }
        return true;
    }

    /// <summary>One (Prev, Current) pair per element, Prev being the default value for the first.</summary>
    public static IEnumerable<(T? Prev, T Current)> GetPrevAndCurrentPairs<T>(this IEnumerable<T> list)
    {
        T? previous = default;
        foreach (var item in list)
        {
            yield return (previous, item);
            previous = item;
        }
    }

    /// <summary>The nodes from <paramref name="root"/> in depth-first pre-order with their depth; children are fetched only when the walk goes on past their parent.</summary>
    public static IEnumerable<(T Node, int Level)> DepthFirstTraversal<T>(T root, Func<T, IEnumerable<T>?> getChildren)
    {
        var pending = new Stack<(T Node, int Level)>();
        pending.Push((root, 0));
        while (pending.Count > 0)
        {
            var visited = pending.Pop();
            yield return visited;
            var children = getChildren(visited.Node)?.ToArray();
            if (children is null)
                continue;
            for (var i = children.Length - 1; i >= 0; i--)
                pending.Push((children[i], visited.Level + 1));
        }
    }

    /// <summary>The array's elements in index order, read in place.</summary>
    public static IEnumerable<T> List<T>(this T[] list)
    {
        for (var i = 0; i < list.Length; i++)
            yield return list[i];
    }

    /// <summary>The array's non-null elements in index order, read in place.</summary>
    public static IEnumerable<T> NonNull<T>(this T[] list)
    {
        for (var i = 0; i < list.Length; i++)
        {
            if (list[i] is not null)
                yield return list[i];
        }
    }
}
