/*
 * Counts attacks and reloads and turns the counts into bonuses. AttackSystem calls
 * IncrementAttackCount as an attack fires and IncrementReloadCount when one that emptied the
 * magazine ends.
 */
namespace com.quorvane.KOVA;

public sealed partial class AttackStatsComponent
{
    private const int AttacksPerSpeedStep = 3;

    public void IncrementAttackCount(bool loadingFromUnpause)
    {
        AttackCount++;
        AttacksThisRoom++;
        // A limit of 0 switches the speed steps off.
        if (AttackCount % AttacksPerSpeedStep != 0 || AttackSpeedPercentageIncreaseAttackCountLimit == 0)
            return;

        if (!loadingFromUnpause && TryGetCurrentAttackComponent(out var attack))
            attack.onTriggerAttackSpeedIncreaseAttack.Invoke();
        // The limit counts steps, not attacks: a limit of 2 allows steps at attacks 3 and 6. At
        // 0.25 a step, the factor goes to 0.8, then 0.64.
        if (AttackCount / AttacksPerSpeedStep <= AttackSpeedPercentageIncreaseAttackCountLimit)
            cooldownModifiers.perAttack *= 1f / (1f + AttackSpeedPercentageIncreasePerNumberAttack);
    }

    public void IncrementReloadCount(DamageSystem damageSystem)
    {
        ReloadCount++;
        var perks = reloadPerkStats;
        bool addsDamage = perks is { damagePercentPerReload: > 0f, damagePercentCap: > 0f };
        if (addsDamage && damageSystem.TryGetDamageProfile(_damageProfileType, out var profile))
            profile.ReloadExtraDamagePercent = MathF.Min(
                perks.damagePercentCap,
                perks.damagePercentPerReload * ReloadCount
            );

        if (perks is { attackSpeedPercentPerReload: > 0f, attackSpeedCap: > 0f })
        {
            // Worked out afresh from the whole count, so it replaces the last factor: 0.1 a reload
            // with a cap of 0.25 gives 0.25 at the third, a factor of 0.8.
            float faster = MathF.Min(perks.attackSpeedCap, perks.attackSpeedPercentPerReload * ReloadCount);
            cooldownModifiers.reloadCountPerk = 1f / (1f + faster);
        }
    }
}
