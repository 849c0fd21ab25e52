using System.Globalization;

namespace Orvane.Utilities.Extension;

/// <summary>Sequence operations over pairs that take functions of the pair's two items.</summary>
/// <remarks>
/// With an int second item, <c>Where</c>, <c>Select</c> and <c>SelectMany</c> read like System.Linq's index overloads;
/// type the lambda's parameters (<c>(string key, int value) =&gt; …</c>) to pick these. <see cref="ToDictionary{TFirst,TSecond}"/>
/// shares System.Linq's signature and is called through the class.
/// </remarks>
public static class TupleExtensions
{
    /// <summary>The first pair passing <paramref name="predicate"/>; fails when there is none.</summary>
    public static (TFirst, TSecond) First<TFirst, TSecond>(this IEnumerable<(TFirst, TSecond)> tuples,
        Func<TFirst, TSecond, bool> predicate) =>
        TryFirst(tuples, predicate, out var match) ? match : throw NoMatch();

    /// <summary>The first pair passing <paramref name="predicate"/>, or the default pair.</summary>
    public static (TFirst?, TSecond?) FirstOrDefault<TFirst, TSecond>(this IEnumerable<(TFirst, TSecond)> tuples,
        Func<TFirst, TSecond, bool> predicate) =>
        TryFirst(tuples, predicate, out var match) ? match : default;

    /// <summary>The last pair passing <paramref name="predicate"/>, reading the whole sequence; fails when there is none.</summary>
    public static (TFirst, TSecond) Last<TFirst, TSecond>(this IEnumerable<(TFirst, TSecond)> tuples,
        Func<TFirst, TSecond, bool> predicate) =>
        CountMatches(tuples, predicate, out var last) > 0 ? last : throw NoMatch();

    /// <summary>The last pair passing <paramref name="predicate"/>, or the default pair.</summary>
    public static (TFirst?, TSecond?) LastOrDefault<TFirst, TSecond>(this IEnumerable<(TFirst, TSecond)> tuples,
        Func<TFirst, TSecond, bool> predicate) =>
        CountMatches(tuples, predicate, out var last) > 0 ? last : default;

    /// <summary>The only pair passing <paramref name="predicate"/>; fails for none, and for several once all are read.</summary>
    public static (TFirst, TSecond) Single<TFirst, TSecond>(this IEnumerable<(TFirst, TSecond)> tuples,
        Func<TFirst, TSecond, bool> predicate) =>
        CountMatches(tuples, predicate, out var last) switch
        {
            0 => throw NoMatch(),
            1 => last,
            _ => throw new InvalidOperationException(SequenceErrors.MoreThanOneMatch),
        };

    /// <summary>The only pair passing <paramref name="predicate"/>, or the default pair for none; fails for several.</summary>
    public static (TFirst?, TSecond?) SingleOrDefault<TFirst, TSecond>(this IEnumerable<(TFirst, TSecond)> tuples,
        Func<TFirst, TSecond, bool> predicate) =>
        CountMatches(tuples, predicate, out var last) switch
        {
            0 => default,
            1 => last,
            _ => throw new InvalidOperationException(SequenceErrors.MoreThanOneMatch),
        };

    /// <summary>The pairs passing <paramref name="predicate"/>, in order.</summary>
    public static IEnumerable<(TFirst, TSecond)> Where<TFirst, TSecond>(this IEnumerable<(TFirst, TSecond)> tuples,
        Func<TFirst, TSecond, bool> predicate)
    {
        foreach (var pair in tuples)
        {
            if (predicate(pair.Item1, pair.Item2))
                yield return pair;
        }
    }

    /// <summary><paramref name="selector"/>'s result for each pair, in order.</summary>
    public static IEnumerable<TResult> Select<TFirst, TSecond, TResult>(this IEnumerable<(TFirst, TSecond)> tuples,
        Func<TFirst, TSecond, TResult> selector)
    {
        foreach (var (first, second) in tuples)
            yield return selector(first, second);
    }

    /// <summary>The sequences <paramref name="selector"/> gives for each pair, joined end to end.</summary>
    public static IEnumerable<TResult> SelectMany<TFirst, TSecond, TResult>(this IEnumerable<(TFirst, TSecond)> tuples,
        Func<TFirst, TSecond, IEnumerable<TResult>> selector)
    {
        foreach (var (first, second) in tuples)
        {
            foreach (var result in selector(first, second))
                yield return result;
        }
    }

    /// <summary>One group per distinct key, in order of first occurrence; the whole input is read when enumeration starts.</summary>
    public static IEnumerable<IGrouping<TKey, (TFirst, TSecond)>> GroupBy<TFirst, TSecond, TKey>(
        this IEnumerable<(TFirst, TSecond)> tuples, Func<TFirst, TSecond, TKey> keySelector)
    {
        foreach (var group in Enumerable.GroupBy(tuples, pair => keySelector(pair.Item1, pair.Item2)))
            yield return group;
    }

    /// <summary>The pairs in ascending key order, stable; keys are computed once per pair per enumeration.</summary>
    public static IEnumerable<(TFirst, TSecond)> OrderBy<TFirst, TSecond, TKey>(this IEnumerable<(TFirst, TSecond)> tuples,
        Func<TFirst, TSecond, TKey> keySelector)
    {
        foreach (var pair in Enumerable.OrderBy(tuples, pair => keySelector(pair.Item1, pair.Item2)))
            yield return pair;
    }

