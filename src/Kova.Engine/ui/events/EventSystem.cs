namespace Kova.Engine.UI;

/// <summary>Hands each frame's raw input to the widgets, and answers what lies under a point of the screen.</summary>
public static class EventSystem
{
    private static readonly List<Graphic> Hits = [];
    private static PointerTracker _tracker = new();

    static EventSystem() => GameLoop.OnReset += () => (_tracker, Focused, Enabled) = (new(), null, true);

    /// <summary>Off, widgets get no new presses; those under way still end.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>The field that takes the keyboard. Hotkeys rest meanwhile.</summary>
    public static InputField? Focused { get; internal set; }

    public static PointerEvent Pointer => _tracker.Pointer;
    public static bool IsPointerOverUI => Pointer.Target.Exists();

    /// <summary>The topmost graphic that takes the pointer at a point of the screen.</summary>
    public static Graphic? Raycast(Vector2 screenPoint)
    {
        Collect(screenPoint, Hits, 1);
        return Hits.Count > 0 ? Hits[0] : null;
    }

    /// <summary>Every graphic that takes the pointer at a point of the screen, topmost first.</summary>
    public static void RaycastAll(Vector2 screenPoint, List<Graphic> hits) => Collect(screenPoint, hits, int.MaxValue);

    /// <summary>Whether a rectangle is shown and takes the pointer, with nothing but its own relatives over its middle.</summary>
    public static bool CanReach(RectTransform rect)
    {
        if (!rect.GameObject.ActiveInHierarchy || !CanvasGroup.Around(rect).BlocksRaycasts)
            return false;
        var middle = rect.ScreenRect.Center;
        if (Raycast(middle) is { } hit)
            return hit.Transform.IsChildOf(rect) || rect.IsChildOf(hit.Transform);
        return new Rect(0, 0, Screen.Width, Screen.Height).Contains(middle);
    }

    /// <summary>
    /// Whether another screen lies over the middle of a rectangle and takes the pointer there: a branch of its canvas
    /// drawn after the rectangle's own, and under <paramref name="layer"/>, which would leave the rectangle in sight but
    /// out of reach of a press let through only there. Within its own screen nothing is in the rectangle's way.
    /// </summary>
    public static bool IsCovered(RectTransform rect, Transform layer)
    {
        var screen = ScreenOf(rect);
        Collect(rect.ScreenRect.Center, Hits, int.MaxValue);
        foreach (var hit in Hits)
        {
            var at = hit.Transform;
            if (at.IsChildOf(screen))
                return false; // topmost first: the rest lies under the rectangle's screen
            if (!at.IsChildOf(layer) && !DrawsOver(at, layer) && DrawsOver(at, screen))
                return true;
        }
        return false;
    }

    /// <summary>The branch of its canvas that a transform lies in: one child of the root canvas, or the canvas itself.</summary>
    private static Transform ScreenOf(Transform transform)
    {
        var root = Canvas.RootOf(transform)?.Transform;
        var at = transform;
        while (at.Parent is { } parent && parent != root)
            at = parent;
        return at;
    }

    /// <summary>
    /// Whether one transform of the interface is drawn after another: a child after its parent, a later sibling's branch
    /// after an earlier one's, a later canvas after an earlier one.
    /// </summary>
    private static bool DrawsOver(Transform upper, Transform lower)
    {
        if (
            Canvas.RootOf(upper) is { } upperCanvas
            && Canvas.RootOf(lower) is { } lowerCanvas
            && upperCanvas != lowerCanvas
        )
        {
            var order = Canvas.InOrder();
            return order.IndexOf(upperCanvas) > order.IndexOf(lowerCanvas);
        }
        // Up to the nearest common ancestor; the branches that lead there from each are compared.
        Transform? up = upper,
            low = lower,
            upBranch = null,
            lowBranch = null;
        for (int depth = DepthOf(upper) - DepthOf(lower); depth > 0; depth--)
            (upBranch, up) = (up, up!.Parent);
        for (int depth = DepthOf(lower) - DepthOf(upper); depth > 0; depth--)
            (lowBranch, low) = (low, low!.Parent);
        while (up != low)
            (upBranch, up, lowBranch, low) = (up, up!.Parent, low, low!.Parent);
        if (up is null || upBranch is null)
            return false;
        return lowBranch is null || upBranch.SiblingIndex > lowBranch.SiblingIndex;
    }

