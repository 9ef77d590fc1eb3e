using Kova.Engine.Drawing;

namespace Kova.Engine.UI;

/// <summary>
/// Draws the graphics below it, parents first, and lets the pointer hit them. Disabling a canvas hides them while
/// their objects stay active. A nested canvas follows its root's mode.
/// </summary>
public sealed class Canvas : Renderer
{
    private static readonly List<Canvas> Shown = [];
    private static readonly List<Canvas> Sorted = [];

    // What fills the screen in this frame's drawing, in front of everything before it.
    private static RectTransform? _cover;

    static Canvas()
    {
        GameLoop.OnReset += () =>
        {
            Shown.Clear();
            _lastCover = null;
        };
        GameLoop.Add(FramePhase.Input, EventSystem.ProcessInput);
        Rendering.Overlay += DrawOverlays;
        Rendering.IsScreenCovered = FindCover;
    }

    [Authored]
    public CanvasMode Mode { get; set; }

    /// <summary>The main camera when empty.</summary>
    [Authored]
    public Camera? WorldCamera { get; set; }

    /// <summary>A nested canvas is drawn by its own sorting order, outside any mask above it.</summary>
    [Authored]
    public bool OverrideSorting { get; set; }

    /// <summary>Off for a canvas that the pointer never needs to hit, such as a health bar's.</summary>
    [Authored]
    public bool ReceivesPointer { get; set; } = true;

    public RectTransform RectTransform => (RectTransform)Transform;
    public Canvas Root => RootOf(Transform) ?? this;

    /// <summary>Screen pixels per unit of a root canvas that fills the screen.</summary>
    public float ScaleFactor => Layout.Find<CanvasScaler>(Transform)?.ScaleFactor ?? 1;

    public override Rect WorldRect => ToWorld(RectTransform.Rect.Grown(Overhang));

    /// <summary>The camera through which this root canvas is seen; none for an overlay.</summary>
    internal Camera? Eye =>
        Mode == CanvasMode.Overlay ? null
        : WorldCamera.Exists() ? WorldCamera
        : Camera.Main;

    // Graphics may reach out of their canvas, so it is culled late.
    private float Overhang => MathF.Max(RectTransform.Size.X, RectTransform.Size.Y);

    private bool SortsItself => OverrideSorting || Root == this;

    /// <summary>The outermost canvas on or above a transform, shown or not.</summary>
    public static Canvas? RootOf(Transform transform)
    {
        Canvas? root = null;
        for (var at = transform; at is not null; at = at.Parent)
            root = (at as RectTransform)?.Canvas ?? root;
        return root;
    }

    /// <summary>The canvases that are drawn and hit by themselves, back to front. The list is reused.</summary>
    internal static List<Canvas> InOrder()
    {
        Sorted.Clear();
        foreach (var canvas in Shown)
        {
            if (!canvas.SortsItself)
                continue;
            var slot = Sorted.Count;
            while (slot > 0 && Sorted[slot - 1].Rank.CompareTo(canvas.Rank) > 0)
                slot--;
            Sorted.Insert(slot, canvas);
        }
        return Sorted;
    }

    internal static void FitAll()
    {
        for (var i = 0; i < Shown.Count; i++)
            Shown[i].FitToScreen();
    }

    protected override void OnAfterLoad() => RectTransform.Canvas = this;

    protected override void OnCreate() => OnAfterLoad();

    protected override void OnDestroy() => RectTransform.Canvas = null;

    protected override void OnEnable()
    {
        base.OnEnable();
        Shown.Add(this);
        FitToScreen();
        Layout.MarkDirty(RectTransform);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Shown.Remove(this);
    }

    protected override void Draw(DrawList list)
    {
        if (SortsItself && Root.Mode != CanvasMode.Overlay)
            CanvasPainter.Paint(this, list);
    }

    private (bool, int, int) Rank => (Root.Mode == CanvasMode.Overlay, SortingLayer, SortingOrder);

    private static void DrawOverlays(DrawList list)
    {
        var cover = _cover;
        _cover = null;
        bool behind = cover is not null;
        foreach (var canvas in InOrder())
        {
            if (canvas.Root.Mode != CanvasMode.Overlay)
                continue;
            if (!behind)
                CanvasPainter.Paint(canvas, list);
            else if (canvas == RootOf(cover!))
            {
                CanvasPainter.PaintFrom(canvas, cover!, list);
                behind = false;
            }
        }
    }

