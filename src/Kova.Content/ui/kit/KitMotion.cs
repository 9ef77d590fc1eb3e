namespace Kova.Content;

/// <summary>How widgets come, go and idle. All of it runs in real time.</summary>
public static class KitMotion
{
    /// <summary>Hidden until a bound flag is set; then it makes its entrance, and fades out when the flag is cleared.</summary>
    public static Widget ShownWhile(this Widget widget, [ContextPath] string path)
    {
        var transition = widget.GameObject.GetComponent<Transition>() ?? widget.FadesIn().Get<Transition>();
        return widget
            .Inactive()
            .Bind<UIVisibleBinding>(
                path,
                binding =>
                    binding._onChangedVisibility.Add(transition, static (target, shown) => target.SetShown(shown))
            );
    }

    public static Widget FadesIn(this Widget widget, float delay = 0) => widget.Enters(widget, delay: delay);

    public static Widget PopsIn(this Widget widget, float delay = 0) =>
        widget.Enters(widget, scale: 0.5f, delay: delay);

    /// <summary>Comes from so far to the right and above. Not for the child of a layout, which would put it back.</summary>
    public static Widget SlidesIn(this Widget widget, float x, float y, float delay = 0) =>
        widget.Enters(widget, offset: new Vector2(x, y), delay: delay);

    /// <summary>Whenever it is shown it fades in, while the mover grows from a scale and slides from an offset.</summary>
    public static Widget Enters(
        this Widget widget,
        Widget mover,
        float scale = 1,
        Vector2 offset = default,
        float delay = 0
    ) =>
        widget
            .Ensure<CanvasGroup>()
            .Ensure<Transition>(transition =>
            {
                (transition._group, transition._mover) = (widget.Get<CanvasGroup>(), mover.RectTransform);
                (transition._fromScale, transition._fromOffset, transition._delay) = (scale, offset, delay);
            });

    /// <summary>The sound of its entrance.</summary>
    public static Widget Announced(this Widget widget, FMODEventCache sound) =>
        widget.Edit<Transition>(transition => transition._sound = sound);

    public static Widget Pulsing(this Widget widget, float range = 0.07f) =>
        widget.Ensure<PulseScale>(pulse => (pulse.speed, pulse.range, pulse.baseScale) = (6, range, 1 + range));

    public static Widget Spinning(this Widget widget, float degreesPerSecond) =>
        widget.Ensure<IdleMotion>(motion => motion._spin = degreesPerSecond);

    public static Widget Bobbing(this Widget widget, float height, float seconds = 2) =>
        widget.Ensure<IdleMotion>(motion => (motion._bob, motion._bobSeconds) = (new Vector2(0, height), seconds));

    /// <summary>Goes to and fro sideways, as an arrow does that points at its neighbour.</summary>
    public static Widget Nudging(this Widget widget, float width, float seconds = 2) =>
        widget.Ensure<IdleMotion>(motion => (motion._bob, motion._bobSeconds) = (new Vector2(width, 0), seconds));
}
