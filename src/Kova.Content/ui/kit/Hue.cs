namespace Kova.Content;

/// <summary>A colour in four tones. Green goes on, gold costs, blue is neutral, red destroys, grey is locked.</summary>
public sealed class Hue(string light, string main, string shade, string deep)
{
    public static readonly Hue Green = new("#a5ee7c", "#6fd04a", "#4fae3f", "#2f7a3a");
    public static readonly Hue Gold = new("#fff2a8", "#ffd24a", "#f7ab30", "#b8701f");
    public static readonly Hue Blue = new("#9bd4ff", "#4aa3f0", "#3884dc", "#24549e");
    public static readonly Hue Red = new("#ff9a8f", "#f0545a", "#d23848", "#8e2338");
    public static readonly Hue Grey = new("#a9a4bd", "#7f7a96", "#6a6581", "#454059");
    public static readonly Hue Orange = new("#ffc98a", "#ff9440", "#ee7430", "#a84a24");
    public static readonly Hue Purple = new("#dfb0ff", "#b866f0", "#9a4cdc", "#622f9e");
    public static readonly Hue Teal = new("#a3f5e6", "#43cdbb", "#2fa9a2", "#1f6b73");
    public static readonly Hue Steel = new("#e8ecf5", "#b4bdd3", "#959fbc", "#5c6680");
    public static readonly Hue Slate = new("#8d7fc4", "#62549a", "#524685", "#332a58");

    /// <summary>For parts that are tinted by a bound colour.</summary>
    public static readonly Hue White = new("#ffffff", "#ececec", "#bcbcbc", "#808080");

    public Color Light { get; } = Color.Hex(light);
    public Color Main { get; } = Color.Hex(main);
    public Color Shade { get; } = Color.Hex(shade);
    public Color Deep { get; } = Color.Hex(deep);

    /// <summary>Turns art that is drawn in the four greens into this hue.</summary>
    public Palette Palette { get; } = new(("#a5ee7c", light), ("#6fd04a", main), ("#4fae3f", shade), ("#2f7a3a", deep));

    public static Hue Of(EquipmentRarity rarity) =>
        rarity switch
        {
            EquipmentRarity.Common => Steel,
            EquipmentRarity.Uncommon => Green,
            EquipmentRarity.Rare => Blue,
            < EquipmentRarity.Legendary => Purple,
            < EquipmentRarity.Mythic => Gold,
            < EquipmentRarity.Immortal => Red,
            _ => Teal,
        };
}
