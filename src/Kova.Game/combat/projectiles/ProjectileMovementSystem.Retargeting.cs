/*
 * Finds new targets for homing bullets that have lost theirs. Retarget goes through the bullets
 * once, giving each ungrouped one a random enemy and collecting the grouped ones by ID. Only when
 * the groups are complete does ShareTargets search around the hero and deal the results out. The
 * group lists live for one pass and are then kept for reuse.
 */
namespace com.quorvane.KOVA;

public sealed partial class ProjectileMovementSystem
{
    private const float RetargetInterval = 0.5f; // seconds
    private const float GroupSearchRange = 500f;

    /// <summary>
    /// Lists emptied by an earlier pass, reused so that a pass need not allocate new ones.
    /// </summary>
    private readonly Stack<List<ProjectileMovementComponent>> _spareGroups = new();

    private static bool NeedsTarget(ProjectileMovementComponent flight) =>
        flight is { HomingEnabled: true, CanRetarget: true, HomingToTarget: false };

    private void Retarget()
    {
        var enemies = _targetSystem.EnemyTargets;
        foreach (var flight in ProjectileMovementComponent.instances)
        {
            if (!flight.Enabled)
                continue;
            // Grouped bullets are collected even if they still have a target; ShareTargets passes
            // over those when it deals.
            if (flight.HomingGroupID != invalidHomingGroupID)
                GroupOf(flight.HomingGroupID).Add(flight);
            else if (NeedsTarget(flight) && enemies.Count > 0)
                flight.CurrentTarget = enemies[Rng.Range(0, enemies.Count)];
        }

        var hero = PlayerComponents.instance.targetable.OrNull();
        foreach (var group in _homingGroups.Values)
        {
            // Without a hero there is no point to search from, so the groups are only emptied and
            // their bullets wait for a later pass.
            if (hero != null)
                ShareTargets(group, hero.TargetPosition.XY);
            // Must be emptied before it is put by, because GroupOf hands a spare list out as it
            // is.
            group.Clear();
            _spareGroups.Push(group);
        }
        _homingGroups.Clear();
    }

    private List<ProjectileMovementComponent> GroupOf(int id)
    {
        if (!_homingGroups.TryGetValue(id, out var group))
            _homingGroups[id] = group = _spareGroups.TryPop(out var spare) ? spare : [];
        return group;
    }

    /// <summary>Deals the enemies nearest the hero out among the bullets that have no target.</summary>
    private void ShareTargets(List<ProjectileMovementComponent> group, Vector2 hero)
    {
        var search = new TargetFinder.TargetingData
        {
            attackPosition = hero,
            transformPosition = hero,
            measurePosition = hero,
            range = new(GroupSearchRange),
            ignoreWalls = true,
        };
        // The first bullet speaks for the whole group's team. It is there because a group is made
        // only when a bullet is about to join it.
        int found = TargetFinder.TryFindTargets(
            search,
            new() { ignoreTeam = true, team = group[0].Team },
            _groupTargetBuffer,
            group.Count
        );

        // Counts only bullets that receive a target, so those that keep theirs use up no turn.
        // With 3 enemies and 5 bullets in need, the indices run 0, 1, 2, 0, 1.
        int dealt = 0;
        foreach (var flight in group)
            if (found > 0 && NeedsTarget(flight))
                flight.CurrentTarget = _groupTargetBuffer[dealt++ % found];
        // Keeps the buffer from holding on to targets between passes.
        Array.Clear(_groupTargetBuffer);
    }
}
