/*
 * Looks up the sprites of the "ui/chrome" sheet by part name, asking Art anew on each read and
 * storing nothing here. The plain properties take a part as it is drawn, while the methods that
 * take a hue also pass its palette, which swaps the four greens of the art for that hue's tones.
 * Both kinds go through one private helper.
 */
namespace Kova.Content;

/// <summary>The sliced plates and ornaments that the kit is made of. Those without a hue that are white or grey take a tint.</summary>
public static class Chrome
{
    public static Sprite Panel => Part("panel");
    public static Sprite Well => Part("well");
    public static Sprite Window => Part("window");
    public static Sprite Flat => Part("flat");
    public static Sprite Outline => Part("outline");
    public static Sprite Shine => Part("shine");
    public static Sprite Tile => Part("tile");
    public static Sprite TileShine => Part("tile-shine");
    public static Sprite Card => Part("card");
    public static Sprite Track => Part("track");
    public static Sprite Pill => Part("pill");
    public static Sprite Keycap => Part("keycap");
    public static Sprite Bubble => Part("bubble");
    public static Sprite Tail => Part("tail");
    public static Sprite Disc => Part("disc");
    public static Sprite Ring => Part("ring");
    public static Sprite Glow => Part("glow");
    public static Sprite Rays => Part("rays");
    public static Sprite Hazard => Part("hazard");
    public static Sprite Pattern => Part("pattern");

    public static Sprite Button(Hue hue) => Part("button", hue);

    public static Sprite Round(Hue hue) => Part("round", hue);

    public static Sprite Plate(Hue hue) => Part("plate", hue);

    public static Sprite Header(Hue hue) => Part("header", hue);

    public static Sprite Ribbon(Hue hue) => Part("ribbon", hue);

    public static Sprite Fill(Hue hue) => Part("fill", hue);

    public static Sprite Badge(Hue hue) => Part("badge", hue);

    /// <summary>
    /// A null hue gives a null palette. Part("button", Hue.Red) asks for "ui/chrome#button" with
    /// #6fd04a mapped to #f0545a.
    /// </summary>
    private static Sprite Part(string name, Hue? hue = null) => Art.Sprite($"ui/chrome#{name}", hue?.Palette);
}
