using Kova.Engine.Drawing;

namespace Kova.Engine.UI;

/// <summary>A developer screen in the window's top left corner, described anew every frame with <see cref="Gui"/>.</summary>
public abstract class GuiBehaviour : Behaviour
{
    private readonly GuiSurface _surface = new();

    static GuiBehaviour() => Rendering.Overlay += DrawAll;

    /// <summary>The widgets and groups of the last frame, in the order they were described.</summary>
    public IReadOnlyList<GuiNode> Widgets => _surface.Nodes;

    private static List<GuiBehaviour> Shown { get; } = Rendering.NewRegistry<GuiBehaviour>();

    protected abstract void OnGui();

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    protected override void LateUpdate()
    {
        Gui.Begin(_surface);
        try
        {
            OnGui();
        }
        finally
        {
            Gui.End();
        }
    }

    private static void DrawAll(DrawList list)
    {
        foreach (var screen in Shown)
        {
            foreach (var node in screen.Widgets)
                GuiPainter.Paint(list, node, isHeld: screen._surface.Held == node);
        }
        list.Matrix = Matrix3x2.Identity;
    }
}
