namespace com.quorvane.KOVA;

/// <summary>Kills an enemy that has been stuck in the scenery for too long.</summary>
public sealed class StuckDetector : Behaviour
{
    [Authored]
    internal Collider _collider = null!;

    [Authored]
    internal EntityComponent _entityComponent = null!;

    [Authored]
    internal HealthComponent _healthComponent = null!;

    [Authored]
    internal float _maxStuckTime = 5f; // seconds
    internal ContactFilter _contactFilter;
    internal Vector2 _lastPos;
    internal bool _deathDuplicationActive;
    internal float _elapsedStuckTime;
    internal Collider[] _colliders = new Collider[8];

    // TODO: watch for it.
}
