namespace Kova.Engine.UI;

/// <summary>What a <see cref="GuiNode"/> is.</summary>
public enum GuiKind
{
    Row,
    Column,
    Box,
    Space,
    Label,
    Button,
    Toggle,
    Slider,
    Field,
    Picture,
}
