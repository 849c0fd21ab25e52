namespace Orvane.Utilities.Utils;

/// <summary>A queue that hands out the element of highest priority first, in arrival order among equal priorities.</summary>
/// <remarks>Named like System.Collections.Generic's queue, which hands out the lowest first; refer to this one by namespace.</remarks>
public sealed class PriorityQueue<TElement, TPriority>
{
    private readonly List<(TPriority Priority, TElement Element)> items = [];
    private readonly IComparer<TPriority> comparer;

    /// <summary>A queue ordering priorities by their default comparer.</summary>
    public PriorityQueue() : this(Comparer<TPriority>.Default)
    {
    }

    /// <summary>A queue ordering priorities by <paramref name="comparison"/>.</summary>
    public PriorityQueue(Comparison<TPriority> comparison) : this(Comparer<TPriority>.Create(comparison))
    {
    }

    /// <summary>A queue ordering priorities by <paramref name="comparer"/>.</summary>
    public PriorityQueue(IComparer<TPriority> comparer) => this.comparer = comparer;

    /// <summary>The number of queued elements.</summary>
    public int Count => items.Count;

    /// <summary>Queues <paramref name="element"/> behind every element of equal or higher priority.</summary>
    public void Enqueue(TElement element, TPriority priority)
    {
        var low = 0;
        var high = items.Count;
        while (low < high)
        {
            var middle = low + (high - low) / 2;
            if (comparer.Compare(items[middle].Priority, priority) < 0)
                low = middle + 1;
            else
                high = middle;
        }
        items.Insert(low, (priority, element));
    }

    /// <summary>Removes and returns the element of highest priority; fails when empty.</summary>
    public TElement Dequeue()
    {
        var element = Peek();
        items.RemoveAt(items.Count - 1);
        return element;
    }

    /// <summary>The element of highest priority, left in the queue; fails when empty.</summary>
    public TElement Peek() => items[items.Count - 1].Element;
}
