namespace Kova.Playtest;

// A widget is given by its name, by a path such as "Shop/Close", or by the whole text that it shows.
public sealed partial class Player
{
    /// <summary>How long the player gives a widget to appear and come to rest.</summary>
    private const float Patience = 3f;

    /// <summary>Clicks a widget through hit testing. Fails if it stays hidden or covered.</summary>
    public void Click(string widget) => ClickAt(Aim(widget));

    public void Click(Component widget) => ClickAt(Aim(widget.Transform.Path, () => [(RectTransform)widget.Transform]));

    public void Hover(string widget) => PointAt(Aim(widget));

    /// <summary>Keeps the pointer down on a widget for a while.</summary>
    public void HoldDown(string widget, float seconds)
    {
        Hover(widget);
        PointerDown();
        Wait(seconds);
        PointerUp();
    }

    /// <summary>Drags from a widget by so many pixels, right and up.</summary>
    public void Drag(string widget, float x, float y, float seconds = 0.25f)
    {
        var from = Aim(widget);
        Drag(from, from + new Vector2(x, y), seconds);
    }

    /// <summary>Turns the wheel over a widget, and waits for the scrolling to end. Negative goes down the list.</summary>
    public void Scroll(string widget, float notches)
    {
        Hover(widget);
        Scroll(notches);
        Wait(0.5f);
    }

    /// <summary>Turns the wheel over a list, downwards unless told otherwise, until a widget can be clicked.</summary>
    public void ScrollUntil(string list, string widget, float notches = -2, int turns = 200)
    {
        for (var turn = 0; turn < turns && !CanClick(widget); turn++)
            Scroll(list, notches);
        Aim(widget);
    }

    public bool CanClick(string widget) => Sight.Matching(widget).Any(match => Sight.Reach(match) is not null);

    /// <summary>Whether a text with these words in it, or a widget of this name, is in sight and not covered.</summary>
    public bool Sees(string textOrWidget) => Sight.Sees(textOrWidget);

    /// <summary>Waits for <see cref="Sees"/>, and on failure says what can be read instead.</summary>
    public void See(string textOrWidget, float seconds = Patience)
    {
        if (!PlayUntil(() => Sees(textOrWidget), seconds, null))
            throw new StepFailedException($"\"{textOrWidget}\" is not in sight. {Readable()}");
    }

    /// <summary>Fails if a text or a layout overflows its box, or a text or a control sticks out of the window.</summary>
    public void ExpectTidyLayout()
    {
        if (LayoutFaults.Find().ToArray() is [_, ..] faults)
            throw new StepFailedException($"At {Screen.Width}x{Screen.Height}:\n  {string.Join("\n  ", faults)}");
    }

    private static string Readable() =>
        "In sight: "
        + string.Join(" | ", Sight.Texts().Where(text => Sight.CanSee(text.RectTransform)).Select(Sight.Words));

    private Vector2 Aim(string widget) => Aim(widget, () => Sight.Matching(widget));

    private Vector2 Aim(string widget, Func<List<RectTransform>> find)
    {
        Vector2? spot = null;
        bool AtRest()
        {
            var before = spot;
            spot = find().Select(Sight.Reach).FirstOrDefault(reached => reached is not null);
            return spot is { } now && before is { } earlier && Vector2.Distance(now, earlier) < 1;
        }

        PlayUntil(AtRest, Patience, null);
        if (spot is { } found)
            return found;
        var reasons = find().Select(Sight.WhyUnreachable).DefaultIfEmpty("nothing shown has that name or text");
        throw new StepFailedException($"Cannot reach \"{widget}\": {string.Join("; ", reasons)}. {Readable()}");
    }
}
