using System.Collections;
using Orvane.Utilities.Extension;

namespace Orvane.Tests.Utilities;

public class ListExtensionsTests
{
    private static bool IsEven(int n) => n % 2 == 0;

    private static List<T> Edited<T>(List<T> list, Action<List<T>> edit)
    {
        edit(list);
        return list;
    }

    private class Shape(string name) : ICloneable
    {
        public string Name { get; set; } = name;
        public object Clone() => new Shape(Name);
        public override string ToString() => Name;
    }

    private sealed class Circle(string name) : Shape(name);

    private sealed record Ranked(int Rank, string Tag) : IComparable<Ranked>
    {
        public int CompareTo(Ranked? other) => Rank.CompareTo(other!.Rank);
        public override string ToString() => Tag;
    }

    /// <summary>A generator whose integer draw is always the top of the range, remembering the bounds it was given.</summary>
    private sealed class LastOfRange : System.Random
    {
        public (int, int) Bounds { get; private set; }

        public override int Next(int minValue, int maxValue)
        {
            Bounds = (minValue, maxValue);
            return maxValue - 1;
        }
    }

    public static TheoryData<Case> Cases => new()
    {
        new("AddNonNull", () => EditedSet(set => { set.AddNonNull("a"); set.AddNonNull(null); }), "[a]"),
        new("AddNonNullKey skips a null key", () => { var map = new Dictionary<string, int>(); map.AddNonNullKey(null!, 1); map.AddNonNullKey("a", 2); return map; }, "[a=2]"),
        new("GetOrDefault", () => (new Dictionary<string, int> { ["a"] = 1 }.GetOrDefault("a"), new Dictionary<string, int>().GetOrDefault("b"), new Dictionary<string, int>().GetOrDefault(null!)), "(1, 0, 0)"),
        new("SplitOnPredicate", () => new[] { 1, 2, 3, 4 }.SplitOnPredicate(IsEven), "([2, 4], [1, 3])"),
        new("EveryNthElement by 2", () => "abcde".EveryNthElement(2), "[a, c, e]"),
        new("EveryNthElement by 1", () => "abc".EveryNthElement(1), "[a, b, c]"),
        new("EveryNthElement by 0", () => "abc".EveryNthElement(0), "[a]"),
        new("EveryNthElement by -2", () => "abcde".EveryNthElement(-2), "[a, c, e]"),
        new("Types", () => new object[] { 1, "a" }.Types().Select(type => type.Name), "[Int32, String]"),
        new("GetAtIndexOrDefault of a list", () => (new List<int> { 5, 6 }.GetAtIndexOrDefault(-1), new List<int> { 5, 6 }.GetAtIndexOrDefault(2), new List<int> { 5, 6 }.GetAtIndexOrDefault(1)), "(0, 0, 6)"),
        new("GetAtIndexOrDefault of an array", () => (new[] { "x" }.GetAtIndexOrDefault(1), new[] { "x" }.GetAtIndexOrDefault(0)), "(null, x)"),
        new("IndexOf", () => (new[] { 1, 3, 4, 6 }.Select(n => n).IndexOf(IsEven), new[] { 1, 3 }.Select(n => n).IndexOf(IsEven)), "(2, -1)"),
        new("AllSame", () => (new[] { 7, 7, 7 }.AllSame(), new List<int> { 7, 8 }.AllSame(), Array.Empty<int>().AllSame()), "((True, 7), (False, 0), (False, 0))"),
        new("Clone makes independent copies", () => { var list = new List<Shape> { new("a") }; var clones = list.Clone(); list[0].Name = "changed"; return clones; }, "[a]"),
        new("EnsureMinLength pads", () => new[] { 4, 5 }.EnsureMinLength(4), "[4, 5, 0, 0]"),
        new("EnsureMinLength of a long list", () => new[] { 4, 5 }.EnsureMinLength(1), "[4, 5]"),
        new("Count of a generator", () => ((IEnumerable)Enumerable.Range(0, 3).Select(n => n)).Count(), "3"),
        new("FirstIndex", () => (new List<int> { 1, 3, 4, 6 }.FirstIndex(IsEven), new List<int> { 1, 3 }.FirstIndex(IsEven), new List<int>().FirstIndex(IsEven)), "(2, -1, -1)"),
        new("GetOrAdd finds", () => { var list = new List<string> { "a", "b" }; return (list.GetOrAdd(s => s == "b", () => "new"), list); }, "(b, [a, b])"),
        new("GetOrAdd creates", () => { var list = new List<string> { "a" }; return (list.GetOrAdd(s => s == "z", () => "z"), list); }, "(z, [a, z])"),
        new("GetOrAdd replaces a null match", () => { var list = new List<string?> { null }; return (list.GetOrAdd(s => s is null, () => "made"), list); }, "(made, [null, made])"),
        new("GetOrAdd default-constructs a number", () => { var list = new List<int> { 5 }; return (list.GetOrAdd(n => n == 0), list); }, "(0, [5, 0])"),
        new("Random draws in [0, count) from the given generator", () => { var random = new LastOfRange(); return (new List<int> { 4, 5, 6 }.Random(random), random.Bounds); }, "(6, (0, 3))"),
        new("MinObj", () => new List<int> { 3, 1, 2 }.MinObj(n => n), "1"),
        new("MaxObj keeps the first of equal scores", () => new List<string> { "2", "7a", "7b", "3" }.MaxObj(s => (double)(s[0] - '0')), "7a"),
        new("MaxObj by float", () => new List<int> { 2, 7, 7, 3 }.MaxObj(n => (float)n), "7"),
        new("MinObj of an empty list", () => new List<string>().MinObj(s => 1f), "null"),
        new("MaxObj NaN over objects takes the first", () => new List<string> { "x", "y" }.MaxObj(_ => double.NaN), "x"),
        new("MaxObj NaN over numbers gives default", () => new List<int> { 4, 5 }.MaxObj(_ => double.NaN), "0"),
        new("MaxObj follows a null best", () => new List<string?> { null, "low" }.MaxObj(s => s is null ? 100.0 : 1.0), "low"),
        new("MinObj of numbers never beating the start", () => new List<int> { 4 }.MinObj(_ => float.PositiveInfinity), "0"),
        new("MinIndex by own ordering gives the element", () => new List<int> { 4, 1, 3, 1 }.MinIndex(), "1"),
        new("MinIndex by own ordering keeps the first tie", () => new List<Ranked> { new(2, "a"), new(1, "b"), new(1, "c") }.MinIndex(), "b"),
        new("MinIndex with a comparer gives the index", () => (new List<int> { 4, 1, 3, 1 }.MinIndex(Comparer<int>.Default), new List<int>().MinIndex(Comparer<int>.Default)), "(1, -1)"),
        new("ForEachIndex", () => { var seen = new List<string>(); new List<string> { "x", "y" }.ForEachIndex((s, i) => seen.Add(s + i)); return seen; }, "[x0, y1]"),
        new("AddOnce", () => { var list = new List<int> { 1, 2 }; return (list.AddOnce(2), list.AddOnce(5), list); }, "(False, True, [1, 2, 5])"),
        new("RemoveFirst", () => { var list = new List<int> { 1, 2, 4 }; var odd = new List<int> { 1, 3 }; return (list.RemoveFirst(IsEven), list, odd.RemoveFirst(IsEven), odd); }, "(True, [1, 4], False, [1, 3])"),
        new("AddOrReplace replaces", () => Edited(new List<int> { 1, 2, 3 }, list => list.AddOrReplace(9, n => n == 2)), "[1, 9, 3]"),
        new("AddOrReplace appends", () => Edited(new List<int> { 1, 2, 3 }, list => list.AddOrReplace(9, n => n == 7)), "[1, 2, 3, 9]"),
        new("ZipApply stops at the shorter", () => { var seen = new List<string>(); new[] { "1", "2", "3" }.ZipApply(["a", "b"], (l, r) => seen.Add(l + r)); return seen; }, "[1a, 2b]"),
        new("FirstOfTypeOrDefault", () => (new List<Shape> { new("a"), new Circle("b"), new Circle("c") }.FirstOfTypeOrDefault<Shape, Circle>(), new List<Shape> { new("a") }.FirstOfTypeOrDefault<Shape, Circle>()), "(b, null)"),
        new("Median sorts a copy", () => { var list = new List<int> { 4, 9, 1, 2 }; return (list.Median(), list); }, "(4, [4, 9, 1, 2])"),
        new("Median of a sorted list reads in place", () => new List<int> { 4, 9, 1, 2 }.Median(sorted: true), "1"),
        new("Median of three", () => new List<int> { 3, 1, 2 }.Median(), "2"),
        new("Median of an empty list", () => new List<int>().Median(), "0"),
        new("NullIndices", () => new[] { "x", null, "y", null }.NullIndices(), "[1, 3]"),
        new("NullIndices of numbers", () => new[] { 0, 1 }.NullIndices(), "[]"),
    };

