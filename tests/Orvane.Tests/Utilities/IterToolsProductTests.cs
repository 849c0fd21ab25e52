using Orvane.Utilities.Utils;
using static Orvane.Tests.Utilities.Render;

namespace Orvane.Tests.Utilities;

public class IterToolsProductTests
{
    public static TheoryData<Case> Cases => new()
    {
        new("pair product", () => IterTools.Product(new[] { 1, 2 }, new[] { "a", "b" }), "[(1, a), (1, b), (2, a), (2, b)]"),
        new("product with an empty second", () => IterTools.Product(new[] { 1, 2 }, Array.Empty<string>()), "[]"),
        new("product with a selector", () => IterTools.Product(new[] { 1, 2 }, new[] { 10 }, (a, b) => a + b), "[11, 12]"),
        new("triple product", () => IterTools.Product(new[] { 1, 2 }, new[] { "a" }, new[] { 'x', 'y' }), "[(1, a, x), (1, a, y), (2, a, x), (2, a, y)]"),
        new("array product", () => IterTools.Product(new[] { 1, 2 }, new[] { 3 }, new[] { 4, 5 }, new[] { 6 }), "[[1, 3, 4, 6], [1, 3, 5, 6], [2, 3, 4, 6], [2, 3, 5, 6]]"),
        new("array product with an empty input", () => IterTools.Product(new[] { 1, 2 }, new[] { 3 }, Array.Empty<int>(), new[] { 6 }), "[]"),
        new("array product of no inputs", () => IterTools.Product<int>(), "[[]]"),
        new("array product of one input", () => IterTools.Product(new[] { new[] { 1, 2 } }), "[[1], [2]]"),
        new("repeat product", () => IterTools.Product(new[] { 0, 1 }, 3), "[[0, 0, 0], [0, 0, 1], [0, 1, 0], [0, 1, 1], [1, 0, 0], [1, 0, 1], [1, 1, 0], [1, 1, 1]]"),
        new("repeat product of 0", () => IterTools.Product(new[] { 0, 1 }, 0), "[[]]"),
        new("repeat product of -1", () => IterTools.Product(new[] { 0, 1 }, -1), "[[]]"),
        new("range to 3", () => IterTools.Range(3), "[0, 1, 2]"),
        new("range 2 to 5", () => IterTools.Range(2, 5), "[2, 3, 4]"),
        new("range -2 to 1", () => IterTools.Range(-2, 1), "[-2, -1, 0]"),
        new("range 5 to 2", () => IterTools.Range(5, 2), "[]"),
        new("range to 0", () => IterTools.Range(0), "[]"),
        new("range to -1", () => IterTools.Range(-1), "[]"),
        new("range up to the largest int", () => IterTools.Range(int.MaxValue - 2, int.MaxValue), "[2147483645, 2147483646]"),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Yields_the_expected_elements(Case row) => row.Verify();

    [Fact]
    public void Nested_products_read_later_inputs_again_and_skip_them_after_an_empty_first()
    {
        var log = new List<string>();
        var second = RecordingSequence.Of("second", log, "a", "b");
        var third = RecordingSequence.Of("third", log, 'x');

        Assert.Equal(4, IterTools.Product(new[] { 1, 2 }, second, third).Count());
        Assert.Empty(IterTools.Product(Array.Empty<int>(), second));

        Assert.Equal((2, 4), (second.Opens, third.Opens));
    }

    [Fact]
    public void Nested_product_releases_the_innermost_input_first_on_early_release()
    {
        var log = new List<string>();
        var product = IterTools.Product(RecordingSequence.Of("first", log, 1), RecordingSequence.Of("second", log, 2));
        using (var enumerator = product.GetEnumerator())
            enumerator.MoveNext();

        Assert.Equal(["second.dispose", "first.dispose"], log[^2..]);
    }

    [Fact]
    public void A_missing_first_input_fails_at_the_call_but_a_missing_second_only_when_read()
    {
        Assert.Throws<ArgumentNullException>(() => IterTools.Product<int, int>(null!, [1]));
        var product = IterTools.Product(new[] { 1 }, (IEnumerable<int>)null!);

        Assert.Throws<NullReferenceException>(() => product.ToList());
    }

    [Fact]
    public void Array_product_copies_its_inputs_at_the_first_advance_of_each_enumeration()
    {
        var second = new List<int> { 3 };
        var product = IterTools.Product(new IEnumerable<int>[] { [1, 2], second });
        var seen = new List<string>();

        foreach (var combination in product)
        {
            seen.Add(Show(combination));
            second.Add(seen.Count + 3);
        }

        Assert.Equal(["[1, 3]", "[2, 3]"], seen);
        Assert.Equal(second.Count * 2, product.Count());
    }

    [Fact]
    public void Repeat_calls_its_factory_only_as_the_consumer_advances()
    {
        var calls = 0;
        var repeated = IterTools.Repeat(() => ++calls, 3);

        Assert.Equal(0, calls);
        Assert.Equal([1], repeated.Take(1));
        Assert.Equal([2, 3, 4], repeated);
        Assert.Equal([5, 6, 7], repeated);
        Assert.Empty(IterTools.Repeat(() => ++calls, 0));
        Assert.Equal(7, calls);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    [InlineData(-5, 0)]
    public void Repeat_with_an_action_calls_it_count_times_before_returning(int count, int expectedCalls)
    {
        var calls = 0;

        IterTools.Repeat(() => { calls++; }, count);

        Assert.Equal(expectedCalls, calls);
    }
}
