namespace com.quorvane.KOVA.ui;

/// <summary>Gathers the growth fund's columns in the middle or at the bottom.</summary>
public sealed class GrowthFundLayout : Behaviour
{
    [Authored]
    public LineLayout[] verticalLayouts = [];

    public void SetToAlignMiddle() => Align(Alignment.Left);

    public void SetToAlignBottom() => Align(Alignment.BottomLeft);

    private void Align(Alignment alignment)
    {
        foreach (var layout in verticalLayouts)
            layout.ChildAlignment = alignment;
    }
}
