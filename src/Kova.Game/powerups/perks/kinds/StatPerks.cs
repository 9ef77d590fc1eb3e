namespace com.quorvane.KOVA;

/// <summary>
/// The perks that only change a number of the hero: summed at a run's start, and outside a run for the hero and
/// equipment screens and the hero's stats.
/// </summary>
internal static class StatPerks
{
    private static readonly PerkFloat Share = new(0, "share");
    private static readonly PerkInt Amount = new(0, "amount");

    public static IEnumerable<PerkKind> Kinds =>
        [
            Stat(PerkType.AddAttackPercentage, Share, (ref sums, v) => sums.attackScale += v[Share]),
            Stat(PerkType.AddHealthPercentage, Share, (ref sums, v) => sums.healthScale += v[Share]),
            Stat(PerkType.AddCashFromEnemiesPercent, Share, (ref sums, v) => sums.cashScale += v[Share]),
            Stat(PerkType.AddTechPartsAttackPercentage, Share, (ref sums, v) => sums.techPartsAttackScale += v[Share]),
            Stat(PerkType.AddTechPartsHealthPercentage, Share, (ref sums, v) => sums.techPartsHealthScale += v[Share]),
            Stat(PerkType.AddAttackValue, Amount, (ref sums, v) => sums.bonusAttack += v[Amount]),
            Stat(PerkType.AddHealthValue, Amount, (ref sums, v) => sums.bonusHealth += v[Amount]),
        ];

    // A run's start adds to its sums just as the screens do.
    private static PerkKind Stat(PerkType type, PerkParameter read, PerkSum sum) =>
        new(
            type,
            read is PerkFloat ? PerkText.Percent : PerkText.Count,
            [read],
            (on, values) => sum(ref on.Sums, values),
            sum
        );
}
