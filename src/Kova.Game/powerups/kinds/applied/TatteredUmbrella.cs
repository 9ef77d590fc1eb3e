/*
 * Spawns a cloud that follows the hero, tunes its gun from Level, and reacts to two events that
 * ApplyPowerup hooks up. Each drop fired is given a radiation effect by OnShootingBulletEffect,
 * and each enemy killed may start a routine that speeds up the rain for a time. The cloud is made
 * once and reused by later picks, and the routine field ensures that one speed-up runs at a time.
 * OnDestroy drops the kill listener and takes the cloud down.
 */
namespace com.quorvane.KOVA;

/// <summary>A storm cloud follows the hero and rains radioactive drops; after a kill it rains faster for a while.</summary>
public sealed class TatteredUmbrella : BasePowerup
{
    [Authored]
    internal Template? _tatteredUmbrellaPrefab; // the cloud

    [Authored]
    internal NuclearWaste? _nuclearWasteScriptReference; // whose radiation the drops carry

    [Authored]
    internal float _baseWidth = 1f;

    [Authored]
    internal float _widthIncreasePerLevel = 1f;

    [Authored]
    internal float _baseDamageScale = 0.1f; // of the hero weapon's damage

    [Authored]
    internal float _damageScaleIncreasePerLevel = 0.1f;

    [Authored]
    internal float _baseRandomSpawnIntervalMin = 0.2f; // seconds

    [Authored]
    internal float _baseRandomSpawnIntervalMax = 0.5f; // seconds

    [Authored]
    internal float _spawnIncreasePerLevel = 0.1f; // share by which both gaps shrink

    [Authored]
    internal int _perAttackRadiationStack = 1;

    [Authored]
    internal Curve _spawnMultiplierAfterKillCurve = new(); // rain speed over the seconds after a kill

    private GameObject? _hero;
    private ShootingComponent? _playerShootingComponent;
    private KillStats? _killStats;
    internal TatteredUmbrellaBehaviour? _tatteredUmbrellaInstance;
    /// <summary>
    /// Not null while a speed-up runs; OnEnemyKilled relies on this to ignore further kills.
    /// </summary>
    internal Routine? _attackSpeedBuffRoutine;

    public override PowerupType PowerupType => PowerupType.TatteredUmbrella;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        (_hero, _playerShootingComponent) = (player.gameObject, player.shootingComponents.weapon);
        _nuclearWasteScriptReference ??= GetComponent<NuclearWaste>();
        var gear = player.gameObject.GetComponent<PlayerPowerupComponent>();
        // Runs on the first pick, or again if the cloud has been destroyed. Without a usable
        // prefab the method ends here, before any listener is added.
        if (_tatteredUmbrellaInstance.OrNull() is null)
        {
            if (_tatteredUmbrellaPrefab?.Spawn().GetComponent<TatteredUmbrellaBehaviour>() is not { } made)
                return;
            _tatteredUmbrellaInstance = made;
            // Follows the marked spot on the hero's gear if there is one, otherwise the hero
            // himself.
            made.followTarget = gear?.tatteredUmbrellaCloudTarget ?? player.transform;
            made.ResetCloudMovementAndPosition();
        }
        var cloud = _tatteredUmbrellaInstance!;
        cloud.Init(_baseWidth + _widthIncreasePerLevel * Level, Level);
        gear?.tatteredUmbrellaVisual?.SetActive(true);
        cloud.attackComponent?.Stats?.KillStats = player.killStats;

        var gun = cloud.shootingComponent;
        gun._randomCooldownEveryAttack = true;
        gun.Damage = (_playerShootingComponent?.Damage ?? 0f) * DamageScale(Level);
        // Shrinks the shortest gap and the random spread alike: at level 2, k is 0.8, so the gap
        // is 0.16 seconds with a spread of 0.8 * 0.3 = 0.24.
        float k = 1f - _spawnIncreasePerLevel * Level;
        gun.AttackCooldown = gun.AttackCooldownInitial = k * _baseRandomSpawnIntervalMin;
        gun._attackCooldownRandomOffset = k * (_baseRandomSpawnIntervalMax - _baseRandomSpawnIntervalMin);
        gun.onShootBulletEffect.AddListener(OnShootingBulletEffect);
        gun.Enabled = false;
        gun.Enabled = true; // takes up the new timing

