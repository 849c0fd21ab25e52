using Orvane.Utilities.Extension;
using static Orvane.Tests.Utilities.Render;
using EngineRandom = Engine.Mathematics.Random;

namespace Orvane.Tests.Utilities;

public class ListExtensionTests
{
    private static readonly string[] Abc = ["a", "b", "c"];

    private static string Sorted(IEnumerable<string?> items) => Show(items.Order());

    [Theory]
    [InlineData(1, "[a, x, b, c]")]
    [InlineData(0, "[x, a, b, c]")]
    [InlineData(3, "[a, b, c, x]")]
    [InlineData(7, "[a, b, c, x]")]
    [InlineData(-1, "[a, b, c, x]")]
    public void TryInsert_puts_the_item_at_the_index_or_at_the_end(int index, string expected)
    {
        var list = Abc.ToList();

        list.TryInsert("x", index);

        Assert.Equal(expected, Show(list));
    }

    [Fact]
    public void TryInsert_into_an_empty_list_appends()
    {
        var list = new List<string>();
        list.TryInsert("x", 0);
        Assert.Equal(["x"], list);
    }

    [Theory]
    [InlineData(new[] { 5, 6, 7 }, 2, true, 6, 1)]
    [InlineData(new[] { 5, 6, 7 }, 9, false, 0, 3)]
    [InlineData(new int[0], 2, false, 0, 0)]
    public void TryGetItem_reports_the_first_match_and_its_position(int[] source, int divisor, bool found, int item, int index)
    {
        Assert.Equal(found, source.TryGetItem(n => n % divisor == 0 && n > 0, out var matched, out var position));
        Assert.Equal((item, index), (matched, position));
    }

    [Fact]
    public void TryGetItem_names_the_missing_argument_source_first()
    {
        Assert.Equal("source", Assert.Throws<ArgumentNullException>(() => ((int[])null!).TryGetItem(null!, out _, out _)).ParamName);
        Assert.Equal("predicate", Assert.Throws<ArgumentNullException>(() => Abc.TryGetItem(null!, out _, out _)).ParamName);
    }

    public static TheoryData<Case> RandomCases => new()
    {
        new("PickRandom of 2 gives two different elements", () => Abc.PickRandom(2).Distinct().Count(a => Abc.Contains(a)), "2"),
        new("PickRandom of 5 gives all three", () => Sorted(Abc.PickRandom(5)), "[a, b, c]"),
        new("PickRandom of 0", () => Abc.PickRandom(0), "[]"),
        new("PickRandom of one", () => Abc.Contains(Abc.PickRandom()), "True"),
        new("PickRandomOrDefault of empty", () => Array.Empty<string>().PickRandomOrDefault("d"), "d"),
        new("PickRandomOrDefault pads once", () => Sorted(new[] { "a" }.PickRandomOrDefault(3, "d")), "[a, d]"),
        new("PickRandomOrDefault without padding", () => Sorted(new[] { "a", "a", "b" }.PickRandomOrDefault(3, "d")), "[a, b]"),
        new("PickRandomOrDefault pads a short distinct source", () => Sorted(new[] { "a", "a", "b" }.PickRandomOrDefault(4, "d")), "[a, b, d]"),
        new("PickRandomOrDefault without padding when the source holds the default", () => Sorted(new[] { "d" }.PickRandomOrDefault(3, "d")), "[d]"),
        new("PickRandomOrDefault of one repeated value", () => new[] { "a", "a" }.PickRandomOrDefault("d"), "a"),
        new("GetListRandom of all is a permutation", () => Sorted(Abc.GetListRandom(3)), "[a, b, c]"),
        new("GetListRandom of 0", () => Abc.GetListRandom(0), "[]"),
        new("GetListRandom keeps equal values at distinct positions", () => new[] { "a", "a" }.GetListRandom(2), "[a, a]"),
        new("GetRandomListInt defaults to 0 to 99", () => { var values = new object().GetRandomListInt(1000); return (values.Count, values.Min() >= 0, values.Max() <= 99); }, "(1000, True, True)"),
        new("GetRandomListInt in [5, 6)", () => new object().GetRandomListInt(4, 5, 6), "[5, 5, 5, 5]"),
        new("GetRandomListInt of -1", () => "any".GetRandomListInt(-1), "[]"),
        new("RandomElement", () => Abc.Contains(Abc.RandomElement()), "True"),
    };

    [Theory]
    [MemberData(nameof(RandomCases))]
    public void Random_picks_stay_within_their_source(Case row)
    {
        EngineRandom.InitState(7);
        row.Verify(times: 20);
    }

    public static TheoryData<ErrorCase> Errors => new()
    {
        new("PickRandom of an empty source", () => Array.Empty<int>().PickRandom(), typeof(InvalidOperationException), "Sequence contains no elements"),
        new("RandomElement of an empty list", () => new List<int>().RandomElement(), typeof(ArgumentOutOfRangeException)),
        new("GetListRandom of more than the list holds", () => Abc.GetListRandom(4), typeof(ArgumentOutOfRangeException),
            "GetListRandom was asked for 4 distinct elements of a list that holds 3. (Parameter 'amount')"),
    };

    [Theory]
    [MemberData(nameof(Errors))]
    public void Fails_as_described(ErrorCase row) => row.Verify();

    [Fact]
    public void Each_enumeration_of_a_shuffle_draws_a_new_order_of_the_same_elements()
    {
        var numbers = Enumerable.Range(0, 20).ToArray();
        var shuffled = numbers.ShuffleSource();

        var first = shuffled.ToList();
        var second = shuffled.ToList();

        Assert.Equal(numbers, first.Order());
        Assert.Equal(numbers, second.Order());
        Assert.NotEqual(first, second);
    }

    [Fact]
    public void PickRandomOrDefault_gives_each_distinct_value_alike_however_often_it_repeats()
    {
        var source = new[] { "a", "a", "a", "a", "b" };

        var picks = Enumerable.Range(0, 2000).Select(_ => source.PickRandomOrDefault("d")).ToList();

        Assert.InRange(picks.Count(p => p == "b"), 850, 1150);
    }
}
