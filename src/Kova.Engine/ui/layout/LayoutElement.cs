namespace Kova.Engine.UI;

/// <summary>Tells the layout how much room its object wants. A negative value leaves it to the object's content.</summary>
public sealed class LayoutElement : LayoutController
{
    /// <summary>The parent's group neither places this object nor leaves room for it.</summary>
    [Authored]
    public bool IgnoreLayout
    {
        get;
        set
        {
            // Before and after: only the one of the two in which it takes part reaches the parent's layout.
            Layout.MarkDirty(RectTransform);
            Set(ref field, value);
        }
    }

    [Authored]
    public float MinWidth
    {
        get;
        set => Set(ref field, value);
    } = -1;

    [Authored]
    public float MinHeight
    {
        get;
        set => Set(ref field, value);
    } = -1;

    [Authored]
    public float PreferredWidth
    {
        get;
        set => Set(ref field, value);
    } = -1;

    [Authored]
    public float PreferredHeight
    {
        get;
        set => Set(ref field, value);
    } = -1;

    [Authored]
    public float FlexibleWidth
    {
        get;
        set => Set(ref field, value);
    } = -1;

    [Authored]
    public float FlexibleHeight
    {
        get;
        set => Set(ref field, value);
    } = -1;

    protected internal override void Arrange(Axis axis) { }

    internal LayoutSize Override(LayoutSize size, Axis axis)
    {
        var own =
            axis == Axis.Horizontal
                ? new LayoutSize(MinWidth, PreferredWidth, FlexibleWidth)
                : new LayoutSize(MinHeight, PreferredHeight, FlexibleHeight);
        var min = own.Min >= 0 ? own.Min : size.Min;
        var preferred = own.Preferred >= 0 ? own.Preferred : size.Preferred;
        return new LayoutSize(min, MathF.Max(min, preferred), own.Flexible >= 0 ? own.Flexible : size.Flexible);
    }
}
