/*
 * Counts an attacker's kills by kind and pays out the rewards that its perks have set. Count is
 * the entry point: it tells listeners first, then raises the counters, and then applies growth,
 * healing and armour to the attacker's own health component. The counters also feed a capped
 * damage bonus that is worked out on request.
 */
namespace com.quorvane.KOVA;

/// <summary>An attacker's kills, and what perks pay for them.</summary>
public sealed class KillStats : Behaviour
{
    [Authored]
    internal HealthComponent _healthComponent = null!;
    public readonly Relay<GameObject> onKillTarget = new();
    public int machineKills;
    public int zombieKills;
    public int currentRoomKills;
    public float totalKillMaxHealthPercentIncrease;
    public float machineKillMaxHealthPercentIncrease;
    public float zombieKillMaxHealthPercentIncrease;
    public int machineKillArmourIncrease;
    public float machineKillHealPercentage;
    public int anyKillArmourIncrease;
    public int anyKillArmourIncreaseMechArmMetalManiac;
    public float extraZombieKillDamagePercent;
    public float extraMachineKillDamagePercent;
    public int maxZombieKillsExtraDamage;
    public int maxMachineKillsExtraDamage;

    public HealthComponent HealthComponent => _healthComponent;
    public int TotalKills => machineKills + zombieKills;

    /// <summary>
    /// Negative percentages count as zero and kills beyond the cap add nothing: 30 zombie kills at
    /// 0.02 each with a cap of 20 give 0.4, to which the machine share is added.
    /// </summary>
    public float GetKillCountBonusDamage() =>
        MathF.Max(extraZombieKillDamagePercent, 0f) * Math.Min(zombieKills, maxZombieKillsExtraDamage)
        + MathF.Max(extraMachineKillDamagePercent, 0f) * Math.Min(machineKills, maxMachineKillsExtraDamage);

    internal void Count(GameObject victim, CharacterType kind)
    {
        // Listeners run before the counters change, so they read totals that do not yet include
        // this victim.
        onKillTarget.Dispatch(victim);
        ref var armour = ref _healthComponent.armourStats;
        if (kind == CharacterType.Robot)
        {
            machineKills++;
            currentRoomKills++;
            // Growth comes before the percentage heal, which therefore uses the raised maximum.
            Grow(machineKillMaxHealthPercentIncrease);
            if (machineKillHealPercentage > 0f)
                Heal(_healthComponent.MaxHealthValue * machineKillHealPercentage, show: true);
            armour.TryAddArmour(machineKillArmourIncrease);
        }
        else if (kind == CharacterType.Zombie)
        {
            zombieKills++;
            currentRoomKills++;
            Grow(zombieKillMaxHealthPercentIncrease);
        }

        // Reached for victims of other kinds too, which earn these rewards without raising a
        // counter.
        armour.TryAddArmour(anyKillArmourIncrease);
        armour.TryAddArmour(anyKillArmourIncreaseMechArmMetalManiac);
        Grow(totalKillMaxHealthPercentIncrease);
    }

    private void Grow(float percent)
    {
        // Heals by the amount that AddMaxLifeAsPercentage returns; a percentage of zero or less
        // changes nothing.
        if (percent > 0f)
            Heal(_healthComponent.AddMaxLifeAsPercentage(percent), show: false);
    }

    private void Heal(float amount, bool show) =>
        _healthComponent.AddLife(
            amount,
            HealthComponent.AddLifeSource.EquipmentPerk,
            GameObject,
            applyHealModifiers: true,
            show
        );
}
