/*
 * Checks the set, sequence and position-lookup extensions mainly through two tables. Rows of Cases
 * run a delegate and compare its result, rendered by Render.Show, with a short text; rows of
 * Errors expect an exception type and sometimes an exact message. Two separate facts cover what a
 * rendered result cannot show: how often a callback runs, and how far a source is read before its
 * enumerator is released.
 */
using System.Collections;
using Orvane.Utilities.Extension;

namespace Orvane.Tests.Utilities;

public class SetExtensionsTests
{
    /// <summary>
    /// Returns the set it was given after the in-place edit, so a row can render the edited
    /// contents from a single expression.
    /// </summary>
    private static HashSet<int> Edited(HashSet<int> set, Action<HashSet<int>> edit)
    {
        edit(set);
        return set;
    }

    /// <summary>
    /// Flattens the groups into pairs and regroups them with GroupBy, so a key with no values
    /// yields no group at all; EmptyGroup exists to cover that case.
    /// </summary>
    private static IEnumerable<IGrouping<string, int>> Groups(params (string Key, int[] Values)[] groups) =>
        groups.SelectMany(group => group.Values.Select(value => (group.Key, value))).GroupBy(pair => pair.Key, pair => pair.value);

    /// <summary>
    /// One instance placed twice in a list, so the lookup row can show that the first matching
    /// position, 1, is returned.
    /// </summary>
    private static readonly object Shared = new();

    /// <summary>
    /// In the LimitGroups row each group's first value is also its cap: 3 keeps 3, 7, 7 of group a,
    /// 1 keeps just 1 of b, and 2 keeps 2, 9 of c.
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        new("AddRange leaves present items", () => Edited([1, 2], set => set.AddRange([2, 3])), "[1, 2, 3]"),
        new("RemoveRange ignores absent items", () => Edited([1, 2], set => set.RemoveRange([2, 5])), "[1]"),
        new("AddRange to a sorted set", () => { var set = new SortedSet<int> { 5 }; set.AddRange([3, 5]); return set; }, "[3, 5]"),
        new("MakeHashSet", () => SetExtensions.MakeHashSet([1, 2], [2, 3]).Order(), "[1, 2, 3]"),
        new("MakeHashSet of no lists", () => SetExtensions.MakeHashSet<int>(), "[]"),
        new("First of one", () => new HashSet<string> { "only" }.First(), "only"),
        new("IgnoreRepeats drops adjacent repeats only", () => new[] { 1, 1, 1, 2, 2, 1 }.IgnoreRepeats(), "[1, 2, 1]"),
        new("IgnoreRepeats of zeros", () => new[] { 0, 0, 5 }.IgnoreRepeats(), "[0, 5]"),
        new("IgnoreRepeats of none", () => Array.Empty<int>().IgnoreRepeats(), "[]"),
        new("IgnoreRepeats of texts", () => new[] { "x", "x", "y", "x" }.IgnoreRepeats(), "[x, y, x]"),
        new("IgnoreRepeats passes what follows an absent element", () => new[] { null, null, "a" }.IgnoreRepeats(), "[null, null, a]"),
        new("LimitGroups caps by each group's first value", () => Groups(("a", [3, 7, 7, 7]), ("b", [1, 5]), ("c", [2, 9, 9])).LimitGroups(n => n), "[3, 7, 7, 1, 2, 9]"),
        new("LimitGroups of a zero cap", () => Groups(("a", [3, 7])).LimitGroups(_ => 0), "[]"),
        new("EnumerableElementAt", () => (new ArrayList { "a", "b" }.EnumerableElementAt(0), new ArrayList { "a" }.EnumerableElementAt(1), new ArrayList { "a" }.EnumerableElementAt(-1)), "(a, null, null)"),
        new("EnumerableIndexOf finds the same object", () => new ArrayList { new object(), Shared, Shared }.EnumerableIndexOf(Shared), "1"),
        new("EnumerableIndexOf compares identity", () => new ArrayList { 5 }.EnumerableIndexOf(5), "-1"),
        new("EnumerableIndexOf of null", () => new ArrayList { "a", null }.EnumerableIndexOf(null), "1"),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Gives_the_expected_result(Case row) => row.Verify();

    public static TheoryData<ErrorCase> Errors => new()
    {
        new("First of an empty set", () => new HashSet<int>().First(), typeof(InvalidOperationException), "No elements."),
        new("LimitGroups meeting an empty group", () => new[] { new EmptyGroup() }.LimitGroups(_ => 1).ToList(), typeof(InvalidOperationException), "Sequence contains no elements"),
        new("IgnoreRepeats meeting null after a value", () => new[] { "a", null }.IgnoreRepeats().ToList(), typeof(NullReferenceException)),
    };

    [Theory]
    [MemberData(nameof(Errors))]
    public void Fails_as_described(ErrorCase row) => row.Verify();

    [Fact]
    public void LimitGroups_reads_the_first_value_of_every_group_even_with_a_zero_cap()
    {
        var firsts = new List<int>();

        // ToList forces the enumeration, so the callback has run for both groups before firsts is
        // checked.
        var values = Groups(("a", [3, 7]), ("b", [1])).LimitGroups(n => { firsts.Add(n); return 0; }).ToList();

        Assert.Empty(values);
        Assert.Equal([3, 1], firsts);
    }

    [Fact]
    public void Position_lookups_stop_reading_at_their_answer_and_release_the_enumerator()
    {
        var source = new RecordingSequence<string>("source", ["a", "b", "c"]);

        Assert.Equal("b", source.EnumerableElementAt(1));
        Assert.Equal(1, source.EnumerableIndexOf(source.Items[1]));

        // Finding index 1 takes two advances, and finding the second item takes two more, giving
        // 4; "c" is not read. Each lookup releases its enumerator once, giving 2.
        Assert.Equal((4, 2), (source.Advances, source.Releases));
    }

    private sealed class EmptyGroup : IGrouping<string, int>
    {
        public string Key => "empty";
        public IEnumerator<int> GetEnumerator() => Enumerable.Empty<int>().GetEnumerator();
        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
