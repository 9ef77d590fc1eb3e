/*
 * Creates enemy objects, from the spawn queue or as copies of dying ones. SpawnEnemyInstance
 * clones the prefab, sets it on its spline, records its origin, applies the modifiers and then
 * dispatches onEnemySpawned, so listeners get a finished enemy. DuplicateEnemyInstance relies on
 * the origin recorded there to find the prefab again, and raises no such event.
 */
namespace com.quorvane.KOVA;

public static partial class EnemySpawn
{
    /// <summary>Creates the head of the queue if it is due. Called once a frame, it spreads the cost of a wave.</summary>
    public static bool TrySpawnFromQueue(ref SpawnContext context)
    {
        // A head that is not yet due also holds back everything behind it.
        if (!context.spawnQueue.TryPeek(out var head) || Time.Now < head.time)
            return false;
        // The entry leaves the queue before it is spawned, so one without a prefab is logged and
        // dropped, not retried every frame.
        SpawnEnemyInstance(ref context, context.spawnQueue.Dequeue());
        return true;
    }

    public static void SpawnEnemyInstance(ref SpawnContext context, SpawnInfo info)
    {
        if (!info.prefab.Exists())
        {
            Log.Error($"Unable to spawn {info.spawnCount}x {info.enemyEntry?.name ?? "<unknown>"}, skipping");
            return;
        }
        // Written to the shared context before the clones are made, and left there afterwards; an
        // entry without scales goes by whatever values stand.
        if (info.enemyScales is { } scales)
            (SkillLooting.context.statScales.enemyHealth, SkillLooting.context.statScales.enemyAttack) = (
                scales.X,
                scales.Y
            );
        for (int made = 0; made < info.spawnCount; made++)
        {
            var enemy = info.prefab.Clone(info.spawnPosition, Quaternion.Identity, context.spawnParent);
            // Registers the space each stationary clone takes, tied to its own instance.
            if (info.enemyEntry.IsStationary)
                info.spawnArea.StationaryEnemyTakenSpace.Add(info.usedSpace with { enemyInstance = enemy });
            if (info.spawnArea.IsSplineBased && enemy.TryGetComponent(out SplineFollower? follower))
                PutOnSpline(follower, info.spawnArea, info.spawnPercent);
            // Must precede the dispatch: the listener that places broken machines reads the area
            // and theme from this record.
            RecordOrigin(enemy, info, context.worldTheme);
            ApplyModifiers(SkillLooting.Instance, enemy, SpawnSource.Room);
            onEnemySpawned.Dispatch(enemy);
        }
    }

    /// <summary>Makes the weaker copy that a dying enemy leaves behind.</summary>
    public static GameObject DuplicateEnemyInstance(SpawnInfoComponent infoComponent)
    {
        var dying = infoComponent.Transform;
        // Clones the stored prefab, not the dying object, so the copy does not inherit its state
        // at death.
        var copy = infoComponent.prefab!.Clone(dying.Position, dying.Rotation, dying.Parent);
        if (infoComponent.GetComponent<SplineFollower>() is { } from && copy.TryGetComponent(out SplineFollower? to))
        {
            (to.Spline, to.Direction, to.Wrap) = (from.Spline, from.Direction, from.Wrap);
            // The percentage refers to a spline, so it is set once the spline is assigned.
            to.SetPercent(from.Percent);
        }
        copy.GetComponent<SpawnInfoComponent>()?.CopyFrom(infoComponent);
        ApplyModifiers(SkillLooting.Instance, copy, SpawnSource.DeathDuplication);
        // The copy is weakened only while this modifier is active, and after the modifiers have
        // been applied. Inactive children are included so that attacks switched off for now are
        // scaled too.
        if (Modifiers.TryGet(StageModifier.DeathDuplication, out DeathDuplicationStageModSettings? settings))
        {
            copy.GetComponent<HealthComponent>()?.HealthPercentage = settings.healthMultiplier;
            foreach (var damage in copy.GetComponentsInChildren<DamageComponent>(includeInactive: true))
                damage.DamageValue *= settings.damageMultiplier;
        }
        return copy;
    }

    private static void PutOnSpline(SplineFollower follower, LootingEnemySpawnArea area, float percent)
    {
        follower.Spline = area.Spline;
        // An enemy on an open path turns round at the ends; on a closed one it keeps circling.
        follower.Wrap = area.Spline!.IsClosed ? SplineWrap.Loop : SplineWrap.PingPong;
        follower.SetPercent(OutsideAvoidedStretch(percent, area.SplineAvoidRegion));
    }

    /// <summary>Maps the whole path onto the part of it outside the stretch from avoid.X to avoid.Y.</summary>
    internal static float OutsideAvoidedStretch(float percent, Vector2 avoid)
    {
        // A region of practically zero size means that nothing is avoided.
        if (avoid.LengthSquared() < 1e-10f)
            return percent;
        // With avoid (0.4, 0.6) the usable share is 0.8. Then 0.25 becomes 0.2 and 0.75 becomes
        // 0.8, while 0.5 lands on 0.6, the far edge of the gap. The spacing stays even on both
        // sides. X must not exceed Y, and both lie between 0 and 1.
        float usable = avoid.X + (1f - avoid.Y);
        return percent < avoid.X / usable ? percent * usable : 1f - (1f - percent) * usable;
    }

    private static void RecordOrigin(GameObject enemy, in SpawnInfo info, WorldTheme worldTheme)
    {
        // An enemy without the component still spawns; it just carries no record of where it came
        // from.
        if (!enemy.TryGetComponent(out SpawnInfoComponent? origin))
        {
            Log.Warning(
                $"{nameof(SpawnInfoComponent)} not found on {info.prefab!.Name}, will not work with missions or death duplication"
            );
            return;
        }
        origin.enemyEntry = info.enemyEntry;
        origin.prefab = info.prefab;
        origin.spawnArea = info.spawnArea;
        origin.worldTheme = worldTheme;
    }
}
