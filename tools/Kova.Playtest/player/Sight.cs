namespace Kova.Playtest;

/// <summary>Works out what of the UI a player can see and reach.</summary>
internal static class Sight
{
    private const float FaintestAlpha = 0.05f;

    // What lies in front of a widget hides it from this opacity up: a popup's scrim does, while the lighter dims of the
    // tutorial and of a speaker's words leave what they lie over in sight.
    private const float HidingAlpha = 0.7f;

    // Where on a widget the player tries, as shares of its visible part.
    private static readonly Vector2[] Spots =
    [
        new(0.5f),
        new(0.2f, 0.5f),
        new(0.8f, 0.5f),
        new(0.5f, 0.2f),
        new(0.5f, 0.8f),
    ];

    public static Rect Window => new(Vector2.Zero, Screen.Size);

    /// <summary>Every active rectangle on a canvas, in hierarchy order.</summary>
    public static IEnumerable<RectTransform> Active() =>
        GameObject.FindComponents<RectTransform>().Where(rect => Canvas.RootOf(rect) is not null);

    /// <summary>
    /// The widgets with this name, or with a path that ends so ("Shop/Close"), or else those that say exactly this.
    /// </summary>
    public static List<RectTransform> Matching(string nameOrText) =>
        [
            .. Active()
                .Where(rect =>
                    rect.Name == nameOrText || (nameOrText.Contains('/') && HasPath(rect, nameOrText.Split('/')))
                ),
            .. Texts()
                .Where(text => Words(text).Equals(nameOrText, StringComparison.OrdinalIgnoreCase))
                .Select(text => text.RectTransform),
        ];

    /// <summary>Whether a text with these words in it, or a widget of this name, is in sight and not covered.</summary>
    public static bool Sees(string textOrWidget) =>
        Texts()
            .Where(text => Words(text).Contains(textOrWidget, StringComparison.OrdinalIgnoreCase))
            .Select(text => text.RectTransform)
            .Concat(Matching(textOrWidget))
            .Any(CanSee);

    public static IEnumerable<Text> Texts() => GameObject.FindComponents<Text>().Where(text => text.Enabled);

    public static string Words(Text text) => text.Arranged.ToString().ReplaceLineEndings(" ").Trim();

    /// <summary>The part of a widget, in screen pixels, that no fade, mask or edge of the window hides.</summary>
    public static Rect? ShownPart(RectTransform rect)
    {
        var text = rect.GetComponent<Text>();
        if (!rect.GameObject.ActiveInHierarchy || Opacity(rect, text) < FaintestAlpha)
            return null;
        var part = (text is null ? rect.ScreenRect : InkOf(text)).Intersection(Window);
        foreach (var mask in MasksOver(rect))
            part = part.Intersection(mask.RectTransform.ScreenRect);
        return part is { Width: >= 1, Height: >= 1 } ? part : null;
    }

    public static Rect InkOf(Text text) => text.ScreenInk;

    public static IEnumerable<Mask> MasksOver(Transform widget) =>
        Lineage(widget)
            .TakeWhile(at => !SortsItself(at))
            .Select(at => at.Parent?.GetComponent<Mask>())
            .OfType<Mask>()
            .Where(mask => mask.Enabled);

    /// <summary>Shown, with nothing visible that takes the pointer in front of it.</summary>
    public static bool CanSee(RectTransform rect)
    {
        List<Graphic> hits = [];
        return SpotsOn(rect)
            .Any(spot =>
            {
                EventSystem.RaycastAll(spot, hits);
                return !hits.Any(hit =>
                    hit is not HitArea && Opacity(hit.Transform, hit) >= FaintestAlpha && Covers(hit, rect)
                );
            });
    }

    /// <summary>
    /// Shown, and in sight at some spot through what lies in front of it: under the tutorial's dim, say, which takes
    /// the pointer, so that <see cref="CanSee"/> does not count it.
    /// </summary>
    public static bool IsDrawn(RectTransform rect) => SpotsOn(rect).Any(spot => IsDrawnAt(rect, spot));

