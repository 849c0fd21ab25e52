/*
 * Checks the sequence operators that take the two halves of a pair as separate lambda parameters.
 * Two tables feed two theories: a row holds a label, a delayed call and the expected text or
 * exception, and the theory only asks the row to verify itself. The facts at the end cover what a
 * result alone cannot show, namely how often a callback runs and when the source is released. The
 * static arrays are shared between rows, so a row that needs to change its source must copy it
 * first.
 */
using Orvane.Utilities.Extension;
using Pairs = Orvane.Utilities.Extension.TupleExtensions;

namespace Orvane.Tests.Utilities;

public class TupleExtensionsTests
{
    /// <summary>
    /// Shared by the First, Last and Single rows, so these three must fail with the same words.
    /// </summary>
    private const string NoMatch = "Sequence contains no matching element";

    /// <summary>
    /// The element type decides the default: a missing (string, int) pair is (null, 0), which the
    /// OrDefault rows expect.
    /// </summary>
    private static readonly (string, int)[] Empty = [];
    /// <summary>
    /// The number 2 stands at both ends with 1 between, so First and Last give different answers,
    /// grouping by number starts with 2, and a sort that is not stable could swap a and c.
    /// </summary>
    private static readonly (string, int)[] Abc = [("a", 2), ("b", 1), ("c", 2)];
    /// <summary>
    /// Two odd numbers around an even one give Single two matches and leave Split something for
    /// both halves.
    /// </summary>
    private static readonly (int, string)[] Numbered = [(1, "a"), (2, "b"), (3, "c")];