    private static int DepthOf(Transform transform)
    {
        int depth = 0;
        for (var at = transform.Parent; at is not null; at = at.Parent)
            depth++;
        return depth;
    }

    /// <summary>Clicks an object without the pointer.</summary>
    public static void Click(GameObject target) =>
        Events.Click(
            target,
            new PointerEvent
            {
                Target = target,
                ClickCount = 1,
                Position = Pointer.Position,
            }
        );

    internal static void ProcessInput()
    {
        foreach (var input in Input.Events)
            Process(input);

        // Widgets move under a resting pointer too.
        _tracker.MoveTo(Input.PointerPosition);
    }

    private static void Process(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerMove:
                _tracker.MoveTo(input.Position);
                break;
            case InputKind.PointerDown when Enabled:
                _tracker.MoveTo(input.Position);
                _tracker.Press();
                break;
            case InputKind.PointerUp:
                _tracker.MoveTo(input.Position);
                _tracker.Release();
                break;
            case InputKind.Wheel when Enabled:
                _tracker.Turn(input.Delta.Y != 0 ? input.Delta.Y : -input.Delta.X);
                break;
            case InputKind.KeyDown when Enabled:
                KeyWentDown(input.Key);
                break;
            case InputKind.KeyRepeat:
                Focused?.Press(input.Key);
                break;
            case InputKind.KeyUp:
                Hotkey.KeyWentUp(input.Key);
                break;
            case InputKind.Text:
                Focused?.Type(input.Text);
                break;
        }
    }

    private static void KeyWentDown(Key key)
    {
        if (key == Key.Escape && BackStack.Press())
            return;
        if (Focused is { } field)
            field.Press(key);
        else
            Hotkey.KeyWentDown(key);
    }

    private static void Collect(Vector2 screenPoint, List<Graphic> hits, int most)
    {
        hits.Clear();
        var canvases = Canvas.InOrder();
        for (var i = canvases.Count - 1; i >= 0 && hits.Count < most; i--)
        {
            var rect = canvases[i].RectTransform;
            if (canvases[i].ReceivesPointer && CanvasGroup.Around(rect.Parent).BlocksRaycasts)
                Collect(rect, rect.ScreenToWorld(screenPoint), hits, most);
        }
    }

    private static void Collect(Transform node, Vector2 worldPoint, List<Graphic> hits, int most)
    {
        var rect = node as RectTransform;
        if (
            rect?.Group is { Enabled: true, BlocksRaycasts: false }
            || (rect?.Mask is not null && !rect.ContainsWorldPoint(worldPoint))
        )
            return;
        // Within a rectangle, a child whose reach misses the point is not entered.
        var toLocal = Matrix3x2.Identity;
        bool prunes = rect is not null && Matrix3x2.Invert(rect.World2D, out toLocal);
        var localPoint = Vector2.Transform(worldPoint, toLocal);
        var children = node.Children;
        for (var i = children.Count - 1; i >= 0 && hits.Count < most; i--)
        {
            var child = children[i];
            if (
                CanvasPainter.BelongsToParentCanvas(child)
                && !(prunes && child is RectTransform inner && !inner.MayHold(localPoint))
            )
                Collect(child, worldPoint, hits, most);
        }
        if (
            hits.Count < most
            && rect?.Graphic is { RaycastTarget: true } graphic
            && rect.ContainsWorldPoint(worldPoint, graphic.RaycastPadding)
        )
            hits.Add(graphic);
    }
}
