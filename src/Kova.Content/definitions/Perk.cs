namespace Kova.Content;

/// <summary>Short ways to write a perk definition.</summary>
public static class Perk
{
    /// <summary>A rarity step that brings no perk.</summary>
    public static PerkDefinition None => new();

    /// <summary>A perk with fractional values, where 0.1 is ten percent.</summary>
    public static PerkDefinition Of(PerkType type, params float[] values) =>
        new() { perkType = type, floatVals = values };

    public static PerkDefinition Counting(PerkType type, params int[] values) =>
        new() { perkType = type, intVals = values };

    /// <summary>An item's perks, one for each rarity from common upwards.</summary>
    public static EquipmentPerkConfig ByRarity(params PerkDefinition[] perks) => new() { perkConfigs = perks };
}
