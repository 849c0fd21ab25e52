using System.Linq;
using Orvane.Utilities.Extension;
using Orvane.Utilities.Utils;
using OrvaneTuples = Orvane.Utilities.Extension.TupleExtensions;

namespace Orvane.Tests.Utilities;

/// <summary>Code that imports System.Linq and the helpers' namespaces together compiles and binds the common calls as meant.</summary>
public class LinqCoexistenceTests
{
    private static readonly int[] Numbers = [1, 2, 3, 4];
    private static readonly List<(string Name, string Role)> Crew = [("ana", "cook"), ("bo", "pilot")];
    private static readonly List<(string Name, int Level)> Levels = [("ana", 1), ("bo", 2)];

    [Fact]
    public void Linq_calls_keep_their_meaning()
    {
        IEnumerable<int> lazy = Numbers.Select(n => n);

        Assert.Equal(4, Numbers.Count());
        Assert.Equal(4, lazy.Count());
        Assert.Equal([2, 4], Numbers.Where(n => n % 2 == 0));
        Assert.Equal([1, 3], Numbers.Where((_, index) => index % 2 == 0));
        Assert.Equal([0, 2, 6, 12], Numbers.Select((n, index) => n * index));
        Assert.Equal([3, 4], Numbers.TakeLast(2));
        Assert.Equal(4, Numbers.Shuffle().Count());
        Assert.Equal([(1, "a")], Numbers.Zip(["a"]));
        Assert.Equal(2, Numbers.Chunk(2).Count());
        Assert.Equal(1, Numbers.First());
        Assert.Equal(2, Levels.ToDictionary().Count);
        Assert.Equal("ana", Levels.Where(((string Name, int Level) pair, int index) => index == 0).Single().Name);
        Assert.Equal([0, 1], Numbers.Index().Take(2).Select(pair => pair.Index));
        Assert.Equal("low", new System.Collections.Generic.PriorityQueue<string, int>([("high", 2), ("low", 1)]).Dequeue());
    }

    [Fact]
    public void Helper_calls_bind_to_the_helpers()
    {
        var seen = new List<string>();
        Crew.ForEach((name, role) => seen.Add(name + ":" + role));

        Assert.Equal(["ana:cook", "bo:pilot"], seen);
        Assert.Equal([("bo", "pilot")], Crew.Where((_, role) => role.StartsWith('p')));
        Assert.Equal([("bo", 2)], Levels.Where((string _, int level) => level > 1));
        Assert.Equal(["ana1", "bo2"], Levels.Select((string name, int level) => name + level));
        Assert.Equal(("ana", 1), Levels.First((_, level) => level == 1));
        Assert.Equal(2, OrvaneTuples.ToDictionary(Levels).Count);
        Assert.Equal([3, 4], EnumerableExtension.TakeLast(Numbers, 2));
        Assert.Equal(4, EnumerableExtension.Shuffle(Numbers).Count());
        Assert.Equal([(5, 1)], Numbers.Take(1).Enumerate(5));
        Assert.Equal([1, 2, 1], Numbers.Take(2).Cycle().Take(3));
        Assert.Equal(2, Numbers.FirstIndex(n => n == 3));
        Assert.Equal(2, Numbers.IndexOf(n => n == 3));
        Assert.Equal(7, new HashSet<int> { 7 }.First());
        Assert.Equal([(1, 'x')], IterTools.Zip(Numbers, "x"));
        Assert.Equal("high", HighestFirst(new Orvane.Utilities.Utils.PriorityQueue<string, int>()));
    }

    private static string HighestFirst(Orvane.Utilities.Utils.PriorityQueue<string, int> queue)
    {
        queue.Enqueue("high", 2);
        queue.Enqueue("low", 1);
        return queue.Dequeue();
    }
}
