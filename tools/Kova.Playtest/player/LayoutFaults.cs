namespace Kova.Playtest;

/// <summary>Finds what does not fit on the screens that are shown.</summary>
internal static class LayoutFaults
{
    private const float Tolerance = 1.5f;

    // The small marks pinned on controls, and the tutorial's arrow: none may lie over another, nor over a text that is
    // not its own, also where a light dim lies between them, as the tutorial's and a speaker's do.
    private static readonly HashSet<string> Marks = ["Keycap", "Alert", "Badge", "Padlock", "GuideArrow"];

    // How far two things may run into each other before it shows, in the interface's units: 3 pixels where the window
    // is 1280 by 720. Counted in pixels, a larger window, which draws the same screen larger, found an alert over the
    // blank above a button's capitals that the smaller ones let pass.
    private const float ReferenceScale = 1.125f;
    private const float Touch = 3 / ReferenceScale;

    // The share of the smaller of two buttons that the other may cover, as an arrow on the edge of a card does.
    private const float MostShared = 0.25f;

    public static IEnumerable<string> Find() =>
        Sight
            .Active()
            .Where(rect => Sight.ShownPart(rect) is not null || IsCollapsed(rect))
            .SelectMany(FaultsOf)
            .Concat(MarksOverOthers());

    private static IEnumerable<string> MarksOverOthers()
    {
        // What a mask or the window's edge leaves of each: a list scrolled under its header lies over nothing.
        var marks = Seen(rect => Marks.Contains(rect.Name) && !IsCover(rect), Sight.IsDrawn);
        foreach (var (a, b) in Pairs(marks))
        {
            if (Overlap(a.Part, b.Part, a.Rect) && BothDrawn(a.Rect, b.Rect, a.Part.Intersection(b.Part)))
                yield return $"{a.Rect.Path} lies over {b.Rect.Path}";
        }

        // A button that stands over much of another is one that was laid out where the other already was.
        var buttons = Seen(rect => rect.GetComponent<Button>() is { Enabled: true }, Sight.CanSee)
            .Where(button => Area(button.Part) < Area(Sight.Window) / 8)
            .ToList();
        foreach (var (a, b) in Pairs(buttons))
        {
            if (Area(a.Part.Intersection(b.Part)) > MostShared * MathF.Min(Area(a.Part), Area(b.Part)))
                yield return $"{a.Rect.Path} lies over {b.Rect.Path}";
        }

        foreach (var (text, ink) in Seen(rect => rect.GetComponent<Text>() is { Enabled: true }, Sight.IsDrawn))
        {
            foreach (var (mark, part) in marks)
            {
                if (
                    !text.IsChildOf(mark)
                    && !mark.IsChildOf(text)
                    && Overlap(part, ink, mark)
                    && Sight.IsInFront(mark, text)
                    && BothDrawn(mark, text, part.Intersection(ink))
                )
                    yield return $"{mark.Path} lies over \"{Sight.Words(text.GetComponent<Text>()!)}\"";
            }
        }
    }

    private static List<(RectTransform Rect, Rect Part)> Seen(
        Func<RectTransform, bool> kind,
        Func<RectTransform, bool> visible
    ) =>
        [
            .. Sight
                .Active()
                .Where(kind)
                .Where(visible)
                .Select(rect => (rect, Sight.ShownPart(rect)))
                .Where(seen => seen.Item2 is not null)
                .Select(seen => (seen.rect, seen.Item2!.Value)),
        ];

    // Where they meet, neither is hidden: a popup's window over the end of a word leaves its own marks clear of it.
    private static bool BothDrawn(RectTransform a, RectTransform b, Rect shared) =>
        Sight.IsDrawnAt(a, shared.Center) && Sight.IsDrawnAt(b, shared.Center);

    // Each two, neither of which holds the other.
    private static IEnumerable<((RectTransform Rect, Rect Part) A, (RectTransform Rect, Rect Part) B)> Pairs(
        List<(RectTransform Rect, Rect Part)> seen
    )
    {
        for (var i = 0; i < seen.Count; i++)
        {
            for (var j = i + 1; j < seen.Count; j++)
            {
                if (!seen[i].Rect.IsChildOf(seen[j].Rect) && !seen[j].Rect.IsChildOf(seen[i].Rect))
                    yield return (seen[i], seen[j]);
            }
        }
    }

    // A padlock's plate that dims the whole of what it locks is meant to lie over it.
    private static bool IsCover(RectTransform mark) =>
        mark.Parent is RectTransform parent
        && mark.Size.X >= parent.Size.X * 0.9f
        && mark.Size.Y >= parent.Size.Y * 0.9f;

    private static float Area(Rect rect) => rect.Width * rect.Height;

    private static bool Overlap(Rect a, Rect b, RectTransform on)
    {
        var touch =
            Touch * (Canvas.RootOf(on) is { Mode: not CanvasMode.World } root ? root.ScaleFactor : ReferenceScale);
        return a.Intersection(b) is var shared && shared.Width > touch && shared.Height > touch;
    }

    // A layout squeezed to nothing loses its own plate, while what it holds still shows, spilling out of it.
    private static bool IsCollapsed(RectTransform rect) =>
        rect.GetComponent<LayoutGroup>() is { Enabled: true }
        && rect.GetComponent<Graphic>() is { Enabled: true } and not HitArea
        && (rect.Size.X < 1 || rect.Size.Y < 1)
        && rect.Children.OfType<RectTransform>().Any(child => Sight.ShownPart(child) is not null);

    private static IEnumerable<string> FaultsOf(RectTransform rect)
    {
        var text = rect.GetComponent<Text>() is { Enabled: true } label ? label : null;
        if (text is { Arranged.Overflows: true } && rect.GetComponentInParent<InputField>() is null)
            yield return $"\"{Sight.Words(text)}\" needs {Show(text.RenderedSize)} but {rect.Path} is {Show(rect.Size)}";

        if (rect.GetComponent<LayoutGroup>() is { Enabled: true })
        {
            var least = new Vector2(
                Layout.MeasureContent(rect, Axis.Horizontal).Min,
                Layout.MeasureContent(rect, Axis.Vertical).Min
            );
            if (least.X > rect.Size.X + Tolerance || least.Y > rect.Size.Y + Tolerance)
                yield return $"The children of {rect.Path} need {Show(least)} but it is {Show(rect.Size)}";
        }

        var mustShow = text is not null || rect.GetComponent<Selectable>() is not null;
        if (mustShow && !Sight.MasksOver(rect).Any() && Canvas.RootOf(rect)!.Mode != CanvasMode.World)
        {
            var box = text is null ? rect.ScreenRect : Sight.InkOf(text);
            var window = Sight.Window.Grown(Tolerance);
            if (!window.Contains(box.Min) || !window.Contains(box.Max))
                yield return $"{rect.Path} sticks out of the window";
        }
    }

    private static string Show(Vector2 size) => $"{size.X:0}x{size.Y:0}";
}
