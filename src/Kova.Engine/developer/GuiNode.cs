/*
 * Holds one widget or group and lays it out in two passes. Describe resets the node for this frame
 * and hangs it under its parent, and options then narrow its limits. Once the whole screen is
 * described, Measure works from the children up to find the least sizes, and Arrange hands out
 * positions and widths from the root down, relying on those sizes.
 */
using Kova.Engine.Drawing;

namespace Kova.Engine.UI;

/// <summary>A widget or group of a developer screen, as it was last described. Units count from the top left.</summary>
public sealed class GuiNode
{
    internal const float LineHeight = 22f;
    internal const float Padding = 6f;
    internal const float CheckWidth = 15f;
    private const float LeastInputWidth = 80f;

    private Vector2 _size;

    public GuiKind Kind { get; private set; }
    public string Text { get; internal set; } = "";
    public bool Enabled { get; private set; }
    /// <summary>
    /// In units before scaling. Describe leaves it alone, so until Arrange runs it still holds last
    /// frame's place, which the pointer is tested against.
    /// </summary>
    public Rect Rect { get; private set; }

    /// <summary>In window pixels from the bottom left, like the pointer.</summary>
    public Rect ScreenRect =>
        new(Rect.X * Scale, Screen.Height - Rect.YMax * Scale, Rect.Width * Scale, Rect.Height * Scale);

    internal GuiNode? Parent { get; private set; }
    internal List<GuiNode> Children { get; } = [];
    internal TextLayout Layout { get; } = new();
    internal float MinWidth { get; set; }
    internal float MaxWidth { get; set; }
    internal float? FixedHeight { get; set; }

    /// <summary>A slider's position from 0 to 1; 1 for a toggle that is on or a field that has the focus.</summary>
    internal float Value { get; set; }
    internal Texture? Picture { get; set; }
    /// <summary>
    /// With a scale of 2 and a window 1080 high, a Rect ending at 30 down has its lower edge at
    /// 1080 - 60 = 1020 pixels up.
    /// </summary>
    internal float Scale { get; private set; }
    internal Color Background { get; private set; }
    internal Color Content { get; private set; }

    private float Margin => Kind == GuiKind.Box ? Padding : 0f;
    /// <summary>
    /// A node of fixed width has a limit equal to its measured size, so it never stretches.
    /// </summary>
    private bool Stretches => Kind != GuiKind.Label && MaxWidth > _size.X;

    internal void Describe(GuiKind kind, string text, GuiNode? parent)
    {
        (Kind, Text, Parent, Value, Picture) = (kind, text, parent, 0f, null);
        (MinWidth, MaxWidth, FixedHeight) = (0f, float.PositiveInfinity, null);
        (Enabled, Scale) = (Gui.Enabled, Gui.Scale);
        (Background, Content) = (Gui.BackgroundColor * Gui.Tint, Gui.ContentColor * Gui.Tint);
        // Nodes are reused, so last frame's children must go before this frame's add themselves.
        Children.Clear();
        parent?.Children.Add(this);
    }

    /// <summary>Works out the least room for this node and everything in it.</summary>
    internal Vector2 Measure()
    {
        var size = Kind is GuiKind.Row or GuiKind.Column or GuiKind.Box ? MeasureChildren() : MeasureContent();
        // The maximum is applied last and wins over a larger minimum. A fixed height replaces the
        // measured one, for groups too.
        return _size = new(MathF.Min(MathF.Max(size.X, MinWidth), MaxWidth), FixedHeight ?? size.Y);
    }

    /// <summary>
    /// The width is an offer: the node takes at least its measured size, but no more than its
    /// maximum. The root is offered 0 and so ends up as wide as its content needs.
    /// </summary>
    internal void Arrange(Vector2 corner, float width)
    {
        Rect = new Rect(corner, new Vector2(MathF.Min(MathF.Max(width, _size.X), MaxWidth), _size.Y));
        if (Kind == GuiKind.Row)
        {
            ArrangeRow(corner);
            return;
        }
        corner += new Vector2(Margin);
        foreach (var child in Children)
        {
            // Every child is offered the full inner width: in a box 100 wide, 88 from 6 units in.
            child.Arrange(corner, Rect.Width - 2 * Margin);
            corner.Y += child._size.Y;
        }
    }

    private void ArrangeRow(Vector2 corner)
    {
        // In a row of 300, a label of 50, a space of 0 and a button of 70 leave 180 spare. The
        // space and the button stretch by 90 each, to 90 and 160.
        float spare = Rect.Width;
        int stretching = 0;
        foreach (var child in Children)
        {
            spare -= child._size.X;
            stretching += child.Stretches ? 1 : 0;
        }
        foreach (var child in Children)
        {
            child.Arrange(corner, child._size.X + (child.Stretches ? spare / stretching : 0f));
            // Steps by the width actually taken, so what a child refuses at its maximum is left
            // over at the row's end.
            corner.X += child.Rect.Width;
        }
    }

    private Vector2 MeasureChildren()
    {
        Vector2 sum = default;
        Vector2 largest = default;
        foreach (var child in Children)
        {
            var size = child.Measure();
            sum += size;
            largest = Vector2.Max(largest, size);
        }
        return Kind == GuiKind.Row ? new(sum.X, largest.Y) : new Vector2(largest.X, sum.Y) + new Vector2(2 * Margin);
    }

    private Vector2 MeasureContent()
    {
        Layout.Read(Text, GuiPainter.StyleOf(Kind));
        // Text of 40 by 16 becomes 52 by 19, then 22 high by the minimum; a toggle adds its check
        // for 67, and a field widens to 80.
        var text = Layout.Measure() + new Vector2(2 * Padding, Padding / 2);
        float height = MathF.Max(text.Y, LineHeight);
        return Kind switch
        {
            GuiKind.Space => Vector2.Zero,
            GuiKind.Toggle => new(CheckWidth + text.X, height),
            GuiKind.Slider or GuiKind.Field => new(MathF.Max(text.X, LeastInputWidth), height),
            _ => new(text.X, height),
        };
    }
}
