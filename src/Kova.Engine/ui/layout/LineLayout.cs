/*
 * Shares out the room along Direction and leaves the other axis to the helpers of LayoutGroup. Sum
 * adds up the children's wishes and the gaps, for measuring and arranging alike. Arrange then
 * either squeezes the children towards their minimum or hands spare room to the flexible ones.
 */
namespace Kova.Engine.UI;

/// <summary>Sets its children side by side in a row, or one below the other in a column.</summary>
public sealed class LineLayout : LayoutGroup
{
    [Authored]
    public Axis Direction
    {
        get;
        set => Set(ref field, value);
    }

    [Authored]
    public float Spacing
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Every child fills the height of a row, or the width of a column.</summary>
    [Authored]
    public bool StretchChildren
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>
    /// The children's weights count only within this line; the group itself does not pass them on
    /// as a wish to grow.
    /// </summary>
    protected override LayoutSize MeasureItems(Axis axis) =>
        axis == Direction ? Sum() with { Flexible = 0 } : Largest(axis);

    protected internal override void Arrange(Axis axis)
    {
        if (axis != Direction)
        {
            ArrangeEach(axis, StretchChildren);
            return;
        }

        var total = Sum();
        var spare = Room(axis) - total.Preferred;
        var givable = total.Preferred - total.Min;
        // Each child gives up the same fraction of what it has above its minimum. Two children of
        // 50 to 150 in a room of 200 lack 100 of a givable 200, so each gets 100. At 1 all are at
        // their minimum, and the line overflows.
        var squeeze = spare < 0 && givable > 0 ? MathF.Min(1, -spare / givable) : 0;
        var share = spare > 0 && total.Flexible > 0 ? spare / total.Flexible : 0;
        var position = StartOf(total.Preferred - givable * squeeze + total.Flexible * share, axis);
        for (var i = 0; i < Items.Count; i++)
        {
            var wanted = Layout.Measure(Items[i], axis);
            var length = float.Lerp(wanted.Preferred, wanted.Min, squeeze) + wanted.Flexible * share;
            Items[i].SetInset(axis, position, length);
            position += length + Spacing;
        }
    }

    private LayoutSize Sum()
    {
        var sum = default(LayoutSize);
        for (var i = 0; i < Items.Count; i++)
        {
            var item = Layout.Measure(Items[i], Direction);
            sum = new LayoutSize(sum.Min + item.Min, sum.Preferred + item.Preferred, sum.Flexible + item.Flexible);
        }
        // Gaps count in both minimum and preferred, so they cancel out of what can be given up.
        return sum.Plus(Spacing * Math.Max(0, Items.Count - 1));
    }
}
