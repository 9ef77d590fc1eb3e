/*
 * Builds the entries that set rewards on the hero's KillStats; the kills themselves are not
 * counted here. Kills makes an entry whose action receives that object, and the actions assign, so
 * a repeated perk replaces its earlier reward. One perk serves two enemy kinds and picks its
 * fields from a stored kind.
 */
namespace com.quorvane.KOVA;

/// <summary>The perks that reward the hero's kills: health, healing, armour and damage for each kill of a kind.</summary>
internal static class KillPerks
{
    private static readonly PerkFloat Share = new(0, "share");
    private static readonly PerkInt Armour = new(0, "armour");
    /// <summary>
    /// An int that is cast to CharacterType, so the stored number has to match a member of that
    /// enum.
    /// </summary>
    private static readonly PerkInt Kind = new(0, "enemy kind");
    /// <summary>
    /// Position 1 since Kind is the perk's first int; Share stays at 0 among the floats.
    /// </summary>
    private static readonly PerkInt MaxKills = new(1, "kills counted");

    public static IEnumerable<PerkKind> Kinds =>
        [
            Kills(
                PerkType.KillZombieMaxHealthIncrease,
                PerkText.Percent,
                [Share],
                (kills, v) => kills.zombieKillMaxHealthPercentIncrease = v[Share]
            ),
            Kills(
                PerkType.KillMachineMaxHealthIncrease,
                PerkText.Percent,
                [Share],
                (kills, v) => kills.machineKillMaxHealthPercentIncrease = v[Share]
            ),
            Kills(
                PerkType.KillAnyMaxHealthIncrease,
                PerkText.Percent,
                [Share],
                (kills, v) => kills.totalKillMaxHealthPercentIncrease = v[Share]
            ),
            Kills(
                PerkType.KillMachineHeal,
                PerkText.None,
                [Share],
                (kills, v) => kills.machineKillHealPercentage = v[Share]
            ),
            Kills(
                PerkType.AddArmourAfterKillingMachine,
                PerkText.Count,
                [Armour],
                (kills, v) => kills.machineKillArmourIncrease = v[Armour]
            ),
            Kills(
                PerkType.AddArmourAfterAnyKill,
                PerkText.Count,
                [Armour],
                (kills, v) => kills.anyKillArmourIncrease = v[Armour]
            ),
            Kills(
                PerkType.KillEnemyTypeDamageBonus,
                PerkText.Percent,
                [Kind, Share, MaxKills],
                (kills, v) =>
                {
                    // Robot fills the machine fields and Zombie the zombie ones, so one perk of
                    // each kind can stand side by side. Any other kind matches no case and changes
                    // nothing, without a log.
                    switch ((CharacterType)v[Kind])
                    {
                        case CharacterType.Robot:
                            kills.extraMachineKillDamagePercent = v[Share];
                            kills.maxMachineKillsExtraDamage = v[MaxKills];
                            break;
                        case CharacterType.Zombie:
                            kills.extraZombieKillDamagePercent = v[Share];
                            kills.maxZombieKillsExtraDamage = v[MaxKills];
                            break;
                    }
                }
            ),
        ];

    private static readonly PerkOn<KillStats> Kills = PerkKind.On(on => on.Kills);
}
