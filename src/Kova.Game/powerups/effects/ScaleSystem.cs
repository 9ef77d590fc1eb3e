namespace com.quorvane.KOVA;

/// <summary>
/// Carries the shrink ray: after a random delay in each room, as many enemies as its level are caught by a beam from
/// the hero and shrink for a while, hitting softer and from closer. It also grows or shrinks the bullets that scale as
/// they fly, and keeps the beams stretched between their ends.
/// </summary>
public sealed class ScaleSystem : Behaviour
{
    [Authored]
    internal SkillLooting _skillLooting = null!;

    [Authored]
    internal ShrinkSettings _shrinkSettings = new();

    private readonly List<LootingEnemy> _currentlyScalingEnemies = new(8);
    private readonly HashSet<LootingEnemy> _shrunkThisRoom = [];
    private readonly List<LootingEnemy> _lootingEnemyBuffer = new(32);
    internal int _maxShrinksPerRoom;
    internal float _shrinkTime; // on the run's clock, since the room started

    public ShrinkSettings Settings => _shrinkSettings;

    // It hears rooms even while switched off: a pause holds the run's systems, and a room is often entered paused.
    protected override void OnCreate()
    {
        _shrinkSettings.scaleDuration = _shrinkSettings.scaleCurve.GetDuration();
        Room.onEnterRoom.AddListener(OnEnterRoom);
        Room.onRoomCleared.AddListener(OnRoomCleared);
    }

    protected override void OnDestroy()
    {
        Room.onEnterRoom.RemoveListener(OnEnterRoom);
        Room.onRoomCleared.RemoveListener(OnRoomCleared);
        _currentlyScalingEnemies.Clear();
        _shrunkThisRoom.Clear();
        _lootingEnemyBuffer.Clear();
        ProjectileScaleOverTime.instances.Clear();
    }

    internal void OnEnterRoom(Room room, bool resumingFromPause)
    {
        // A bare run, as in a test, has no powerups.
        if (
            _skillLooting.OrNull()?.PlayerPowerup.OrNull() is { } powerups
            && powerups.TryGetPowerup(PowerupLibraryConsts.shrinkRay, out var ray)
            && powerups.IsEnabled(ray)
        )
            (_maxShrinksPerRoom, _shrinkTime) = (ray.Level, _shrinkSettings.startShrinkTime.GetRandomValue());
        else
            (_maxShrinksPerRoom, _shrinkTime) = (0, 0f);
    }

    internal void OnRoomCleared(Room room, bool forced)
    {
        _shrunkThisRoom.Clear();
        _shrinkTime = 0f;
    }

    protected override void Update()
    {
        float dt = LootingTime.deltaTime;
        ChooseEnemies();
        ShrinkEnemies(dt);
        ScaleProjectiles(dt);
        StretchBeams();
    }

    private void ChooseEnemies()
    {
        if (
            _shrunkThisRoom.Count >= _maxShrinksPerRoom
            || _shrinkTime > LootingTime.timeSinceRoomStart
            || !PlayerComponent.TryGetInstance(out var hero)
        )
            return;

        _lootingEnemyBuffer.Clear();
        foreach (var health in _skillLooting.HealthSystem.AliveEnemyHealthComponents)
        {
            if (
                health.GetComponent<LootingEnemy>() is { } enemy
                && !_shrunkThisRoom.Contains(enemy)
                && enemy.spawnInfo.OrNull()?.enemyEntry is { } entry
                && Array.IndexOf(_shrinkSettings.unshrinkableEnemies, entry.hashCode) < 0
            )
                _lootingEnemyBuffer.Add(enemy);
        }
        _lootingEnemyBuffer.Shuffle();

        int count = Math.Min(_maxShrinksPerRoom - _shrunkThisRoom.Count, _lootingEnemyBuffer.Count);
        for (int i = 0; i < count; i++)
        {
            var enemy = _lootingEnemyBuffer[i];
            (enemy.scale.scaling, enemy.scale.currentScale, enemy.scale.elapsed) = (true, 1f, 0f);
            _currentlyScalingEnemies.Add(enemy);
            _shrunkThisRoom.Add(enemy);

            int hash = _shrinkSettings.shrinkRayBeamEffect;
            if (
                !_skillLooting.PoolingSystem.TryGetByHash(hash, out var pooled)
                || pooled.GetComponent<ShrinkRayBeam>() is not { } beam
            )
            {
                Log.Warning($"Cannot spawn {nameof(ShrinkRayBeam)} id: {hash}");
                break;
            }
            beam.source = hero.targetable.TargetPositionTransform;
            beam.target = enemy.targetableComponent;
            beam.GameObject.SetActive(true);
        }
        _lootingEnemyBuffer.Clear();
    }

