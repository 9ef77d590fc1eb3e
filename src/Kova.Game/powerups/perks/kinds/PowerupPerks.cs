/*
 * Builds the entries that queue gifts or set options on the run's powerups. Granted powerups and
 * drawn rarities go into the target's Gifts, while the other entries write settings on its
 * Powerups. AddPowerup goes through Grant, which checks the id, the reward context and duplicates
 * before it adds anything.
 */
namespace com.quorvane.KOVA;

/// <summary>The perks of the run's powerups in general: those they grant, and what the powerups bring.</summary>
internal static class PowerupPerks
{
    private static readonly PerkInt Powerup = new(0, "powerup");
    private static readonly PerkInt Copies = new(1, "copies");
    private static readonly PerkCurve Curve = new(0, "curve");
    private static readonly PerkInt MaxBonus = new(0, "most bonus powerups");
    private static readonly PerkFloat Chance = new(0, "chance");
    /// <summary>
    /// Extra to a fixed 3: a stored 1 gives a count of 4, and a second perk with 1 gives 4 again,
    /// as the sum is assigned.
    /// </summary>
    private static readonly PerkInt Candidates = new(0, "extra candidates");

    public static IEnumerable<PerkKind> Kinds =>
        [
            // Its ints are the rarities to draw from, as many as the data gives.
            new(
                PerkType.AddRandomPowerup,
                PerkText.None,
                [],
                (on, v) =>
                {
                    // Read straight from the definition because the number of ints varies, which
                    // fixed keys can't express.
                    var rarities = v.Definition.intVals;
                    // An empty array has no element to pick, so it is logged instead of indexed;
                    // otherwise only a rarity is queued, not a powerup.
                    if (rarities.Length == 0)
                        Log.Error($"No rarities set for {nameof(PerkType.AddRandomPowerup)}");
                    else
                        on.Gifts.randomRarities.Add((PowerupRarity)rarities[Rng.Range(0, rarities.Length)]);
                }
            ),
            new(PerkType.AddPowerup, PerkText.Powerup, [Powerup, Copies], (on, v) => Grant(on, v[Powerup], v[Copies])),
            new(
                PerkType.PowerupDamageIncrease,
                PerkText.None,
                [Curve],
                (on, v) => on.Powerups.perkModifiers.acquireDamageIncrementCurve = v[Curve]
            ),
            new(
                PerkType.PowerupBasedIncreaseCriticalChance,
                PerkText.None,
                [Curve],
                (on, v) => on.Powerups.perkModifiers.increaseCriticalChanceCurve = v[Curve]
            ),
            new(PerkType.FirstPowerupExtraLevel, PerkText.None, [], (on, _) => on.Powerups.ExtraLevelPowerup = true),
            new(
                PerkType.BonusPowerupOnLevelUp,
                PerkText.None,
                [MaxBonus, Chance],
                (on, v) =>
                {
                    on.Powerups.levelUpBonusPowerup.maxBonusCount = v[MaxBonus];
                    on.Powerups.levelUpBonusPowerup.bonusChance = v[Chance];
                }
            ),
            new(
                PerkType.AddLevelUpPowerupCandidate,
                PerkText.Count,
                [Candidates],
                (on, v) => on.Powerups.LevelUpPowerupCandidateCount = v[Candidates] + 3
            ),
        ];

    private static void Grant(PerkTarget on, int id, int count)
    {
        if (!on.Powerups.TryGetPowerup(id, out var powerup))
        {
            Log.Error($"powerupID {id} not found");
            return;
        }
        if (!powerup.definition.AllowsAll(RewardContext.Equipment))
        {
            Log.Error($"{powerup.PowerupType} is not available in Equipment context");
            return;
        }
        // Checked before the loop, so the copies of one grant do not block each other, but a
        // second perk for the same powerup is refused: 3 copies and then 2 leave 3.
        if (on.Gifts.powerups.Contains(powerup))
        {
            Log.Error($"perk rewarded powerups already contains {powerup.PowerupType}");
            return;
        }
        // A count of 0 or less adds nothing and logs nothing.
        for (int copy = 0; copy < count; copy++)
            on.Gifts.powerups.Add(powerup);
    }
}
