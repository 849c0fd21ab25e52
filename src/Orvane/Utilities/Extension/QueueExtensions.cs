namespace Orvane.Utilities.Extension;

/// <summary>Enqueuing and dequeuing many elements.</summary>
public static class QueueExtensions
{
    /// <summary>Enqueues the elements in order.</summary>
    public static void AddRange<T>(this Queue<T> queue, IEnumerable<T> enu)
    {
        foreach (var item in enu)
            queue.Enqueue(item);
    }

    /// <summary>Enqueues the elements in order.</summary>
    public static void AddRange<T>(this Queue<T> queue, IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
            queue.Enqueue(list[i]);
    }

    /// <summary>A new list of the next <paramref name="count"/> elements dequeued in order; fails when the queue runs out first.</summary>
    public static List<T> DequeueIntoList<T>(this Queue<T> queue, int count)
    {
        var result = new List<T>(Math.Clamp(count, 0, queue.Count));
        for (var i = 0; i < count; i++)
            result.Add(queue.Dequeue());
        return result;
    }
}
