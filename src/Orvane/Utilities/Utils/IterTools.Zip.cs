namespace Orvane.Utilities.Utils;

public static partial class IterTools
{
    /// <summary><paramref name="resultSelector"/> over elements in step, ending with the shortest input.</summary>
    public static IEnumerable<TResult> Zip<TFirst, TSecond, TResult>(IEnumerable<TFirst> first, IEnumerable<TSecond> second,
        Func<TFirst, TSecond, TResult> resultSelector)
    {
        using var firsts = first.GetEnumerator();
        using var seconds = second.GetEnumerator();
        while (firsts.MoveNext() && seconds.MoveNext())
            yield return resultSelector(firsts.Current, seconds.Current);
    }

    /// <summary><paramref name="resultSelector"/> over elements in step, ending with the shortest input.</summary>
    public static IEnumerable<TResult> Zip<TFirst, TSecond, TThird, TResult>(IEnumerable<TFirst> first,
        IEnumerable<TSecond> second, IEnumerable<TThird> third, Func<TFirst, TSecond, TThird, TResult> resultSelector)
    {
        using var firsts = first.GetEnumerator();
        using var seconds = second.GetEnumerator();
        using var thirds = third.GetEnumerator();
        while (firsts.MoveNext() && seconds.MoveNext() && thirds.MoveNext())
            yield return resultSelector(firsts.Current, seconds.Current, thirds.Current);
    }

    /// <summary>Pairs of elements in step, ending with the shortest input.</summary>
    public static IEnumerable<(TFirst, TSecond)> Zip<TFirst, TSecond>(IEnumerable<TFirst> first, IEnumerable<TSecond> second) =>
        Zip(first, second, static (a, b) => (a, b));

    /// <summary>Triples of elements in step, ending with the shortest input.</summary>
    public static IEnumerable<(TFirst, TSecond, TThird)> Zip<TFirst, TSecond, TThird>(IEnumerable<TFirst> first,
        IEnumerable<TSecond> second, IEnumerable<TThird> third) =>
        Zip(first, second, third, static (a, b, c) => (a, b, c));

    /// <summary>A new array per step of every input's element, ending with the shortest input; no inputs give empty arrays without end.</summary>
    public static IEnumerable<T[]> Zip<T>(params IEnumerable<T>[] enumerables)
    {
        var enumerators = GetEnumerators(enumerables);
        try
        {
            while (Array.TrueForAll(MoveNexts(enumerators), static moved => moved))
                yield return GetCurrents(enumerators);
        }
        finally
        {
            Dispose(enumerators);
        }
    }
}
