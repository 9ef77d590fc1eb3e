namespace com.quorvane.ui;

/// <summary>Sizes a grid's cells so that its fixed number of columns or rows fills an area.</summary>
public sealed class GridResizeToFit : UIBehaviour
{
    [Authored]
    internal RectTransform _bounds = null!;

    /// <summary>For fixed columns; the cells of fixed rows are square.</summary>
    [Authored]
    internal float _heightRatioToWidth = 1;

    private GridLayout Grid => field ??= GetComponent<GridLayout>()!;

    public void UpdateGrid()
    {
        int lines = Grid.ConstraintCount;
        if (Grid.Constraint == GridConstraint.Flexible || lines < 1)
            return;
        var axis = Grid.Constraint == GridConstraint.FixedColumnCount ? Axis.Horizontal : Axis.Vertical;
        float side =
            (_bounds.Size.Along(axis) - Grid.Padding.Total(axis) - Grid.Spacing.Along(axis) * (lines - 1)) / lines;
        Grid.CellSize = new Vector2(side, axis == Axis.Horizontal ? side * _heightRatioToWidth : side);
    }

    protected override void Start() => UpdateGrid();

    protected override void OnEnable() => UpdateGrid();

    protected override void OnRectSizeChanged() => UpdateGrid();
}