    /// <summary>Folds the pairs in order into <paramref name="seed"/> with <paramref name="func"/>.</summary>
    public static TResult Aggregate<TFirst, TSecond, TResult>(this IEnumerable<(TFirst, TSecond)> tuples, TResult seed,
        Func<TResult, TFirst, TSecond, TResult> func)
    {
        var accumulator = seed;
        foreach (var (first, second) in tuples)
            accumulator = func(accumulator, first, second);
        return accumulator;
    }

    /// <summary>The smallest of <paramref name="selector"/>'s results (the first on ties); absent results are skipped.</summary>
    public static TResult? Min<TFirst, TSecond, TResult>(this IEnumerable<(TFirst, TSecond)> tuples,
        Func<TFirst, TSecond, TResult> selector) => Extreme(tuples, selector, -1);

    /// <summary>The largest of <paramref name="selector"/>'s results (the first on ties); absent results are skipped.</summary>
    public static TResult? Max<TFirst, TSecond, TResult>(this IEnumerable<(TFirst, TSecond)> tuples,
        Func<TFirst, TSecond, TResult> selector) => Extreme(tuples, selector, 1);

    /// <summary>Whether any pair passes <paramref name="predicate"/>; stops at the first that does.</summary>
    public static bool Any<TFirst, TSecond>(this IEnumerable<(TFirst, TSecond)> tuples, Func<TFirst, TSecond, bool> predicate) =>
        TryFirst(tuples, predicate, out _);

    /// <summary>Whether every pair passes <paramref name="predicate"/>; stops at the first that does not.</summary>
    public static bool All<TFirst, TSecond>(this IEnumerable<(TFirst, TSecond)> tuples, Func<TFirst, TSecond, bool> predicate) =>
        !TryFirst(tuples, (first, second) => !predicate(first, second), out _);

    /// <summary>Calls <paramref name="action"/> with each pair's two items, in order.</summary>
    public static void ForEach<TFirst, TSecond>(this IEnumerable<(TFirst, TSecond)> tuples, Action<TFirst, TSecond> action)
    {
        foreach (var (first, second) in tuples)
            action(first, second);
    }

    /// <summary>Calls <paramref name="action"/> with each pair's two items, over a copy taken first.</summary>
    public static void SafeForEach<TFirst, TSecond>(this IEnumerable<(TFirst, TSecond)> tuples, Action<TFirst, TSecond> action) =>
        tuples.SafeForEach(pair => action(pair.Item1, pair.Item2));

    /// <summary>A dictionary from each first item to its second item; a repeated first item fails.</summary>
    public static Dictionary<TFirst, TSecond> ToDictionary<TFirst, TSecond>(IEnumerable<(TFirst, TSecond)> tuples)
        where TFirst : notnull
    {
        var dictionary = new Dictionary<TFirst, TSecond>();
        foreach (var (first, second) in tuples)
        {
            if (!dictionary.TryAdd(first, second))
                throw new ArgumentException(string.Create(CultureInfo.InvariantCulture,
                    $"An item with the same key has already been added. Key: {first}"));
        }
        return dictionary;
    }

    /// <summary>Two new lists: the first items and the second items, in input order.</summary>
    public static (List<TFirst> Firsts, List<TSecond> Seconds) Unzip<TFirst, TSecond>(this IEnumerable<(TFirst, TSecond)> tuples)
    {
        var firsts = new List<TFirst>();
        var seconds = new List<TSecond>();
        foreach (var (first, second) in tuples)
        {
            firsts.Add(first);
            seconds.Add(second);
        }
        return (firsts, seconds);
    }

    /// <summary>The pairs passing <paramref name="predicate"/>, then the others, both in input order.</summary>
    public static (List<(TFirst, TSecond)> Matching, List<(TFirst, TSecond)> Others) Split<TFirst, TSecond>(
        this IEnumerable<(TFirst, TSecond)> tuples, Func<TFirst, TSecond, bool> predicate) =>
        tuples.Split(pair => predicate(pair.Item1, pair.Item2));

    private static bool TryFirst<TFirst, TSecond>(IEnumerable<(TFirst, TSecond)> tuples, Func<TFirst, TSecond, bool> predicate,
        out (TFirst, TSecond) match)
    {
        foreach (var pair in tuples)
        {
            if (predicate(pair.Item1, pair.Item2))
            {
                match = pair;
                return true;
            }
        }
        match = default;
        return false;
    }

    private static int CountMatches<TFirst, TSecond>(IEnumerable<(TFirst, TSecond)> tuples, Func<TFirst, TSecond, bool> predicate,
        out (TFirst, TSecond) last)
    {
        var count = 0;
        last = default;
        foreach (var pair in tuples)
        {
            if (!predicate(pair.Item1, pair.Item2))
                continue;
            last = pair;
            count++;
        }
        return count;
    }

    private static TResult? Extreme<TFirst, TSecond, TResult>(IEnumerable<(TFirst, TSecond)> tuples,
        Func<TFirst, TSecond, TResult> selector, int wantedSign)
    {
        var comparer = Comparer<TResult>.Default;
        var found = false;
        TResult? best = default;
        foreach (var (first, second) in tuples)
        {
            var value = selector(first, second);
            if (value is null)
                continue;
            if (!found || Math.Sign(comparer.Compare(value, best)) == wantedSign)
            {
                best = value;
                found = true;
            }
        }
        if (!found && default(TResult) is not null)
            throw new InvalidOperationException(SequenceErrors.NoElements);
        return best;
    }

    private static InvalidOperationException NoMatch() => new(SequenceErrors.NoMatch);
}
