/*
 * Drives buttons, toggles, a slider, a text field and a joystick with simulated pointer and
 * keyboard input, and checks what they report. A test shows a widget tree, attaches listeners to
 * the live controls, sends events and compares the outcome. Button tests mostly collect names in
 * one list, whose order tells which control answered first. Several cases are about who may
 * receive input at all: popups, disabled groups, masks and a field being edited can keep it from
 * other controls.
 */
using static Kova.Engine.UI.Widgets;

namespace Kova.Tests;

public class ControlTests : UITest
{
    /// <summary>
    /// Starts empty for each test, since xUnit creates a new instance of the class per test case.
    /// </summary>
    private readonly List<string> _heard = [];

    [Fact]
    public void AClickNeedsPressAndReleaseOnTheSameEnabledButton()
    {
        Show(Box(Box(Text("Go")).Size(100).Clickable().Named("Go")).Alpha(1).Named("Group"));
        Listen("Go");

        Do(InputEvent.PointerDown(Middle("Go")));
        Assert.Equal(ControlState.Pressed, The<Button>("Go").State);
        // The release lands in the screen's corner, away from the centred button, so the press
        // must not become a click.
        Do(InputEvent.PointerUp(Vector2.Zero));
        Assert.Empty(_heard);

        Click("Go");
        // Disabling the group is enough to disable the button inside it, so the second full click
        // adds nothing to the list.
        The<CanvasGroup>("Group").Interactable = false;
        Assert.Equal(ControlState.Disabled, The<Button>("Go").State);
        Click("Go");
        Assert.Equal(["Go"], _heard);
    }

    [Fact]
    public void APopupKeepsPointerKeysAndEscapeFromWhatIsUnderIt()
    {
        // Close sits 200 to the side, so a click on the middle of Go meets the popup's solid
        // background and not Close.
        var screen = Show(
            Box(Box().Size(50).At(200, 0).Clickable().AsBackButton().Named("Close"))
                .Solid()
                .Sorted(1)
                .Named("Popup")
                .Inactive(),
            Box().Size(100).Clickable(Key.Space).AsBackButton().Named("Go")
        );
        var popup = screen.Transform.Find("Popup")!.GameObject;
        popup.SetActive(true);
        Listen("Go", "Close");
        The<Button>("Close").Clicked.AddListener(() => popup.SetActive(false));

        // The click and Space are swallowed by the popup, and Escape goes to its own back button,
        // which hides it. The same two keys then reach Go, giving the two entries expected further
        // down.
        Click("Go");
        Tap(Key.Space);
        Tap(Key.Escape);
        Assert.Equal(["Close"], _heard);

        Tap(Key.Space);
        Tap(Key.Escape);
        Assert.Equal(["Close", "Go", "Go"], _heard);
    }

    /// <summary>
    /// Lower has order 1, so Upper is on top with order 2 and underneath with order 0, although it
    /// is shown last both times.
    /// </summary>
    [Theory]
    [InlineData(2, "Upper", "Lower")]
    [InlineData(0, "Lower", "Upper")]
    public void EscapeClosesThePopupOnTopWhicheverWasShownLast(int upperOrder, string first, string second)
    {
        // "Lower" is shown first; "Upper" is shown after it, drawn over or under it by its sorting order.
        var screen = Show(Popup("Lower", 1), Popup("Upper", upperOrder));
        var lower = screen.Transform.Find("Lower")!.GameObject;
        var upper = screen.Transform.Find("Upper")!.GameObject;
        lower.SetActive(true);
        upper.SetActive(true);
        // Both buttons are called Close, so the path through the parent is needed to tell them
        // apart.
        Listen("Lower/Close", "Upper/Close");
        The<Button>("Lower/Close").Clicked.AddListener(() => lower.SetActive(false));
        The<Button>("Upper/Close").Clicked.AddListener(() => upper.SetActive(false));

        Tap(Key.Escape);
        Assert.Equal([first + "/Close"], _heard);
        Tap(Key.Escape);
        Assert.Equal([first + "/Close", second + "/Close"], _heard);
        // With both popups hidden no back button is left, so a third Escape must add nothing.
        Tap(Key.Escape);
        Assert.Equal(2, _heard.Count);

        static Widget Popup(string name, int order) =>
            Box(Box().Size(50).At(200, 0).Clickable().AsBackButton().Named("Close"))
                .Solid()
                .Sorted(order)
                .Named(name)
                .Inactive();
    }

    [Fact]
    public void EscapeDoesNotReachABackButtonUnderAPopupWithoutOne()
    {
        Show(Box().Size(100).Clickable().AsBackButton().Named("Go"), Box().Solid().Sorted(1).Named("Popup"));
        Listen("Go");

        Tap(Key.Escape);
        Assert.Empty(_heard);
        Find("Popup").GameObject.SetActive(false);
        Tap(Key.Escape);
        Assert.Equal(["Go"], _heard);
    }

