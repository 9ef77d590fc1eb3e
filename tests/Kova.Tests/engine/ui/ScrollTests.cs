/*
 * Checks scroll views, pagers, bars that stay in view and virtual lists. Tests drag or turn the
 * wheel, let simulated seconds pass so that movement settles, and then compare offsets, pages or
 * rectangles. Positions follow from a 1138 by 640 screen, where a centred view of 400 starts at
 * 369, 120.
 */
using static Kova.Engine.UI.Widgets;

namespace Kova.Tests;

public class ScrollTests : UITest
{
    [Fact]
    public void ADragGoesToTheViewOfItsAxisAndClicksNothing()
    {
        // The vertical list lies inside a horizontal pager, so the direction of a drag must decide
        // which of the two moves.
        var list = Scroll(Axis.Vertical, Column(Box().Size(300, 2000).Clickable().Named("Tall")));
        Show(Pager(Axis.Horizontal, list, Box().Named("Second")).Size(400));
        var (pager, view) = (The<PageSnap>("Pager"), The<ScrollView>("Scroll"));
        List<int> reached = [];
        pager.TargetReached.AddListener(reached.Add);
        The<Button>("Tall").Clicked.AddListener(() => Assert.Fail("A drag clicked."));

        Drag("Scroll", 0, 100);
        Seconds(3);
        // More than the 100 dragged, because the list glides on after the release.
        Assert.InRange(view.GetOffset(Axis.Vertical), 200, 400);
        Assert.Equal(0, pager.CurrentPage);

        // Pages count from 0, and 80 of the page's 400 is enough here to turn to page 1, reported
        // once.
        Drag("Scroll", -80, 0);
        Seconds(1);
        Assert.Equal([1], reached);
        AssertAt("Second", 369, 120, 400, 400);
    }

    [Fact]
    public void ALockedPagerIgnoresThePlayerButStillTurnsOnRequest()
    {
        Show(Pager(Axis.Vertical, Box(), Box().Named("Second")));
        var pager = The<PageSnap>("Pager");
        // Switches off the player's drag and wheel on this axis, while NextPage below still moves
        // the view.
        pager.View.Vertical = false;
        Drag("Pager", 0, 300);
        Do(InputEvent.Wheel(new Vector2(0, -1)));
        Assert.Equal(0, pager.CurrentPage);

        pager.NextPage();
        Seconds(1);
        AssertAt("Second", 0, 0, 1138, 640);
    }

    /// <summary>
    /// Content no taller than the view rests at its top, position 1. Content of 1000 stays at its
    /// end, position 0, with 600 hidden above the view.
    /// </summary>
    [Theory]
    [InlineData(100, 1)]
    [InlineData(400, 1)]
    [InlineData(1000, 0)]
    public void ContentComesToRestWithinItsEndsWhateverItsLength(float height, float position)
    {
        Show(Scroll(Axis.Vertical, Column(Box().Size(100, height))).Size(400));
        var view = The<ScrollView>("Scroll");
        // Starts at the end. The NaN on the other axis must not spoil the vertical position, and
        // the drag then pulls past the end so that the view has to spring back.
        view.NormalizedPosition = new Vector2(float.NaN, 0);
        Drag("Scroll", 0, 150);
        Seconds(2);

        Assert.Equal(position, view.VerticalNormalizedPosition, 0.001f);
        AssertAt("Column", 369, 520 - MathF.Min(400, height), 400, height);
    }

    // A view 400 wide shows a row: 200 before a section, the section, and what follows it. The section's bar needs 80
    // and keeps 10 from the view's edges; its ends are given from the view's left edge.
    [Theory]
    [InlineData(150, 0, 0, 200, 350)] // a section in sight keeps its bar as it is
    [InlineData(600, 500, 0, 200, 390)]
    [InlineData(600, 500, 150, 50, 390)]
    [InlineData(600, 500, 400, 10, 390)]
    [InlineData(600, 500, 750, -30, 50)] // with only 40 of the section in sight, the bar keeps its own length
    public void ABarOverASectionWiderThanTheViewKeepsItsEndsInSight(
        float section,
        float after,
        float offset,
        float left,
        float right
    )
    {
        var bar = Row(Box().Size(80, 40)).StaysInView(10).Named("Bar");
        var row = Row(Box().Size(200, 100), Box(bar).Size(section, 100), Box().Size(after, 100));
        Show(Scroll(Axis.Horizontal, row).Size(400, 100));
        // The section starts at 200 minus the offset. At 150 it spans 50 to 650, so the bar keeps
        // 50 and stops at 390; at 750 it spans -550 to 50, so the bar ends at 50 and its 80 reach
        // back to -30.
        The<ScrollView>("Scroll").SetOffset(Axis.Horizontal, offset);
        Frames();

        var (shown, view) = (Find("Bar").ScreenRect, Find("Scroll").ScreenRect);
        Assert.Equal(left, shown.XMin - view.XMin, 0.01f);
        Assert.Equal(right, shown.XMax - view.XMin, 0.01f);
        // The bar takes the full height of the section although its content is only 40 tall.
        Assert.Equal(view.YMin, shown.YMin, 0.01f);
        Assert.Equal(view.YMax, shown.YMax, 0.01f);
    }

    [Fact]
    public void AVirtualGridKeepsOnlyTheCellsInSight()
    {
        // Zero lanes means as many as fit: three cells of 100 in 320, and two rows in 200, so 6
        // cells are in sight.
        Show(VirtualList<Numbers>(Axis.Vertical, Text(), new Vector2(100), lanes: 0).Size(320, 200));
        var grid = The<Numbers>("List");
        grid.ResetItems(3000);
        Assert.Equal(Enumerable.Range(0, 6), grid.Shown);

        grid.ScrollTo(1500);
        Assert.Equal(Enumerable.Range(1500, 6), grid.Shown);
        // The wheel event carries no position, so the pointer is moved over the list first. One
        // notch brings part of the row above into sight, making three rows of three from 1497.
        Do(InputEvent.PointerMove(Middle("List")), InputEvent.Wheel(new Vector2(0, 1)));
        Seconds(1);
        Assert.Equal(Enumerable.Range(1497, 9), grid.Shown);
        Assert.Equal(9, grid.Content.ChildCount);

        // Shrinks the list while it is scrolled far beyond the new end, so it must come back to
        // the start and leave no text of earlier cells behind.
        grid.ResetItems(2);
        Assert.Equal([0, 1], grid.Shown);
        Assert.Equal(2, grid.Content.GetComponentsInChildren<Text>().Count());
    }

    private sealed class Numbers : VirtualList<ViewsHolder>
    {
        /// <summary>
        /// Reads the numbers back from the drawn text, so a reused cell that was not updated would
        /// show its old number.
        /// </summary>
        public IEnumerable<int> Shown => VisibleCells.Select(cell => int.Parse(cell.Root.GetComponent<Text>()!.Value));

        protected override void UpdateViewsHolder(ViewsHolder holder) =>
            holder.Root.GetComponent<Text>()!.Value = $"{holder.ItemIndex}";
    }
}
