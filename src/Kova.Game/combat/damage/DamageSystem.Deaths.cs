/*
 * Carries a receiver through its death and out of the game. Die marks it dead and tells its
 * listeners, while KillHealthComponent empties its health, credits the attacker, does the steps
 * that may happen just once and lets Remove choose how the object goes. SelfDestruct comes in by
 * another door, as a forced hit sent through ProcessDamage.
 */
namespace com.quorvane.KOVA;

public sealed partial class DamageSystem
{
    public void KillHealthComponent(HealthComponent victimHealthComponent, GameObject? attacker)
    {
        var victim = victimHealthComponent;
        victim.HealthValue = 0f;
        victim.Killer = attacker;
        if (attacker.Exists())
            CreditKill(attacker, victim.GameObject);

        // The flag keeps the disabling, the sound and onKill to a single run, even if the same
        // victim is killed again.
        if (!victim.Killed)
        {
            victim.Killed = true;
            foreach (var component in victim._componentsToDisableWhenDeath)
                component.OrNull()?.Enabled = false;
            Play(victim._giveupSoundEvent, victim);
            victim.onKill.Invoke();
        }

        Remove(victim, attacker);
    }

    /// <summary>A lethal hit that takes nothing, because the health is gone before it lands.</summary>
    public void SelfDestruct(HealthComponent healthComponent, GameObject? attacker)
    {
        // Takes the amount before the health is emptied below: with 40 left the hit is for 40,
        // whereas the other order would make it 0.
        var hit = DamageInputs.Unarmed(
            attacker,
            healthComponent,
            DamageSourceType.SelfDestruct,
            healthComponent.HealthValue,
            Transform.Position
        );
        hit.force = true;
        healthComponent.HealthValue = 0f;
        healthComponent.barrier.active = false;
        ProcessDamage(ref hit);
    }

    private void Die(HealthComponent health, GameObject? attacker)
    {
        // The state is set before onDeath is raised, so listeners already find the victim in
        // death, invincible and with its killer named.
        health.InDeath = true;
        Play(health._killSoundEvent, health);
        health.invincibilityStats.dead = true;
        health.Killer = attacker;
        health.EntityComponent.OrNull()?.GetGameplayComponent<CharacterMovementComponent>()?.OnDeath();
        health.onDeath.Invoke(attacker);
        if (health.IsPlayer)
            PlayerComponents.onDeath.Dispatch();
        if (health.DuplicateOnDeath)
            Duplicate(health);
    }

    private void Duplicate(HealthComponent health)
    {
        // Cleared first, so the one chance is spent even when there is no room or no spawn
        // information to copy from.
        health.DuplicateOnDeath = false;
        if (!_skillLooting.CurrentRoomInstance.Exists() || !health.TryGetComponent<SpawnInfoComponent>(out var origin))
            return;
        // When no twin is made the pattern fails and the effect is left out.
        if (EnemySpawn.DuplicateEnemyInstance(origin) is { Transform: var twin })
            _skillLooting.PoolingSystem.Place(
                PoolingSystemConsts.enemyEffectDeathDuplication,
                twin.Position,
                twin.Rotation
            );
    }

    private static void CreditKill(GameObject attacker, GameObject victim)
    {
        // A victim that is neutral or has no team does not enter the attacker's statistics, though
        // the hero's onKill below is still raised for it.
        if (
            attacker.TryGetComponent<AttackComponent>(out var attack)
            && victim.GetComponent<TeamComponent>() is { team: not Team.Neutral } team
        )
            attack.Stats.KillStats.OrNull()?.Count(victim, team.characterType);

        if (attacker == PlayerComponents.instance.gameObject)
            PlayerComponents.onKill.Dispatch(victim);
    }

    private void Remove(HealthComponent victim, GameObject? attacker)
    {
        var entities = _skillLooting.EntitySystem;
        // Being kept alive wins over a delay: a victim with both is never handed to DelayKill.
        if (victim.KeepAliveWhenNoHealth)
        {
            entities.KillDependentLifeCycleComponents(victim.GameObject, attacker);
        }
        else if (victim.DelayDestroy > 0f)
        {
            victim.onStartDelayKill.Invoke();
            entities.DelayKill(victim.GameObject, attacker, victim.DelayDestroy);
        }
        else
        {
            entities.AddToKill(victim.GameObject, attacker);
        }
    }
}
