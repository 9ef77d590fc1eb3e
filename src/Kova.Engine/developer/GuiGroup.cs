namespace Kova.Engine.UI;

/// <summary>An open row or column; disposing of it closes it, with whatever was left open inside.</summary>
public readonly struct GuiGroup : IDisposable
{
    private readonly GuiNode _node;

    internal GuiGroup(GuiNode node) => _node = node;

    /// <summary>The width that the group was given last frame; 0 in its first.</summary>
    public float LastWidth => _node.Rect.Width;

    public void Dispose() => Gui.Surface.Close(_node);
}
