/*
 * Turns a freshly placed explosion into damage around it. Initialise first takes over the rocket's
 * damage and owner, then reads whether the damage is critical, which decides the radius and
 * whether the critical visuals show. HurtEnemiesWithin collects the colliders in that circle and
 * sends each one that has health to the run's damage system as a melee hit.
 */
namespace com.quorvane.KOVA;

/// <summary>A rocket's explosion.</summary>
public sealed class RocketCollisionSpawnedInitialiser : CollisionSpawnedInitialiser
{
    /// <summary>
    /// Room for 32 colliders in a query, reused by every explosion so that none allocates its own.
    /// </summary>
    internal static readonly Collider[] _overlapBuffer = new Collider[32];

    [Authored]
    internal DamageComponent _damageComponent = null!;

    [Authored]
    internal TeamComponent _teamComponent = null!;

    [Authored]
    internal OwnerComponent _ownerComponent = null!;

    [Authored]
    internal float _spawnerDamageMultiple = 2f;

    [Authored]
    internal float _standardDamageRadius = 5f;

    [Authored]
    internal float _criticalDamageRadius = 10f;

    [Authored]
    internal GameObject _standardRoot = null!;

    [Authored]
    internal GameObject _criticalRoot = null!;

    public override void Initialise(CollisionReactionComponent spawner)
    {
        // Without a DamageComponent on the spawner, the explosion keeps its own damage and is not
        // multiplied.
        if (spawner.TryGetComponent<DamageComponent>(out var rocket))
        {
            _damageComponent.DamageProfileType = rocket.DamageProfileType;
            _damageComponent.CopyDamageValue(rocket);
            // Multiplies the value just copied, so a reused explosion does not compound: with 30
            // from the rocket and a factor of 2 it is 60 each time.
            _damageComponent.DamageValue *= _spawnerDamageMultiple;
        }
        if (spawner.TryGetComponent<OwnerComponent>(out var owner))
            _ownerComponent.CopyFrom(owner);

        // Read only after the rocket's values are in place, so that they can decide it.
        bool critical = _damageComponent.IsCriticalDamage;
        _criticalRoot.SetActive(critical);
        HurtEnemiesWithin(critical ? _criticalDamageRadius : _standardDamageRadius);
    }

    private void HurtEnemiesWithin(float radius)
    {
        // The query returns how many slots it filled, and the span covers only those, not the
        // unused rest of the buffer.
        var caught = _overlapBuffer.AsSpan(
            0,
            PhysicsWorld.OverlapCircle(Transform.Position2D, radius, MaskConsts.SkillLootingEnemy, _overlapBuffer)
        );
        foreach (var enemy in caught)
        {
            if (!enemy.TryGetComponent<HealthComponent>(out var health))
                continue;
            SkillLooting.Instance!.DamageSystem.ProcessMeleeDamage(
                new()
                {
                    gameObject = GameObject,
                    damageComponent = _damageComponent,
                    teamComponent = _teamComponent,
                },
                new()
                {
                    gameObject = enemy.GameObject,
                    healthComponent = health,
                    teamComponent = enemy.GetComponent<TeamComponent>(),
                },
                Transform.Position,
                ignoreSameframeCheck: true
            );
        }
        // Empties the used slots so that the static buffer does not keep references to enemies
        // after the blast.
        caught.Clear();
    }
}
