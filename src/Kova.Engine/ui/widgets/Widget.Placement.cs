namespace Kova.Engine.UI;

// In a row, column or stack a widget gets the size it asks for, else that of its content. In any other parent it
// fills the parent until it is given a size or an anchor; anchored without a size, it hugs its content.
public partial class Widget
{
    private readonly float?[] _length = new float?[2];
    private readonly bool[] _fills = new bool[2];
    private Alignment? _anchor;
    private Vector2? _pivot;
    private Vector2 _offset;
    private Insets _margin;

    public Widget Size(float width, float height) => Width(width).Height(height);

    public Widget Size(float side) => Size(side, side);

    public Widget Width(float width)
    {
        _length[0] = width;
        return Ensure<LayoutElement>(element => element.MinWidth = element.PreferredWidth = width).Place();
    }

    public Widget Height(float height)
    {
        _length[1] = height;
        return Ensure<LayoutElement>(element => element.MinHeight = element.PreferredHeight = height).Place();
    }

    public Widget MinSize(float width, float height) =>
        Ensure<LayoutElement>(element => (element.MinWidth, element.MinHeight) = (width, height));

    /// <summary>Takes the parent's width, or in a row a share of what is spare. For equal shares start from Width(0).</summary>
    public Widget FillWidth(float share = 1)
    {
        _fills[0] = true;
        return Ensure<LayoutElement>(element => element.FlexibleWidth = share).Place();
    }

    public Widget FillHeight(float share = 1)
    {
        _fills[1] = true;
        return Ensure<LayoutElement>(element => element.FlexibleHeight = share).Place();
    }

    public Widget Fill() => FillWidth().FillHeight();

    /// <summary>Puts this widget's corner, edge or middle on the same one of its parent, shifted right and up.</summary>
    public Widget Anchor(Alignment anchor, float x = 0, float y = 0)
    {
        (_anchor, _offset) = (anchor, new Vector2(x, y));
        return Place();
    }

    /// <summary>Shifted from the middle of its parent.</summary>
    public Widget At(float x, float y) => Anchor(Alignment.Center, x, y);

    /// <summary>The point of this widget that sits on its anchor, and around which it turns and scales.</summary>
    public Widget Pivot(Alignment pivot)
    {
        _pivot = pivot.Point();
        return Place();
    }

    /// <summary>The distance kept from the edges of a parent that it fills. Within a layout, use its padding and gap.</summary>
    public Widget Margin(Insets margin)
    {
        _margin = margin;
        return Place();
    }

    /// <summary>Is placed by its anchor, although its parent has a layout.</summary>
    public Widget Floating() => Ensure<LayoutElement>(element => element.IgnoreLayout = true);

    /// <summary>
    /// Keeps within the part of its parent that the scroll view around it shows, as far as a gap from the view's
    /// edges: a bar over a section wider than the view stays whole while the section scrolls by.
    /// </summary>
    public Widget StaysInView(float gap = 0) => With<StayInView>(stay => stay.Gap = gap);

    public Widget Padding(Insets padding) => Own<LayoutGroup>(group => group.Padding = padding);

    public Widget Padding(float horizontal, float vertical) => Padding((horizontal, vertical));

    /// <summary>The room between the children of a row, column or grid.</summary>
    public Widget Gap(float gap) =>
        GameObject.GetComponent<GridLayout>() is { } grid
            ? Then(grid.Spacing = new Vector2(gap))
            : Own<LineLayout>(line => line.Spacing = gap);

    /// <summary>Where a layout's children, or a text's lines, gather.</summary>
    public Widget Align(Alignment alignment) =>
        GameObject.GetComponent<Text>() is { } text
            ? Then(text.Style = text.Style with { Alignment = alignment })
            : Own<LayoutGroup>(group => group.ChildAlignment = alignment);

    /// <summary>Every child fills the height of this row, or the width of this column.</summary>
    public Widget StretchChildren() => Own<LineLayout>(line => line.StretchChildren = true);

    private bool Stretches(Axis axis) => _fills[(int)axis] || (_length[(int)axis] is null && _anchor is null);

    private bool Hugs(Axis axis) => !Stretches(axis) && _length[(int)axis] is null;

    private Widget Place()
    {
        var rect = RectTransform;
        var anchor = (_anchor ?? Alignment.Center).Point();
        rect.Pivot = _pivot ?? anchor;
        rect.Stretch(_margin);
        for (var axis = Axis.Horizontal; axis <= Axis.Vertical; axis++)
        {
            if (Stretches(axis))
                continue;
            rect.AnchorMin = rect.AnchorMin.With(axis, anchor.Along(axis));
            rect.AnchorMax = rect.AnchorMax.With(axis, anchor.Along(axis));
            rect.SizeDelta = rect.SizeDelta.With(axis, _length[(int)axis] ?? 0);
            rect.AnchoredPosition = rect.AnchoredPosition.With(axis, 0);
        }
        rect.AnchoredPosition += _offset;

        if (Hugs(Axis.Horizontal) || Hugs(Axis.Vertical))
            return Ensure<SizeFitter>(fitter =>
                (fitter.FitWidth, fitter.FitHeight) = (Hugs(Axis.Horizontal), Hugs(Axis.Vertical))
            );
        GameObject.GetComponent<SizeFitter>()?.DestroyImmediate();
        return this;
    }
}
