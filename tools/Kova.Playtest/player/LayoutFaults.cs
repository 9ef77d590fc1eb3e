namespace Kova.Playtest;

/// <summary>Finds what does not fit on the screens that are shown.</summary>
internal static class LayoutFaults
{
    private const float Tolerance = 1.5f;

    public static IEnumerable<string> Find() =>
        Sight.Active().Where(rect => Sight.ShownPart(rect) is not null || IsCollapsed(rect)).SelectMany(FaultsOf);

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
