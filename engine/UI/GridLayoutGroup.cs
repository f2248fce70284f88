/*
 * Works in the layout's two passes, horizontal before vertical. The Calculate methods report how
 * much room the grid asks for, from the child count and the constraint; the Set methods then apply
 * it. Child positions on both axes are set in SetLayoutVertical, because the number of columns and
 * rows that fit depends on the group's final size.
 */
using System.Numerics;

namespace Velmora.Engine;

/// <summary>Children in a grid of equal cells, filled row by row (or column by column) from a corner.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    [Authored] private Vector2 cellSize = new(100f, 100f);
    [Authored] private Vector2 spacing;
    [Authored] private GridCorner startCorner = GridCorner.UpperLeft;
    [Authored] private RectAxis startAxis = RectAxis.Horizontal;
    [Authored] private GridConstraint constraint = GridConstraint.Flexible;
    [Authored] private int constraintCount = 2;

    public Vector2 CellSize { get => cellSize; set => cellSize = value; }

    public Vector2 Spacing { get => spacing; set => spacing = value; }

    public GridCorner StartCorner { get => startCorner; set => startCorner = value; }

    /// <summary>Horizontal fills rows first.</summary>
    public RectAxis StartAxis { get => startAxis; set => startAxis = value; }

    public GridConstraint Constraint { get => constraint; set => constraint = value; }

    /// <summary>Columns or rows for a fixed constraint; at least 1.</summary>
    public int ConstraintCount { get => constraintCount; set => constraintCount = Math.Max(1, value); }

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        int count = RectChildren.Count;
        int minColumns, preferredColumns;
        // With fixed rows, 7 children in 3 rows need 3 columns. The 0.001 keeps an exact quotient
        // from being rounded up by float error.
        if (constraint == GridConstraint.FixedColumnCount)
            minColumns = preferredColumns = constraintCount;
        else if (constraint == GridConstraint.FixedRowCount)
            minColumns = preferredColumns = (int)MathF.Ceiling(count / (float)constraintCount - 0.001f);
        else
        {
            minColumns = 1;
            // Aims at a roughly square grid: 10 children prefer 4 columns.
            preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(count));
        }
        // Cells have one gap fewer than their count, so one spacing is taken off: 3 columns of 100
        // with spacing 10 take 320 plus padding.
        SetLayoutInputForAxis(
            Padding.Horizontal + (cellSize.X + spacing.X) * minColumns - spacing.X,
            Padding.Horizontal + (cellSize.X + spacing.X) * preferredColumns - spacing.X,
            -1f, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        int count = RectChildren.Count;
        int minRows;
        if (constraint == GridConstraint.FixedColumnCount)
            minRows = (int)MathF.Ceiling(count / (float)constraintCount - 0.001f);
        else if (constraint == GridConstraint.FixedRowCount)
            minRows = constraintCount;
        else
        {
            // Reads the current width, so the row count is right only once the horizontal pass has
            // sized the group.
            float width = RectTransform.Rect.width;
            // One spacing is added because the last column needs no gap after it: an inner width
            // of 320 with cells of 100 and spacing 10 gives 330 / 110, so 3 columns.
            int columns = Math.Max(1, (int)MathF.Floor((width - Padding.Horizontal + spacing.X + 0.001f) / (cellSize.X + spacing.X)));
            minRows = (int)MathF.Ceiling(count / (float)columns);
        }
        float space = Padding.Vertical + (cellSize.Y + spacing.Y) * minRows - spacing.Y;
        SetLayoutInputForAxis(space, space, -1f, 1);
    }

    /// <summary>Widths come with the positions, in the vertical pass, once the group's own size is known.</summary>
    public override void SetLayoutHorizontal()
    {
        foreach (var child in RectChildren)
        {
            // With both anchors on the same point, SizeDelta is the child's size itself, whatever
            // the parent's size.
            child.AnchorMin = new Vector2(0f, 1f);
            child.AnchorMax = new Vector2(0f, 1f);
            child.SizeDelta = cellSize;
        }
    }

    public override void SetLayoutVertical()
    {
        var children = RectChildren;
        int count = children.Count;
        var size = RectTransform.Rect.size;
        int cellsX = 1, cellsY = 1;
        if (constraint == GridConstraint.FixedColumnCount)
        {
            cellsX = constraintCount;
            // Integer division rounded up: 7 children in 3 columns make 2 full rows and a third
            // for the remainder.
            if (count > cellsX) cellsY = count / cellsX + (count % cellsX > 0 ? 1 : 0);
        }
        else if (constraint == GridConstraint.FixedRowCount)
        {
            cellsY = constraintCount;
            if (count > cellsY) cellsX = count / cellsY + (count % cellsY > 0 ? 1 : 0);
        }
        else
        {
            // A step of zero or less cannot be divided by, so the axis counts as unlimited and the
            // clamps below cut it to the children present.
            cellsX = cellSize.X + spacing.X <= 0f ? int.MaxValue
                : Math.Max(1, (int)MathF.Floor((size.X - Padding.Horizontal + spacing.X + 0.001f) / (cellSize.X + spacing.X)));
            cellsY = cellSize.Y + spacing.Y <= 0f ? int.MaxValue
                : Math.Max(1, (int)MathF.Floor((size.Y - Padding.Vertical + spacing.Y + 0.001f) / (cellSize.Y + spacing.Y)));
        }
        // Splits the corner's number in two: the remainder says whether columns are mirrored, the
        // quotient whether rows are.
        int cornerX = (int)startCorner % 2;
        int cornerY = (int)startCorner / 2;
        int perMainAxis, actualX, actualY;
        if (startAxis == RectAxis.Horizontal)
        {
            perMainAxis = cellsX;
            // Counts just the cells in use, so that alignment acts on the occupied block: 2
            // children where 5 columns fit give 2.
            actualX = Math.Clamp(cellsX, 1, Math.Max(1, count));
            actualY = Math.Clamp(cellsY, 1, Math.Max(1, (int)MathF.Ceiling(count / (float)perMainAxis)));
        }
        else
        {
            perMainAxis = cellsY;
            actualY = Math.Clamp(cellsY, 1, Math.Max(1, count));
            actualX = Math.Clamp(cellsX, 1, Math.Max(1, (int)MathF.Ceiling(count / (float)perMainAxis)));
        }
        var required = new Vector2(actualX * cellSize.X + (actualX - 1) * spacing.X, actualY * cellSize.Y + (actualY - 1) * spacing.Y);
        var start = new Vector2(GetStartOffset(0, required.X), GetStartOffset(1, required.Y));
        for (int i = 0; i < count; i++)
        {
            int x, y;
            // With 3 per line, child 5 lands at column 2, row 1 when rows fill first, and at
            // column 1, row 2 when columns do.
            if (startAxis == RectAxis.Horizontal) { x = i % perMainAxis; y = i / perMainAxis; }
            else { x = i / perMainAxis; y = i % perMainAxis; }
            // Mirrors within the used columns, so among 3 the first child goes to column 2.
            if (cornerX == 1) x = actualX - 1 - x;
            if (cornerY == 1) y = actualY - 1 - y;
            SetChildAlongAxis(children[i], 0, start.X + (cellSize.X + spacing.X) * x, cellSize.X);
            SetChildAlongAxis(children[i], 1, start.Y + (cellSize.Y + spacing.Y) * y, cellSize.Y);
        }
    }
}
