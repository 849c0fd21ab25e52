using System.Collections;

namespace Engine.UI.Recycling;

/// <summary>The models of a recycling scroll view; every change updates the view's item count and what it shows.</summary>
public sealed class ItemDataList<T>(IRecyclingItems view) : IReadOnlyList<T>
{
    private readonly List<T> _items = [];

    /// <summary>Number of models.</summary>
    public int Count => _items.Count;

    /// <summary>The model at an index.</summary>
    public T this[int index] => _items[index];

    /// <summary>The models, in order.</summary>
    public IReadOnlyList<T> List => _items;

    /// <summary>Replaces every model.</summary>
    public void ResetItems(IEnumerable<T> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        _items.Clear();
        _items.AddRange(items);
        view.ResetItems(_items.Count);
    }

    /// <summary>Adds models before <paramref name="index"/>.</summary>
    public void InsertItems(int index, IEnumerable<T> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        var before = _items.Count;
        _items.InsertRange(index, items);
        view.InsertItems(index, _items.Count - before);
    }

    /// <summary>Adds models at the end.</summary>
    public void InsertItemsAtEnd(IEnumerable<T> items) => InsertItems(_items.Count, items);

    /// <summary>Removes <paramref name="count"/> models from <paramref name="index"/> on.</summary>
    public void RemoveItems(int index, int count)
    {
        if (index < 0 || count < 0 || index + count > _items.Count)
            throw new ArgumentOutOfRangeException(nameof(count), $"Cannot remove {count} items from {index} of {_items.Count}.");
        _items.RemoveRange(index, count);
        view.RemoveItems(index, count);
    }

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
