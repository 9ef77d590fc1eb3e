/*
 * Carries optional size limits that a node takes over after Describe has reset its own.
 */
namespace Kova.Engine.UI;

/// <summary>A wish about the size of a <see cref="Gui"/> widget or group.</summary>
public readonly struct GuiOption
{
    private float? Min { get; init; }
    private float? Max { get; init; }
    private float? Tall { get; init; }

    public static GuiOption MinWidth(float width) => new() { Min = width };

    public static GuiOption MaxWidth(float width) => new() { Max = width };

    public static GuiOption Width(float width) => new() { Min = width, Max = width };

    public static GuiOption Height(float height) => new() { Tall = height };

    internal void ApplyTo(GuiNode node)
    {
        // A limit left null keeps what the node has, so options add up and later ones win:
        // Width(100) then MaxWidth(200) allows 100 to 200.
        node.MinWidth = Min ?? node.MinWidth;
        node.MaxWidth = Max ?? node.MaxWidth;
        node.FixedHeight = Tall ?? node.FixedHeight;
    }
}
