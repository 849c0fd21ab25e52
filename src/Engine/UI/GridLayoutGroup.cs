using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Lays children out in a grid of equal cells, row by row from the upper left: a fixed number of columns or rows, or as
/// many columns as fit the width. The whole grid sits in the rectangle by the child alignment.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private Vector2 _cellSize = new(100f, 100f);
    private Vector2 _spacing;
    private Constraint _constraint = Constraint.Flexible;
    private int _constraintCount = 2;

    /// <summary>How the number of columns is chosen.</summary>
    public enum Constraint
    {
        /// <summary>As many columns as fit the width.</summary>
        Flexible = 0,

        /// <summary><see cref="constraintCount"/> columns.</summary>
        FixedColumnCount = 1,

        /// <summary><see cref="constraintCount"/> rows.</summary>
        FixedRowCount = 2,
    }

    /// <summary>Size of every cell, in canvas units.</summary>
    public Vector2 cellSize
    {
        get => _cellSize;
        set => Set(ref _cellSize, value);
    }

    /// <summary>Space between cells along x and y.</summary>
    public Vector2 spacing
    {
        get => _spacing;
        set => Set(ref _spacing, value);
    }

    public Constraint constraint
    {
        get => _constraint;
        set => Set(ref _constraint, value);
    }

    /// <summary>Columns or rows of a fixed constraint; at least 1.</summary>
    public int constraintCount
    {
        get => _constraintCount;
        set => Set(ref _constraintCount, Math.Max(1, value));
    }

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        var count = rectChildren.Count;
        int minColumns, preferredColumns;
        switch (_constraint)
        {
            case Constraint.FixedColumnCount:
                minColumns = preferredColumns = _constraintCount;
                break;
            case Constraint.FixedRowCount:
                minColumns = preferredColumns = (count + _constraintCount - 1) / _constraintCount;
                break;
            default:
                minColumns = 1;
                preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(count));
                break;
        }
        SetLayoutInputForAxis(Width(minColumns), Width(preferredColumns), -1f, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        var rows = Rows(Columns());
        var height = padding.vertical + (_cellSize.Y + _spacing.Y) * rows - (rows > 0 ? _spacing.Y : 0f);
        SetLayoutInputForAxis(height, height, -1f, 1);
    }

    public override void SetLayoutHorizontal() => Place(0);

    public override void SetLayoutVertical() => Place(1);

    private float Width(int columns) => padding.horizontal + (_cellSize.X + _spacing.X) * columns - (columns > 0 ? _spacing.X : 0f);

    private int Columns()
    {
        var count = rectChildren.Count;
        return _constraint switch
        {
            Constraint.FixedColumnCount => _constraintCount,
            Constraint.FixedRowCount => Math.Max(1, (count + _constraintCount - 1) / _constraintCount),
            _ => Math.Max(1, (int)MathF.Floor((rectTransform.rect.width - padding.horizontal + _spacing.X + 0.001f) / (_cellSize.X + _spacing.X))),
        };
    }

    private int Rows(int columns) => (rectChildren.Count + columns - 1) / columns;

    private void Place(int axis)
    {
        var children = rectChildren;
        if (children.Count == 0) return;
        var columns = Math.Min(Columns(), children.Count);
        var rows = Rows(columns);
        var used = axis == 0
            ? columns * _cellSize.X + (columns - 1) * _spacing.X
            : rows * _cellSize.Y + (rows - 1) * _spacing.Y;
        var start = GetStartOffset(axis, used);
        for (var i = 0; i < children.Count; i++)
        {
            var cell = axis == 0 ? i % columns : i / columns;
            var size = axis == 0 ? _cellSize.X : _cellSize.Y;
            var gap = axis == 0 ? _spacing.X : _spacing.Y;
            SetChildAlongAxis(children[i], axis, start + cell * (size + gap), size);
        }
    }
}
