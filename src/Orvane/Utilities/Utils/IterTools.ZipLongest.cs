namespace Orvane.Utilities.Utils;

public static partial class IterTools
{
    /// <summary><paramref name="resultSelector"/> over elements in step to the longest input's end, default values filling the gaps.</summary>
    public static IEnumerable<TResult> ZipLongest<TFirst, TSecond, TResult>(IEnumerable<TFirst> first,
        IEnumerable<TSecond> second, Func<TFirst?, TSecond?, TResult> resultSelector)
    {
        using var firsts = first.GetEnumerator();
        using var seconds = second.GetEnumerator();
        while (true)
        {
            var hasFirst = firsts.MoveNext();
            var hasSecond = seconds.MoveNext();
            if (!hasFirst && !hasSecond)
                yield break;
            yield return resultSelector(GetCurrentOrDefault(firsts, hasFirst), GetCurrentOrDefault(seconds, hasSecond));
        }
    }

    /// <summary><paramref name="resultSelector"/> over elements in step to the longest input's end, default values filling the gaps.</summary>
    public static IEnumerable<TResult> ZipLongest<TFirst, TSecond, TThird, TResult>(IEnumerable<TFirst> first,
        IEnumerable<TSecond> second, IEnumerable<TThird> third, Func<TFirst?, TSecond?, TThird?, TResult> resultSelector)
    {
        using var firsts = first.GetEnumerator();
        using var seconds = second.GetEnumerator();
        using var thirds = third.GetEnumerator();
        while (true)
        {
            var hasFirst = firsts.MoveNext();
            var hasSecond = seconds.MoveNext();
            var hasThird = thirds.MoveNext();
            if (!hasFirst && !hasSecond && !hasThird)
                yield break;
            yield return resultSelector(GetCurrentOrDefault(firsts, hasFirst), GetCurrentOrDefault(seconds, hasSecond),
                GetCurrentOrDefault(thirds, hasThird));
        }
    }

    /// <summary>Pairs of elements in step to the longest input's end, default values filling the gaps.</summary>
    public static IEnumerable<(TFirst?, TSecond?)> ZipLongest<TFirst, TSecond>(IEnumerable<TFirst> first,
        IEnumerable<TSecond> second) =>
        ZipLongest(first, second, static (a, b) => (a, b));

    /// <summary>Triples of elements in step to the longest input's end, default values filling the gaps.</summary>
    public static IEnumerable<(TFirst?, TSecond?, TThird?)> ZipLongest<TFirst, TSecond, TThird>(IEnumerable<TFirst> first,
        IEnumerable<TSecond> second, IEnumerable<TThird> third) =>
        ZipLongest(first, second, third, static (a, b, c) => (a, b, c));

    /// <summary>A new array per step of every input's element or default value, to the longest input's end.</summary>
    public static IEnumerable<T?[]> ZipLongest<T>(params IEnumerable<T>[] enumerables)
    {
        var enumerators = GetEnumerators(enumerables);
        try
        {
            while (true)
            {
                var moved = MoveNexts(enumerators);
                if (!Array.Exists(moved, static flag => flag))
                    yield break;
                var currents = new T?[enumerators.Length];
                for (var i = 0; i < currents.Length; i++)
                    currents[i] = GetCurrentOrDefault(enumerators[i], moved[i]);
                yield return currents;
            }
        }
        finally
        {
            Dispose(enumerators);
        }
    }
}
