namespace com.quorvane.KOVA;

/// <summary>A walker that follows its target to attack.</summary>
public sealed class BarrelZombieAI : Behaviour
{
    [Authored]
    internal AttackComponent _attackComponent = null!;

    [Authored]
    internal AITraversalComponent _aiTraversalComponent = null!;

    [Authored]
    internal TargetingComponent _targetingComponent = null!;

    // TODO: think.
}
