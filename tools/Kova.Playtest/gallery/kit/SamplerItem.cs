/*
 * Derives a tile's icon, colour and level from its number alone, once, at construction.
 */
namespace Kova.Playtest;

/// <summary>One tile of the sampler's bag.</summary>
internal sealed class SamplerItem(int number) : IContext
{
    private static readonly Sprite[] Pictures = [Icons.Sword, Icons.Shield, Icons.Wrench, Icons.Fuel, Icons.Backpack];

    private readonly ContextSetter<Sprite> _Icon = new(Pictures[number % Pictures.Length]);
    /// <summary>
    /// Rarity drops by one every two tiles and wraps after 28: tiles 0 and 1 get 13, 26 and 27 get
    /// 0, 28 gets 13 again.
    /// </summary>
    private readonly ContextSetter<Color> _Colour = new(Hue.Of((EquipmentRarity)(13 - number / 2 % 14)).Main);
    private readonly ContextSetter<int> _Level = new(number + 1);
}