    private void ShrinkEnemies(float dt)
    {
        for (int i = _currentlyScalingEnemies.Count - 1; i >= 0; i--)
        {
            var enemy = _currentlyScalingEnemies[i];
            if (!enemy.Exists())
            {
                _currentlyScalingEnemies.RemoveAtSwapBack(i);
                continue;
            }
            enemy.scale.elapsed += dt;
            if (enemy.scale.elapsed < _shrinkSettings.scaleDuration)
            {
                SetShrinkAmount(enemy, _shrinkSettings.scaleCurve.Evaluate(enemy.scale.elapsed));
                enemy.scale.scaling = true;
                continue;
            }
            SetShrinkAmount(enemy, 0f);
            enemy.scale.scaling = false;
            _currentlyScalingEnemies.RemoveAtSwapBack(i);
        }
    }

    private static void ScaleProjectiles(float dt)
    {
        foreach (var projectile in ProjectileScaleOverTime.instances)
        {
            if (!projectile.Enabled || projectile.complete)
                continue;
            projectile.elapsed += dt;
            float x = projectile.scaleX ? projectile.xOverTime.Evaluate(projectile.elapsed) : 1f;
            float y = projectile.scaleY ? projectile.yOverTime.Evaluate(projectile.elapsed) : 1f;
            projectile.Transform.LocalScale = new Vector3(x, y, 1f) * projectile.baseScale;
            if (projectile.elapsed > projectile.duration)
                projectile.complete = true;
        }
    }

    private static void StretchBeams()
    {
        foreach (var beam in ShrinkRayBeam.instances)
        {
            var entity = beam.entityComponent;
            if (entity.ForceToKill)
                continue;
            if (!beam.source.Exists() || !beam.target.Exists())
            {
                entity.ForceToKill = true;
                continue;
            }
            var (from, to) = (beam.source!.Position, beam.target!.TargetPosition);
            beam.startEffect.Position = from;
            beam.endEffect.Position = to;
            Utils.SetLineRendererPositions(beam.lineRenderer, from, to);
        }
    }

    /// <summary>Sizes an enemy, and scales its damage, bullets and reach, by how far it is shrunk (0 to 1).</summary>
    public void SetShrinkAmount(LootingEnemy enemy, float amount)
    {
        amount = Maths.Clamp01(amount);
        var scale = enemy.scale;
        float size = amount * (scale.shrunkScale - 1f) + 1f;
        scale.currentScale = size;
        enemy.Transform.LocalScale = scale.initialScale * size;

        float damage = amount * (_shrinkSettings.damageScale - 1f) + 1f;
        foreach (var shooting in enemy.shootingComponents)
        {
            shooting.damageScaleMods.multiplyShrink = damage;
            shooting.bulletScaleMods.shrunkEnemy = size;
        }
        float range = amount * (scale.shrunkRangeScale - 1f) + 1f;
        foreach (var attack in enemy.attackMethods)
            attack.rangeScale.shrink = range;
        foreach (var dealer in enemy.damageComponents)
            dealer.ShrinkDamageScale = damage;
    }

    /// <summary>How the shrink ray picks, shrinks and weakens its enemies.</summary>
    public sealed class ShrinkSettings
    {
        public int shrinkRayBeamEffect = -1;
        public Rangef startShrinkTime = new(0f, 1f); // seconds after the room starts
        public float damageScale = 0.6f; // damage factor at full shrink
        public Curve scaleCurve = new(); // shrink amount, 0 to 1, over seconds
        public int[] unshrinkableEnemies = [];
        public float scaleDuration; // the curve's length, worked out at creation
    }
}
