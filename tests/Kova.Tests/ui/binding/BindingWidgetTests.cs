/*
 * Tests the larger bound widgets, whose results depend on layout: carousel, centred list, keyhole,
 * press tween and click-through overlay. Most tests show a widget, write to Menu or send pointer
 * events, let frames pass so that layout and tweens catch up, and then compare positions, scales
 * or Menu.Calls. The last test needs no screen and checks holders of serialised values.
 */
using static Kova.Engine.UI.Widgets;

namespace Kova.Tests;

public sealed class BindingWidgetTests : BindingTest
{
    [Fact]
    public void ACarouselBringsTheBoundItemToItsMiddleAndReportsItOnce()
    {
        var rows = Row().BindList("Items", Box().Size(100));
        var shown = Show(Scroll(Axis.Horizontal, rows).Size(200, 100).AsCarousel("Selected", "OnItem"));
        for (int i = 0; i < 6; i++)
            Menu._Items.List.Add(new Item(""));
        // The second pass writes the item that is already selected, which must not report it
        // again.
        for (int i = 0; i < 2; i++)
        {
            Menu._Selected.Value = Menu._Items.List[3];
            Frames(2);
        }
        Assert.Equal([Menu._Items.List[3]], Menu.Calls);
        Assert.Equal(
            shown.Transform.Position.X,
            shown.GetComponent<UICarouselView>()!.SelectedObject!.Transform.Position.X,
            0.01f
        );
    }

    [Fact]
    public void RowsAreCentredOnDemandAndReportedAsTheyComeIntoSight()
    {
        var view = Scroll(Axis.Vertical, Column().BindList("Items", Box().Size(100)))
            .Size(100, 100)
            .CentredOn("Selected");
        view.BindHandler<UICenteredScrollItem>(
            "OnItem",
            watch =>
                (watch._scrollRect, watch._list, watch._content) = (
                    view.Get<ScrollView>(),
                    view.Get<UIBindingList>(),
                    view.Get<ScrollView>().Content
                )
        );
        Show(view);
        for (int i = 0; i < 5; i++)
            Menu._Items.List.Add(new Item(""));
        // The view is as tall as one row, so only the first item is in sight and reported. The
        // later jump to the fourth must not report the rows that it passes.
        Frames(3);
        Menu._Selected.Value = Menu._Items.List[3];
        Frames(3);
        Assert.Equal([Menu._Items.List[0], Menu._Items.List[3]], Menu.Calls);
    }

    [Fact]
    public void AKeyholeFramesItsTargetAndABadIndexHidesIt()
    {
        var shown = Show(
            Box(
                    Box().Size(200, 100).At(50, 30).As(out var target),
                    Box(Box().As(out var mask), Box().Size(10).As(out var arrow)).As(out var hole)
                )
                .Bind<KeyholeMaskBinding>(
                    "Count",
                    keyhole =>
                    {
                        (keyhole._visibilityGameObject, keyhole._mask, keyhole._targets) = (
                            hole,
                            mask.RectTransform,
                            [target.RectTransform]
                        );
                        keyhole._arrows.topLeft = arrow.RectTransform;
                    }
                )
        );
        var live = shown.GetComponent<KeyholeMaskBinding>()!;
        Menu._Count.Value = 0;
        Frames();
        Assert.True(Vector2.Distance(new(200, 100), live._mask.Size) < 0.01f);
        // The target's top left corner is at (50 - 100, 30 + 50) = (-50, 80), and the arrow stands
        // 10 further out on both axes.
        Assert.True(Vector2.Distance(new(-60, 90), live._arrows.topLeft!.LocalPosition.XY) < 0.01f);

        // A negative index hides the keyhole, but it also logs an error, which the test has to
        // expect.
        Menu._Count.Value = -1;
        ExpectError("Target index is out of bounds (-1/1)");
        Assert.False(live._visibilityGameObject.ActiveSelf);
    }

    /// <summary>
    /// Held for 0.5 s, the control has shrunk to 0.98 by its release. A touch of 0.05 s hardly
    /// moves it, unless _playFullTween is set: then a short press of 0.12 s still goes down to 0.98
    /// before the return.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, 0.98f)]
    [InlineData(false, 0.05f, 1f)]
    [InlineData(true, 0.12f, 0.98f)]
    public void APressShrinksAControlWhichThenReturns(bool playFull, float heldSeconds, float smallest)
    {
        var shown = Show(Box().With<UIPointerDownTween>(tween => tween._playFullTween = playFull));
        Frames();
        Events.Down(shown, new PointerEvent());
        Seconds(heldSeconds);
        Events.Up(shown, new PointerEvent());
        EventSystem.Click(shown);
        // Sampling starts after the release, so a dip that comes later in the full tween is caught
        // as well.
        float least = shown.Transform.LocalScale.X;
        for (int i = 0; i < 40; i++, Frames())
            least = MathF.Min(least, shown.Transform.LocalScale.X);
        Assert.Equal(smallest, least, 0.003f);
        Assert.Equal(1, shown.Transform.LocalScale.X, 0.0001f);
    }

    [Fact]
    public void AClickPassesThroughOverlaysToTheButtonBeneathOnce()
    {
        var shown = Show(
            Box(Box().OnClick("OnPlay"), Box().Solid().With<ClickPassThrough>(), Box().Solid().With<ClickPassThrough>())
        );
        Frames();
        // The third child is the upper of two overlays, so the click has to pass through both. A
        // single "play" shows that the two don't each deliver it.
        Events.Click(shown.Transform.GetChild(2).GameObject, new PointerEvent { Position = Screen.Size / 2 });
        Assert.Equal(["play"], Menu.Calls);
    }

    [Fact]
    public void SerialisedHoldersComeBackFromTheirRecords()
    {
        // Insert belongs to a constructed generic type, so the record has to bring back List<int>
        // and not just the method's name.
        var method = typeof(List<int>).GetMethod(nameof(List<>.Insert));
        Assert.Equal(
            method,
            RecordJson.Read<SerializableMethodInfo>(RecordJson.Write(new SerializableMethodInfo(method)))!.methodInfo
        );
        // These two don't go through JSON: they check that the getter undoes what the setter
        // stored.
        Assert.Equal(Color.Yellow, new SerializedValue { ColorValue = Color.Yellow }.ColorValue);
        Assert.Equal(new Vector3(1, 2, 3), new SerializedValue { Vector3Value = new(1, 2, 3) }.Vector3Value);
    }
}
