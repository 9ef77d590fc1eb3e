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

    /// <summary>A perk with whole numbers first, such as a count of shots, and fractions after them.</summary>
    public static PerkDefinition Counted(PerkType type, int[] counts, params float[] values) =>
        new()
        {
            perkType = type,
            intVals = counts,
            floatVals = values,
        };

    /// <summary>A perk whose values follow curves, such as a bonus that grows with every room.</summary>
    public static PerkDefinition Curved(PerkType type, params Curve[] curves) =>
        new() { perkType = type, curveVals = curves };

    /// <summary>A perk with curves and fractional values.</summary>
    public static PerkDefinition Curved(PerkType type, Curve[] curves, params float[] values) =>
        new()
        {
            perkType = type,
            curveVals = curves,
            floatVals = values,
        };

    /// <summary>An item's perks, one for each rarity from common upwards.</summary>
    public static EquipmentPerkConfig ByRarity(params PerkDefinition[] perks) => new() { perkConfigs = perks };
}
