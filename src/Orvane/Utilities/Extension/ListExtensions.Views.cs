namespace Orvane.Utilities.Extension;

public static partial class ListExtensions
{
    /// <summary>The elements at positions 0, n, 2n, …; a negative n counts as its absolute value, 0 gives only the first.</summary>
    public static IEnumerable<T> EveryNthElement<T>(this IEnumerable<T> list, int n)
    {
        var position = 0;
        foreach (var item in list)
        {
            if (n == 0)
            {
                yield return item;
                yield break;
            }
            if (position++ % n == 0)
                yield return item;
        }
    }

    /// <summary>The run-time type of each element, in order; elements must not be null.</summary>
    public static IEnumerable<Type> Types<T>(this IEnumerable<T> set)
    {
        foreach (var item in set)
            yield return item!.GetType();
    }

    /// <summary>The elements, then default values until at least <paramref name="len"/> have been yielded.</summary>
    public static IEnumerable<T> EnsureMinLength<T>(this IEnumerable<T> list, int len) where T : struct
    {
        var yielded = 0;
        foreach (var item in list)
        {
            yielded++;
            yield return item;
        }
        for (; yielded < len; yielded++)
            yield return default;
    }

    /// <summary>The positions of the null elements, in increasing order.</summary>
    public static IEnumerable<int> NullIndices<T>(this IEnumerable<T> list)
    {
        var position = 0;
        foreach (var item in list)
        {
            if (item is null)
                yield return position;
            position++;
        }
    }
}
