/*
 * Listens for kills, hits and enemy spawns, and answers them with pooled explosions. Kills set off
 * a blast directly; the first-hit and random blasts depend on their flags. The three paths meet in
 * TriggerExplosion, which needs the hero, weapon and pooling system stored by the first
 * ApplyPowerup.
 */
namespace com.quorvane.KOVA;

/// <summary>Every enemy that the hero kills blows up and hurts those around it; the perks add more blasts.</summary>
public sealed class Dynamite : BasePowerup
{
    [Authored]
    internal float _damageScale = 0.5f; // of the weapon's scaled damage

    [Authored]
    internal float _sizeScalePerLevel = 0.65f;

    [Authored]
    internal int _explosionEffectHash = -1;

    [Authored]
    public bool firstHitTriggersExplosion;

    [Authored]
    public float firstHitExplosionDamageScale;

    [Authored]
    public bool enemiesExplodeRandomly;

    [Authored]
    public float enemiesExplodeRandomlyTimerMin; // seconds

    [Authored]
    public float enemiesExplodeRandomlyTimerMax; // seconds

    [Authored]
    public float enemiesExplodeRandomlyDamageScale = 1f;

    private GameObject? _hero;
    private ShootingComponent? _baseShootingComponent;
    private SkillLooting? _skillLooting;

    public override PowerupType PowerupType => PowerupType.Dynamite;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        // A stored hero means the listeners are in place, so later picks stop here. They still
        // count, because the blast size reads Level when it goes off.
        if (_hero != null)
            return;
        (_hero, _baseShootingComponent, _skillLooting) = (
            player.gameObject,
            player.shootingComponents.weapon,
            skillLooting
        );
        player.killStats.onKillTarget.AddListener(OnKillAction);
        player.attack.onHitTarget.AddListener(OnHitAction);
        EnemySpawn.onEnemySpawned.AddListener(OnEnemySpawned);
    }

    /// <summary>
    /// The spawn event is reached through the type and not through the player, so it could
    /// otherwise go on calling this powerup after its end.
    /// </summary>
    protected override void OnDestroy() => EnemySpawn.onEnemySpawned.RemoveListener(OnEnemySpawned);

    public void OnKillAction(GameObject target) => TriggerExplosion(target, _damageScale);

    public void OnHitAction(GameObject target)
    {
        // The hit count must be exactly 1, so an enemy's second hit, at 2, sets off nothing. The
        // team test keeps other things that can be hit from exploding.
        if (
            firstHitTriggersExplosion
            && target.GetComponent<HealthComponent>() is { hitStats.totalHits: 1 }
            && target.GetComponent<TeamComponent>() is { team: Team.Enemy }
        )
            TriggerExplosion(target, firstHitExplosionDamageScale);
    }

    public void OnEnemySpawned(GameObject enemy)
    {
        // The flag is read at each spawn, so enemies already in the room when it is turned on get
        // no timer.
        if (enemiesExplodeRandomly && enemy.GetComponent<TeamComponent>() is { team: Team.Enemy })
            StartRoutine(EnemyExplodeTimer(enemy));
    }

    public IEnumerator EnemyExplodeTimer(GameObject target)
    {
        if (!enemiesExplodeRandomly || target.GetComponent<HealthComponent>() is not { } health)
            yield break;
        float timer = Rng.Range(enemiesExplodeRandomlyTimerMin, enemiesExplodeRandomlyTimerMax);
        // Checked again on each frame, so the routine ends once the enemy is gone or dying.
        while (target.Exists() && health.Exists() && !health.InDeath)
        {
            timer -= Time.DeltaTime;
            if (timer <= 0f)
            {
                TriggerExplosion(target, enemiesExplodeRandomlyDamageScale);
                // A new random wait is drawn after a blast, so one enemy can explode several times
                // while it lives.
                timer = Rng.Range(enemiesExplodeRandomlyTimerMin, enemiesExplodeRandomlyTimerMax);
            }
            yield return null;
        }
    }

    public void TriggerExplosion(GameObject target, float scale)
    {
        // Without a pooling system, or a pooled effect for the hash, there is no blast.
        if (_skillLooting?.PoolingSystem is not { } pools || !pools.TryGetByHash(_explosionEffectHash, out var blast))
            return;
        blast.Transform.SetPositionAndRotation(target.Transform.Position, target.Transform.Rotation);
        blast.GameObject.SetActive(true);
        // The enemy is recorded as the spawner, but the hero as the trigger that performs the
        // attack.
        if (blast.TryGetComponent<OwnerComponent>(out var owner))
        {
            (owner.Spawner, owner.UseTriggerAsAttackPerformer, owner.Trigger) = (target, true, _hero);
        }
        if (blast.TryGetComponent<DamageComponent>(out var damage) && _baseShootingComponent != null)
        {
            // With a scaled damage of 100, a coefficient of 1 and the kill scale of 0.5, the blast
            // deals 50. Damage is read per blast, so it follows the weapon's current strength.
            damage.DamageValue =
                _baseShootingComponent.ScaledDamage * scale * _baseShootingComponent.PowerupAdjustCoefficient;
            damage.DamageProfileType = DamageProfileType.BasePlayer;
        }
        // At Level 0 the blast keeps scale 1; at Level 2 it grows to 1 + 0.65 * 2 = 2.3. Setting
        // it each time also replaces the size left on a reused object.
        blast.Transform.LocalScale = new Vector3(1f + _sizeScalePerLevel * Level);
    }
}
