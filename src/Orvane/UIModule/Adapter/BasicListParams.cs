using Engine.UI;
using Engine.UI.Recycling;

namespace Orvane.UIModule.Adapter;

/// <summary>The settings of a list with one item template.</summary>
public sealed class BasicListParams : RecyclingSettings
{
    /// <summary>The template every item is copied from.</summary>
    public RectTransform? itemTemplate;

    /// <inheritdoc />
    public override void Initialize()
    {
        base.Initialize();
        if (itemTemplate is null || !itemTemplate) throw new InvalidOperationException("A basic list adapter needs an item template.");
        CheckItemSize(itemTemplate);
    }
}
