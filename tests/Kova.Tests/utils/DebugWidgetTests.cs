/*
 * Tests the debug widgets by drawing them on a real screen and sending pointer and key events to
 * it. Show puts a widget callback on a new screen, Widget and All look up what was drawn, and
 * Click and Send feed input. Because the callback runs again on each redraw, a result assigned
 * inside it becomes the input of the next draw.
 */
namespace Kova.Tests;

public sealed class DebugWidgetTests : EngineTest
{
    /// <summary>
    /// The screen that Widget and All search; it must be set, by Show or by hand, before either is
    /// used.
    /// </summary>
    private GuiBehaviour _screen = null!;

    [Fact]
    public void IndexSelectorWrapsAtBothEnds()
    {
        int index = 0;
        Show(() => index = GUIUtils.IndexSelector("Room", index, 5, displayAsOneBased: true));

        Click(Widget("<"));
        // Stepping back from 0 wraps to 4, which the one-based label shows as 05/05.
        Assert.Equal(4, index);
        Assert.NotNull(Widget("05/05"));
        Click(Widget(">"));
        Assert.Equal(0, index);
    }

    [Fact]
    public void NumberFieldClampsOnReturnAndDropsNonsenseOnLeaving()
    {
        var state = new GUIUtils.IntState(2);
        Show(() => state = GUIUtils.IntSelector("Level", state, 0, 10));

        Click(Widget("2"));
        // The typed 5 joins the 2 already in the field, making a number above the maximum. The
        // value stays 2 until Enter commits the text and clamps it to 10.
        Send(InputEvent.Typed("5"));
        Assert.Equal(2, state.value);
        Send(InputEvent.KeyDown(Key.Enter), InputEvent.KeyUp(Key.Enter));
        Assert.Equal(10, state.value);

        Send(InputEvent.Typed("abc"));
        // Clicking the button takes focus from the field, which drops the letters. The value is
        // already at its maximum of 10, so the step up changes nothing.
        Click(Widget(">"));
        Assert.Equal((10, "10"), (state.value, state.text));
    }

    [Fact]
    public void NumberedGridHoldsTenToARow()
    {
        int chosen = 0;
        Show(() => chosen = GUIUtils.IndexSelector(23, chosen, 4, displayAsOneBased: false));

        // Buttons that share a Y position form one row, so 23 of them split into 10, 10 and 3.
        Assert.Equal([10, 10, 3], All(GuiKind.Button).CountBy(button => button.Rect.Y).Select(row => row.Value));
        Click(Widget("21"));
        Assert.Equal(21, chosen);
    }

    [Fact]
    public void BitFieldFlipsTheBitThatWasClicked()
    {
        int bits = 1;
        Show(() => bits = GUIUtils.IntBitField("Flags", bits, 40));

        // Forty bits are asked for, but an int has only 32, so the toggles stop there.
        Assert.Equal(32, All(GuiKind.Toggle).Length);
        Click(All(GuiKind.Toggle)[2]);
        // The third toggle stands for bit 2, so 1 becomes 1 + 4 = 5.
        Assert.Equal(5, bits);
    }

    [Fact]
    public void DisabledAreaCannotBeEnabledFromInside()
    {
        Show(() =>
        {
            // The inner scope asks for enabled widgets but cannot override the outer one; once
            // both are disposed, the next button is enabled again.
            using (new GUIUtils.EnabledScope(false))
            using (new GUIUtils.EnabledScope(true))
                Gui.Button("inside");
            Gui.Button("after");
        });
        Assert.Equal([false, true], All(GuiKind.Button).Select(button => button.Enabled));
    }

    [Fact]
    public void LoggedMessagesGoWhenClickedOrOld()
    {
        var viewer = new GameObject().AddComponent<GUIViewer>();
        _screen = viewer;
        // Sent while logging is off, so it must not turn up once logging is switched on.
        viewer.Display("unseen");
        GUIViewer.logGUI = true;
        viewer.Display("first");
        viewer.Display("second");
        Frames();

        Click(Widget("first"));
        // The clicked message goes at once. The other is still there after 19 seconds and gone
        // after a little more than 20.
        Seconds(19f);
        Assert.Equal("second", Assert.Single(All(GuiKind.Button)).Text);
        Seconds(1.1f);
        Assert.Empty(All(GuiKind.Button));
    }

    [Fact]
    public void GraphPlotsTheLatestValuesWithinItsRange()
    {
        new GameObject { Tag = Camera.MainTag }.AddComponent<Camera>();
        var graph = TextureGraph.CreateGraph(4, showXAxis: true, Colors.Red);
        graph.FixedMax = 3f;
        foreach (float value in new[] { 2f, 1f, 9f, 2f })
            graph.AddDataPoint(Colors.Red, value);
        Frames(2);

        Texture plot = graph.Texture!;
        // The last three values, 1, 9 and 2, fill columns 0 to 2, with 9 held to row 3 by the
        // fixed maximum. Column 3 shows only the black axis at its foot.
        Assert.All(
            [plot.GetPixel(0, 1), plot.GetPixel(1, 3), plot.GetPixel(2, 2)],
            dot => Assert.Equal(Colors.Red, dot)
        );
        Assert.Equal((Colors.Black, default), (plot.GetPixel(3, 0), plot.GetPixel(3, 2)));
    }

    private void Show(Action widgets)
    {
        _screen = new GameObject().AddComponent<TestScreen>(screen => screen.Describe = widgets);
        // Widgets exist only after the screen has drawn, so a frame must pass before a test looks
        // for them.
        Frames();
    }

    /// <summary>
    /// Single throws when the text is missing or appears twice, so each lookup also checks that
    /// exactly one such widget is drawn.
    /// </summary>
    private GuiNode Widget(string text) => _screen.Widgets.Single(widget => widget.Text == text);

    private GuiNode[] All(GuiKind kind) => [.. _screen.Widgets.Where(widget => widget.Kind == kind)];

    private static void Click(GuiNode widget) =>
        Send(InputEvent.PointerDown(widget.ScreenRect.Center), InputEvent.PointerUp(widget.ScreenRect.Center));

    private static void Send(params InputEvent[] events)
    {
        foreach (InputEvent happened in events)
        {
            Input.Queue(happened);
            // Each event gets its own frames, so a press is handled and redrawn before the release
            // or the next key arrives.
            Frames(2);
        }
    }

    private sealed class TestScreen : GuiBehaviour
    {
        public Action? Describe;

        protected override void OnGui() => Describe?.Invoke();
    }
}
