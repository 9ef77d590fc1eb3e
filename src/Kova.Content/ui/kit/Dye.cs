namespace Kova.Content;

/// <summary>Where a tint comes from: a colour, a hue, a rarity, or the path of a bound colour.</summary>
public sealed class Dye(Func<Widget, Widget> apply)
{
    public static implicit operator Dye(Color color) => new(graphic => graphic.Tint(color));

    public static implicit operator Dye(Hue hue) => hue.Main;

    public static implicit operator Dye(EquipmentRarity rarity) => Hue.Of(rarity);

    public static implicit operator Dye([ContextPath] string path) =>
        new(graphic => graphic.Tint(Hue.Steel.Main).BindColor(path));

    public Widget On(Widget graphic) => apply(graphic);
}
