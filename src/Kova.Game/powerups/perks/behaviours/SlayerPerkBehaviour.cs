/*
 * Listens to the run's damage system for hits on enemy zombies and answers with pooled bullets
 * that start from the victim. OnDamageApplied filters the hit and settles the number of bullets;
 * TrySpawnBullet sets up one of them and asks RandomOtherZombie for its target. One cooldown
 * covers all victims, so a kill that falls within it throws nothing either.
 */
namespace com.quorvane.KOVA;

/// <summary>Zombies that the hero hurts throw bullets at other zombies: one for a shot of his weapon, a handful for a kill.</summary>
public sealed class SlayerPerkBehaviour : Behaviour
{
    private const float NearlyThere = 1e-5f;

    /// <summary>
    /// Static and writable: a change reaches every slayer at once, and applies both to the victims
    /// and to the targets.
    /// </summary>
    public static CharacterType CHARACTER_TYPE = CharacterType.Zombie;

    // Shared by every slayer, since only one hit is handled at a time.
    private static readonly List<TargetableComponent> _targets = new(32);

    [Authored]
    internal LevelComponent? _levelComponent;

    [Authored]
    internal int _bullet = -1; // pool hash; -1 for none

    [Authored]
    internal float _bulletSourceImmuneDuration = 0.8f; // seconds in which a bullet spares the zombie it came from

    [Authored]
    internal Curve _bulletDamageCurve = new(); // over the share of health that the hit took

    [Authored]
    internal float _spawnBulletCooldown = 0.5f; // seconds

    [Authored]
    internal Rangei _spawnOnKillCount = new(3, 5);

    private SkillLooting? _skillLooting;
    /// <summary>
    /// Minus infinity makes the time since the last bullet infinite, so the cooldown cannot hold
    /// back the first hit.
    /// </summary>
    private float _lastSpawnBulletTime = float.NegativeInfinity;

    protected override void OnCreate() => _skillLooting = SkillLooting.Instance.OrNull();

    protected override void OnEnable() => _skillLooting?.DamageSystem.onDamageApplied.AddListener(OnDamageApplied);

    protected override void OnDisable() => _skillLooting?.DamageSystem.onDamageApplied.RemoveListener(OnDamageApplied);

    public void OnDamageApplied(DamageSystem.DamageResult result)
    {
        if (
            _bullet == -1
            || Time.Now - _lastSpawnBulletTime < _spawnBulletCooldown
            || result.receiver is not { } receiver
        )
            return;
        if (!IsEnemyZombie(receiver.GetComponent<TargetableComponent>()))
            return;
        // A kill counts whoever dealt it. A hit that leaves the zombie alive counts only if this
        // object is the attacker and the projectile came from the hero's weapon.
        int count =
            result.killed ? _spawnOnKillCount.GetRandomValue()
            : result.attacker == GameObject
            && result.damageComponent is { ProjectileSource: ProjectileSource.HeroWeapon }
                ? 1
            : 0;
        if (count < 1)
            return;

        bool spawned = false;
        for (int i = 1; i <= count; i++)
        {
            // Spreads the handful evenly round the circle: four bullets get -90, 0, 90 and 180
            // degrees, and a single one gets 180. Only projectiles under gravity use the angle.
            float angle = Maths.Clamp01((float)i / count) * 360f - 180f;
            if (!TrySpawnBullet(receiver, result, angle))
                break;
            spawned = true;
        }
        // The cooldown starts only if a bullet came out of the pool, so a hit that found none does
        // not use it up.
        if (spawned)
            _lastSpawnBulletTime = Time.Now;
    }

    private bool TrySpawnBullet(GameObject receiver, DamageSystem.DamageResult result, float angleOffset)
    {
        if (_skillLooting is null || !_skillLooting.PoolingSystem.TryGetByHash(_bullet, out var pooled))
            return false;
        var bullet = pooled.GameObject;
        // The bullet starts inside the zombie it came from, so the immunity has to be set before
        // the bullet is placed and switched on.
        if (_bulletSourceImmuneDuration > 0f && receiver.GetComponent<CollisionDetectionComponent>() is { } contacts)
            contacts.Ignore(bullet, _bulletSourceImmuneDuration);

        // The caller has already checked this component through IsEnemyZombie, which fails on
        // null.
        Vector3 from = receiver.GetComponent<TargetableComponent>()!.TargetPosition;
        TargetableComponent? target = RandomOtherZombie(receiver);
        bullet.Transform.Position = from;
        bullet.SetActive(true);
        if (_levelComponent != null && bullet.GetComponent<DamageComponent>() is { } damage)
            damage.DamageValue =
                _bulletDamageCurve.Evaluate(result.damageAppliedPercentUnclamped) * _levelComponent.MetaAttackValue;
        if (bullet.GetComponent<ProjectileMovementComponent>() is { } flight)
        {
            flight.CurrentTarget = target;
            Vector3 to = target?.TargetPosition ?? from;
            if (flight.AffectedByGravity)
                flight.InitialiseAsGravityProjectile(from, to, flight.ProjectileHeight, angleOffset);
            else if (target != null)
            {
                // Two zombies at nearly the same spot give a vector too short to normalise, so the
                // direction is then zero.
                Vector2 toward = (to - from).XY;
                flight.MovingDirection = toward.Length() < NearlyThere ? Vector2.Zero : toward.Normalized;
            }
        }
        else
        {
            Log.Warning($"No {nameof(ProjectileMovementComponent)} found on {bullet.Name}");
        }
        if (bullet.GetComponent<OwnerComponent>() is { } owner)
            (owner.UseTriggerAsAttackPerformer, owner.Spawner, owner.Trigger) = (true, receiver, GameObject);
        return true;
    }

    /// <summary>
    /// The shared list has to be empty on entry, so it is cleared after each draw; that also keeps
    /// it from holding on to zombies. Returns null if the victim is the only one left.
    /// </summary>
    private static TargetableComponent? RandomOtherZombie(GameObject receiver)
    {
        foreach (var candidate in TargetableComponent.instances)
        {
            if (candidate.IsActiveAndEnabled && candidate.GameObject != receiver && IsEnemyZombie(candidate))
                _targets.Add(candidate);
        }
        TargetableComponent? drawn = _targets.Count > 0 ? _targets[Rng.Range(0, _targets.Count)] : null;
        _targets.Clear();
        return drawn;
    }

    private static bool IsEnemyZombie(TargetableComponent? targetable) =>
        targetable?.TeamComponent is { team: Team.Enemy } team && team.characterType == CHARACTER_TYPE;
}