        _killStats = player.killStats;
        _killStats.onKillTarget.AddListener(OnEnemyKilled);
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) =>
        DescribeWithPercent(definition, _baseDamageScale);

    private float DamageScale(int level) => _baseDamageScale + _damageScaleIncreasePerLevel * level;

    /// <summary>
    /// Gives each drop its radiation as it is fired, using Level and the weapon's damage at that
    /// moment. With no NuclearWaste to take the settings from, the drop carries none.
    /// </summary>
    public void OnShootingBulletEffect(ShootingComponent shooter, BulletsBehaviour drop, AttackContext context)
    {
        if (_nuclearWasteScriptReference is not { } waste)
            return;
        float scaledDamage = _playerShootingComponent?.ScaledDamage ?? 0f;
        drop.radiationEffect.active = true;
        drop.radiationEffect.effect = new()
        {
            damageInterval = waste.DamageInterval,
            damageCap = (int)
                MathF.Floor(scaledDamage * (waste.BaseDamageCap + waste.PerLevelDamageCapIncrease * Level)),
            stackCap = Math.Max(1, waste.StackCap),
            damagePerformer = _hero,
            useDamageCurve = false,
        };
        drop.radiationEffect.perAttackRadiationStack = _perAttackRadiationStack;
    }

    /// <summary>
    /// A kill during a speed-up neither restarts nor lengthens it, and victims outside the enemy
    /// team do not count.
    /// </summary>
    public void OnEnemyKilled(GameObject victim)
    {
        if (_attackSpeedBuffRoutine is not null || victim.GetComponent<TeamComponent>() is not { team: Team.Enemy })
            return;
        _attackSpeedBuffRoutine = StartRoutine(BuffAttackSpeedOnKill());
    }

    /// <summary>
    /// Runs for the length of the curve, one step a frame, and ends early when a room is cleared.
    /// The stats are checked again at each write because the cloud may be destroyed between frames.
    /// </summary>
    public IEnumerator BuffAttackSpeedOnKill()
    {
        var cloud = _tatteredUmbrellaInstance;
        cloud?.OnBuffStarted();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.PowerupCloudAngry, cloud?.Transform.Position ?? default);
        float duration = _spawnMultiplierAfterKillCurve.EndTime;
        float t = 0f;
        var stats = cloud?.attackComponent?.Stats;
        var modifiers = stats?.cooldownModifiers ?? default;
        // Moves the shared t to the end, so the loop stops at its next check and the clean-up
        // below still runs.
        void EndOnClear(Room room, bool forced)
        {
            t = duration;
            Room.onRoomCleared.RemoveListener(EndOnClear);
        }
        Room.onRoomCleared.AddListener(EndOnClear);
        while (t < duration)
        {
            // The curve gives a speed and the modifier scales a cooldown, hence the inverse: a
            // speed of 2 halves the gap.
            modifiers.tatteredUmbrella = 1f / _spawnMultiplierAfterKillCurve.Evaluate(t);
            if (stats.OrNull() is { } live)
                live.cooldownModifiers = modifiers;
            t += Time.DeltaTime;
            yield return null;
        }
        // Needed when the curve runs out before a room is cleared; otherwise the listener would
        // outlive the routine.
        Room.onRoomCleared.RemoveListener(EndOnClear);
        modifiers.Reset();
        if (stats.OrNull() is { } last)
            last.cooldownModifiers = modifiers;
        // Lets the next kill start a new speed-up.
        _attackSpeedBuffRoutine = null;
        cloud.OrNull()?.OnBuffFinished();
    }

    protected override void OnDestroy()
    {
        _killStats?.onKillTarget.RemoveListener(OnEnemyKilled);
        _tatteredUmbrellaInstance.OrNull()?.GameObject.Destroy();
    }
}
