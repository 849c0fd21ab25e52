using Orvane.Utilities.Extension;
using static Orvane.Tests.Utilities.Render;

namespace Orvane.Tests.Utilities;

/// <summary>Map, collection, stack, queue and two-dimensional array helpers.</summary>
public class CollectionExtensionTests
{
    private static Dictionary<string, int> Map(params (string Key, int Value)[] pairs) =>
        pairs.ToDictionary(pair => pair.Key, pair => pair.Value);

    private static T Edited<T>(T target, Action<T> edit)
    {
        edit(target);
        return target;
    }

    public static TheoryData<Case> Cases => new()
    {
        new("Copy keeps order", () => Map(("b", 2), ("a", 1)).Copy(), "[b=2, a=1]"),
        new("Copy of null", () => ((IReadOnlyDictionary<string, int>?)null).Copy(), "[]"),
        new("Merge keeps the first value", () => Map(("A", 1)).Merge(Map(("B", 2)), Map(("A", 3))), "[A=1, B=2]"),
        new("Merge skips null maps", () => ((IReadOnlyDictionary<string, int>?)null).Merge(null, Map(("B", 2))), "[B=2]"),
        new("Merge with no list", () => Map(("A", 1)).Merge(null), "[A=1]"),
        new("Merge of a list of maps", () => Map(("A", 1)).Merge(new List<Dictionary<string, int>> { Map(("B", 2)), Map(("A", 3), ("C", 4)) }), "[A=1, B=2, C=4]"),
        new("Merge of a lazy sequence of maps", () => Map(("A", 1)).Merge(Enumerable.Range(2, 2).Select(n => Map(("N" + n, n)))), "[A=1, N2=2, N3=3]"),
        new("ToGeneric keys by text", () => new Dictionary<int, string?> { [1] = "a", [2] = null }.ToGeneric(), "[1=a, 2=null]"),
        new("ToStringVals", () => new Dictionary<int, double?> { [1] = 2.5, [2] = null }.ToStringVals(), "[1=2.5, 2=null]"),
        new("ToDebugString", () => new Dictionary<int, string> { [1] = "a", [2] = "b" }.ToDebugString(), "{1=a,2=b}"),
        new("ToDebugString of an empty map", () => new Dictionary<int, string>().ToDebugString(), "{}"),
        new("ToDebugString of a null value", () => new Dictionary<int, string?> { [1] = null }.ToDebugString(), "{1=}"),
        new("TryGetString present", () => new Dictionary<string, object?> { ["n"] = 1.5 }.TryGetString("n"), "1.5"),
        new("TryGetString absent", () => new Dictionary<string, object?>().TryGetString("n"), "null"),
        new("TryGetString stored null", () => new Dictionary<string, object?> { ["n"] = null }.TryGetString("n"), "null"),
        new("AddNotNull of null", () => new List<string>().AddNotNull(null!), "False"),
        new("AddNotNull of a number", () => new List<int>().AddNotNull(0), "True"),
        new("AddUnique twice", () => { var list = new List<int>(); return (list.AddUnique(1), list.AddUnique(1), list); }, "(True, False, [1])"),
        new("ContainsAll", () => (new List<int> { 1, 2 }.ContainsAll([2, 1]), new List<int> { 1 }.ContainsAll([1, 3]), new List<int>().ContainsAll([])), "(True, False, True)"),
        new("ContainsAny", () => (new List<int> { 1, 2 }.ContainsAny([3, 2]), new List<int> { 1 }.ContainsAny([3]), new List<int> { 1 }.ContainsAny([])), "(True, False, False)"),
        new("HasIndex", () => (new List<int> { 1 }.HasIndex(0), new List<int> { 1 }.HasIndex(1), new List<int> { 1 }.HasIndex(-1)), "(True, False, False)"),
        new("IndexOrDefault inside", () => new HashSet<int> { 4, 5 }.IndexOrDefault(1), "5"),
        new("IndexOrDefault at -1", () => new List<int> { 4 }.IndexOrDefault(-1), "0"),
        new("IndexOrDefault with a fallback", () => new List<string> { "a" }.IndexOrDefault(3, "none"), "none"),
        new("InsertAtIndex past the end pads", () => Edited(new List<int> { 5 }, list => list.InsertAtIndex(3, 7)), "[5, 0, 0, 7]"),
        new("InsertAtIndex replaces", () => Edited(new List<int> { 5 }, list => list.InsertAtIndex(0, 7)), "[7]"),
        new("Clear runs the action first", () => { var seen = new List<int>(); var list = new List<int> { 1, 2 }; list.Clear(seen.Add); return (seen, list); }, "([1, 2], [])"),
        new("AsReadOnly shows later changes", () => { var array = new[] { 1 }; var view = array.AsReadOnly(); array[0] = 9; return view; }, "[9]"),
        new("PeekOrDefault", () => (new Queue<int>([1, 2]).PeekOrDefault(), new Stack<int>([1, 2]).PeekOrDefault(), new Queue<int>().PeekOrDefault(), new Stack<string>().PeekOrDefault()), "(1, 2, 0, null)"),
        new("PeekOrDefault with a factory", () => (new Queue<int>([1]).PeekOrDefault(() => throw new InvalidOperationException()), new Stack<int>().PeekOrDefault(() => 7)), "(1, 7)"),
        new("DequeueOrDefault", () => { var queue = new Queue<int>([1]); return (queue.DequeueOrDefault(), queue.DequeueOrDefault(), queue.DequeueOrDefault(() => 7)); }, "(1, 0, 7)"),
        new("PopOrDefault", () => { var stack = new Stack<int>([1, 2]); return (stack.PopOrDefault(), stack.PopOrDefault(() => 8), stack.PopOrDefault(), stack.PopOrDefault(() => 7)); }, "(2, 1, 0, 7)"),
        new("ToQueue dequeues the first first", () => new[] { 1, 2, 3 }.ToQueue().Dequeue(), "1"),
        new("ToStack has the last on top", () => new[] { 1, 2, 3 }.ToStack().Pop(), "3"),
        new("PushRange of a sequence", () => Edited(new Stack<int>(), stack => stack.PushRange(Enumerable.Range(1, 3))).Pop(), "3"),
        new("PushRange of a list", () => Edited(new Stack<int>(), stack => stack.PushRange(new List<int> { 1, 2 })).Pop(), "2"),
        new("PushRange of an array", () => Edited(new Stack<int>(), stack => stack.PushRange(new[] { 1, 2 })).Pop(), "2"),
        new("AddRange of a sequence", () => Edited(new Queue<int>(), queue => queue.AddRange(Enumerable.Range(1, 3))), "[1, 2, 3]"),
        new("AddRange of a list", () => Edited(new Queue<int>([0]), queue => queue.AddRange(new List<int> { 1, 2 })), "[0, 1, 2]"),
        new("DequeueIntoList", () => { var queue = new Queue<int>([1, 2, 3]); return (queue.DequeueIntoList(2), queue); }, "([1, 2], [3])"),
        new("DequeueIntoList of -1", () => { var queue = new Queue<int>([1]); return (queue.DequeueIntoList(-1), queue); }, "([], [1])"),
        new("To2DArray", () => { var grid = new[] { new[] { 1, 2 }, [3, 4], [5, 6] }.To2DArray(); return (grid.GetLength(0), grid.GetLength(1), grid[2, 1]); }, "(3, 2, 6)"),
        new("ToJaggedArray", () => new[,] { { 1, 2, 3 }, { 4, 5, 6 } }.ToJaggedArray(), "[[1, 2, 3], [4, 5, 6]]"),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Gives_the_expected_result(Case row) => row.Verify();

    public static TheoryData<ErrorCase> Errors => new()
    {
        new("To2DArray of rows of lengths 2 and 3", () => new[] { new[] { 1, 2 }, [1, 2, 3] }.To2DArray(), typeof(InvalidOperationException), "The given jagged array is not rectangular"),
        new("To2DArray of no rows", () => Array.Empty<int[]>().To2DArray(), typeof(InvalidOperationException), "The given jagged array is not rectangular"),
        new("To2DArray with a missing row", () => new[] { new[] { 1 }, null! }.To2DArray(), typeof(InvalidOperationException), "The given jagged array is not rectangular"),
        new("InsertAtIndex at -1", () => new List<int>().InsertAtIndex(-1, 7), typeof(ArgumentOutOfRangeException)),
        new("Choice on an empty list", () => new List<int>().Choice(), typeof(ArgumentOutOfRangeException)),
        new("ToGeneric with keys of one text", () => new Dictionary<object, int> { [1] = 1, ["1"] = 2 }.ToGeneric(), typeof(ArgumentException)),
    };

    [Theory]
    [MemberData(nameof(Errors))]
    public void Fails_as_described(ErrorCase row) => row.Verify();

    [Fact]
    public void DequeueIntoList_beyond_the_queue_fails_after_emptying_it()
    {
        var queue = new Queue<int>([1, 2]);

        Assert.Throws<InvalidOperationException>(() => queue.DequeueIntoList(3));
        Assert.Empty(queue);
    }

    [Fact]
    public void GetOrAdd_calls_the_factory_only_for_an_absent_key()
    {
        var map = new Dictionary<string, int> { ["a"] = 1 };
        var calls = 0;

        Assert.Equal(1, map.GetOrAdd("a", () => ++calls));
        Assert.Equal(1, map.GetOrAdd("b", () => ++calls));
        Assert.Equal(1, map.GetOrAdd("b", () => ++calls));

        Assert.Equal((1, 2), (calls, map.Count));
    }

    [Fact]
    public async Task Awaitable_GetOrAdd_adds_the_awaited_value_once_and_nothing_on_failure()
    {
        var map = new Dictionary<string, int> { ["a"] = 1 };
        var calls = 0;

        Assert.Equal(1, await map.GetOrAdd("a", () => Task.FromResult(++calls)));
        Assert.Equal(1, await map.GetOrAdd("b", async () => { await Task.Yield(); return ++calls; }));
        await Assert.ThrowsAsync<FormatException>(() => map.GetOrAdd("c", () => Task.FromException<int>(new FormatException())));
        Func<Task<int>> throwsAtOnce = () => throw new FormatException();
        await Assert.ThrowsAsync<FormatException>(() => map.GetOrAdd("d", throwsAtOnce));

        Assert.Equal("[a=1, b=1]", Show(map));
    }

    [Fact]
    public void Texts_are_written_in_invariant_form_whatever_the_current_culture() => InCulture("de-DE", () =>
    {
        var map = new Dictionary<double, double> { [1.5] = 2.5 };

        Assert.Equal("[1.5=2.5]", Show(map.ToStringVals()));
        Assert.Equal("{1.5=2.5}", map.ToDebugString());
        Assert.Equal("1.5", map.ToGeneric().Keys.Single());
    });
}
