namespace com.quorvane.KOVA;

/// <summary>The perks that are flags: applying one does nothing, and the code that it changes asks the run's list of perk types.</summary>
internal static class FlagPerks
{
    public static IEnumerable<PerkKind> Kinds =>
        [
            PerkKind.Flag(PerkType.None),
            PerkKind.Flag(PerkType.DoubleMerchantItems),
            PerkKind.Flag(PerkType.Hacker),
            PerkKind.Flag(PerkType.EnableMechArmEnhancements),
            PerkKind.Flag(PerkType.EnableLooter),
            PerkKind.Flag(PerkType.Friendchip),
            PerkKind.Flag(PerkType.EnemyToxicWaste),
            PerkKind.Flag(PerkType.EnemyMagma),
            PerkKind.Flag(PerkType.RerollPowerups),
            PerkKind.Flag(PerkType.AdditionalRoomDefences),
            PerkKind.Flag(PerkType.MinibossRewards),
        ];
}
