namespace Orvane.Utilities.Extension;

/// <summary>Array forms of the list helpers: row-major and curve walks, best-element selection, indexed loops, hashing and equality.</summary>
public static class ArrayExtensions
{
    /// <summary>The elements row by row, each row from its first column.</summary>
    public static IEnumerable<T> XYIter<T>(this T[,] array)
    {
        for (var row = 0; row < array.GetLength(0); row++)
            for (var column = 0; column < array.GetLength(1); column++)
                yield return array[row, column];
    }

    /// <summary>The elements at even indices ascending, then those at odd indices descending.</summary>
    public static IEnumerable<T> CurveOrder<T>(this T[] listToOrder)
    {
        for (var i = 0; i < listToOrder.Length; i += 2)
            yield return listToOrder[i];
        for (var i = listToOrder.Length - listToOrder.Length % 2 - 1; i >= 0; i -= 2)
            yield return listToOrder[i];
    }

    /// <summary>The element of strictly lowest score (the lower index on ties); a null best so far is always replaced.</summary>
    public static T? MinObj<T>(this T[] enumeration, Func<T, float> distanceFunc) => ListExtensions.MinObj(enumeration, distanceFunc);

    /// <summary>The element of strictly highest score (the lower index on ties); a null best so far is always replaced.</summary>
    public static T? MaxObj<T>(this T[] array, Func<T, double> distanceFunc) => ListExtensions.MaxObj(array, distanceFunc);

    /// <summary>The element of strictly highest score (the lower index on ties); a null best so far is always replaced.</summary>
    public static T? MaxObj<T>(this T[] array, Func<T, float> distanceFunc) => ListExtensions.MaxObj(array, distanceFunc);

    /// <summary>The smallest element itself (not its index) by its own ordering; the lower index on ties, default when empty.</summary>
    public static T? MinIndex<T>(this T[] array) where T : IComparable<T>? => ListExtensions.MinIndex(array);

    /// <summary>Calls <paramref name="handler"/> with each element and its index, in index order.</summary>
    public static void ForEachIndex<T>(this T[] array, Action<T, int> handler)
    {
        for (var i = 0; i < array.Length; i++)
            handler(array[i], i);
    }

    /// <summary>The length, then for each element h × 314159 + its hash (0 for null), wrapping at 32 bits.</summary>
    public static int GetArrayHashCode<T>(this T[] array)
    {
        var hash = array.Length;
        foreach (var item in array)
            hash = unchecked(hash * 314159 + (item is null ? 0 : item.GetHashCode()));
        return hash;
    }

    /// <summary>Whether both arrays have the same length and equal elements at every index.</summary>
    public static bool ArrayEquals<T>(this T[] array, T[] otherArray)
    {
        if (array.Length != otherArray.Length)
            return false;
        var comparer = EqualityComparer<T>.Default;
        for (var i = 0; i < array.Length; i++)
        {
            if (!comparer.Equals(array[i], otherArray[i]))
                return false;
        }
        return true;
    }
}
