namespace com.quorvane.KOVA;

/// <summary>A walker that charges.</summary>
public sealed class ChargerZombieAI : Behaviour
{
    [Authored]
    internal AttackComponent _attackComponent = null!;

    [Authored]
    internal AITraversalComponent _aiTraversalComponent = null!;

    [Authored]
    internal TargetingComponent _targetingComponent = null!;

    [Authored]
    internal ChargeAttack _chargeAttack = null!;

    [Authored]
    internal MeleeAttack? _meleeAttack;

    [Authored]
    internal FacingComponent _facingComponent = null!;

    // TODO: think.
}