    private static HashSet<string?> EditedSet(Action<HashSet<string?>> edit)
    {
        var set = new HashSet<string?>();
        edit(set);
        return set;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Gives_the_expected_result(Case row) => row.Verify();

    public static TheoryData<ErrorCase> Errors => new()
    {
        new("AddNonNullKey with a present key", () => new Dictionary<string, int> { ["a"] = 1 }.AddNonNullKey("a", 2), typeof(ArgumentException)),
        new("Random on an empty list", () => new List<int>().Random(new System.Random()), typeof(ArgumentOutOfRangeException)),
        new("Clone meeting a null", () => new List<Shape> { null! }.Clone(), typeof(NullReferenceException)),
        new("Types meeting a null", () => new object?[] { null }.Types().ToList(), typeof(NullReferenceException)),
        new("MinIndex meeting a later null", () => new List<string> { "a", null! }.MinIndex(), typeof(NullReferenceException)),
    };

    [Theory]
    [MemberData(nameof(Errors))]
    public void Fails_as_described(ErrorCase row) => row.Verify();

    [Fact]
    public void Searches_stop_calling_the_predicate_at_the_first_match()
    {
        var calls = 0;

        var index = new List<int> { 1, 2, 4, 6 }.FirstIndex(n => { calls++; return IsEven(n); });

        Assert.Equal((1, 2), (index, calls));
    }

    public static TheoryData<IEnumerable> CountOnlyCollections => new()
    {
        new CountOnlyCollection(3),
        new CountOnlyReadOnlyCollection(3),
        new CountOnlyGenericCollection(3),
    };

    [Theory]
    [MemberData(nameof(CountOnlyCollections))]
    public void Count_answers_from_any_collection_without_enumerating_it(IEnumerable collection)
    {
        Assert.Equal(3, collection.Count());
        Assert.Equal(2, ((IEnumerable)new HashSet<int> { 4, 5 }).Count());
    }

    [Fact]
    public void Median_calls_in_a_row_see_only_their_own_elements()
    {
        Assert.Equal(50, Enumerable.Range(0, 100).Reverse().ToList().Median());
        Assert.Equal(2, new List<int> { 3, 1, 2 }.Median());
    }

    [Fact]
    public void An_action_failure_stops_the_walk_and_releases_the_source()
    {
        var source = new RecordingSequence<int>("source", [1, 2, 3]);
        var seen = new List<int>();

        Assert.Throws<FormatException>(() => source.ZipApply(source, (l, _) => { seen.Add(l); throw new FormatException(); }));

        Assert.Equal([1], seen);
        Assert.Equal(["source.dispose", "source.dispose"], source.Log[^2..]);
    }

    private sealed class CountOnlyCollection(int count) : ICollection
    {
        public int Count => count;
        public bool IsSynchronized => false;
        public object SyncRoot => this;
        public void CopyTo(Array array, int index) => throw new NotSupportedException();
        public IEnumerator GetEnumerator() => throw new InvalidOperationException("enumerated");
    }

    private sealed class CountOnlyReadOnlyCollection(int count) : IReadOnlyCollection<int>
    {
        public int Count => count;
        public IEnumerator<int> GetEnumerator() => throw new InvalidOperationException("enumerated");
        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    private sealed class CountOnlyGenericCollection(int count) : ICollection<int>
    {
        public int Count => count;
        public bool IsReadOnly => true;
        public void Add(int item) => throw new NotSupportedException();
        public void Clear() => throw new NotSupportedException();
        public bool Contains(int item) => throw new NotSupportedException();
        public void CopyTo(int[] array, int arrayIndex) => throw new NotSupportedException();
        public bool Remove(int item) => throw new NotSupportedException();
        public IEnumerator<int> GetEnumerator() => throw new InvalidOperationException("enumerated");
        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
