using System.Numerics;

namespace Engine.UI.Recycling;

/// <summary>
/// A recycling scroll view of equal cells in lines across the axis (rows of a vertical grid, columns of a horizontal
/// one), each cell the size of the cell template. It makes its holders itself from that template.
/// </summary>
public abstract class RecyclingGridView<TSettings, THolder> : RecyclingScrollView<TSettings, THolder>
    where TSettings : GridSettings, new()
    where THolder : ItemHolder, new()
{
    /// <summary>Cells per line across the axis.</summary>
    public int CellsPerLine
    {
        get
        {
            if (Parameters.columns > 0) return Parameters.columns;
            var padding = Parameters.padding;
            var room = ViewportBreadth - (Parameters.horizontal ? padding.vertical : padding.horizontal) + Parameters.spacing;
            return Math.Max(1, (int)MathF.Floor(room / (CellBreadth + Parameters.spacing)));
        }
    }

    private Vector2 CellSize => Parameters.cellTemplate!.rect.size;

    private float CellLength => Parameters.horizontal ? CellSize.X : CellSize.Y;

    private float CellBreadth => Parameters.horizontal ? CellSize.Y : CellSize.X;

    private float LeadPadding => Parameters.horizontal ? Parameters.padding.left : Parameters.padding.top;

    /// <summary>Copies the cell template into the content for the cell.</summary>
    protected override THolder CreateViewsHolder(int itemIndex)
    {
        var holder = new THolder();
        holder.Init(Parameters.cellTemplate!, Content, itemIndex);
        return holder;
    }

    /// <inheritdoc />
    protected override float ContentLength()
    {
        var lines = (ItemCount + CellsPerLine - 1) / CellsPerLine;
        var trail = Parameters.horizontal ? Parameters.padding.right : Parameters.padding.bottom;
        return LeadPadding + trail + (lines == 0 ? 0f : lines * CellLength + (lines - 1) * Parameters.spacing);
    }

    /// <inheritdoc />
    protected override (int First, int Last) VisibleRange(float from, float to)
    {
        var pitch = CellLength + Parameters.spacing;
        var lines = (ItemCount + CellsPerLine - 1) / CellsPerLine;
        var firstLine = Math.Max(0, (int)MathF.Floor((from - LeadPadding + Parameters.spacing) / pitch));
        var lastLine = Math.Min(lines - 1, (int)MathF.Ceiling((to - LeadPadding) / pitch) - 1);
        if (lastLine < firstLine) return (0, -1);
        return (firstLine * CellsPerLine, Math.Min(ItemCount - 1, (lastLine + 1) * CellsPerLine - 1));
    }

    /// <inheritdoc />
    protected override void Place(THolder holder)
    {
        var perLine = CellsPerLine;
        var line = holder.ItemIndex / perLine;
        var across = holder.ItemIndex % perLine;
        var along = LeadPadding + line * (CellLength + Parameters.spacing);
        var padding = Parameters.padding;
        var root = holder.root;
        root.anchorMin = new Vector2(0f, 1f);
        root.anchorMax = new Vector2(0f, 1f);
        root.pivot = new Vector2(0f, 1f);
        root.sizeDelta = CellSize;
        root.anchoredPosition = Parameters.horizontal
            ? new Vector2(along, -(padding.top + across * (CellBreadth + Parameters.spacing)))
            : new Vector2(padding.left + across * (CellBreadth + Parameters.spacing), -along);
    }
}
