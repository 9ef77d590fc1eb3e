namespace Kova.Engine.UI;

/// <summary>Runs layout groups and fitters: once a frame where something changed, or at once on request.</summary>
public static class Layout
{
    // A rebuild can resize a layout nested below a plain rectangle, which then needs a turn of its own.
    private const int MaxRebuildsPerFlush = 10_000;

    private static readonly Queue<RectTransform> Dirty = [];
    private static int _passDepth;

    static Layout()
    {
        GameLoop.OnReset += Dirty.Clear;
        GameLoop.Add(FramePhase.Layout, Flush);
    }

    /// <summary>Asks for the layout that this rectangle takes part in to be rebuilt before the next drawing.</summary>
    public static void MarkDirty(RectTransform rect)
    {
        if (!rect.GameObject.ActiveInHierarchy || (_passDepth > 0 && rect.InLayoutPass))
            return;
        var root = rect;
        while (
            root.Parent is RectTransform parent && Find<LayoutGroup>(parent) is not null && LayoutGroup.TakesPart(root)
        )
            root = parent;
        if (root.LayoutQueued || Find<LayoutController>(root) is null)
            return;
        root.LayoutQueued = true;
        Dirty.Enqueue(root);
    }

    /// <summary>Brings every shown canvas and layout up to date now.</summary>
    public static void Flush()
    {
        Canvas.FitAll();
        for (var count = 0; count < MaxRebuildsPerFlush && Dirty.TryDequeue(out var root); count++)
        {
            root.LayoutQueued = false;
            if (root.Exists() && root.GameObject.ActiveInHierarchy)
                Run(root);
        }
    }

    /// <summary>Lays out this rectangle and everything below it now, also while it is hidden.</summary>
    public static void Rebuild(RectTransform rect)
    {
        Run(rect);
        RebuildIslands(rect);
    }

    /// <summary>The room that a rectangle wants: what its layout element says, else what its content needs.</summary>
    public static LayoutSize Measure(RectTransform rect, Axis axis)
    {
        var size = MeasureContent(rect, axis);
        return Find<LayoutElement>(rect) is { } element ? element.Override(size, axis) : size;
    }

    /// <summary>The room that a rectangle's children, text or picture want, whatever its layout element says.</summary>
    public static LayoutSize MeasureContent(RectTransform rect, Axis axis) =>
        Find<LayoutGroup>(rect)?.Measure(axis) ?? Find<ILayoutSource>(rect)?.Measure(axis) ?? default;

    /// <summary>The first enabled component of a kind, whether or not its object is shown.</summary>
    internal static T? Find<T>(Transform transform)
        where T : class
    {
        var components = transform.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T found && components[i].Enabled)
                return found;
        }
        return null;
    }

    private static void Run(RectTransform root)
    {
        _passDepth++;
        SetInPass(root, true);
        try
        {
            Arrange(root, Axis.Horizontal);
            Arrange(root, Axis.Vertical);
        }
        finally
        {
            SetInPass(root, false);
            _passDepth--;
        }
    }

    /// <summary>Marks what the pass covers, so that the sizes which it sets do not ask for another.</summary>
    private static void SetInPass(RectTransform rect, bool inPass)
    {
        rect.InLayoutPass = inPass;
        if (Find<LayoutGroup>(rect) is not { } group)
            return;
        if (inPass)
            group.BeginPass();
        for (var i = 0; i < group.Items.Count; i++)
            SetInPass(group.Items[i], inPass);
        // A rebuild asked for within a pass leaves the lists to the pass around it, which goes on reading them.
        if (!inPass && _passDepth == 1)
            group.EndPass();
    }

    private static void Arrange(RectTransform rect, Axis axis)
    {
        Find<SizeFitter>(rect)?.Arrange(axis);
        Find<AspectFitter>(rect)?.Arrange(axis);
        if (Find<LayoutGroup>(rect) is not { } group)
            return;
        group.Arrange(axis);
        for (var i = 0; i < group.Items.Count; i++)
            Arrange(group.Items[i], axis);
    }

    /// <summary>Runs the layouts below this rectangle that no group above them reaches.</summary>
    private static void RebuildIslands(RectTransform rect)
    {
        var group = Find<LayoutGroup>(rect);
        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is not RectTransform child || !child.GameObject.ActiveSelf)
                continue;
            if (group is null || !LayoutGroup.TakesPart(child))
                Run(child);
            RebuildIslands(child);
        }
    }
}