    public static bool IsDrawnAt(RectTransform rect, Vector2 spot)
    {
        List<Graphic> hits = [];
        EventSystem.RaycastAll(spot, hits);
        return !hits.Any(hit => hit is not HitArea && OpacityAt(hit, spot) >= HidingAlpha && Covers(hit, rect));
    }

    /// <summary>A point at which the pointer lands on the widget, or on the control that it is part of.</summary>
    public static Vector2? Reach(RectTransform rect) =>
        SpotsOn(rect)
            .Where(spot => EventSystem.Raycast(spot) is { } hit && Reaches(hit, rect))
            .Cast<Vector2?>()
            .FirstOrDefault();

    public static string WhyUnreachable(RectTransform rect) =>
        ShownPart(rect) is not { } part ? $"{rect.Path} is hidden"
        : EventSystem.Raycast(part.Center) is { } hit && Covers(hit, rect)
            ? $"{rect.Path} is covered by {hit.Transform.Path}"
        : $"{rect.Path} does not take the pointer";

    private static bool Reaches(Graphic hit, RectTransform rect)
    {
        var control = ControlOf(rect);
        return hit.Transform.IsChildOf(rect)
            || (!Covers(hit, rect) && (control is null || control == ControlOf(hit.Transform)));
    }

    private static bool Covers(Graphic hit, RectTransform rect)
    {
        var sameControl = ControlOf(rect) is { } control && control == ControlOf(hit.Transform);
        return !hit.Transform.IsChildOf(rect) && !sameControl && IsInFront(hit.Transform, rect);
    }

    private static GameObject? ControlOf(Transform widget) => Events.HandlerOf<IPointerClickHandler>(widget.GameObject);

    /// <summary>Whether the first is drawn after the second, over it where they meet.</summary>
    public static bool IsInFront(Transform a, Transform b)
    {
        var byCanvas = Rank(a).CompareTo(Rank(b));
        return byCanvas != 0 ? byCanvas > 0 : a.Root != b.Root || SiblingPath(a).SequenceCompareTo(SiblingPath(b)) > 0;
    }

    private static (bool, int, int) Rank(Transform widget)
    {
        var canvas = Lineage(widget).First(SortsItself).GetComponent<Canvas>()!;
        return (canvas.Root.Mode == CanvasMode.Overlay, canvas.SortingLayer, canvas.SortingOrder);
    }

    private static int[] SiblingPath(Transform widget) => [.. Lineage(widget).Reverse().Select(at => at.SiblingIndex)];

    private static bool SortsItself(Transform at) =>
        at.GetComponent<Canvas>() is { } canvas && (canvas.OverrideSorting || canvas.Root == canvas);

    private static float Opacity(Transform widget, Graphic? graphic) =>
        CanvasGroup.Around(widget).Alpha * (graphic is null ? 1 : graphic.Alpha * graphic.FadeColor.A);

    // A graded backdrop is as opaque at a spot as its grade is there.
    private static float OpacityAt(Graphic graphic, Vector2 spot)
    {
        var opacity = Opacity(graphic.Transform, graphic);
        if (graphic.GetComponent<GradientTint>() is not { Enabled: true } tint)
            return opacity;
        var box = tint.RectTransform.ScreenRect;
        var along =
            tint.Direction == Axis.Horizontal
                ? (spot.X - box.XMin) / MathF.Max(1, box.Width)
                : (box.YMax - spot.Y) / MathF.Max(1, box.Height);
        return opacity * float.Lerp(tint.From.A, tint.To.A, Math.Clamp(along, 0, 1));
    }

    private static IEnumerable<Vector2> SpotsOn(RectTransform rect) =>
        ShownPart(rect) is { } part ? Spots.Select(spot => part.Min + part.Size * spot) : [];

    /// <summary>Levels may be left out: "Shop/Close" is any "Close" somewhere within a "Shop".</summary>
    private static bool HasPath(Transform widget, string[] names)
    {
        var next = names.Length - 1;
        if (widget.Name != names[next])
            return false;
        foreach (var at in Lineage(widget))
            next -= next >= 0 && at.Name == names[next] ? 1 : 0;
        return next < 0;
    }

    private static IEnumerable<Transform> Lineage(Transform widget)
    {
        for (var at = widget; at is not null; at = at.Parent)
            yield return at;
    }
}
