using System.Runtime.CompilerServices;
using Orvane.Utilities.Extension;
using static Orvane.Tests.Utilities.Render;
using EngineRandom = Engine.Mathematics.Random;

namespace Orvane.Tests.Utilities;

public class EnumerableExtensionTests
{
    private const string NoMatch = "Sequence contains no matching element";
    private const string LengthError = "The number of items is different";

    private static readonly string[] Abc = ["a", "b", "c"];

    private static IEnumerable<int> Generated(params int[] items)
    {
        foreach (var item in items)
            yield return item;
    }

    public static TheoryData<Case> Cases => new()
    {
        new("ForEach of none", () => { var calls = 0; Array.Empty<int>().ForEach(_ => calls++); return calls; }, "0"),
        new("SafeForEach of none", () => { var calls = 0; Array.Empty<int>().SafeForEach(_ => calls++); return calls; }, "0"),
        new("SafeForEach visits every element once while the action removes it", () => { var list = new List<int> { 1, 2, 3 }; var seen = new List<int>(); list.SafeForEach(n => { seen.Add(n); list.Remove(n); }); return (seen, list); }, "([1, 2, 3], [])"),
        new("SafeForEach skips what the action adds", () => { var list = new List<int> { 1 }; var calls = 0; list.SafeForEach(n => { calls++; list.Add(n); }); return (calls, list); }, "(1, [1, 1])"),
        new("Shuffle keeps the elements", () => EnumerableExtension.Shuffle(Abc).Order(), "[a, b, c]"),
        new("Sample of 0", () => Abc.Sample(0), "[]"),
        new("Sample of -1", () => Abc.Sample(-1), "[]"),
        new("Sample of 2 gives distinct elements", () => Abc.Sample(2).Distinct().Count(), "2"),
        new("Sample of more than the length", () => Abc.Sample(9).Order(), "[a, b, c]"),
        new("uniform Choice", () => Abc.Contains(Generated(1, 2, 3).Select(n => Abc[n - 1]).Choice()), "True"),
        new("Choice with weights 0, 5, 0", () => Abc.Choice([0, 5, 0]), "b"),
        new("Choice with float weights 0, 5, 0", () => Abc.Choice([0f, 5f, 0f]), "b"),
        new("Choice with two weights over three elements", () => Abc.Choice([1, 1]) is "a" or "b", "True"),
        new("Choice with lazily made weights", () => Abc.Choice(Generated(0, 0, 3)), "c"),
        new("Enumerate from 5", () => { var pairs = Abc[..2].Enumerate(5); return (pairs.ToList(), pairs.ToList()); }, "([(5, a), (6, b)], [(5, a), (6, b)])"),
        new("Enumerate from 0", () => Abc[..2].Enumerate(), "[(0, a), (1, b)]"),
        new("ToEnumerable of a value", () => 4.ToEnumerable(), "[4]"),
        new("ToEnumerable of a tuple", () => ((ITuple)(1, "a", 2.5)).ToEnumerable(), "[1, a, 2.5]"),
        new("ToEnumerable of a value tuple", () => (1, "a", 2.5).ToEnumerable(), "[1, a, 2.5]"),
        new("ToEnumerable of a pair", () => (7, 8).ToEnumerable().Count(), "2"),
        new("typed ToEnumerable of a tuple", () => ((ITuple)(1, 2, 3)).ToEnumerable<int>().Sum(), "6"),
        new("typed ToEnumerable yields up to a bad item", () => Drain(((ITuple)(1, "x")).ToEnumerable<int>()) is ("[1]", InvalidCastException), "True"),
        new("Repeat 3, twice", () => { var copies = EnumerableExtension.Repeat("x", 3); return (copies.ToList(), copies.ToList()); }, "([x, x, x], [x, x, x])"),
        new("Repeat 0", () => EnumerableExtension.Repeat("x", 0), "[]"),
        new("Repeat -3", () => EnumerableExtension.Repeat("x", -3), "[]"),
        new("Cycle repeats", () => new[] { 1, 2 }.Cycle().Take(5), "[1, 2, 1, 2, 1]"),
        new("Cycle of none ends", () => Array.Empty<int>().Cycle(), "[]"),
        new("Cycle replays its first pass", () => { var list = new List<int> { 1, 2 }; var cycled = new List<int>(); foreach (var n in list.Cycle().Take(5)) { cycled.Add(n); if (cycled.Count == 3) list.Add(9); } return cycled; }, "[1, 2, 1, 2, 1]"),
        new("Split", () => new[] { 1, 2, 3, 4 }.Split(n => n % 2 == 0), "([2, 4], [1, 3])"),
        new("TakeLast of 2", () => EnumerableExtension.TakeLast(new[] { 1, 2, 3, 4 }, 2), "[3, 4]"),
        new("TakeLast of 0", () => EnumerableExtension.TakeLast(new[] { 1, 2, 3, 4 }, 0), "[]"),
        new("TakeLast of 9", () => EnumerableExtension.TakeLast(Generated(1, 2, 3, 4), 9), "[1, 2, 3, 4]"),
        new("TakeLast of int.MinValue", () => EnumerableExtension.TakeLast(new[] { 1, 2 }, int.MinValue), "[]"),
        new("TakeLast fixes the skip at the call", () => { var list = new List<int> { 1, 2, 3 }; var last = EnumerableExtension.TakeLast(list, 2); list.Add(4); return last; }, "[2, 3, 4]"),
        new("ToReadOnlyCollection is a snapshot", () => { var list = new List<int> { 1 }; var copy = list.ToReadOnlyCollection(); list.Add(2); return copy; }, "[1]"),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Gives_the_expected_result(Case row)
    {
        EngineRandom.InitState(11);
        row.Verify(times: 20);
    }

    public static TheoryData<ErrorCase> Errors => new()
    {
        new("uniform Choice of none", () => Generated().Choice(), typeof(InvalidOperationException), "Sequence contains no elements"),
        new("Choice with weights 0, 0, 0", () => Abc.Choice([0, 0, 0]), typeof(InvalidOperationException), NoMatch),
        new("Choice with float weights 0, 0, 0", () => Abc.Choice([0f, 0f, 0f]), typeof(InvalidOperationException), NoMatch),
        new("Choice with weights that overflow", () => Abc.Choice([int.MaxValue, 1, 0]), typeof(OverflowException), "Arithmetic operation resulted in an overflow."),
        new("weighted walk past the last element", () => EnumerableExtension.PickByWeight(Abc[..2], [1, 1, 1], 2), typeof(InvalidOperationException), LengthError),
    };

    [Theory]
    [MemberData(nameof(Errors))]
    public void Fails_with_the_stated_text(ErrorCase row) => row.Verify();

    [Theory]
    [InlineData(new[] { 1f, 2f }, 3f, "b")]
    [InlineData(new[] { 1f, 2f, 0f }, 3f, "b")]
    [InlineData(new[] { 0.1f, 0.2f, 0.3f }, 0.6f, "c")]
    [InlineData(new[] { 1f, 2f, 3f }, 0.5f, "a")]
    [InlineData(new[] { 1f, 2f, 3f }, 1f, "b")]
    public void A_draw_at_the_top_of_the_total_picks_the_last_weighted_element(float[] weights, float draw, string expected)
    {
        Assert.Equal(expected, EnumerableExtension.PickByWeight(Abc, weights, draw));
    }

    [Fact]
    public void Weighted_choice_follows_the_weights()
    {
        EngineRandom.InitState(3);

        var picks = Enumerable.Range(0, 3000).Select(_ => Abc.Choice([1, 0, 2])).ToList();

        Assert.Equal(0, picks.Count(p => p == "b"));
        Assert.InRange(picks.Count(p => p == "a"), 850, 1150);
    }

    [Fact]
    public void Cycle_reads_its_source_once_per_enumeration()
    {
        var source = new RecordingSequence<int>("source", [1, 2]);

        source.Cycle().Take(7).ToList();

        Assert.Equal((1, 3, 1), (source.Opens, source.Advances, source.Releases));
    }

    [Fact]
    public void Each_enumeration_of_a_shuffle_draws_a_new_order()
    {
        var shuffled = EnumerableExtension.Shuffle(Enumerable.Range(0, 20));

        Assert.NotEqual(shuffled.ToList(), shuffled.ToList());
    }
}
