/*
 * Runs the gear that a hero's powerups bring into play: reaper souls, armour plates, the
 * matchstick flame and the exploding boots. Landings and second jumps both lead to
 * TriggerBoombaBoots, which checks cooldown and distance, places the bomb and may start a routine
 * that leaves fire behind. Spawned objects come from the pool and are given this character as
 * owner through TryOwn, if they can have one.
 */
namespace com.quorvane.KOVA;

public sealed partial class PowerupBehaviourComponent
{
    private const float BombRadius = 2.5f; // at scale 1

    public void StartGrimReaperEffect(float grimReaperAttackCooldownScale, int maxSoulCount)
    {
        grimReaper.damageCount = Math.Min(grimReaper.damageCount + 1, maxSoulCount);
        // The argument is inverted: 2 becomes a cooldown factor of 0.5. It must be stored before
        // SetGrimReaperActive, which copies it into the attack stats.
        grimReaper.attackCooldownScale = 1f / grimReaperAttackCooldownScale;
        SetGrimReaperActive(true);
        foreach (var souls in playerComponent?.grimReaperParticleSystems ?? [])
            souls.RateOverTime = grimReaper.damageCount;
    }

    public void UpdateArmorSprite(int armorLevel)
    {
        var plates = playerComponent?.armorGameObjects ?? [];
        // Level 2 of four plates shows indexes 0 and 1. Level 0 hides them all, and a level above
        // the length shows them all.
        for (int index = 0; index < plates.Length; index++)
            plates[index].SetActive(index < armorLevel);
    }

    public void OnLanding(float distance) => TriggerBoombaBoots(distance);

    internal void SpawnMatchstickEffect()
    {
        if (playerComponent == null || IsAttackEffectCancelledOut(EffectType.FireEffect))
            return;

        var spot = playerComponent.matchstickSpawnRoot ?? Transform;
        if (
            _skillLooting.PoolingSystem.Place(playerComponent.matchstickEffectHash, spot.Position, spot.Rotation)
            is not { } flame
        )
            return;

        // The flame follows the character only if it has an OwnerComponent. Otherwise it stays
        // where it was placed.
        if (TryOwn(flame))
            flame.Transform.SetParent(Transform);
        flame
            .GetComponent<BulletsBehaviour>()
            ?.fireEffect = new()
            {
                active = true,
                damagePerTick = matchstick.damageValue,
                damageTime = matchstick.time,
                damageTick = matchstick.fireTick,
                damagePerformer = GameObject,
            };
        flame.Transform.LocalScale = new Vector3(matchstick.scale);
    }

    private void OnSecondJump()
    {
        // Stands in for a fall just over the threshold, because the test is strict: with a
        // threshold of 3 it passes 3.1. The cooldown still applies.
        if (bombaBoots.canTriggerOnDoubleJump)
            TriggerBoombaBoots(bombaBoots.dropDistanceThreshold + 0.1f);
    }

    private void TriggerBoombaBoots(float distance)
    {
        bool isLoaded = bombaBoots.active && Time.Now - bombaBoots.lastBombTime >= bombaBoots.bombCooldown;
        if (!isLoaded || distance <= bombaBoots.dropDistanceThreshold || playerComponent == null)
            return;

        var position = Transform.Position;
        // The cooldown starts here, before the pool is asked, so it runs even if no bomb could be
        // placed.
        bombaBoots.lastBombTime = Time.Now;
        if (
            _skillLooting.PoolingSystem.Place(
                playerComponent.bombaBootsExplosionEffectHash,
                position,
                Transform.Rotation
            ) is
            { } bomb
        )
            Detonate(bomb, position);
        // The position is the one saved at the explosion, so the fire burns there even if the
        // character has moved on in the meantime.
        if (bombaBoots.explosionsLeavesFire)
            StartRoutine(SpawnBombaBootsExplosionFireEffectHash(bombaBoots.explosionsLeavesFireDelay, position));
    }

    /// <summary>
    /// Without a DamageComponent or a TeamComponent the bomb is only a visual. The radius grows
    /// with the scale: at scale 2 it reaches 5 units.
    /// </summary>
    private void Detonate(PoolingComponent bomb, Vector3 position)
    {
        TryOwn(bomb);
        bomb.Transform.LocalScale = new Vector3(bombaBoots.bombScale);
        if (!bomb.TryGetComponent<DamageComponent>(out var damage))
            return;

        damage.DamageProfileType = DamageProfileType.BasePlayer;
        damage.DamageValue = bombaBoots.bombDamage;
        if (!bomb.TryGetComponent<TeamComponent>(out var side))
            return;

        _skillLooting.DamageSystem.HurtEnemiesAround(
            bomb.GameObject,
            damage,
            side,
            position,
            bombaBoots.bombScale * BombRadius
        );
    }

    private IEnumerator SpawnBombaBootsExplosionFireEffectHash(float delay, Vector3 position)
    {
        // The delay is counted in frames' time, and the test includes equality, so even a delay of
        // 0 waits for the end of one frame.
        for (float waited = 0f; waited <= delay; waited += Time.DeltaTime)
            yield return Wait.EndOfFrame;
        if (!_skillLooting.PoolingSystem.TryGetByHash(playerComponent!.bombaBootsExplosionFireEffectHash, out var fire))
            yield break;

        // It arms itself as it is activated.
        if (fire.TryGetComponent<ApplyEffectComponent>(out var effect))
        {
            effect.FireEffectConfig.DefaultDamageValue = bombaBoots.bombFireDamage;
            effect.FireEffectConfig.duration = bombaBoots.fireDuration;
        }
        fire.GetComponent<EntityComponent>()?.LifeTime = bombaBoots.fireDuration;
        fire.GameObject.SetActive(true);
        fire.Transform.SetPositionAndRotation(position, Transform.Rotation);
        TryOwn(fire);
    }

    /// <summary>
    /// Makes this character both spawner and trigger of the object. The result says whether there
    /// was an owner to fill in, which SpawnMatchstickEffect uses to decide on parenting.
    /// </summary>
    private bool TryOwn(Component spawned)
    {
        if (!spawned.TryGetComponent<OwnerComponent>(out var owner))
            return false;
        owner.Spawner = owner.Trigger = GameObject;
        return true;
    }
}
