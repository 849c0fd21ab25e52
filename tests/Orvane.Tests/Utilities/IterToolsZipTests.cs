using System.Collections;
using Orvane.Utilities.Utils;
using static Orvane.Tests.Utilities.Render;

namespace Orvane.Tests.Utilities;

public class IterToolsZipTests
{
    private const string LengthError = "The number of items is different";

    private static readonly int[] Numbers3 = [1, 2, 3];
    private static readonly string[] Letters2 = ["a", "b"];

    public sealed record ZipCase(string Name, Func<IEnumerable> Build, string Expected, bool FailsWithLengthError)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<ZipCase> Cases => new()
    {
        new("Zip stops at the shorter second", () => IterTools.Zip(Numbers3, Letters2), "[(1, a), (2, b)]", false),
        new("Zip stops at the shorter first", () => IterTools.Zip(new[] { 1, 2 }, new[] { "a", "b", "c" }), "[(1, a), (2, b)]", false),
        new("Zip with a selector", () => IterTools.Zip(Numbers3, Letters2, (n, s) => s + n), "[a1, b2]", false),
        new("Zip of three", () => IterTools.Zip(Numbers3, Letters2, new[] { true, false, true }), "[(1, a, True), (2, b, False)]", false),
        new("StrictZip of equal lengths", () => IterTools.StrictZip(new[] { 1, 2 }, Letters2), "[(1, a), (2, b)]", false),
        new("StrictZip of unequal lengths", () => IterTools.StrictZip(Numbers3, Letters2), "[(1, a), (2, b)]", true),
        new("StrictZip with an empty first", () => IterTools.StrictZip(Array.Empty<int>(), new[] { "a" }), "[]", true),
        new("StrictZip of two empties", () => IterTools.StrictZip(Array.Empty<int>(), Array.Empty<string>()), "[]", false),
        new("StrictZip of three, one short", () => IterTools.StrictZip(Numbers3, Numbers3, Letters2), "[(1, 1, a), (2, 2, b)]", true),
        new("ZipLongest fills references", () => IterTools.ZipLongest(Numbers3, new[] { "a" }), "[(1, a), (2, null), (3, null)]", false),
        new("ZipLongest fills numbers", () => IterTools.ZipLongest(Numbers3, new[] { 9 }), "[(1, 9), (2, 0), (3, 0)]", false),
        new("ZipLongest of three", () => IterTools.ZipLongest(new[] { 1 }, Letters2, Array.Empty<int>()), "[(1, a, 0), (0, b, 0)]", false),
        new("ZipLongest of two empties", () => IterTools.ZipLongest(Array.Empty<int>(), Array.Empty<int>()), "[]", false),
        new("array Zip", () => IterTools.Zip(new[] { Numbers3, new[] { 4, 5 } }), "[[1, 4], [2, 5]]", false),
        new("array ZipLongest", () => IterTools.ZipLongest(new[] { Numbers3, new[] { 4, 5 } }), "[[1, 4], [2, 5], [3, 0]]", false),
        new("array StrictZip", () => IterTools.StrictZip(new[] { Numbers3, new[] { 4, 5 } }), "[[1, 4], [2, 5]]", true),
        new("array Zip of one input", () => IterTools.Zip(new[] { 7, 8 }), "[[7], [8]]", false),
        new("array StrictZip of one input", () => IterTools.StrictZip(new[] { 7, 8 }), "[[7], [8]]", false),
        new("array ZipLongest of one input", () => IterTools.ZipLongest(new[] { 7, 8 }), "[[7], [8]]", false),
        new("array Zip of no inputs never ends", () => IterTools.Zip<int>().Take(3), "[[], [], []]", false),
        new("array StrictZip of no inputs never ends", () => IterTools.StrictZip<int>().Take(3), "[[], [], []]", false),
        new("array ZipLongest of no inputs", () => IterTools.ZipLongest<int>(), "[]", false),
        new("StrictZip read only up to the common part", () => IterTools.StrictZip(Numbers3, Letters2).Take(2), "[(1, a), (2, b)]", false),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Yields_the_elements_at_common_positions(ZipCase row)
    {
        var (items, error) = Drain(row.Build());

        Assert.Equal(row.Expected, items);
        if (row.FailsWithLengthError)
            Assert.Equal(LengthError, Assert.IsType<InvalidOperationException>(error).Message);
        else
            Assert.Null(error);
    }

    [Theory]
    [InlineData(3, 2, 3, 3)]
    [InlineData(2, 3, 3, 2)]
    public void Zip_advances_the_second_input_only_while_the_first_has_elements(int firstLength, int secondLength,
        int firstAdvances, int secondAdvances)
    {
        var log = new List<string>();
        var first = new RecordingSequence<int>("first", Enumerable.Range(0, firstLength).ToArray(), log);
        var second = new RecordingSequence<int>("second", Enumerable.Range(0, secondLength).ToArray(), log);

        var count = IterTools.Zip(first, second).Count();

        Assert.Equal(Math.Min(firstLength, secondLength), count);
        Assert.Equal((firstAdvances, secondAdvances), (first.Advances, second.Advances));
        Assert.Equal(["second.dispose", "first.dispose"], log[^2..]);
    }

