namespace com.quorvane.KOVA;

/// <summary>A rocket's explosion.</summary>
public sealed class RocketCollisionSpawnedInitialiser : CollisionSpawnedInitialiser
{
    internal static readonly Collider[] _overlapBuffer = new Collider[32];

    [Authored]
    internal DamageComponent _damageComponent = null!;

    [Authored]
    internal TeamComponent _teamComponent = null!;

    [Authored]
    internal OwnerComponent _ownerComponent = null!;

    [Authored]
    internal float _spawnerDamageMultiple = 2f;

    [Authored]
    internal float _standardDamageRadius = 5f;

    [Authored]
    internal float _criticalDamageRadius = 10f;

    [Authored]
    internal GameObject _standardRoot = null!;

    [Authored]
    internal GameObject _criticalRoot = null!;

    // TODO: hurt the enemies around it.
    public override void Initialise(CollisionReactionComponent spawner) { }
}
