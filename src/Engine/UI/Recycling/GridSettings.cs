namespace Engine.UI.Recycling;

/// <summary>A grid's settings: the cell template, whose size every cell takes, and the number of columns (rows when horizontal).</summary>
public class GridSettings : RecyclingSettings
{
    /// <summary>The template every cell is copied from.</summary>
    public RectTransform? cellTemplate;

    /// <summary>Cells per line across the axis; 0 fits as many as the viewport holds (at least one).</summary>
    public int columns;

    /// <inheritdoc />
    public override void Initialize()
    {
        base.Initialize();
        if (cellTemplate is null || !cellTemplate) throw new InvalidOperationException("A recycling grid needs a cell template.");
        CheckItemSize(cellTemplate);
        if (columns < 0) throw new InvalidOperationException($"A recycling grid's column count must be 0 (fit) or more; got {columns}.");
    }
}
