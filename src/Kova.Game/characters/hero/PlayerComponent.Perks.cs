/*
 * Applies the perks for entering a room, moving and standing still. Update runs ApplyMovementPerks
 * and then ChargeStaticLightning, while OnEnterRoom and OnShootStaticLightning answer events.
 * Walking fills movedSinceLastSpawn; at the set distance Discharge empties it and makes the
 * lightning attack due, and OnShootStaticLightning then fits out the bullets.
 */
namespace com.quorvane.KOVA;

public sealed partial class PlayerComponent
{
    private void OnEnterRoom(Room room, bool resumingFromPause)
    {
        if (barrierPerks.BarrierAddPerRoom > 0f)
            health.barrier.AddValue(barrierPerks.BarrierAddPerRoom);
    }

    private void ApplyMovementPerks()
    {
        var perks = movementPerks;
        var moving = velocity.Velocity;
        // Written again on each pass, so the bonus goes as soon as the hero moves. Speeds under
        // 0.0001 count as standing, since a float velocity need not settle at exactly 0.
        shootingComponents.weapon.StationaryBonusDamage =
            moving.Length() < 0.0001f ? MathF.Max(0f, perks.bonusDamageWhenStationary) : 0f;
        // The curve gives barrier per second, hence the frame's time. speedScale weighs the two
        // axes before the length is taken: (1, 0) would ignore vertical speed.
        if (perks.healthBarrierIncreasePerMovementScale is { } barrierGain)
            health.barrier.AddValue(barrierGain.Evaluate((moving * perks.speedScale).Length()) * LootingTime.deltaTime);
        if (perks.maxMoveSpeedBonusAttackSpeed is { } attackSpeed)
        {
            float speed = PlayerComponents.GetMovementSpeed(characterMovement, powerupBehaviour);
            // The curve gives the share taken off: 0.2 becomes 0.8.
            attackStatsComponents.weapon.cooldownModifiers.maxMoveSpeed = 1f - attackSpeed.Evaluate(speed);
        }
        float armour = perks.distanceTravelledArmourMultiplier * characterMovement.groundTravelledStats.delta;
        // One frame's gain can be a fraction of a point, so the tally gathers it and armour is
        // granted when Add yields points.
        if (armour > 0f && perks.distanceArmourTally.Add(armour, out int points))
            health.armourStats.TryAddArmour(points);
    }

    private void ChargeStaticLightning()
    {
        var lightning = movementPerks.staticLightning;
        if (lightning.enabled)
        {
            lightning.movedSinceLastSpawn += characterMovement.groundTravelledStats.delta;
            if (lightning.movedSinceLastSpawn >= lightning.spawnAfterDistance)
                Discharge(lightning);
        }
        // Right after a discharge the distance is 0, so the ball goes out until the hero walks on.
        // At 6 of 8 units its scale lies three quarters of the way through ballScale.
        if (lightning.enabled && lightning.movedSinceLastSpawn > 0f)
            ShowLightningBall(lightning.ballScale.Lerp(lightning.movedSinceLastSpawn / lightning.spawnAfterDistance));
        else
            HideLightningBall();
    }

    private void Discharge(MovementPerks.StaticLightning lightning)
    {
        lightning.movedSinceLastSpawn = 0f;
        shootingComponents.staticLightning?._numberOfBullet = lightning.spawnCount;
        // This attack is timed on the room's clock, so the present time makes it due at once.
        lightning.attackStats?.manualAttackState.nextAttackTime = LootingTime.timeSinceRoomStart;
        // Drawn once per discharge, so that the bullets it fires share one homing group.
        lightning.currentHomingGroupID = _skillLooting.ProjectileMovementSystem.GetNextHomingGroupID();
    }

    private void OnShootStaticLightning(ShootingComponent shooter, BulletsBehaviour bullet, AttackContext context)
    {
        var lightning = movementPerks.staticLightning;
        var weapon = shootingComponents.weapon;
        bullet
            .DamageComponent
            ?.DamageValue = lightning.tickDamagePercent * weapon.ScaledDamage * weapon.PowerupAdjustCoefficient;
        if (!bullet.TryGetComponent<ProjectileMovementComponent>(out var flight))
            return;
        flight.CurrentTarget = null;
        flight.HomingGroupID = lightning.currentHomingGroupID;
    }

    private void ShowLightningBall(float scale)
    {
        var lightning = movementPerks.staticLightning;
        lightning.lightningBall?.GameObject.SetActive(true);
        lightning.lightningBall?.LocalScale = new(scale);
        Crackle(lightning.lFootParticle, lightning.lFootControl, scale);
        Crackle(lightning.rFootParticle, lightning.rFootControl, scale);
    }

    private static void Crackle(ParticleSystem? foot, ParticlePropertyMultiplier? control, float scale)
    {
        // Play is held back while the foot is emitting, because this runs on each frame of a
        // charge.
        if (foot is { IsEmitting: false })
            foot.Play();
        control?.emissionMultiply = scale;
    }

    private void HideLightningBall()
    {
        var lightning = movementPerks.staticLightning;
        lightning.lightningBall?.GameObject.SetActive(false);
        lightning.lFootParticle?.Stop();
        lightning.rFootParticle?.Stop();
    }
}
