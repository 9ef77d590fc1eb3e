/*
 * Recomputes the grid's cell size on enabling and whenever the rectangle or the children change.
 * AdjustCellSizeToFit measures the room inside the padding, asks Shape for columns and rows,
 * divides the room among them, applies the limits and keeps the shorter side so that cells are
 * square.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>Sizes a grid's square cells so that all its children fit the viewport.</summary>
public sealed class AdaptiveGridSize : UIBehaviour
{
    [Authored]
    public RectTransform? viewport;

    /// <summary>The cell in which a child has scale 1.</summary>
    [Authored]
    public Vector2 originalCellSize = new(100, 100);

    [Authored]
    public bool enableMaxCellSize;

    [Authored]
    public Vector2 maxCellSize;

    [Authored]
    public bool enableMinCellSize;

    [Authored]
    public Vector2 minCellSize;

    [Authored]
    public bool scaleChildren;

    [Authored]
    public GridLayout? gridLayoutGroup;

    public void AdjustCellSizeToFit()
    {
        int count = Transform.Children.Count;
        if ((gridLayoutGroup ??= GetComponent<GridLayout>()) is not { } grid || count == 0)
            return;
        var room = grid.Padding.Shrink((viewport ?? RectTransform).Rect).Size;
        // Without positive room the division has no useful result, so the previous cell size
        // stays.
        if (room.X <= 0 || room.Y <= 0)
            return;

        var shape = Shape(count, room, grid.Spacing.X);
        // One gap is taken off per column and per row: a room 400 wide with 5 columns and a gap of
        // 10 gives cells (400 - 50) / 5 = 70 wide.
        var cell = (room - grid.Spacing * shape) / shape;
        if (enableMaxCellSize)
            cell = Vector2.Min(cell, maxCellSize);
        // Applied after the maximum, so the minimum wins if the two conflict.
        if (enableMinCellSize)
            cell = Vector2.Max(cell, minCellSize);
        grid.CellSize = new Vector2(MathF.Min(cell.X, cell.Y));

        for (int i = 0; scaleChildren && i < count; i++)
            Transform.Children[i].LocalScale = new Vector3(grid.CellSize / originalCellSize, 1);
    }

    protected override void OnEnable() => AdjustCellSizeToFit();

    protected override void OnRectSizeChanged() => AdjustCellSizeToFit();

    protected override void OnChildrenChanged() => AdjustCellSizeToFit();

    /// <summary>Columns and rows, in about the proportion of the room.</summary>
    private Vector2 Shape(int count, Vector2 room, float gap)
    {
        // Starts from as many columns as fit at the largest size, or from one if there is no
        // maximum.
        int largeColumns = enableMaxCellSize ? (int)(room.X / (gap + maxCellSize.X)) : 1;
        int columnLimit = enableMinCellSize ? (int)(room.X / (gap + minCellSize.X)) : int.MaxValue;
        int columns = Math.Max(1, Math.Min(count, largeColumns));
        int rows = 1;
        while (rows * columns < count)
        {
            // Ten children in a 400 by 200 room, with no gap or limits, grow to 3 columns, then 2
            // rows, then 5 columns, giving 5 by 2. At the column limit only rows grow, so the loop
            // still ends.
            if (columns < columnLimit && (columns - 1f) / rows < room.X / room.Y)
                columns++;
            else
                rows++;
        }
        return new Vector2(columns, rows);
    }
}
