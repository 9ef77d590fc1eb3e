namespace com.quorvane.KOVA;

public sealed partial class AttackStatsComponent
{
    /// <summary>An attack that other code has scheduled.</summary>
    public struct ManualAttackState
    {
        public float nextAttackTime; // since the room started, or 0 for none
        public AttackContext? contextOverride;

        public void Reset() => this = default;
    }

    /// <summary>The wait for the next attack.</summary>
    public struct CooldownState()
    {
        public float currentTimeInCooldown;
        public float attackCooldownPercent;
        public float attackCooldown;
        public bool usingInitialAttackCooldown = true;
        public bool reloading;
        public bool stunned;

        public void Reset() => this = new();
    }

    /// <summary>A bonus on every so many attacks.</summary>
    public struct NthAttackBonusDamage
    {
        public int interval;
        public float bonusDamageValue;
    }

    /// <summary>When a weapon reloads, and for how long.</summary>
    public struct ReloadStats
    {
        public int attackInterval; // below 1: never
        public float duration;
        public float attackCooldownToReloadMultiplier;
        public float reducePercent;
    }

    /// <summary>What perks give for a reload.</summary>
    public struct ReloadPerkStats
    {
        public float damagePercentPerReload;
        public float attackSpeedPercentPerReload;
        public float damagePercentCap;
        public float attackSpeedCap;
        public float pulseStunDuration;
        public float pulseStunCooldown;
    }
}
