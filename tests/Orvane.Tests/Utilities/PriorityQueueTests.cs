using StringQueue = Orvane.Utilities.Utils.PriorityQueue<string, int>;

namespace Orvane.Tests.Utilities;

public class PriorityQueueTests
{
    private static StringQueue Create(string ordering) => ordering switch
    {
        "default" => new StringQueue(),
        "reversed comparison" => new StringQueue((x, y) => y.CompareTo(x)),
        _ => new StringQueue(Comparer<int>.Create((x, y) => y.CompareTo(x))),
    };

    [Theory]
    [InlineData("default", "A:1 B:5 C:3", "B C A")]
    [InlineData("default", "A:2 B:2 C:2", "A B C")]
    [InlineData("default", "A:2 B:7 C:2", "B A C")]
    [InlineData("reversed comparison", "A:1 B:5 C:3 D:1", "A D C B")]
    [InlineData("reversed comparer", "A:1 B:5 C:3 D:1", "A D C B")]
    public void Dequeues_by_priority_then_arrival(string ordering, string arrivals, string expected)
    {
        var queue = Create(ordering);
        foreach (var arrival in arrivals.Split(' '))
            queue.Enqueue(arrival[..1], int.Parse(arrival[2..]));

        var peeked = queue.Peek();
        var order = new List<string>();
        while (queue.Count > 0)
            order.Add(queue.Dequeue());

        Assert.Equal(expected, string.Join(" ", order));
        Assert.Equal(order[0], peeked);
    }

    [Fact]
    public void Dequeue_and_peek_fail_on_an_empty_queue()
    {
        var queue = new StringQueue();

        Assert.Throws<ArgumentOutOfRangeException>(() => queue.Peek());
        Assert.Throws<ArgumentOutOfRangeException>(() => queue.Dequeue());
    }
}