    [Fact]
    public void APedalIsHeldUntilTheLastKeyLetsGoOrItIsHidden()
    {
        Show(Box().Size(100).Clickable().HeldBy(Key.W, Key.Up).Named("Gas"));
        List<bool> holds = [];
        The<Button>("Gas").HeldChanged.AddListener(holds.Add);

        // Up goes down before W is released, so the hold never breaks and only one true is
        // reported. The pointer click that follows changes nothing either, because Up is still
        // down.
        Do(InputEvent.KeyDown(Key.W), InputEvent.KeyDown(Key.Up), InputEvent.KeyUp(Key.W));
        Click("Gas");
        Assert.Equal([true], holds);
        var gas = Find("Gas").GameObject;
        gas.SetActive(false);
        Assert.Equal([true, false], holds);

        gas.SetActive(true);
        // Up was not released while the pedal was hidden, so showing it starts a new hold. The
        // frame comes before the key's release so that this third entry can be reported.
        Frames();
        Do(InputEvent.KeyUp(Key.Up));
        Assert.Equal([true, false, true, false], holds);
    }

    [Fact]
    public void MasksAndCamerasAreRespectedByHitTesting()
    {
        // The camera stands off the origin, so a canvas that ignored its position would put Inner
        // in the wrong place.
        Template.Named("Camera").Tagged(Camera.MainTag).At(40, -7).With<Camera>().Spawn();
        var screen = ScreenCanvas("Screen", Box(Box().Size(300).Solid().Named("Inner")).Size(100).Clipped());
        screen.Edit<Canvas>(canvas => canvas.Mode = CanvasMode.Camera).Spawn();
        Frames();

        AssertAt("Inner", 419, 170, 300, 300);
        // Inner reaches 150 from the centre at 569, but its clipping parent only 50: a point 45
        // out hits, and one 55 out does not.
        Assert.Equal("Inner", EventSystem.Raycast(new Vector2(569 + 45, 320))?.Name);
        Assert.Null(EventSystem.Raycast(new Vector2(569 + 55, 320)));
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        Show(
            Row(Toggle(Box(), Box()).Size(50).Named("A"), Toggle(Box(), Box()).Size(50).Named("B")).With<ToggleGroup>()
        );
        Click("A");
        Click("B");
        // A second click on the toggle that is on would leave the group with none if it were
        // allowed to switch off.
        Click("B");

        Assert.Equal((false, true), (The<Toggle>("A").IsOn, The<Toggle>("B").IsOn));
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsRange()
    {
        Show(Slider(Box(), Box().Named("Fill")).Size(200, 20).Anchor(Alignment.BottomLeft));
        // The drag starts at the middle of the 200 wide slider, so 100 + 50 gives a fill of 150.
        // The later drag of 500 runs past the end and must stop at 1.
        Drag("Slider", 50, 0);
        AssertAt("Fill", 0, 0, 150, 20);

        Drag("Slider", 500, 0);
        Assert.Equal(1, The<Slider>("Slider").Value);
    }

    [Fact]
    public void AFieldTakesTheKeyboardUntilEditingEnds()
    {
        Show(
            InputField(TextStyle.Default, Color.White).Size(200, 40),
            Box().Size(20).At(0, 100).Clickable(Key.Backspace).Named("Go")
        );
        Listen("Go");
        The<InputField>("InputField").EditEnded.AddListener(_heard.Add);

        Click("InputField");
        // The middle character is a surrogate pair. Left puts the caret after it, one Backspace
        // must remove both halves, and typing b then makes abc.
        Do(InputEvent.Typed("a\ud83d\ude97c"));
        Tap(Key.Left);
        Tap(Key.Backspace);
        Do(InputEvent.Typed("b"));
        Tap(Key.Enter);
        Click("InputField");
        Do(InputEvent.Typed("undone"));
        // Escape drops the text typed since the second click, yet still reports the end of editing
        // with the old abc.
        Tap(Key.Escape);

        Assert.Equal(["abc", "abc"], _heard);
    }

    [Fact]
    public void ADynamicStickCentresOnThePressAndFallsBackToKeys()
    {
        Show(Joystick<DynamicJoystick>(Box().Size(100).Anchor(Alignment.BottomLeft), Box().Size(20)));
        var stick = The<DynamicJoystick>("DynamicJoystick");

        // The background is 100 wide, so 25 from the press is half its radius of 50. S is already
        // down but counts only once the pointer is released, when the background also returns to
        // its place.
        Do(InputEvent.PointerDown(new(500, 300)), InputEvent.PointerMove(new(525, 300)), InputEvent.KeyDown(Key.S));
        Assert.Equal(new Vector2(0.5f, 0), stick.Direction);
        Do(InputEvent.PointerUp(new(525, 300)));
        Assert.Equal(new Vector2(0, -1), stick.Direction);
        Assert.Equal(Vector2.Zero, stick.Background.AnchoredPosition);
    }

    /// <summary>
    /// Looks the buttons up at once, so the tree must be shown before this is called. Names are
    /// recorded as passed, including any path.
    /// </summary>
    private void Listen(params string[] buttons) =>
        Array.ForEach(buttons, name => The<Button>(name).Clicked.AddListener(() => _heard.Add(name)));
}
