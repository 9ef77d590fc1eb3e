/*
 * Supplies a charge as the lunge of the base brain, which decides when to begin it and when to cut
 * it short.
 */
namespace com.quorvane.KOVA;

/// <summary>A walker that charges.</summary>
public sealed class ChargerZombieAI : LungingZombieAI
{
    [Authored]
    internal ChargeAttack _chargeAttack = null!;

    protected override AttackMethod Lunge => _chargeAttack;
    protected override AttackBehaviour LungeBehaviour => AttackBehaviour.ChargeAttack;

    protected override void StopLunge() => _chargeAttack.StopCharge();
}
