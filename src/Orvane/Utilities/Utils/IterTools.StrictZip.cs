using Orvane.Utilities.Extension;

namespace Orvane.Utilities.Utils;

public static partial class IterTools
{
    /// <summary><paramref name="resultSelector"/> over elements in step; inputs of unequal length fail once the shorter ends.</summary>
    public static IEnumerable<TResult> StrictZip<TFirst, TSecond, TResult>(IEnumerable<TFirst> first,
        IEnumerable<TSecond> second, Func<TFirst, TSecond, TResult> resultSelector)
    {
        using var firsts = first.GetEnumerator();
        using var seconds = second.GetEnumerator();
        while (true)
        {
            var hasFirst = firsts.MoveNext();
            var hasSecond = seconds.MoveNext();
            if (!EndOrStep(hasFirst, hasSecond))
                yield break;
            yield return resultSelector(firsts.Current, seconds.Current);
        }
    }

    /// <summary><paramref name="resultSelector"/> over elements in step; inputs of unequal length fail once the shortest ends.</summary>
    public static IEnumerable<TResult> StrictZip<TFirst, TSecond, TThird, TResult>(IEnumerable<TFirst> first,
        IEnumerable<TSecond> second, IEnumerable<TThird> third, Func<TFirst, TSecond, TThird, TResult> resultSelector)
    {
        using var firsts = first.GetEnumerator();
        using var seconds = second.GetEnumerator();
        using var thirds = third.GetEnumerator();
        while (true)
        {
            var hasFirst = firsts.MoveNext();
            var hasSecond = seconds.MoveNext();
            var hasThird = thirds.MoveNext();
            if (!EndOrStep(hasFirst, hasSecond, hasThird))
                yield break;
            yield return resultSelector(firsts.Current, seconds.Current, thirds.Current);
        }
    }

    /// <summary>Pairs of elements in step; inputs of unequal length fail once the shorter ends.</summary>
    public static IEnumerable<(TFirst, TSecond)> StrictZip<TFirst, TSecond>(IEnumerable<TFirst> first,
        IEnumerable<TSecond> second) =>
        StrictZip(first, second, static (a, b) => (a, b));

    /// <summary>Triples of elements in step; inputs of unequal length fail once the shortest ends.</summary>
    public static IEnumerable<(TFirst, TSecond, TThird)> StrictZip<TFirst, TSecond, TThird>(IEnumerable<TFirst> first,
        IEnumerable<TSecond> second, IEnumerable<TThird> third) =>
        StrictZip(first, second, third, static (a, b, c) => (a, b, c));

    /// <summary>A new array per step of every input's element; inputs of unequal length fail once the shortest ends.</summary>
    public static IEnumerable<T[]> StrictZip<T>(params IEnumerable<T>[] enumerables)
    {
        var enumerators = GetEnumerators(enumerables);
        try
        {
            while (EndOrStep(MoveNexts(enumerators)))
                yield return GetCurrents(enumerators);
        }
        finally
        {
            Dispose(enumerators);
        }
    }

    /// <summary>True when every input moved, false when none did; fails when only some did.</summary>
    private static bool EndOrStep(params ReadOnlySpan<bool> moved)
    {
        var count = 0;
        foreach (var flag in moved)
        {
            if (flag)
                count++;
        }
        if (count > 0 && count < moved.Length)
            throw new InvalidOperationException(SequenceErrors.LengthMismatch);
        return count == moved.Length;
    }
}