    /// <summary>
    /// The lambdas delay the work until the row is verified. Where, Select and SelectMany spell out
    /// their parameter types because LINQ has its own two-parameter overloads taking element and
    /// index; a first parameter of type string cannot be the pair itself, which settles the choice.
    /// Aggregate shows the order of the arguments, accumulator first: 0 + 2 * 3 + 4 * 5 = 26.
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        new("First", () => Abc.First((_, n) => n == 2), "(a, 2)"),
        new("FirstOrDefault of none", () => Empty.FirstOrDefault((_, _) => true), "(null, 0)"),
        new("Last", () => Abc.Last((_, n) => n == 2), "(c, 2)"),
        new("LastOrDefault of none", () => Empty.LastOrDefault((_, _) => true), "(null, 0)"),
        new("Single", () => Abc.Single((_, n) => n == 1), "(b, 1)"),
        new("SingleOrDefault of none", () => Empty.SingleOrDefault((_, _) => true), "(null, 0)"),
        new("Where", () => Abc.Where((string _, int n) => n == 2), "[(a, 2), (c, 2)]"),
        new("Select", () => Abc.Select((string s, int n) => s + n), "[a2, b1, c2]"),
        new("SelectMany", () => Abc.SelectMany((string s, int n) => Enumerable.Repeat(s, n)), "[a, a, b, c, c]"),
        new("GroupBy in order of first key", () => Abc.GroupBy((_, n) => n).Select(g => (g.Key, g.ToList())), "[(2, [(a, 2), (c, 2)]), (1, [(b, 1)])]"),
        new("GroupBy with a null key", () => Abc.GroupBy((s, _) => s == "b" ? null : "k").Select(g => g.Key), "[k, null]"),
        new("OrderBy is stable", () => Abc.OrderBy((_, n) => n), "[(b, 1), (a, 2), (c, 2)]"),
        new("Aggregate", () => new[] { (2, 3), (4, 5) }.Aggregate(0, (acc, a, b) => acc + a * b), "26"),
        new("Aggregate of none", () => Empty.Aggregate(7, (acc, _, n) => acc + n), "7"),
        new("Min keeps the first of equal values", () => new[] { ("x", 1), ("y", 1) }.Min((s, n) => new Tagged(n, s)), "x"),
        new("Max", () => Abc.Max((_, n) => n), "2"),
        new("Min skips absent results", () => Abc.Min((s, _) => s == "a" ? null : s), "b"),
        new("Max of absent results only", () => Abc.Max((_, _) => (int?)null), "null"),
        new("Max of no references", () => Empty.Max((s, _) => s), "null"),
        new("Any and All", () => (Abc.Any((_, n) => n == 1), Empty.Any((_, _) => true), Abc.All((_, n) => n > 0), Empty.All((_, _) => false)), "(True, False, True, True)"),
        new("ForEach", () => { var seen = new List<string>(); Abc.ForEach((s, n) => seen.Add(s + n)); return seen; }, "[a2, b1, c2]"),
        new("ForEach of none", () => { var calls = 0; Empty.ForEach((_, _) => calls++); return calls; }, "0"),
        new("SafeForEach may change the source", () => { var list = Abc.ToList(); list.SafeForEach((s, n) => list.Remove((s, n))); return list; }, "[]"),
        new("ToDictionary", () => Pairs.ToDictionary(new[] { ("k1", 1), ("k2", 2) }), "[k1=1, k2=2]"),
        new("ToDictionary of none", () => Pairs.ToDictionary(Empty), "[]"),
        new("Unzip", () => new[] { (1, "x"), (2, "y") }.Unzip(), "([1, 2], [x, y])"),
        new("Unzip of none", () => Empty.Unzip(), "([], [])"),
        new("Split", () => Numbered.Split((n, _) => n % 2 == 1), "([(1, a), (3, c)], [(2, b)])"),
        new("Split of none", () => Empty.Split((_, _) => true), "([], [])"),
    };

    /// <summary>
    /// Compares by Rank but prints Tag, so two values that tie can still be told apart in the
    /// expected text: x and y both rank 1, and the answer x proves that the first was kept.
    /// </summary>
    private sealed record Tagged(int Rank, string Tag) : IComparable<Tagged>
    {
        /// <summary>
        /// Needs a non-null argument; the one row using this type yields two real values.
        /// </summary>
        public int CompareTo(Tagged? other) => Rank.CompareTo(other!.Rank);
        public override string ToString() => Tag;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Gives_the_expected_result(Case row) => row.Verify();

    /// <summary>
    /// Exception type and message are both part of the contract here. Min over int has no value to
    /// stand for an empty source and must throw, whereas over strings it may answer null, as the
    /// Max row of the other table shows.
    /// </summary>
    public static TheoryData<ErrorCase> Errors => new()
    {
        new("First of none", () => Empty.First((_, _) => true), typeof(InvalidOperationException), NoMatch),
        new("Last of none", () => Empty.Last((_, _) => true), typeof(InvalidOperationException), NoMatch),
        new("Single of none", () => Empty.Single((_, _) => true), typeof(InvalidOperationException), NoMatch),
        new("Single of several", () => Numbered.Single((n, _) => n % 2 == 1), typeof(InvalidOperationException), "Sequence contains more than one matching element"),
        new("SingleOrDefault of several", () => Numbered.SingleOrDefault((n, _) => n % 2 == 1), typeof(InvalidOperationException), "Sequence contains more than one matching element"),
        new("ToDictionary of a repeated number key, in invariant text", () => Pairs.ToDictionary(new[] { (1.5, 1), (1.5, 2) }), typeof(ArgumentException), "An item with the same key has already been added. Key: 1.5"),
        new("Min of no numbers", () => Empty.Min((_, n) => n), typeof(InvalidOperationException), "Sequence contains no elements"),
        new("ToDictionary of a repeated key", () => Pairs.ToDictionary(new[] { ("k", 1), ("k", 2) }), typeof(ArgumentException), "An item with the same key has already been added. Key: k"),
    };

    /// <summary>
    /// German text writes 1.5 as 1,5, so the row with the repeated number key fails if the key is
    /// formatted with the current culture.
    /// </summary>
    [Theory]
    [MemberData(nameof(Errors))]
    public void Fails_with_the_stated_text_whatever_the_culture(ErrorCase row) => Render.InCulture("de-DE", row.Verify);

    /// <summary>
    /// Counting predicate calls exposes shortcuts. The second odd number is already the second
    /// element, so a Single that stopped there would count 2 instead of 3; the match for Last is
    /// the final element, so a scan from the end would count 1.
    /// </summary>
    [Fact]
    public void Single_and_Last_read_the_whole_sequence_before_answering()
    {
        var singleCalls = 0;
        var lastCalls = 0;
        (int, string)[] twoOddsFirst = [(1, "a"), (3, "b"), (2, "c")];

        Assert.Throws<InvalidOperationException>(() => twoOddsFirst.Single((n, _) => { singleCalls++; return n % 2 == 1; }));
        Numbered.Last((n, _) => { lastCalls++; return n == 3; });

        Assert.Equal((3, 3), (singleCalls, lastCalls));
    }

    /// <summary>
    /// The number is recorded before the throw, so [1, 2] means that the failing call ran and 3 was
    /// never reached. The last log entry shows that the enumerator is disposed even when the
    /// callback throws.
    /// </summary>
    [Fact]
    public void ForEach_stops_at_the_first_failing_call_and_releases_the_source()
    {
        var source = new RecordingSequence<(int, string)>("source", Numbered);
        var seen = new List<int>();

        Assert.Throws<FormatException>(() => source.ForEach((n, _) => { seen.Add(n); if (n == 2) throw new FormatException(); }));

        Assert.Equal([1, 2], seen);
        Assert.Equal("source.dispose", source.Log[^1]);
    }

    /// <summary>
    /// Three elements over two enumerations make six calls. Keys kept between enumerations would
    /// give 3, and keys recomputed for comparisons would give more than 6.
    /// </summary>
    [Fact]
    public void OrderBy_computes_each_key_once_per_enumeration()
    {
        var calls = 0;
        var ordered = Abc.OrderBy((_, n) => { calls++; return n; });

        ordered.ToList();
        ordered.ToList();

        Assert.Equal(6, calls);
    }
}
