using System.Collections;
using Orvane.Utilities.Extension;
using Orvane.Utilities.Utils;

namespace Orvane.Tests.Utilities;

/// <summary>Every lazy helper reads nothing when made, restarts per enumeration, cannot be reset and releases its source.</summary>
public class LazySequenceContractTests
{
    public sealed record Builder(string Name, Func<IEnumerable<int>, IEnumerable> Build)
    {
        public override string ToString() => Name;
    }

    private static IEnumerable<(int, int)> Pairs(IEnumerable<int> source) => source.Select(x => (x, x * 10));

    public static TheoryData<Builder> Builders => new()
    {
        new("IterTools.Zip", s => IterTools.Zip(s, new[] { 1, 2, 3 })),
        new("IterTools.Zip of three with a selector", s => IterTools.Zip(s, s, s, (a, b, c) => a + b + c)),
        new("IterTools.StrictZip", s => IterTools.StrictZip(s, new[] { 1, 2, 3 })),
        new("IterTools.ZipLongest", s => IterTools.ZipLongest(s, new[] { 1 })),
        new("IterTools.Zip array form", s => IterTools.Zip(new[] { s, s })),
        new("IterTools.StrictZip array form", s => IterTools.StrictZip(new[] { s })),
        new("IterTools.ZipLongest array form", s => IterTools.ZipLongest(new[] { s, [] })),
        new("IterTools.Product", s => IterTools.Product(s, new[] { 1, 2 })),
        new("IterTools.Product of three", s => IterTools.Product(new[] { 1 }, s, s)),
        new("IterTools.Product array form", s => IterTools.Product(new[] { s, s })),
        new("IterTools.Product repeat form", s => IterTools.Product(s, 2)),
        new("ListExtensions.EveryNthElement", s => s.EveryNthElement(2)),
        new("ListExtensions.Types", s => s.Types()),
        new("ListExtensions.EnsureMinLength", s => s.EnsureMinLength(5)),
        new("ListExtensions.NullIndices", s => s.Select(x => x == 2 ? null : (int?)x).NullIndices()),
        new("ListExtension.ShuffleSource", s => s.ShuffleSource()),
        new("ListExtension.PickRandom with a count", s => s.PickRandom(2)),
        new("ListUtil.TakeSame", s => s.TakeSame(_ => 1)),
        new("ListUtil.GetPrevAndCurrentPairs", s => s.GetPrevAndCurrentPairs()),
        new("ListUtil.DepthFirstTraversal", s => ListUtil.DepthFirstTraversal(0, n => n == 0 ? s : null)),
        new("EnumerableExtension.Shuffle", s => EnumerableExtension.Shuffle(s)),
        new("EnumerableExtension.Sample", s => s.Sample(2)),
        new("EnumerableExtension.Enumerate", s => s.Enumerate(5)),
        new("EnumerableExtension.Cycle", s => s.Cycle()),
        new("TupleExtensions.Where", s => Pairs(s).Where((a, b) => b > a)),
        new("TupleExtensions.Select", s => Pairs(s).Select((a, b) => a + b)),
        new("TupleExtensions.SelectMany", s => Pairs(s).SelectMany((a, b) => new[] { a, b })),
        new("TupleExtensions.GroupBy", s => Pairs(s).GroupBy((a, _) => a % 2)),
        new("TupleExtensions.OrderBy", s => Pairs(s).OrderBy((a, _) => -a)),
        new("SetExtensions.IgnoreRepeats", s => s.IgnoreRepeats()),
        new("SetExtensions.LimitGroups", s => s.GroupBy(x => x % 2).LimitGroups(_ => 1)),
    };

    [Theory]
    [MemberData(nameof(Builders))]
    public void Reads_nothing_when_made_and_releases_its_source_on_every_enumeration(Builder builder)
    {
        var source = new RecordingSequence<int>("source", [1, 2, 3]);

        var result = builder.Build(source);
        Assert.Equal(0, source.Opens);

        Render.Drain(result, limit: 10);
        var opensAfterFirst = source.Opens;
        Render.Drain(result, limit: 10);

        Assert.True(opensAfterFirst > 0);
        Assert.Equal(2 * opensAfterFirst, source.Opens);
        Assert.Equal(source.Opens, source.Releases);
    }

    [Theory]
    [MemberData(nameof(Builders))]
    public void Cannot_be_reset_and_reports_no_element_once_released(Builder builder)
    {
        var source = new RecordingSequence<int>("source", [1, 2, 3]);
        var enumerator = builder.Build(source).GetEnumerator();

        Assert.True(enumerator.MoveNext());
        Assert.Throws<NotSupportedException>(enumerator.Reset);
        ((IDisposable)enumerator).Dispose();
        var advances = source.Advances;

        Assert.Equal(source.Opens, source.Releases);
        Assert.False(enumerator.MoveNext());
        Assert.Equal(advances, source.Advances);
    }
}
