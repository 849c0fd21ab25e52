using System.Numerics;

namespace Engine.UI.Recycling;

/// <summary>
/// A recycling scroll view that stacks its items along one axis, each as long as it is told (the default item size
/// until then) and as wide as the content inside its padding.
/// </summary>
public abstract class RecyclingListView<TSettings, THolder> : RecyclingScrollView<TSettings, THolder>
    where TSettings : RecyclingSettings, new()
    where THolder : ItemHolder
{
    private readonly List<float> _sizes = [];
    private readonly List<float> _starts = [];
    private bool _startsStale = true;

    /// <summary>The length of an item along the axis.</summary>
    public float GetItemSize(int itemIndex) => _sizes[itemIndex];

    /// <summary>Gives an item a new length along the axis and lays the list out again.</summary>
    public void RequestChangeItemSizeAndUpdateLayout(int itemIndex, float size)
    {
        RequireIdle(nameof(RequestChangeItemSizeAndUpdateLayout));
        if (itemIndex < 0 || itemIndex >= _sizes.Count)
            throw new ArgumentOutOfRangeException(nameof(itemIndex), itemIndex, $"The list has {_sizes.Count} items.");
        if (!(size >= 0f)) throw new ArgumentOutOfRangeException(nameof(size), size, "An item's size must not be negative.");
        _sizes[itemIndex] = size;
        _startsStale = true;
        Relayout();
    }

    /// <inheritdoc />
    protected override void OnItemsReset(int count)
    {
        _sizes.Clear();
        for (var i = 0; i < count; i++) _sizes.Add(parameters.defaultItemSize);
        _startsStale = true;
    }

    /// <inheritdoc />
    protected override void OnItemsInserted(int index, int count)
    {
        for (var i = 0; i < count; i++) _sizes.Insert(index, parameters.defaultItemSize);
        _startsStale = true;
    }

    /// <inheritdoc />
    protected override void OnItemsRemoved(int index, int count)
    {
        _sizes.RemoveRange(index, count);
        _startsStale = true;
    }

    /// <inheritdoc />
    protected override float ContentLength()
    {
        var starts = Starts();
        var (lead, trail) = Paddings();
        return _sizes.Count == 0 ? lead + trail : starts[^1] + _sizes[^1] + trail;
    }

    /// <inheritdoc />
    protected override (int First, int Last) VisibleRange(float from, float to)
    {
        var starts = Starts();
        var first = 0;
        while (first < _sizes.Count && starts[first] + _sizes[first] <= from) first++;
        var last = first - 1;
        while (last + 1 < _sizes.Count && starts[last + 1] < to) last++;
        return (first, last);
    }

    /// <inheritdoc />
    protected override void Place(THolder holder)
    {
        var root = holder.root;
        var start = Starts()[holder.ItemIndex];
        var size = _sizes[holder.ItemIndex];
        var padding = parameters.padding;
        if (parameters.horizontal)
        {
            root.anchorMin = new Vector2(0f, 0f);
            root.anchorMax = new Vector2(0f, 1f);
            root.pivot = new Vector2(0f, 1f);
            root.sizeDelta = new Vector2(size, -padding.vertical);
            root.anchoredPosition = new Vector2(start, -padding.top);
        }
        else
        {
            root.anchorMin = new Vector2(0f, 1f);
            root.anchorMax = new Vector2(1f, 1f);
            root.pivot = new Vector2(0f, 1f);
            root.sizeDelta = new Vector2(-padding.horizontal, size);
            root.anchoredPosition = new Vector2(padding.left, -start);
        }
    }

    private (float Lead, float Trail) Paddings()
    {
        var padding = parameters.padding;
        return parameters.horizontal ? (padding.left, padding.right) : (padding.top, padding.bottom);
    }

    /// <summary>Where each item starts along the axis, from the content's leading edge.</summary>
    private List<float> Starts()
    {
        if (!_startsStale) return _starts;
        _starts.Clear();
        var at = Paddings().Lead;
        foreach (var size in _sizes)
        {
            _starts.Add(at);
            at += size + parameters.spacing;
        }
        _startsStale = false;
        return _starts;
    }
}
