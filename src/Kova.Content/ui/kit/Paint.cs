namespace Kova.Content;

/// <summary>The flat colours of the screens. Whatever has a light and a shade takes a <see cref="Hue"/>.</summary>
public static class Paint
{
    public static readonly Color Ink = Color.Hex("#1b1526");
    public static readonly Color Night = Color.Hex("#221b35");
    public static readonly Color Dusk = Color.Hex("#4d4178");
    public static readonly Color Scrim = Color.Hex("#120d20").WithAlpha(0.78f);

    // Colours that read well as text on a panel.
    public static readonly Color Cream = Color.Hex("#fff6e3");
    public static readonly Color Soft = Color.Hex("#e2daf5");
    public static readonly Color Muted = Color.Hex("#aea3d1");
    public static readonly Color Gold = Color.Hex("#ffd24a");
    public static readonly Color Good = Color.Hex("#a5ee7c");
    public static readonly Color Bad = Color.Hex("#ff6b6b");
    public static readonly Color Sky = Color.Hex("#8fcbff");

    public static Color WithAlpha(this Color color, float alpha) => new(color.R, color.G, color.B, alpha);
}
