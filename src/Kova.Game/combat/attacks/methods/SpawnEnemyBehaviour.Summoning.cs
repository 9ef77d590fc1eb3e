/*
 * Brings one summoned enemy into the room, from prefab clone to onSpawn event. Summon runs the
 * whole sequence: place and activate the clone, hold off its own movement, toss it, list it among
 * the active summons, then give it level, effect and origin. Optional components that a prefab
 * lacks are passed over, so one path serves enemies of different builds. The spawn modifiers and
 * onSpawn come last, when those steps are done.
 */
namespace com.quorvane.KOVA;

public sealed partial class SpawnEnemyBehaviour
{
    [Authored]
    internal LevelComponent? _levelComponent;

    [Authored]
    internal EnemySpawnEffect? _spawnEffect;

    [Authored]
    internal bool _aimSpawner; // toss to the side that the spawn point is on, not to either

    [Authored]
    internal Vector2 _spawnVelocityXRange = new(-4f, 4f);

    /// <summary>
    /// Equal ends make the upward speed fixed, at 5 here.
    /// </summary>
    [Authored]
    internal Vector2 _spawnVelocityYRange = new(5f, 5f);

    [Authored]
    internal float _characterMovementDisableTimeWhenSpawn = 1f;

    [Authored]
    internal float _spawnEnemyLevelScale = 1f;

    private void Summon(LootingEnemyLibrary.EnemyEntry entry)
    {
        var summon = entry.enemyPrefab.Clone(_spawnTransform.Position, Quaternion.Identity);
        summon.SetActive(true);
        summon.Transform.SetParent(_skillLooting.CurrentRoomInstance.OrNull()?.Transform);

        summon.GetComponent<KnockBackEffect>()?.DisableCharacterMovement(_characterMovementDisableTimeWhenSpawn);
        if (summon.GetComponent<Body>() is { } body)
            Toss(body, entry);
        // A summon without a TargetingComponent does not count towards the active limit.
        if (summon.GetComponent<TargetingComponent>() is { } targeting)
            _activeSpawners.Add(targeting);
        PassOnLevel(summon);
        summon.GetComponent<FlyingComponent>()?._originalAnchorPosition = _spawnTransform.Position;
        AttachEffect(summon);
        RecordOrigin(summon, entry);

        EnemySpawn.ApplyModifiers(_skillLooting, summon, EnemySpawn.SpawnSource.SpawnEnemyBehaviour);
        onSpawn.Invoke(summon);
    }

    private void Toss(Body body, LootingEnemyLibrary.EnemyEntry entry)
    {
        // Abs drops the sign, so the default range of -4 to 4 gives a speed of 0 to 4; the side is
        // chosen separately.
        float speed = MathF.Abs(Rng.Range(_spawnVelocityXRange.X, _spawnVelocityXRange.Y));
        // When aimed, a spawn point level with this object's X or left of it throws left;
        // otherwise it is an even chance.
        bool toTheLeft = _aimSpawner ? _spawnTransform.Position.X <= Transform.Position.X : Rng.Value < 0.5f;
        if (entry.IsGround && entry.IsStationary)
        {
            // It must fall, and then never be shoved.
            (body.Type, body.Mass, body.FreezeRotation) = (BodyType.Dynamic, float.MaxValue, true);
            body.Material = null;
        }
        body.Velocity = new(toTheLeft ? -speed : speed, Rng.Range(_spawnVelocityYRange.X, _spawnVelocityYRange.Y));
    }

    private void PassOnLevel(GameObject summon)
    {
        if (!_levelComponent.Exists() || summon.GetComponent<LevelComponent>() is not { } level)
            return;
        // Rounds up: level 3 at a scale of 1.5 gives 4.5 and so 5. It is written first because
        // ApplyLevelStats is handed this component.
        level.Level = (int)MathF.Ceiling(_spawnEnemyLevelScale * _levelComponent.Level);
        LevelingSystem.ApplyLevelStats(_skillLooting, level);
    }

    private void AttachEffect(GameObject summon)
    {
        // The clone hangs under the summon, and its local pose is then cleared so that it sits
        // right on it.
        if (_spawnEffect?.GameObject.Clone(summon.Transform) is not { } effect)
            return;
        (effect.Transform.LocalPosition, effect.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        effect.GetComponent<EnemySpawnEffect>()!.Initialise(summon);
    }

    private void RecordOrigin(GameObject summon, LootingEnemyLibrary.EnemyEntry entry)
    {
        // A prefab without this component still spawns; it leaves a warning and no record of its
        // origin.
        if (summon.GetComponent<SpawnInfoComponent>() is not { } info)
        {
            Log.Warning(
                $"{nameof(SpawnInfoComponent)} not found on {entry.enemyPrefab.Name}, will not work with missions"
            );
            return;
        }
        (info.enemyEntry, info.prefab, info.spawnArea) = (entry, entry.enemyPrefab, null);
        info.worldTheme = _skillLooting.CurrentRoomInstance.OrNull()?.spawnContext.worldTheme ?? default;
    }
}
