/*
 * Drives the flight of the bullets and keeps the list of threats that other code can read. Each
 * frame Update empties the threat state, moves every enabled bullet with Fly and notes those that
 * endanger the hero at their new positions. Retargeting is rarer: it runs after the movement, once
 * enough time has built up.
 */
namespace com.quorvane.KOVA;

/// <summary>Moves every bullet, and watches those that threaten the hero.</summary>
public sealed partial class ProjectileMovementSystem : Behaviour
{
    public const int invalidHomingGroupID = -1;

    [Authored]
    internal TargetSystem _targetSystem = null!;
    internal readonly List<ProjectileMovementComponent> _allThreatsToHero = new(256);
    /// <summary>
    /// Filled and emptied within one call of Retarget, so it holds nothing between passes.
    /// </summary>
    internal readonly Dictionary<int, List<ProjectileMovementComponent>> _homingGroups = [];
    internal TargetableComponent?[] _groupTargetBuffer = new TargetableComponent[32];
    internal HeroThreat _closestThreatToHero = new();
    internal float _checkRetargetElapsed;
    internal int _nextHomingGroupID;
    public MovementModifiers globalMovementModifiers = new();

    public List<ProjectileMovementComponent> AllThreatsToHero => _allThreatsToHero;
    public HeroThreat ClosestThreatToHero => _closestThreatToHero;

    /// <summary>
    /// Increments before returning, so the first ID is 1.
    /// </summary>
    public int GetNextHomingGroupID() => ++_nextHomingGroupID;

    protected override void Update()
    {
        float seconds = LootingTime.deltaTime;
        // Null without a hero. Bullets still fly then, but none is noted, so the threat list stays
        // empty and the closest threat invalid.
        var hero = PlayerComponents.instance.targetingMain.OrNull()?.Transform.Position2D;
        _closestThreatToHero.Reset();
        _allThreatsToHero.Clear();

        var flights = ProjectileMovementComponent.instances;
        int index = 0;
        foreach (var flight in flights)
        {
            Prefetch.Ahead(flights, index++);
            if (!flight.Enabled)
                continue;
            var position = Fly(flight, seconds);
            // An enemy bullet always counts as a threat; one of another team counts only if it is
            // marked so.
            if (hero is { } watched && (flight.Team == Team.Enemy || flight.ThreatToHero))
                NoteThreat(flight, Vector2.DistanceSquared(position, watched));
        }

        _checkRetargetElapsed += seconds;
        if (_checkRetargetElapsed < RetargetInterval)
            return;
        // Starts again from zero and drops the excess: 0.51 seconds become 0, not 0.01.
        _checkRetargetElapsed = 0f;
        Retarget();
    }

    protected override void OnDestroy()
    {
        // The registers are static and would outlive this system, so they are emptied with it.
        ProjectileMovementComponent.instances.Clear();
        SplineFollowerSpeedModifier.instances.Clear();
    }

    private void NoteThreat(ProjectileMovementComponent flight, float squaredDistance)
    {
        _allThreatsToHero.Add(flight);
        // Both sides are squared, which spares a root for each bullet. On a tie the bullet noted
        // first stays.
        if (squaredDistance < _closestThreatToHero.distance)
            _closestThreatToHero = new() { gameObject = flight.GameObject, distance = squaredDistance };
    }

    /// <summary>A bullet, and its squared distance from the hero.</summary>
    public struct HeroThreat()
    {
        public GameObject? gameObject;
        public float distance = float.MaxValue;

        /// <summary>
        /// False after a reset, and also once the noted bullet has been destroyed.
        /// </summary>
        public readonly bool IsValid => distance != float.MaxValue && gameObject.Exists();

        /// <summary>
        /// Must be new() and not default, which would skip the initialisers and leave a distance of
        /// 0 that no bullet could beat.
        /// </summary>
        public void Reset() => this = new();
    }

    /// <summary>How adrenaline slows the enemies' bullets.</summary>
    public struct MovementModifiers()
    {
        public float adrenalineBulletSpeedScale = 1f;
        public float adrenalineBulletRotationScale = 1f;

        /// <summary>
        /// Uses new() so that both scales are 1; a default value would hold zeros and stop the
        /// bullets.
        /// </summary>
        public static MovementModifiers defaultValue => new();
    }
}
