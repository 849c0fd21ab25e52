using System.Numerics;
using Engine.Core;

namespace Engine.UI.Recycling;

/// <summary>
/// A scroll view over many items that keeps only the visible ones as views: on the <see cref="ScrollRect"/> of its object, it
/// sizes the content to every item, asks for a holder when an item comes into view with no spare holder that may show it,
/// and asks to update a holder each time it shows an item. Holders that leave the view wait, hidden, for reuse. Subclasses
/// give the layout (a list, a grid) and the adapters give holders and their contents.
/// </summary>
public abstract class RecyclingScrollView<TSettings, THolder> : Behaviour, IRecyclingItems
    where TSettings : RecyclingSettings, new()
    where THolder : ItemHolder
{
    private readonly List<THolder> _visible = [];
    private readonly List<THolder> _spare = [];
    private ScrollRect? _scroll;
    private int _count;
    private bool _busy;

    /// <summary>The layout settings, read when the view initialises.</summary>
    public TSettings parameters = new();

    /// <summary>True once <see cref="Init"/> has run.</summary>
    public bool isInitialized { get; private set; }

    /// <inheritdoc />
    public int itemCount => _count;

    /// <summary>The holders showing items now, in item order.</summary>
    public IReadOnlyList<THolder> visibleHolders => _visible;

    /// <summary>True while the view computes what is visible or creates or updates a holder; the view may not be changed then.</summary>
    public bool isComputingVisibility => _busy;

    /// <summary>The content rectangle the holders live in.</summary>
    protected RectTransform content => Scroll.content!;

    /// <summary>The visible window.</summary>
    protected RectTransform viewport => Scroll.viewport ?? (RectTransform)Scroll.transform;

    private ScrollRect Scroll => _scroll ?? throw new InvalidOperationException($"{GetType().Name} on '{name}' is not initialised yet.");

    /// <summary>Takes the scroll rect, initialises the settings and anchors the content; once.</summary>
    public void Init()
    {
        if (isInitialized) return;
        _scroll = GetComponent<ScrollRect>()
            ?? throw new InvalidOperationException($"{GetType().Name} on '{name}' needs a ScrollRect on the same object.");
        if (_scroll.content is null) throw new InvalidOperationException($"The ScrollRect on '{name}' needs a content rectangle.");
        parameters.Initialize();
        AnchorContent();
        _scroll.onValueChanged.AddListener(OnScrolled);
        isInitialized = true;
        Refresh(true);
    }

    /// <inheritdoc />
    public void ResetItems(int count)
    {
        RequireIdle(nameof(ResetItems));
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        _count = count;
        OnItemsReset(count);
        Refresh(true);
    }

    /// <inheritdoc />
    public void InsertItems(int index, int count)
    {
        RequireIdle(nameof(InsertItems));
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        if (index < 0 || index > _count) throw new ArgumentOutOfRangeException(nameof(index), index, $"Items go in at 0 to {_count}.");
        _count += count;
        OnItemsInserted(index, count);
        Refresh(true);
    }

    /// <inheritdoc />
    public void RemoveItems(int index, int count)
    {
        RequireIdle(nameof(RemoveItems));
        if (index < 0 || count < 0 || index + count > _count)
            throw new ArgumentOutOfRangeException(nameof(count), $"Cannot remove {count} items from {index} of {_count}.");
        _count -= count;
        OnItemsRemoved(index, count);
        Refresh(true);
    }

    /// <summary>The holder showing the item, or null when it is not visible.</summary>
    public THolder? GetItemViewsHolderIfVisible(int itemIndex)
    {
        foreach (var holder in _visible)
            if (holder.ItemIndex == itemIndex) return holder;
        return null;
    }

    /// <summary>Updates the holder of the item again when it is visible.</summary>
    public void ForceUpdateViewsHolderIfVisible(int itemIndex)
    {
        RequireIdle(nameof(ForceUpdateViewsHolderIfVisible));
        if (GetItemViewsHolderIfVisible(itemIndex) is not { } holder) return;
        _busy = true;
        try
        {
            UpdateViewsHolder(holder);
        }
        finally
        {
            _busy = false;
        }
    }

    /// <summary>Fails with the view's usage error while it computes visibility or creates or updates a holder.</summary>
    protected void RequireIdle(string caller)
    {
        if (_busy)
            throw new InvalidOperationException(
                $"{caller} cannot be called on '{name}' while the scroll view computes what is visible or creates or updates a holder.");
    }

    /// <summary>Makes the holder for an item coming into view with no spare holder that may show it.</summary>
    protected abstract THolder CreateViewsHolder(int itemIndex);

    /// <summary>Fills a holder, new or reused, for the item at its <see cref="ItemHolder.ItemIndex"/>.</summary>
    protected abstract void UpdateViewsHolder(THolder newOrRecycled);

    /// <summary>Whether a spare holder, still set to its last item, may show <paramref name="indexOfItemThatWillBecomeVisible"/>; yes by default.</summary>
    protected virtual bool IsRecyclable(THolder candidate, int indexOfItemThatWillBecomeVisible) => true;

    /// <summary>Length of the content along the axis for the current items.</summary>
    protected abstract float ContentLength();

    /// <summary>The first and last items that overlap the window [from, to) along the axis; last &lt; first when none.</summary>
    protected abstract (int First, int Last) VisibleRange(float from, float to);

    /// <summary>Places a holder's root in the content for its item.</summary>
    protected abstract void Place(THolder holder);

    /// <summary>The item count was reset.</summary>
    protected virtual void OnItemsReset(int count)
    {
    }

    /// <summary>Items were inserted.</summary>
    protected virtual void OnItemsInserted(int index, int count)
    {
    }

    /// <summary>Items were removed.</summary>
    protected virtual void OnItemsRemoved(int index, int count)
    {
    }

    /// <summary>Resizes the content and places every visible holder again, then shows what came into view.</summary>
    protected void Relayout()
    {
        RequireIdle(nameof(Relayout));
        Refresh(false);
        foreach (var holder in _visible) Place(holder);
    }

    /// <summary>Starts the view.</summary>
    protected override void Start() => Init();

    /// <inheritdoc />
    protected override void OnDestroy() => _scroll?.onValueChanged.RemoveListener(OnScrolled);

    /// <summary>Width (horizontal) or height of the viewport.</summary>
    protected float viewportLength => parameters.horizontal ? viewport.rect.width : viewport.rect.height;

    /// <summary>Height (horizontal) or width of the viewport: the room across the axis.</summary>
    protected float viewportBreadth => parameters.horizontal ? viewport.rect.height : viewport.rect.width;

    private void OnScrolled(Vector2 normalized) => Refresh(false);

    /// <summary>Sizes the content, hides holders that left the window and shows the items that entered it; with <paramref name="all"/> every item is shown anew.</summary>
    private void Refresh(bool all)
    {
        if (!isInitialized) return;
        _busy = true;
        try
        {
            SizeContent();
            var from = parameters.horizontal ? -content.anchoredPosition.X : content.anchoredPosition.Y;
            var (first, last) = VisibleRange(from, from + viewportLength);
            for (var i = _visible.Count - 1; i >= 0; i--)
            {
                var holder = _visible[i];
                if (!all && holder.ItemIndex >= first && holder.ItemIndex <= last) continue;
                _visible.RemoveAt(i);
                holder.root.gameObject.SetActive(false);
                _spare.Add(holder);
            }
            for (var index = first; index <= last; index++)
                if (GetItemViewsHolderIfVisible(index) is null) Show(index);
        }
        finally
        {
            _busy = false;
        }
    }

    private void Show(int index)
    {
        var holder = TakeSpare(index) ?? CreateViewsHolder(index);
        holder.ItemIndex = index;
        holder.root.gameObject.SetActive(true);
        Place(holder);
        var at = 0;
        while (at < _visible.Count && _visible[at].ItemIndex < index) at++;
        _visible.Insert(at, holder);
        UpdateViewsHolder(holder);
    }

    private THolder? TakeSpare(int index)
    {
        for (var i = 0; i < _spare.Count; i++)
        {
            var holder = _spare[i];
            if (!IsRecyclable(holder, index)) continue;
            _spare.RemoveAt(i);
            return holder;
        }
        return null;
    }

    private void SizeContent()
    {
        var length = ContentLength();
        var delta = content.sizeDelta;
        var sized = parameters.horizontal ? delta with { X = length } : delta with { Y = length };
        if (sized != delta) content.sizeDelta = sized;
    }

    /// <summary>The content starts at the viewport's top (or left) edge and spans it across the axis.</summary>
    private void AnchorContent()
    {
        if (parameters.horizontal)
        {
            content.anchorMin = new Vector2(0f, 0f);
            content.anchorMax = new Vector2(0f, 1f);
            content.pivot = new Vector2(0f, 1f);
            content.sizeDelta = new Vector2(content.sizeDelta.X, 0f);
        }
        else
        {
            content.anchorMin = new Vector2(0f, 1f);
            content.anchorMax = new Vector2(1f, 1f);
            content.pivot = new Vector2(0f, 1f);
            content.sizeDelta = new Vector2(0f, content.sizeDelta.Y);
        }
        content.anchoredPosition = Vector2.Zero;
    }
}
