using static Kova.Engine.UI.Widgets;

namespace Kova.Tests;

public sealed class ScreensBehindTests : BindingTest
{
    private static Widget Seat() => Box().Named("seat");

    private static Widget Shows(string name) => Text().BindText("Title").Scope(nameof(Controller.Menu)).Named(name);

    [Fact]
    public void ScreensMadeBehindTakeTheirSeatsShowWhatTheirViewWasToldAndAllComeAtAPress()
    {
        var canvas = ScreenCanvas("UI", Box().Named("back"), Seat(), Seat(), Seat(), Box().Named("front"))
            .BoundTo<Controller>()
            .With<ScreensBehind>()
            .Spawn();
        var (view, behind) = (canvas.GetComponent<Controller>()!.Menu, canvas.GetComponent<ScreensBehind>()!);
        var seats = canvas.Transform.Children.Where(child => child.GameObject.Name == "seat").ToArray();
        behind.Add(seats[0], () => [Shows("first")]);
        behind.Add(seats[1], () => [Shows("second"), Shows("third")]);
        behind.Add(seats[2], () => [Shows("fourth")]);
        view._Title.Value = "told before it was made";

        // On the game's own clock, however quick the screens, a frame makes one: the machine's time would make a seed
        // play differently on a busy machine.
        Frames();
        Assert.True(behind.Pending);
        Assert.Equal(["back", "first", "seat", "seat", "front"], Names(canvas));
        Assert.Equal("told before it was made", Words(canvas));
        Frames();
        Assert.Equal(["back", "first", "second", "third", "seat", "front"], Names(canvas));

        // A press may open any screen: whatever is left is made at once.
        Tap(Key.Enter);
        Assert.False(behind.Pending);
        Assert.Equal(["back", "first", "second", "third", "fourth", "front"], Names(canvas));
        view._Title.Value = "hi";
        Assert.Equal("hi hi hi hi", Words(canvas));
    }

    private static string[] Names(GameObject canvas) =>
        [.. canvas.Transform.Children.Select(child => child.GameObject.Name)];
}
