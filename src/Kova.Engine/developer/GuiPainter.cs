/*
 * Draws one node at a time, body first and text over it, in the node's own units. Nodes come in
 * the order they were described, so a box is painted before what lies in it. The text layout was
 * already read while measuring, with the style chosen here, and is only fitted into place now.
 */
using Kova.Engine.Drawing;

namespace Kova.Engine.UI;

/// <summary>The look of developer screens.</summary>
internal static class GuiPainter
{
    private const float DisabledAlpha = 0.4f;

    private static readonly Color Panel = Color.Hex("#171a26");
    private static readonly Color Well = Color.Hex("#0a0c13");
    private static readonly Color Face = Color.Hex("#4a5470");
    private static readonly Color Accent = Color.Hex("#3f9be0");

    private static readonly TextStyle Centred = new()
    {
        Font = Font.SemiBold,
        Size = 13,
        MinScale = 0.7f,
        Tags = false,
    };
    /// <summary>
    /// Must stay below Centred: static fields are set in textual order, and this one copies it.
    /// </summary>
    private static readonly TextStyle Left = Centred with { Alignment = Alignment.Left };

    public static TextStyle StyleOf(GuiKind kind) => kind == GuiKind.Button ? Centred : Left;

    public static void Paint(DrawList list, GuiNode node, bool isHeld)
    {
        list.SetMaterial(null);
        // Scaling comes first, so the translation stays in window pixels, as ScreenRect already
        // is.
        list.Matrix = Matrix3x2.CreateScale(node.Scale) * Matrix3x2.CreateTranslation(node.ScreenRect.Min);
        var fade = new Color(1f, 1f, 1f, node.Enabled ? 1f : DisabledAlpha);
        // One unit is left free on each side, which keeps neighbours apart since layout puts no
        // gap between them: 100 by 22 is drawn as 98 by 20.
        var box = new Rect(1f, 1f, node.Rect.Width - 2f, node.Rect.Height - 2f);
        PaintBody(list, node, box, node.Background * fade, isHeld && node.Enabled);
        if (node.Text.Length == 0)
            return;

        float indent = node.Kind switch
        {
            GuiKind.Button => 0f,
            GuiKind.Toggle => GuiNode.CheckWidth + GuiNode.Padding,
            _ => GuiNode.Padding / 2,
        };
        // The width shrinks by the indent, so the right edge stays in the box. A toggle's text
        // starts 21 units in, past its check.
        node.Layout.Arrange(new Rect(box.X + indent, box.Y, box.Width - indent, box.Height));
        TextPainter.Draw(list, node.Layout, node.Content, fade);
    }

    private static void PaintBody(DrawList list, GuiNode node, Rect box, Color tint, bool isHeld)
    {
        // Means switched on, focused or selected, depending on the kind; a slider reads the value
        // itself as a fraction.
        bool isOn = node.Value > 0f;
        switch (node.Kind)
        {
            case GuiKind.Box:
                Frame(list, box, Face * tint, Panel * tint);
                break;
            case GuiKind.Button:
                list.Rectangle(box, (isOn || isHeld ? Accent : Face) * tint);
                break;
            case GuiKind.Toggle:
                float side = GuiNode.CheckWidth - 2f;
                Frame(
                    list,
                    new Rect(box.X, box.Center.Y - side / 2, side, side),
                    Face * tint,
                    (isOn ? Accent : Well) * tint
                );
                break;
            case GuiKind.Field:
                Frame(list, box, (isOn ? Accent : Face) * tint, Well * tint);
                break;
            case GuiKind.Slider:
                const float Knob = 10f;
                list.Rectangle(new Rect(box.X, box.Center.Y - 2f, box.Width, 4f), Face * tint);
                // The knob's own width is taken off its travel, so at 1 it ends flush with the
                // box: 98 wide, it moves from 0 to 88.
                list.Rectangle(
                    new Rect(box.X + node.Value * (box.Width - Knob), box.Y + 2f, Knob, box.Height - 4f),
                    Accent * tint
                );
                break;
            // Fills the whole rectangle, without the inset. A missing texture matches no case and
            // draws nothing.
            case GuiKind.Picture when node.Picture.Exists():
                list.Quad(node.Picture, new Rect(Vector2.Zero, node.Rect.Size), tint);
                break;
        }
    }

    private static void Frame(DrawList list, Rect box, Color edge, Color inside)
    {
        // The edge is a full rectangle, and the inside covers all but one unit around it.
        list.Rectangle(box, edge);
        list.Rectangle(new Rect(box.Min + Vector2.One, box.Size - new Vector2(2f)), inside);
    }
}
