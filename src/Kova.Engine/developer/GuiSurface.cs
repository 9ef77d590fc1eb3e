namespace Kova.Engine.UI;

/// <summary>
/// The widgets of one developer screen. The n-th call of a frame reuses the n-th node, so a widget answers the
/// pointer from where it stood in the frame before.
/// </summary>
internal sealed class GuiSurface
{
    private readonly List<GuiNode> _nodes = [];
    private GuiNode? _openGroup;
    private int _count;

    public IReadOnlyList<GuiNode> Nodes => _nodes;

    /// <summary>The widget that the pointer went down on.</summary>
    public GuiNode? Held { get; set; }
    public GuiNode? Focused { get; set; }
    public string FocusedName { get; set; } = "";

    public void Begin()
    {
        (_count, _openGroup) = (0, null);
        if (Input.PointerWentDown)
            (Held, Focused, FocusedName) = (null, null, "");
        Open(GuiKind.Column, []);
    }

    public void End()
    {
        _nodes.RemoveRange(_count, _nodes.Count - _count);
        if (!Input.PointerHeld)
            Held = null;
        _nodes[0].Measure();
        _nodes[0].Arrange(Vector2.Zero, 0f);
    }

    public GuiNode Add(GuiKind kind, string text, ReadOnlySpan<GuiOption> options)
    {
        if (_count == _nodes.Count)
            _nodes.Add(new GuiNode());
        var node = _nodes[_count++];
        node.Describe(kind, text, _openGroup);
        foreach (var option in options)
            option.ApplyTo(node);
        return node;
    }

    public GuiGroup Open(GuiKind kind, ReadOnlySpan<GuiOption> options) => new(_openGroup = Add(kind, "", options));

    public void Close(GuiNode? group = null) => _openGroup = (group ?? _openGroup)?.Parent ?? _nodes[0];
}
