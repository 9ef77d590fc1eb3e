namespace Kova.Engine.UI;

/// <summary>Lays its children over each other, and wants as much room as the largest of them.</summary>
public sealed class StackLayout : LayoutGroup
{
    protected override LayoutSize MeasureItems(Axis axis) => Largest(axis);

    protected internal override void Arrange(Axis axis) => ArrangeEach(axis, stretch: false);
}
