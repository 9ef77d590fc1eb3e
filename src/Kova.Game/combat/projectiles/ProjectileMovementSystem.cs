namespace com.quorvane.KOVA;

/// <summary>Moves every bullet, and watches those that threaten the hero.</summary>
public sealed partial class ProjectileMovementSystem : Behaviour
{
    public const int invalidHomingGroupID = -1;

    [Authored]
    internal TargetSystem _targetSystem = null!;
    internal readonly List<ProjectileMovementComponent> _allThreatsToHero = new(256);
    internal readonly Dictionary<int, List<ProjectileMovementComponent>> _homingGroups = [];
    internal TargetableComponent?[] _groupTargetBuffer = new TargetableComponent[32];
    internal HeroThreat _closestThreatToHero = new();
    internal float _checkRetargetElapsed;
    internal int _nextHomingGroupID;
    public MovementModifiers globalMovementModifiers = new();

    public List<ProjectileMovementComponent> AllThreatsToHero => _allThreatsToHero;
    public HeroThreat ClosestThreatToHero => _closestThreatToHero;

    public int GetNextHomingGroupID() => ++_nextHomingGroupID;

    // TODO: move and steer the bullets.

    /// <summary>A bullet, and its squared distance from the hero.</summary>
    public struct HeroThreat()
    {
        public GameObject? gameObject;
        public float distance = float.MaxValue;

        public readonly bool IsValid => distance != float.MaxValue && gameObject.Exists();

        public void Reset() => this = new();
    }

    /// <summary>How adrenaline slows the enemies' bullets.</summary>
    public struct MovementModifiers()
    {
        public float adrenalineBulletSpeedScale = 1f;
        public float adrenalineBulletRotationScale = 1f;

        public static MovementModifiers defaultValue => new();
    }
}
