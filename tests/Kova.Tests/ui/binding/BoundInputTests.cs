/*
 * Drives bound controls as a player would, with clicks, keys and drags on named widgets, and
 * checks what reaches Menu.Calls or where the widgets end up. Writes to Menu go the other way and
 * set the index or visibility that a control follows. Time is advanced by hand, since double
 * clicks and snapping depend on it.
 */
using static Kova.Engine.UI.Widgets;

namespace Kova.Tests;

public sealed class BoundInputTests : BindingTest
{
    [Fact]
    public void ADropdownShowsTheBoundIndexAndReportsTheOptionThatIsClicked()
    {
        Show(
            Dropdown(Text(), Column().Named("Options"), Stack(Text()).Height(30))
                .Edit<Dropdown>(dropdown => dropdown.Options = ["low", "middle", "high"])
                .Size(200, 40)
                .BindDropdown("Count", "OnChosen")
        );
        Menu._Count.Value = 1;
        Frames();

        Click("Dropdown");
        var last = Find("Options").Children[^1] as RectTransform;
        Do(InputEvent.PointerDown(last!.ScreenRect.Center), InputEvent.PointerUp(last.ScreenRect.Center));

        // "middle" comes from the write to Count: a bound change is reported like a click.
        Assert.Equal(["middle", "high"], Menu.Calls);
        Assert.False(The<Dropdown>("Dropdown").IsOpen);
    }

    [Fact]
    public void OnlyTwoQuickClicksAreADoubleClick()
    {
        Show(Box().Named("Pad").OnDoubleClick("OnPlay"));
        Click("Pad");
        Seconds(1);
        Click("Pad");
        Assert.Empty(Menu.Calls);

        // This pairs with the click just before it, as no time has passed between them.
        Click("Pad");
        Assert.Equal(["play"], Menu.Calls);
    }

    [Fact]
    public void TheBackKeyPressesTheLatestBackButtonThatIsShown()
    {
        Show(
            Box(
                Box().OnClick("OnPlay").With<AndroidBackButton>(),
                Box().OnClickWith("OnTab", 2).With<AndroidBackButton>().VisibleWhen("Visible")
            )
        );
        // Both buttons are shown at first, and the later one takes the key. Once it is hidden, the
        // key falls to the one before it.
        Tap(Key.Escape);
        Menu._Visible.Value = false;
        Tap(Key.Escape);

        Assert.Equal([2, "play"], Menu.Calls);
    }

    [Fact]
    public void AToggleGroupOnAScreenThatStartsHiddenFollowsItsIndex()
    {
        var tabs = Row(Toggle(Box(), Box()).Named("A"), Toggle(Box(), Box()).Named("B")).BindToggleGroup("Count");
        // The group starts inactive and gets its first index only after it is shown.
        Show(Box(tabs).Inactive().VisibleWhen("Visible"));
        Menu._Visible.Value = true;
        Menu._Count.Value = 0;
        Menu._Count.Value = 1;

        Assert.Equal((false, true), (The<Toggle>("A").IsOn, The<Toggle>("B").IsOn));
    }

    [Fact]
    public void ADragEndsWithTheNearestItemInTheMiddleAndStaysThere()
    {
        var items = Row(Enumerable.Range(0, 6).Select(i => Box().Size(100).Named($"Item{i}")));
        Show(Scroll(Axis.Horizontal, items).Size(100).With<ScrollRectSnap>(snap => snap._velocityScale = 0));
        Frames(2);

        // A drag of 190 over items 100 wide stops nearest to 200, which is Item2. The velocity
        // scale is 0 so that the speed of the drag can't carry it further.
        Drag("Scroll", -190, 0);
        Seconds(1);

        Assert.Equal(Middle("Scroll").X, Middle("Item2").X, 0.1f);
    }

    [Fact]
    public void AScrollBarDragsItsViewAndASwipeGivesItsDirection()
    {
        var view = Scroll(Axis.Vertical, Column(Box().Size(100, 800))).Size(100, 200);
        Show(
            Row(
                view,
                ScrollBar(view, Box().Named("Grip")).Size(20, 200),
                Box().Size(200).Named("Pad").Solid().With<SwipeArea>()
            )
        );
        Frames(2);
        var swipes = new List<Vector2>();
        The<SwipeArea>("Pad").Swiped.AddListener(swipes.Add);

        // The view shows 200 of 800, so the grip is 50 long and can travel 150. Moving it 75, half
        // of that, scrolls half of the 600 that are out of sight.
        Drag("Grip", 0, -75);
        // The short, mostly upward drag gives no swipe. The next one is mainly to the left and
        // gives a pure left direction, without its upward part.
        Drag("Pad", 10, 30);
        Drag("Pad", -80, 30);

        Assert.Equal(300, The<ScrollView>("Scroll").GetOffset(Axis.Vertical), 0.5f);
        Assert.Equal([-Vector2.UnitX], swipes);
    }
}
