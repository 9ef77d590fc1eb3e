/*
 * Reacts to the hero's attacks, shots and kills. OnAttack fires the lasers and schedules a
 * shuriken, OnShoot turns shots into armour through the GainArmour tally, and OnKillTarget charges
 * the helmet, spawns shrapnel and counts towards the next deflect.
 */
namespace com.quorvane.KOVA;

public sealed partial class PlayerPowerupComponent
{
    private const float ShurikenLead = 1f / 30f; // seconds by which a star must beat the next shot

    public void EnableDeflect()
    {
        // Starts the count for the next deflect afresh; OnKillTarget adds to it only once this
        // deflector is gone.
        _resumeSupportedStats.killsSinceLastDeflect = 0;
        _skillLooting.DamageSystem.deflectState = new() { deflector = health, targetAll = deflect.targetAllEnemies };
        deflect.showWhenDeflectAvailable?.SetActive(true);
    }

    private void OnAttack(AttackContext context)
    {
        if (groundAirLasers.groundEnabled || groundAirLasers.airEnabled)
            groundAirLasers.groupShooting?.OnAttackTarget(context);
        // A next attack time of 0 is taken as no star pending, so further attacks do not move one
        // that is already scheduled.
        if (shuriken is { active: true, attackStats: { manualAttackState.nextAttackTime: 0f } stats })
            ScheduleShuriken(stats, context);
    }

    private void ScheduleShuriken(AttackStatsComponent stats, AttackContext context)
    {
        float window = (context.attack?.Stats ?? baseAttackStats).cooldownState.attackCooldown - ShurikenLead;
        var delay = shuriken.shootDelayRange;
        // Shrinks the whole range so that the star leaves before the next shot. With a cooldown of
        // 1/3 second the window is 0.3, and a range of 0.2 to 0.6 becomes 0.1 to 0.3.
        if (delay.max > window)
            delay *= window / delay.max;
        stats.manualAttackState.nextAttackTime = LootingTime.timeSinceRoomStart + delay.GetRandomValue();
        // Keeps the details of the triggering attack but swaps in the shuriken's own attack.
        stats.manualAttackState.contextOverride = context with { attack = shuriken.attack };
        shuriken.shooting?.Damage = shuriken.mainShootingDamageScale * shootingMain.Damage;
    }

    private void OnShoot(ShotContext shot, bool critical, bool secondary)
    {
        // Only the first projectile of the first wave counts, so a volley of 2 waves with 3
        // parallel shots earns armour once.
        if (shot.waveIndex != 0 || shot.parallelIndex != 0 || shotToArmourCount is null)
            return;
        float weight = weaponSelector.selectedWeaponDefinition?.perShotPerkMultiplier ?? 1f;
        GainArmour(
            ref _extraArmourTally,
            shotToArmourCount.Evaluate(shootingMain.shotsFiredStats.inCurrentRoom) * weight
        );
    }

    private void OnKillTarget(GameObject victim)
    {
        if (astroHelmet.active)
        {
            // Counted before the check, which looks for the exact trigger count.
            astroHelmet.currentKill++;
            CheckAstroHelmetReady();
        }
        if (shrapnel.active)
            SpawnShrapnel(victim);
        bool awaitsDeflect = deflect.active && !_skillLooting.DamageSystem.deflectState.deflector.Exists();
        // The increment sits behind the &&, so kills made while a deflector exists are not
        // counted. With an interval of 10, the tenth counted kill enables the deflect.
        if (awaitsDeflect && ++_resumeSupportedStats.killsSinceLastDeflect >= deflect.killInterval)
            EnableDeflect();
        CountKillForTargetDummy();
    }

    private void SpawnShrapnel(GameObject victim)
    {
        if (!_skillLooting.PoolingSystem.TryGetByHash(shrapnel.shrapnelEffectHash, out var burst))
            return;
        // Uses the victim's target point where it has one, otherwise its own position.
        var place = victim.TryGetComponent<TargetingComponent>(out var targeting)
            ? targeting.TargetPosition
            : victim.Transform.Position;
        burst.GameObject.SetActive(true);
        burst.Transform.SetPositionAndRotation(place, victim.Transform.Rotation);
    }
}
