namespace Kova.Engine.UI;

/// <summary>Sizes its rectangle to what its content wants. A child of a layout group needs none.</summary>
public sealed class SizeFitter : LayoutController
{
    [Authored]
    public bool FitWidth
    {
        get;
        set => Set(ref field, value);
    }

    [Authored]
    public bool FitHeight
    {
        get;
        set => Set(ref field, value);
    }

    protected internal override void Arrange(Axis axis)
    {
        var placedByParent =
            Transform.Parent is { } parent
            && Layout.Find<LayoutGroup>(parent) is not null
            && LayoutGroup.TakesPart(RectTransform);
        if (!placedByParent && (axis == Axis.Horizontal ? FitWidth : FitHeight))
            RectTransform.SetSize(axis, Layout.Measure(RectTransform, axis).Preferred);
    }
}
