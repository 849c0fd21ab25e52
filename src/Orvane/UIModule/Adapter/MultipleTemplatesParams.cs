using Engine.UI;
using Engine.UI.Recycling;

namespace Orvane.UIModule.Adapter;

/// <summary>The settings of a list whose items use several templates, found by name, each with its own item size.</summary>
public sealed class MultipleTemplatesParams : RecyclingSettings
{
    /// <summary>The item templates; each is known by its object's name.</summary>
    public List<RectTransform> itemTemplates = [];

    /// <summary>Each template's height is its items' size; otherwise every item has the default item size.</summary>
    public bool templateControlsDefaultItemSize = true;

    /// <summary>The templates by name, filled when the list initialises.</summary>
    public Dictionary<string, RectTransform> ItemTemplates { get; } = [];

    /// <summary>The item size per template name, filled when the list initialises.</summary>
    public Dictionary<string, float> ItemSizes { get; } = [];

    /// <inheritdoc />
    public override void Initialize()
    {
        base.Initialize();
        foreach (var template in itemTemplates)
        {
            CheckItemSize(template);
            ItemTemplates[template.name] = template;
            ItemSizes[template.name] = templateControlsDefaultItemSize ? template.rect.height : defaultItemSize;
        }
    }
}
