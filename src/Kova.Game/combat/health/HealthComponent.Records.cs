/*
 * Holds the small value types in which a health component keeps its armour, damage rate and
 * invincibility. They are mutable structs, so their methods must be called on the field itself, as
 * a call on a copy would be lost. ArmourStats needs Setup before armour can be removed. The
 * invincibility methods take the current time as an argument, and callers must use the same clock
 * throughout, whereas DPSStats reads Time.Now itself.
 */
namespace com.quorvane.KOVA;

public sealed partial class HealthComponent
{
    /// <summary>Why health was added.</summary>
    public enum AddLifeSource
    {
        CollectableItem = 0,
        EquipmentPerk = 1,
        LevelingSystem = 2,
        Powerup = 3,
        SkillTreeSkill = 4,
        ToxicRoomRegen = 5,
        EnemyHealthRegen = 6,
        HealthStation = 7,
    }

    /// <summary>Armour gained lowers the hero's damage taken; armour removed raises anyone's.</summary>
    public struct ArmourStats
    {
        internal int _armourAdded;
        internal int _armourRemoved;
        internal bool _firstArmourRemoved;
        internal int _maxArmourRemoval;
        internal float _damagePercentagePerArmourRemoval;

        /// <summary>Armour taken away only while something is near, such as the cherry-blossom aura. It is never saved.</summary>
        public int tempRemoved;

        /// <summary>
        /// Temporary removal counts only up to the maximum: 6 removed, 8 temporary and a maximum of
        /// 10 give 10. The inner Max keeps a stored removal already above the maximum from being
        /// lowered, so 12 stays 12.
        /// </summary>
        public readonly int CurrentArmourRemoved =>
            tempRemoved > 0
                ? Math.Min(_armourRemoved + tempRemoved, Math.Max(_maxArmourRemoval, _armourRemoved))
                : _armourRemoved;
        public readonly bool FirstArmourRemoved => _firstArmourRemoved;
        public readonly int MaxArmourRemoval => _maxArmourRemoval;
        public readonly float DamagePercentagePerArmourRemoval => _damagePercentagePerArmourRemoval;
        /// <summary>
        /// Goes below zero when more is removed than was added: 0 added and 3 removed give -3.
        /// </summary>
        public readonly int CurrentArmour => _armourAdded - CurrentArmourRemoved;

        public void Setup(float damagePercentagePerRemoval, int maxRemoval) =>
            (_damagePercentagePerArmourRemoval, _maxArmourRemoval) = (damagePercentagePerRemoval, maxRemoval);

        /// <summary>
        /// Leaves the two values from Setup in place and clears only what was gained or lost.
        /// </summary>
        public void Reset()
        {
            RestoreFromSave(0, 0, false);
            tempRemoved = 0;
        }

        public readonly void GetValuesForSave(out int added, out int removed, out bool firstRemoved) =>
            (added, removed, firstRemoved) = (_armourAdded, _armourRemoved, _firstArmourRemoved);

        public void RestoreFromSave(int added, int removed, bool firstRemoved) =>
            (_armourAdded, _armourRemoved, _firstArmourRemoved) = (added, removed, firstRemoved);

        public bool TryAddArmour(int amount)
        {
            if (amount > 0)
                _armourAdded += amount;
            return amount > 0;
        }

        public bool TryRemoveArmour(int amount, bool bypassFirstRemoval)
        {
            // Before Setup the maximum is 0, so each removal is refused. A refusal also leaves the
            // first-removal flag unchanged.
            if (amount <= 0 || _armourRemoved >= _maxArmourRemoval)
                return false;

            // Once true, this stays true until Reset or RestoreFromSave. A removal with bypass
            // neither sets nor clears it.
            _firstArmourRemoved |= !bypassFirstRemoval;
            // Takes only what still fits: with 8 removed and a maximum of 10, an amount of 5
            // removes 2, and the call still returns true.
            _armourRemoved += Math.Min(amount, _maxArmourRemoval - _armourRemoved);
            return true;
        }
    }

    /// <summary>The hits that count towards perks.</summary>
    public struct HitStats
    {
        public int totalHits;
    }

    /// <summary>Recent damage, for a figure of damage per second.</summary>
    public struct DPSStats
    {
        public float previousHitTime;
        public float lastHitTime;
        public float lastHitDamage;
        public float latestDamage;
        public float damageResetTimer;
        public int accumulatedDamageCount;

        /// <summary>
        /// Divides the newest hit by the time since the one before: 20 damage landing 0.5 seconds
        /// after the previous hit gives 40. A first hit has no interval, and two hits at the same
        /// moment would divide by zero, so both give 0.
        /// </summary>
        public readonly float DPS =>
            latestDamage > 0f && accumulatedDamageCount > 1 && lastHitTime != previousHitTime
                ? latestDamage / (lastHitTime - previousHitTime)
                : 0f;

        public void MarkDamage(float damage)
        {
            // A pause longer than the reset timer starts a new series, so the idle time does not
            // drag the figure down.
            bool startsSeries = Time.Now - lastHitTime > damageResetTimer;
            // Must run before lastHitTime is overwritten below, or the interval would be zero for
            // every hit.
            previousHitTime = startsSeries ? Time.Now : lastHitTime;
            accumulatedDamageCount = startsSeries ? 1 : accumulatedDamageCount + 1;
            lastHitTime = Time.Now;
            lastHitDamage = latestDamage = damage;
        }
    }

    /// <summary>The reasons for which a character cannot be hurt. Times are on the run's clock.</summary>
    public struct InvincibilityStats
    {
        public float reviveCooldownEndTime;
        public float damageCooldownEndTime;
        public bool dead;
        public bool betweenRooms;
        public bool isTheOne;
        public bool teleporting;
        public bool isInsideBlackHole;
        public bool ability;

        /// <summary>Fire burns through the respite after a hit, but through nothing else.</summary>
        public readonly bool IsInvincibleToDamage(DamageSourceType source, float now) =>
            IsInvincibleForStats(now)
            || isTheOne
            || isInsideBlackHole
            || ability
            || (source != DamageSourceType.PowerupFire && damageCooldownEndTime >= now);

        /// <summary>
        /// A narrower test that leaves out the respite after a hit, isTheOne, the black hole and
        /// the ability.
        /// </summary>
        public readonly bool IsInvincibleForStats(float now) =>
            dead || betweenRooms || teleporting || reviveCooldownEndTime >= now;

        public void TryTriggerDamageCooldown(DamageSourceType source, float now, float seconds)
        {
            // These sources deal their damage without starting the respite, which would otherwise
            // shield the character from the hits that follow. Apart from fire, they are still
            // blocked by a respite that is already running.
            bool isTick =
                source
                is DamageSourceType.PowerupNuclearWaste
                    or DamageSourceType.PowerupFire
                    or DamageSourceType.PowerupDermodaWorm
                    or DamageSourceType.ToxicFog;
            if (seconds > 0f && !isTick)
                damageCooldownEndTime = now + seconds;
        }

        public void OnRespawn(float now, float reviveCooldown)
        {
            dead = false;
            // With no cooldown given, the earlier end time is kept rather than cleared.
            if (reviveCooldown > 0f)
                reviveCooldownEndTime = now + reviveCooldown;
        }
    }
}
