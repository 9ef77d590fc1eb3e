/*
 * Runs the targeting pass of each update in a fixed order. Marks are first spread through groups,
 * then SurveyTargets rebuilds the enemy lists and counts marks, then at most one new mark is
 * given, and last ChooseTargets assigns targets. The survey also releases targets whose pursuer
 * has moved on, before the choosing marks the current ones again.
 */
namespace com.quorvane.KOVA;

/// <summary>Gives every targeting component its target.</summary>
public sealed partial class TargetSystem : Behaviour
{
    internal readonly List<TargetableComponent> _enemyTargets = new(128);
    internal readonly List<TargetableComponent> _wantedPosterTargets = new(128);
    internal readonly HashSet<TargetableComponentGroup> _wantedPosterGroups = new(8);
    internal readonly HashSet<DualTargetingComponent> _dualTargetingComponents = new(8);
    public Vector2 maxDistanceToTarget; // of any enemy from the hero, on each axis
    public int wantedPosterMaxTargets;
    public float wantedPosterExtraDamagePercent;
    public int enemyTargetableComponentCount;

    public List<TargetableComponent> EnemyTargets => _enemyTargets;

    protected override void Update()
    {
        SpreadMarksThroughGroups();
        // A marked group counts as one, whatever its size: one marked group of 4 and one marked
        // loner make 2, so a maximum of 3 leaves room for another.
        int marks = _wantedPosterGroups.Count + SurveyTargets();
        // If the pick belongs to a group, its other parts get their marks in the next update.
        if (marks < wantedPosterMaxTargets && _wantedPosterTargets.Count > 0)
            _wantedPosterTargets[Rng.Range(0, _wantedPosterTargets.Count)].IsWantedPosterTarget = true;
        ChooseTargets();
    }

    protected override void OnDestroy()
    {
        _enemyTargets.Clear();
        _wantedPosterTargets.Clear();
        // This list is static and would otherwise outlive the system.
        TargetableComponent.instances.Clear();
    }

    private void SpreadMarksThroughGroups()
    {
        _wantedPosterGroups.Clear();
        foreach (var group in TargetableComponentGroup.instances)
        {
            // One marked part is enough to mark the whole group.
            if (!group.Enabled || !Array.Exists(group.Components, static part => part.IsWantedPosterTarget))
                continue;
            _wantedPosterGroups.Add(group);
            foreach (var part in group.Components)
                part.IsWantedPosterTarget = true;
        }
    }

    /// <summary>Lists the enemies, and counts the marks on those that belong to no group.</summary>
    private int SurveyTargets()
    {
        _enemyTargets.Clear();
        _wantedPosterTargets.Clear();
        maxDistanceToTarget = Vector2.Zero;
        // Without a hero this is null, and maxDistanceToTarget stays at zero.
        var hero = PlayerComponents.instance.targetingMain.OrNull()?.Transform.Position2D;

        int marks = 0;
        var all = TargetableComponent.instances;
        for (int index = 0; index < all.Count; index++)
        {
            var target = all[index];
            if (!target.Enabled)
                continue;
            // Comes before the team test, so targets of other teams are released too.
            ReleaseIfAbandoned(target);
            if (target.Team != Team.Enemy)
                continue;

            _enemyTargets.Add(target);
            // A marked member of a group adds nothing, since its group is counted separately.
            if (target.IsWantedPosterTarget)
                marks += target.Group.Exists() ? 0 : 1;
            else if (
                wantedPosterMaxTargets > 0
                && target.GetComponent<HealthComponent>() is not { invincibilityStats.isTheOne: true }
            )
                _wantedPosterTargets.Add(target);
            // Each axis keeps its own maximum: offsets of (3, -8) and (-5, 2) give (5, 8), which
            // need not belong to one enemy.
            if (hero is { } from)
                maxDistanceToTarget = Vector2.Max(maxDistanceToTarget, Vector2.Abs(target.TargetPosition.XY - from));
        }
        enemyTargetableComponentCount = _enemyTargets.Count;
        return marks;
    }

    /// <summary>
    /// Clears the mark only when the component that set it now has a different target or none.
    /// </summary>
    private static void ReleaseIfAbandoned(TargetableComponent target)
    {
        if (target.BeingTargettedBy is null || target.BeingTargettedBy.Target == target)
            return;
        target.BeingTargettedBy = null;
        target.IsBeingTargeted = false;
    }
}
