/*
 * Recounts when enabled and when its children change, then holds the result between the authored
 * limits before giving it to the grid.
 */
namespace com.quorvane.ui;

/// <summary>Sets a grid's line count from its number of children, or from the columns that fit its width.</summary>
public sealed class DynamicGridResize : UIBehaviour
{
    [Authored]
    internal int _maxConstraintCount = 4;

    [Authored]
    internal int _minConstraintCount;

    [Authored]
    internal bool _resizeBasedOnWidth;

    private GridLayout? Grid => field ??= GetComponent<GridLayout>();

    public void UpdateGrid(int count)
    {
        if (Grid is null)
            return;
        if (_resizeBasedOnWidth)
            count = ColumnsThatFit(Grid);
        // The minimum is tested first, so it wins even when set above the maximum, where
        // Math.Clamp would throw.
        Grid.ConstraintCount = count < _minConstraintCount ? _minConstraintCount : Math.Min(count, _maxConstraintCount);
    }

    protected override void OnEnable() => UpdateGrid(Transform.ChildCount);

    protected override void OnChildrenChanged() => UpdateGrid(Transform.ChildCount);

    private int ColumnsThatFit(GridLayout grid)
    {
        float step = grid.CellSize.X + grid.Spacing.X;
        // Columns have one gap fewer than their number, so one spacing is added back: width 320
        // without padding, cells of 100 and spacing 10 give 330 / 110 = 3.
        float room = RectTransform.Size.X - grid.Padding.Total(Axis.Horizontal) + grid.Spacing.X;
        return step > 0 ? (int)MathF.Floor(room / step) : grid.ConstraintCount;
    }
}
