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

    // A weapon's attack is per shot, so a slow one hits harder and all deal the same per second, critical hits counted:
    // the sniper rifle's, three times as frequent and harder than the others', had made it a sixth stronger than the others,
    // and the heroes who found one beat nearly every stage at the first run where the others needed a few. What each
    // weapon's way of firing makes of that in play is measured, so that each clears rooms as fast as the revolver: a
    // shotgun and a laser cannon had held the balance's fighter for 15 runs where a rocket launcher or a sniper rifle
    // beat every stage in a few.
    private static double Scale(EquipmentConfig item) =>
        (item.equipmentRank == EquipmentRank.SGrade ? SGradeBonus : 1)
        * (
            item is WeaponConfig weapon
                ? PerSecond(EquipmentCatalogue.Revolver)
                    / PerSecond(weapon)
                    * WeaponPlay.Worth(weapon.playerWeaponDefinition.weaponType)
                : 1
        );

    /// <summary>What one point of attack deals in a second, on average, critical hits counted.</summary>
    private static double PerSecond(WeaponConfig weapon)
    {
        var gun = weapon.playerWeaponDefinition;
        return (1 + gun.criticalChance * (gun.criticalDamageScale - 1)) / gun.attackCooldown;
    }
}