    /// <summary>
    /// Paints every screen canvas that is shown, whole, as a frame does once nothing covers the screen: so that a bake
    /// behind a loading screen meets what the screens shown as it lifts draw.
    /// </summary>
    internal static void PaintScreens(DrawList list)
    {
        foreach (var canvas in InOrder())
        {
            if (canvas.Root.Mode == CanvasMode.Overlay)
                CanvasPainter.Paint(canvas, list);
        }
    }

    /// <summary>
    /// Whether something on a screen filled the whole of the last frame drawn, as the loading screen does, so that
    /// nothing behind it was seen. Never in a headless run.
    /// </summary>
    public static bool ScreenCovered => _lastCover is not null;

    // What filled the whole of the last frame drawn, if anything.
    private static RectTransform? _lastCover;

    /// <summary>
    /// Whether what filled the whole of the last frame drawn hid this, as the loading screen hides the menu behind it:
    /// the cameras' worlds and what the screens draw before it. What lies in front of it, as the questions asked over
    /// the loading screen, or in it, was seen. Never in a headless run.
    /// </summary>
    public static bool HidesBehindCover(Transform transform)
    {
        if (
            _lastCover is not { } cover
            || CanvasPainter.Holds(cover, transform)
            || CanvasPainter.Holds(transform, cover)
        )
            return false;
        if (SortedBy(transform) is not { } own || own.Root.Mode != CanvasMode.Overlay)
            return true;
        var order = InOrder();
        var covering = SortedBy(cover);
        if (own != covering)
            return order.IndexOf(own) < order.IndexOf(covering!);
        // On one canvas, the branches before the cover's are painted before it.
        Transform below = transform;
        while (!CanvasPainter.Holds(below.Parent!, cover))
            below = below.Parent!;
        foreach (var branch in below.Parent!.Children)
        {
            if (branch == below)
                return true;
            if (CanvasPainter.Holds(branch, cover))
                return false;
        }
        return false;
    }

    // The canvas that draws a transform in its own turn: the nearest that sorts itself, on it or above it.
    private static Canvas? SortedBy(Transform transform)
    {
        for (Transform? at = transform; at is not null; at = at.Parent)
        {
            if ((at as RectTransform)?.Canvas is { SortsItself: true } canvas)
                return canvas;
        }
        return null;
    }

    private static bool FindCover()
    {
        _cover = null;
        _lastCover = null;
        foreach (var group in CanvasGroup.Opaques)
        {
            if (group.Transform is RectTransform rect && Covers(rect))
            {
                _cover = _lastCover = rect;
                return true;
            }
        }
        return false;
    }

    /// <summary>Shown at full opacity on a screen canvas, with no mask or canvas of its own, over the whole screen.</summary>
    private static bool Covers(RectTransform rect)
    {
        if (RootOf(rect) is not { Mode: CanvasMode.Overlay } root || !Shown.Contains(root))
            return false;
        for (Transform? at = rect; at != root.Transform; at = at.Parent)
        {
            if (at is not RectTransform { Mask: null } node || node.Canvas is not null)
                return false;
        }
        if (CanvasGroup.Around(rect).Alpha < 1f)
            return false;
        var world = rect.World2D;
        var box = rect.WorldRect;
        return world.M12 == 0f
            && world.M21 == 0f
            && box.XMin <= 0f
            && box.YMin <= 0f
            && box.XMax >= Screen.Width
            && box.YMax >= Screen.Height;
    }

    private void FitToScreen()
    {
        if (Mode == CanvasMode.World || Root != this)
            return;
        var screen = Screen.Size;
        var (centre, unitsPerPixel) = Eye is { } eye
            ? (eye.Transform.Position.XY, 2 * eye.Size / screen.Y)
            : (screen / 2, 1f);

        var rect = RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = screen / ScaleFactor;
        var scale = new Vector3(ScaleFactor * unitsPerPixel);
        if (rect.LocalScale != scale)
            rect.LocalScale = scale;
        if (rect.Position2D != centre)
            rect.Position2D = centre;
    }
}
