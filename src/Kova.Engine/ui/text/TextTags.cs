using Kova.Engine.Drawing;

namespace Kova.Engine.UI;

/// <summary>What the sprite and gradient tags can name. Content fills these once, at start.</summary>
public static class TextTags
{
    public static Dictionary<string, Sprite> Sprites { get; } = [];

    public static Dictionary<string, (Color Top, Color Bottom)> Gradients { get; } = [];
}
