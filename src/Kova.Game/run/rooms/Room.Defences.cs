/*
 * Runs the bomb drop that opens a fight in the rooms listed in RunStats.defenceRoomNumbers.
 * StartFight starts the coroutine, which records where the enemies stand, shuffles those positions
 * and drops one bomb per position up to a limit, each shifted towards a shared target. Positions
 * and target are taken once, so later bombs still go to where the enemies stood at the start.
 */
using static com.quorvane.KOVA.PerkSettingsLibrary.AdditionalRoomDefences;

namespace com.quorvane.KOVA;

public sealed partial class Room
{
    private Animator? DefenceAnimator => Hud?.AnimatorRoomDefence.OrNull();

    /// <summary>Drops bombs beside some of the first wave. Their fuses add up, so they go off in turn.</summary>
    private IEnumerator SpawnAdditionalRoomDefenses()
    {
        yield return Wait.EndOfFrame;
        var average = CollectEnemyPositions();
        if (_enemyPositionBuffer.Count == 0)
            yield break;
        Hud?.VisibleRoomDefence = true;
        DefenceAnimator?.SetBool("Complete", false);
        DefenceAnimator?.SetTrigger("Appear");
        _enemyPositionBuffer.Shuffle();

        var settings = _skillLooting.PerkSettingsLibrary.additionalRoomDefences;
        var target = ChooseBombTarget(settings.moveToTarget, average);
        // The buffer was shuffled above, so taking its first entries picks enemies at random when
        // there are more of them than maxPerRoom.
        int bombCount = Math.Min(_enemyPositionBuffer.Count, settings.maxPerRoom);
        float fuse = 0f;
        for (int bomb = 0; bomb < bombCount; bomb++)
        {
            if (settings.explosiveSpawnIntervals.Length > 0)
                yield return Wait.Seconds(DrawInterval(settings.explosiveSpawnIntervals, bomb));
            // Sums the intervals so far: with each interval fixed at 0.5, the first three bombs
            // get fuses of 0.5, 1.0 and 1.5.
            fuse += DrawInterval(settings.explosionIntervals, bomb);
            DefenceAnimator?.SetTrigger("Drop");
            if (bomb == bombCount - 1)
                DefenceAnimator?.SetBool("Complete", true);
            DropBomb(settings, _enemyPositionBuffer[bomb], target, fuse);
        }
    }

    /// <summary>Fills the buffer and gives the average.</summary>
    private Vector2 CollectEnemyPositions()
    {
        _enemyPositionBuffer.Clear();
        var sum = Vector2.Zero;
        foreach (var enemy in LootingEnemy.instances)
        {
            if (!enemy.targetableComponent.Exists())
                continue;
            _enemyPositionBuffer.Add(enemy.targetableComponent.TargetPosition.XY);
            sum += _enemyPositionBuffer[^1];
        }
        // The divisor is at least 1, so an empty buffer gives a zero vector and no division by
        // zero.
        return sum / Math.Max(1, _enemyPositionBuffer.Count);
    }

    private static Vector2 ChooseBombTarget(MoveToTarget mode, Vector2 enemyAverage)
    {
        // An undefined value is just logged; the return below treats whatever is not EnemyAverage
        // as the hero's position.
        if (!Enum.IsDefined(mode))
            Log.Warning($"Unrecognised {nameof(MoveToTarget)} {mode}, defaulting to {MoveToTarget.Player}");
        return mode == MoveToTarget.EnemyAverage ? enemyAverage : HeroPosition;
    }

    /// <summary>
    /// Bombs beyond the end of the array reuse its last entry: with two intervals, bomb 5 draws
    /// from index 1. An empty array means no delay.
    /// </summary>
    private static float DrawInterval(Rangef[] intervals, int bomb) =>
        intervals.Length == 0 ? 0f : intervals[Math.Min(bomb, intervals.Length - 1)].GetRandomValue();

    private void DropBomb(
        PerkSettingsLibrary.AdditionalRoomDefences settings,
        Vector2 enemy,
        Vector2 target,
        float fuse
    )
    {
        var direction = (target - enemy).Normalized;
        var range = settings.distanceTowardsTargetRange;
        var cast = new RaycastWallsScope.Settings
        {
            includeRoofs = true,
            distance = range.max,
            castRadius = settings.bombAssetRadius,
        };
        using (var walls = new RaycastWallsScope(enemy, direction, cast))
        {
            // Keeps the bomb on the enemy's side of a wall: with a range of 2 to 6 and a wall hit
            // at 4, the distance is drawn from 2 to 4.
            if (walls.hitCount > 0)
                range.max = MathF.Min(range.max, walls.raycastHits[0].Distance);
        }

        var point = enemy + direction * range.GetRandomValue();
        // No ground below the point means no bomb, though its interval has already been added to
        // the fuse of the bombs that follow.
        if (GroundDetectorSystem.RaycastGround(point, out var ground, includeBreakablePlatforms: true))
            settings
                .explosivesPrefab?.Clone(ground.ToVector3(), Quaternion.Identity, spawnContext.spawnParent)
                .TriggerExplosion(fuse);
    }
}
