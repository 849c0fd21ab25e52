/*
 * Lays out same-sized cells by arithmetic alone, so no per-item state is kept. On a refresh the
 * base class asks for the content length, then the range of items in the window, then has each
 * newly shown holder placed. All three steps derive from the same cells-per-line count, which is
 * worked out again from the settings and viewport at each read.
 */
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
    public int cellsPerLine
    {
        get
        {
            if (parameters.columns > 0) return parameters.columns;
            var padding = parameters.padding;
            // One spacing is added because n cells have only n - 1 gaps: breadth 320, paddings 10
            // + 10, spacing 10 and cells of 100 give 310 / 110, so 2 cells.
            var room = viewportBreadth - (parameters.horizontal ? padding.vertical : padding.horizontal) + parameters.spacing;
            return Math.Max(1, (int)MathF.Floor(room / (CellBreadth + parameters.spacing)));
        }
    }

    /// <summary>
    /// Non-null once initialised, since GridSettings.Initialize throws without a template.
    /// </summary>
    private Vector2 CellSize => parameters.cellTemplate!.rect.size;

    private float CellLength => parameters.horizontal ? CellSize.X : CellSize.Y;

    private float CellBreadth => parameters.horizontal ? CellSize.Y : CellSize.X;

    private float LeadPadding => parameters.horizontal ? parameters.padding.left : parameters.padding.top;

    /// <summary>Copies the cell template into the content for the cell.</summary>
    protected override THolder CreateViewsHolder(int itemIndex)
    {
        var holder = new THolder();
        holder.Init(parameters.cellTemplate!, content, itemIndex);
        return holder;
    }

    /// <inheritdoc />
    protected override float ContentLength()
    {
        // Rounds up so a partly filled line counts: 7 items at 3 per line give 9 / 3 = 3 lines,
        // and 0 items give 0.
        var lines = (itemCount + cellsPerLine - 1) / cellsPerLine;
        var trail = parameters.horizontal ? parameters.padding.right : parameters.padding.bottom;
        return LeadPadding + trail + (lines == 0 ? 0f : lines * CellLength + (lines - 1) * parameters.spacing);
    }

    /// <inheritdoc />
    protected override (int First, int Last) VisibleRange(float from, float to)
    {
        var pitch = CellLength + parameters.spacing;
        var lines = (itemCount + cellsPerLine - 1) / cellsPerLine;
        var firstLine = Math.Max(0, (int)MathF.Floor((from - LeadPadding + parameters.spacing) / pitch));
        var lastLine = Math.Min(lines - 1, (int)MathF.Ceiling((to - LeadPadding) / pitch) - 1);
        // An empty range makes the base hide its holders and show none.
        if (lastLine < firstLine) return (0, -1);
        // The last line may be short, hence the cap at the final item.
        return (firstLine * cellsPerLine, Math.Min(itemCount - 1, (lastLine + 1) * cellsPerLine - 1));
    }

    /// <inheritdoc />
    protected override void Place(THolder holder)
    {
        var perLine = cellsPerLine;
        var line = holder.ItemIndex / perLine;
        var across = holder.ItemIndex % perLine;
        var along = LeadPadding + line * (CellLength + parameters.spacing);
        var padding = parameters.padding;
        var root = holder.root;
        root.anchorMin = new Vector2(0f, 1f);
        root.anchorMax = new Vector2(0f, 1f);
        root.pivot = new Vector2(0f, 1f);
        root.sizeDelta = CellSize;
        // Y points up, so offsets down from the top-left anchor are negative.
        root.anchoredPosition = parameters.horizontal
            ? new Vector2(along, -(padding.top + across * (CellBreadth + parameters.spacing)))
            : new Vector2(padding.left + across * (CellBreadth + parameters.spacing), -along);
    }
}
