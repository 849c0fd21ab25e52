namespace Engine.UI.Recycling;

/// <summary>One item view of a recycling scroll view: a copy of a template, shown for one item index at a time and reused for others.</summary>
public class ItemHolder
{
    /// <summary>The copy's rectangle, a child of the content.</summary>
    public RectTransform root { get; private set; } = null!;

    /// <summary>The item the holder shows now.</summary>
    public int ItemIndex { get; set; }

    /// <summary>Copies <paramref name="template"/> under <paramref name="parent"/> for the item at <paramref name="itemIndex"/>, then collects its views.</summary>
    public virtual void Init(RectTransform template, RectTransform parent, int itemIndex)
    {
        ArgumentNullException.ThrowIfNull(template);
        ArgumentNullException.ThrowIfNull(parent);
        var copy = Core.EngineObject.Instantiate(template.gameObject, parent);
        root = (RectTransform)copy.transform;
        ItemIndex = itemIndex;
        copy.SetActive(true);
        CollectViews();
    }

    /// <summary>Finds the holder's parts under <see cref="root"/>; the base has none.</summary>
    public virtual void CollectViews()
    {
    }
}
