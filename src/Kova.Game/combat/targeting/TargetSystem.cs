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

    // TODO: choose targets and wanted-poster marks.
}
