/*
 * Places each item by its index alone, since all cells are equal: Arrange splits the index into a
 * cell along the line and a line number, then aligns the whole block. CellsPerLine underlies both
 * measuring and arranging. Under Flexible it follows from the rectangle's present width, so widths
 * must be set before heights are measured.
 */
namespace Kova.Engine.UI;

/// <summary>What decides the number of a grid's columns.</summary>
public enum GridConstraint
{
    /// <summary>As many columns as fit.</summary>
    Flexible,
    FixedColumnCount,

    /// <summary>The cells fill one column after the other.</summary>
    FixedRowCount,
}

/// <summary>Sets its children in equal cells.</summary>
public sealed class GridLayout : LayoutGroup
{
    [Authored]
    public Vector2 CellSize
    {
        get;
        set => Set(ref field, value);
    } = new(100);

    [Authored]
    public Vector2 Spacing
    {
        get;
        set => Set(ref field, value);
    }

    [Authored]
    public GridConstraint Constraint
    {
        get;
        set => Set(ref field, value);
    }

    [Authored]
    public int ConstraintCount
    {
        get;
        set => Set(ref field, value);
    } = 2;

    /// <summary>The axis along which consecutive cells follow each other.</summary>
    private Axis Flow => Constraint == GridConstraint.FixedRowCount ? Axis.Vertical : Axis.Horizontal;

    private int CellsPerLine
    {
        get
        {
            // One gap is added because the last cell has none: a room of 320, cells of 100 and
            // gaps of 10 give 330 / 110 = 3. The 0.01 keeps rounding from losing a column that
            // just fits.
            var fitting = (Room(Axis.Horizontal) + Spacing.X + 0.01f) / MathF.Max(1, CellSize.X + Spacing.X);
            return Math.Max(1, Constraint == GridConstraint.Flexible ? (int)fitting : ConstraintCount);
        }
    }

    protected override LayoutSize MeasureItems(Axis axis)
    {
        // The column count would depend on the very width being asked for, so one cell is the
        // least and a single row the ideal.
        if (axis == Axis.Horizontal && Constraint == GridConstraint.Flexible)
            return new LayoutSize(CellSize.X, Length(Items.Count, axis));
        var length = Length(CellCount(axis), axis);
        return new LayoutSize(length, length);
    }

    protected internal override void Arrange(Axis axis)
    {
        var perLine = CellsPerLine;
        var start = StartOf(Length(CellCount(axis), axis), axis);
        for (var i = 0; i < Items.Count; i++)
        {
            var cell = axis == Flow ? i % perLine : i / perLine;
            Items[i].SetInset(axis, start + cell * (CellSize + Spacing).Along(axis), CellSize.Along(axis));
        }
    }

    /// <summary>
    /// Seven items at three per line make 3 cells along the flow and (7 + 2) / 3 = 3 lines across
    /// it.
    /// </summary>
    private int CellCount(Axis axis) =>
        axis == Flow ? Math.Min(CellsPerLine, Items.Count) : (Items.Count + CellsPerLine - 1) / CellsPerLine;

    private float Length(int cells, Axis axis) =>
        cells * CellSize.Along(axis) + Math.Max(0, cells - 1) * Spacing.Along(axis);
}
