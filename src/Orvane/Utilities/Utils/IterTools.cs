namespace Orvane.Utilities.Utils;

/// <summary>Lazy sequence builders: zips, products, ranges and repetition, called through the class.</summary>
/// <remarks>
/// Every lazy result reads nothing when made, opens its inputs at an enumeration's first advance, releases them before
/// that enumeration's end or error reaches the consumer, and cannot be reset.
/// </remarks>
public static partial class IterTools
{
    private static IEnumerator<T>[] GetEnumerators<T>(IEnumerable<T>[] enumerables)
    {
        var enumerators = new IEnumerator<T>[enumerables.Length];
        for (var i = 0; i < enumerables.Length; i++)
            enumerators[i] = enumerables[i].GetEnumerator();
        return enumerators;
    }

    private static bool[] MoveNexts<T>(IEnumerator<T>[] enumerators)
    {
        var flags = new bool[enumerators.Length];
        for (var i = 0; i < enumerators.Length; i++)
            flags[i] = enumerators[i].MoveNext();
        return flags;
    }

    private static T[] GetCurrents<T>(IEnumerator<T>[] enumerators)
    {
        var currents = new T[enumerators.Length];
        for (var i = 0; i < enumerators.Length; i++)
            currents[i] = enumerators[i].Current;
        return currents;
    }

    private static void Dispose<T>(IEnumerator<T>[] enumerators)
    {
        foreach (var enumerator in enumerators)
            enumerator.Dispose();
    }

    private static T? GetCurrentOrDefault<T>(IEnumerator<T> enumerator, bool hasValue) =>
        hasValue ? enumerator.Current : default;
}
