namespace Engine.UI.Recycling;

/// <summary>How a recycling scroll view lays out its items: the axis, the padding inside the content, the gap between items and their default size.</summary>
public class RecyclingSettings
{
    /// <summary>Items run left to right when set, else top to bottom.</summary>
    public bool horizontal;

    /// <summary>Space kept free inside the content's edges.</summary>
    public RectOffset padding;

    /// <summary>Gap between neighbouring items.</summary>
    public float spacing;

    /// <summary>Length of an item along the axis until it is told otherwise.</summary>
    public float defaultItemSize = 100f;

    /// <summary>Fails when a template has no width or no height, which would make it invisible or divide by zero.</summary>
    public static void CheckItemSize(RectTransform template)
    {
        ArgumentNullException.ThrowIfNull(template);
        var size = template.rect.size;
        if (!(size.X > 0f) || !(size.Y > 0f))
            throw new InvalidOperationException($"Item template '{template.name}' is {size.X} × {size.Y}; give it a positive width and height.");
    }

    /// <summary>Checks and completes the settings when the scroll view initialises; overrides call the base first.</summary>
    public virtual void Initialize()
    {
        if (!(defaultItemSize > 0f))
            throw new InvalidOperationException($"The default item size of a recycling scroll view must be positive; got {defaultItemSize}.");
    }
}
