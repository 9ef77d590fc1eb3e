namespace Kova.Authoring;

/// <summary>The stats of each item in the catalogue, from its slot and rank.</summary>
internal sealed class ItemStatsGenerator : TableGenerator<Database.EquipmentConfig>
{
    private const double SGradeBonus = 1.3;

    protected override IEnumerable<Database.EquipmentConfig> Rows() =>
        from item in EquipmentCatalogue.Collection.AllEquipmentConfigs
        let attacks = AttachmentUpgradeManager.IsAttackEquipment(item.EquipmentType)
        let stat = Figures.Hundredths(Growth.ItemStat(item.EquipmentType) * Scale(item))
        let perLevel = Figures.Hundredths(Growth.ItemStatPerLevel(item.EquipmentType) * Scale(item))
        select new Database.EquipmentConfig
        {
            name = item.typeID,
            TypeID = item.typeID,
            EquipmentType = item.EquipmentType,
            HealthBase = attacks ? 0 : stat,
            HealthIncreasePerLevel = attacks ? 0 : perLevel,
            AttackBase = attacks ? stat : 0,
            AttackIncreasePerLevel = attacks ? perLevel : 0,
        };

    // A weapon's attack is per shot, so a slow one hits harder and all deal the same per second.
    private static double Scale(EquipmentConfig item) =>
        (item.equipmentRank == EquipmentRank.SGrade ? SGradeBonus : 1)
        * (item is WeaponConfig weapon ? Cooldown(weapon) / Cooldown(EquipmentCatalogue.Revolver) : 1);

    private static double Cooldown(WeaponConfig weapon) => weapon.playerWeaponDefinition.attackCooldown;
}