    [Fact]
    public void Three_input_zip_with_an_empty_first_opens_all_advances_one_and_releases_in_reverse()
    {
        var log = new List<string>();
        var zip = IterTools.Zip(RecordingSequence.Of<int>("a", log), RecordingSequence.Of("b", log, 1), RecordingSequence.Of("c", log, 1));

        Assert.Empty(zip);
        Assert.Equal(["a.open", "b.open", "c.open", "a.next", "c.dispose", "b.dispose", "a.dispose"], log);
    }

    [Fact]
    public void Early_release_releases_the_second_input_before_the_first()
    {
        var log = new List<string>();
        using (var enumerator = IterTools.Zip(RecordingSequence.Of("a", log, 1, 2), RecordingSequence.Of("b", log, 1, 2)).GetEnumerator())
            enumerator.MoveNext();

        Assert.Equal(["a.open", "b.open", "a.next", "b.next", "b.dispose", "a.dispose"], log);
    }

    [Fact]
    public void A_selector_error_reaches_the_consumer_after_both_inputs_are_released_and_ends_the_enumeration()
    {
        var log = new List<string>();
        var calls = 0;
        var zip = IterTools.Zip(RecordingSequence.Of("a", log, 1, 2, 3), RecordingSequence.Of("b", log, 1, 2, 3),
            (x, y) => ++calls == 2 ? throw new FormatException("selector") : x + y);
        using var enumerator = zip.GetEnumerator();

        Assert.True(enumerator.MoveNext());
        var error = Assert.Throws<FormatException>(() => enumerator.MoveNext());
        var logAtError = log.ToList();
        Assert.False(enumerator.MoveNext());

        Assert.Equal("selector", error.Message);
        Assert.Equal(["b.dispose", "a.dispose"], logAtError[^2..]);
        Assert.Equal(logAtError, log);
    }

    [Fact]
    public void Reading_current_twice_calls_the_selector_once()
    {
        var calls = 0;
        using var enumerator = IterTools.Zip(Numbers3, Letters2, (n, s) => ++calls).GetEnumerator();

        enumerator.MoveNext();
        _ = enumerator.Current;
        _ = enumerator.Current;

        Assert.Equal(1, calls);
    }

    [Fact]
    public void Unequal_strict_zip_releases_before_its_length_error_reaches_the_consumer()
    {
        var log = new List<string>();
        var zip = IterTools.StrictZip(RecordingSequence.Of("a", log, 1), RecordingSequence.Of<int>("b", log));

        Assert.Throws<InvalidOperationException>(() => zip.ToList());

        Assert.Equal(["a.open", "b.open", "a.next", "b.next", "b.dispose", "a.dispose"], log);
    }

    [Fact]
    public void Open_failures_release_what_fixed_forms_opened_but_not_what_array_forms_opened()
    {
        var fixedLog = new List<string>();
        var arrayLog = new List<string>();
        var failing = new RecordingSequence<int>("b", [1], fixedLog) { FailOnOpen = true };
        var failingInArray = new RecordingSequence<int>("b", [1], arrayLog) { FailOnOpen = true };

        Assert.Throws<InvalidOperationException>(() => IterTools.Zip(RecordingSequence.Of("a", fixedLog, 1), failing).ToList());
        Assert.Throws<InvalidOperationException>(() => IterTools.Zip(new IEnumerable<int>[] { RecordingSequence.Of("x", arrayLog, 1), failingInArray }).ToList());

        Assert.Equal(["a.open", "b.open", "a.dispose"], fixedLog);
        Assert.Equal(["x.open", "b.open"], arrayLog);
    }

    [Fact]
    public void Release_failures_still_release_every_fixed_input_but_stop_the_array_pass()
    {
        var fixedLog = new List<string>();
        var arrayLog = new List<string>();
        IEnumerable<int> Failing(string name, List<string> log) =>
            new RecordingSequence<int>(name, [1], log) { FailOnRelease = true };

        var fixedError = Assert.Throws<InvalidOperationException>(() =>
            IterTools.ZipLongest(Failing("a", fixedLog), Failing("b", fixedLog), RecordingSequence.Of("c", fixedLog, 1)).ToList());
        Assert.Throws<InvalidOperationException>(() =>
            IterTools.ZipLongest(new[] { Failing("a", arrayLog), RecordingSequence.Of("b", arrayLog, 1) }).ToList());

        Assert.Equal("a release failed", fixedError.Message);
        Assert.Equal(["c.dispose", "b.dispose", "a.dispose"], fixedLog[^3..]);
        Assert.Equal("a.dispose", arrayLog[^1]);
        Assert.DoesNotContain("b.dispose", arrayLog);
    }

    [Fact]
    public void Each_enumeration_reads_every_input_again()
    {
        var log = new List<string>();
        var first = RecordingSequence.Of("a", log, 1, 2);
        var second = RecordingSequence.Of("b", log, "x", "y");
        var zip = IterTools.StrictZip(first, second);

        Assert.Equal(0, first.Opens + second.Opens);
        Assert.Equal(Show(zip), Show(zip));
        Assert.Equal((2, 2, 2, 2), (first.Opens, second.Opens, first.Releases, second.Releases));
    }
}
