using Orvane.Utilities.Utils;

namespace Orvane.Tests.Utilities;

public class ListUtilTests
{
    private sealed record Keyed(string? Key, string Name)
    {
        public override string ToString() => Name;
    }

    private static readonly Dictionary<string, string[]> Tree = new()
    {
        ["A"] = ["B", "C"],
        ["B"] = ["D"],
    };

    public static TheoryData<Case> Cases => new()
    {
        new("TakeSame of numbers", () => new[] { 3, 3, 4, 3 }.TakeSame(n => n), "[3, 3]"),
        new("TakeSame of one", () => new[] { 4 }.TakeSame(n => n), "[4]"),
        new("TakeSame of none", () => Array.Empty<int>().TakeSame(n => n), "[]"),
        new("TakeSame with a null first key", () => new[] { new Keyed(null, "x"), new Keyed(null, "y") }.TakeSame(k => k.Key), "[x]"),
        new("IsSortedAscending of a falling run", () => new[] { 5, 4, 4, 1 }.IsSortedAscending(), "True"),
        new("IsSortedAscending of a rising pair", () => new[] { 1, 2 }.IsSortedAscending(), "False"),
        new("IsSortedAscending of one", () => new[] { 7 }.IsSortedAscending(), "True"),
        new("IsSortedAscending of none", () => Array.Empty<int>().IsSortedAscending(), "True"),
        new("IsSortedAscending of negatives", () => new[] { -1, -5 }.IsSortedAscending(), "True"),
        new("IsSortedAscending skips what follows a null", () => new[] { null, "z", "a" }.IsSortedAscending(), "True"),
        new("GetPrevAndCurrentPairs of references", () => new[] { "a", "b", "c" }.GetPrevAndCurrentPairs(), "[(null, a), (a, b), (b, c)]"),
        new("GetPrevAndCurrentPairs of numbers", () => new[] { 1, 2 }.GetPrevAndCurrentPairs(), "[(0, 1), (1, 2)]"),
        new("GetPrevAndCurrentPairs of none", () => Array.Empty<int>().GetPrevAndCurrentPairs(), "[]"),
        new("DepthFirstTraversal in pre-order", () => ListUtil.DepthFirstTraversal("A", n => Tree.GetValueOrDefault(n)), "[(A, 0), (B, 1), (D, 2), (C, 1)]"),
        new("DepthFirstTraversal of a leaf", () => ListUtil.DepthFirstTraversal("L", _ => null), "[(L, 0)]"),
        new("DepthFirstTraversal of a shared child", () => ListUtil.DepthFirstTraversal("R", n => n == "R" ? ["A", "B"] : n == "C" ? null : ["C"]), "[(R, 0), (A, 1), (C, 2), (B, 1), (C, 2)]"),
        new("DepthFirstTraversal of a null root", () => ListUtil.DepthFirstTraversal<string?>(null, n => n is null ? ["child"] : null), "[(null, 0), (child, 1)]"),
        new("NonNull", () => new[] { "x", null, "y" }.NonNull(), "[x, y]"),
        new("List of none", () => Array.Empty<int>().List(), "[]"),
        new("List reads the array as it stands", () => { var array = new[] { 1, 2 }; var view = array.List(); array[1] = 9; return view; }, "[1, 9]"),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Gives_the_expected_result(Case row) => row.Verify();

    [Fact]
    public void TakeSame_reads_up_to_the_first_differing_key_and_no_further()
    {
        var keys = new List<string>();
        var source = new RecordingSequence<string>("source", ["apple", "avocado", "banana", "apricot"]);

        var run = source.TakeSame(word => { keys.Add(word); return word[0]; }).ToList();

        Assert.Equal(["apple", "avocado"], run);
        Assert.Equal(["apple", "avocado", "banana"], keys);
        Assert.Equal(3, source.Advances);
    }

    [Fact]
    public void DepthFirstTraversal_fetches_children_only_when_the_reader_goes_past_their_parent()
    {
        var calls = 0;
        var walk = ListUtil.DepthFirstTraversal("A", node => { calls++; return Tree.GetValueOrDefault(node); });

        walk.Take(1).ToList();
        var afterOne = calls;
        walk.Take(2).ToList();

        Assert.Equal((0, 1), (afterOne, calls - afterOne));
    }

    [Fact]
    public void IsSortedAscending_fails_on_a_null_after_a_value()
    {
        Assert.Throws<NullReferenceException>(() => new[] { "a", null }.IsSortedAscending());
    }
}
