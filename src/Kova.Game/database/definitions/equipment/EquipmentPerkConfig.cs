namespace com.quorvane.KOVA;

/// <summary>The perks of an item or tech part. Entry i is active from rarity i; a step without a perk has type None.</summary>
public sealed class EquipmentPerkConfig : Asset
{
    [Authored]
    public PerkDefinition[] perkConfigs = [];
}
