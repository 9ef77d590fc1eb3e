/*
 * Builds the exit door as a template: groups cut from one drawing, two glows and a highlight that
 * starts inactive. The room door's open and closed events only set one animator bool, and the
 * graph does the rest. From "shut" it goes to "opening" when the bool turns on, runs on into
 * "open", and returns to "shut" when it turns off. Clips find the children by name, so the names
 * in Exit and in the graph must change together.
 */
namespace Kova.Content;

/// <summary>The way out of a room: a roller shutter whose lamp turns from red to green.</summary>
public static class Doors
{
    private const string Open = "Open";
    /// <summary>
    /// The "opening" clip ends at this vertical scale and "open" holds it, so the shutter doesn't
    /// jump between them; 6% of its height stays visible.
    /// </summary>
    private const float RolledUp = 0.06f;
    private static readonly Color Red = Color.Hex("#ff4b4b");
    private static readonly Color Green = Color.Hex("#7dff6a");

    // csharpier-ignore
    private static AnimatorGraph Graph =>
        field ??= AnimatorGraph.Named("door", fade: 0f)
            .State(Lit(Clip.Loop("shut", 1f), Red).ScaleY("shutter", 1f).Fade("spill", 0f).Show("arrow", false))
                .To("opening", When.On(Open))
            .State(Lit(Clip.Once("opening", 0.5f), Green).ScaleY("shutter", 1f, 0.9f, 0.3f, RolledUp).Fade("spill", 0f, 0.5f).Show("arrow", false))
                .Then("open")
            .State(Lit(Clip.Loop("open", 0.8f), Green).ScaleY("shutter", RolledUp).Fade("spill", 0.5f, 0.35f).Show("arrow", true).MoveY("arrow", 0f, 0.25f))
                .To("shut", When.Off(Open));

    public static Template Exit()
    {
        var door = Template
            .Named("door")
            .Box(0.7f, 2f, y: 1.1f)
            .Trigger()
            .Child(
                Part("doorway", 0),
                Part("shutter", 1),
                Part("frame", 2),
                Part("bulb", 3),
                Part("arrow", 3).Inactive(),
                Glows.Of("glow", 1.6f, Red).At(0f, 2.42f),
                Glows.Of("spill", 4.5f, Green.WithAlpha(0f)).At(0f, 0.8f),
                Highlight().As(out var highlight)
            )
            .Animated(Graph);
        var animator = door.Get<Animator>();
        return door.With<RoomDoor>(exit =>
        {
            exit._tutorialHighlight = highlight;
            exit._onOpenSound = SoundLibrary.RoomDoorUnlock;
            exit._onDoorOpen.Add(animator, static shutter => shutter.SetBool(Open, true));
            exit._onDoorClosed.Add(animator, static shutter => shutter.SetBool(Open, false));
        });
    }

    /// <summary>
    /// Every state's clip passes through here, so bulb and glow change colour together and neither
    /// keeps the previous state's tint.
    /// </summary>
    private static Clip Lit(Clip clip, Color color) => clip.Tint("bulb", color).Tint("glow", color.WithAlpha(0.7f));

    private static Template Part(string group, int order) => Cutouts.Of("rooms/door", group, order);

    private static Template Highlight() =>
        Effect
            .Stream("highlight", 1.2f, Specks.Ring)
            .Speed(0f)
            .Size(3.4f)
            .Life(1.2f)
            .Grow(0.5f, 1f)
            .Fade(0f, 0.8f, 0f)
            .Tint("#ffd24a")
            .Glowing()
            .Sorted("Props", 6)
            .At(0f, 1.1f)
            .Inactive();
}
