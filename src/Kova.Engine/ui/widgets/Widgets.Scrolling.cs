namespace Kova.Engine.UI;

public static partial class Widgets
{
    /// <summary>Scrolls a row, column or grid, which grows along the axis with what it holds.</summary>
    public static Widget Scroll(Axis axis, Widget content) => Scroll<ScrollView>(axis, content);

    public static Widget Scroll<TView>(Axis axis, Widget content)
        where TView : ScrollView, new() => Viewport<TView>(axis, AtStart(axis, content));

    /// <summary>Pages of its own size, of which it rests on one.</summary>
    public static Widget Pager(Axis axis, params IEnumerable<Template> pages) =>
        Viewport<ScrollView>(axis, EmptyContent(axis).Child(pages)).With<PageSnap>().Named("Pager");

    /// <summary>Clones of a cell for the items in sight. A cell size of 0 across the axis shares the room among the lanes.</summary>
    public static Widget VirtualList<TList>(Axis axis, Widget cell, Vector2 cellSize, int lanes = 1, float gap = 0)
        where TList : VirtualList, new() =>
        Viewport<TList>(axis, EmptyContent(axis))
            .Edit<TList>(list =>
                (list.CellTemplate, list.CellSize, list.Lanes, list.Spacing) = (cell, cellSize, lanes, new Vector2(gap))
            )
            .Named("List");

    /// <summary>A scroll bar for a scrolling widget; add it as that widget's child or neighbour.</summary>
    public static Widget ScrollBar(Widget scrolling, Widget handle) =>
        Box(handle)
            .Solid()
            .With<ScrollBar>(bar => (bar.View, bar.Handle) = (scrolling.Get<ScrollView>(), handle.RectTransform))
            .Named("ScrollBar");

    private static Widget Viewport<TView>(Axis axis, Widget content)
        where TView : ScrollView, new() =>
        new Widget("Scroll")
            .With<TView>(view =>
                (view.Content, view.MainAxis, view.Horizontal, view.Vertical) = (
                    content.RectTransform,
                    axis,
                    axis == Axis.Horizontal,
                    axis == Axis.Vertical
                )
            )
            .Solid()
            .Clipped()
            .Child(content);

    private static Widget EmptyContent(Axis axis) => AtStart(axis, new Widget("Content").Size(0));

    private static Widget AtStart(Axis axis, Widget content) =>
        axis == Axis.Vertical ? content.Anchor(Alignment.Top).FillWidth() : content.Anchor(Alignment.Left).FillHeight();
}
