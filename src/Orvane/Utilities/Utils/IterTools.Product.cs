using Orvane.Utilities.Extension;

namespace Orvane.Utilities.Utils;

public static partial class IterTools
{
    /// <summary><paramref name="resultSelector"/> over every combination, the last input varying fastest; <paramref name="second"/> is read once per element of <paramref name="first"/>.</summary>
    public static IEnumerable<TResult> Product<TFirst, TSecond, TResult>(IEnumerable<TFirst> first, IEnumerable<TSecond> second,
        Func<TFirst, TSecond, TResult> resultSelector)
    {
        ArgumentNullException.ThrowIfNull(first);
        return NestedProduct(first, second, resultSelector);
    }

    /// <summary><paramref name="resultSelector"/> over every combination, the last input varying fastest; later inputs are read again for each earlier combination.</summary>
    public static IEnumerable<TResult> Product<TFirst, TSecond, TThird, TResult>(IEnumerable<TFirst> first,
        IEnumerable<TSecond> second, IEnumerable<TThird> third, Func<TFirst, TSecond, TThird, TResult> resultSelector)
    {
        ArgumentNullException.ThrowIfNull(first);
        return NestedProduct(first, second, third, resultSelector);
    }

    /// <summary>Every pair of elements, the second input varying fastest.</summary>
    public static IEnumerable<(TFirst, TSecond)> Product<TFirst, TSecond>(IEnumerable<TFirst> first, IEnumerable<TSecond> second) =>
        Product(first, second, static (a, b) => (a, b));

    /// <summary>Every triple of elements, the third input varying fastest.</summary>
    public static IEnumerable<(TFirst, TSecond, TThird)> Product<TFirst, TSecond, TThird>(IEnumerable<TFirst> first,
        IEnumerable<TSecond> second, IEnumerable<TThird> third) =>
        Product(first, second, third, static (a, b, c) => (a, b, c));

    /// <summary>A new array per combination, the last input varying fastest; each input is copied in full at the first advance.</summary>
    public static IEnumerable<T[]> Product<T>(params IEnumerable<T>[] enumerables)
    {
        var pool = new T[enumerables.Length][];
        for (var i = 0; i < pool.Length; i++)
            pool[i] = enumerables[i].ToArray();
        var enumerators = GetEnumerators<T>(pool);
        try
        {
            if (!Array.TrueForAll(MoveNexts(enumerators), static moved => moved))
                yield break;
            yield return GetCurrents(enumerators);
            while (AdvanceOdometer(pool, enumerators))
                yield return GetCurrents(enumerators);
        }
        finally
        {
            Dispose(enumerators);
        }
    }

    /// <summary>Every array of length <paramref name="repeat"/> over the input's elements, in lexicographic order; one empty array for 0 or less.</summary>
    public static IEnumerable<T[]> Product<T>(IEnumerable<T> enumerable, int repeat) =>
        Product(EnumerableExtension.Repeat(enumerable, repeat).ToArray());

    private static IEnumerable<TResult> NestedProduct<TFirst, TSecond, TResult>(IEnumerable<TFirst> first,
        IEnumerable<TSecond> second, Func<TFirst, TSecond, TResult> resultSelector)
    {
        foreach (var a in first)
            foreach (var b in second)
                yield return resultSelector(a, b);
    }

    private static IEnumerable<TResult> NestedProduct<TFirst, TSecond, TThird, TResult>(IEnumerable<TFirst> first,
        IEnumerable<TSecond> second, IEnumerable<TThird> third, Func<TFirst, TSecond, TThird, TResult> resultSelector)
    {
        foreach (var a in first)
            foreach (var b in second)
                foreach (var c in third)
                    yield return resultSelector(a, b, c);
    }

    /// <summary>Steps to the next combination: the last position advances, wrapping positions restart on their copy; false when all are done.</summary>
    private static bool AdvanceOdometer<T>(T[][] pool, IEnumerator<T>[] enumerators)
    {
        for (var position = enumerators.Length - 1; position >= 0; position--)
        {
            if (enumerators[position].MoveNext())
                return true;
            enumerators[position].Dispose();
            enumerators[position] = ((IEnumerable<T>)pool[position]).GetEnumerator();
            enumerators[position].MoveNext();
        }
        return false;
    }
}
