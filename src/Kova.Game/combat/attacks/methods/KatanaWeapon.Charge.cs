/*
 * Fills, drains and shows the blade's charge meter, which runs from 0 to 1. Hits reported by the
 * melee damage component raise it through OnPerformDamage until SetCharged(true) starts the
 * charged state; from then on Update calls Drain each frame until the meter runs out and
 * SetCharged(false) ends it. SetCharged is where the bonuses go on and come off. Update drains
 * before it passes the meter to the animator and the particle effects, so they show this frame's
 * value.
 */
namespace com.quorvane.KOVA;

public sealed partial class KatanaWeapon
{
    private const int Idle = 0;
    private const int Filling = 1;
    private const int Charged = 2;
    private const float FullChargingSpeed = 6f;

    private static readonly int State = Animator.Hash("KatanaState");
    private static readonly int ChargingSpeed = Animator.Hash("KatanaChargingSpeed");

    protected override void Update()
    {
        if (_inChargedState)
            Drain();

        float meter = _chargeBladeStatusPercentage;
        _chargeBladeDebugIndicatorTransform?.LocalScale = new(meter, 1f, 1f);
        if (_inChargedState || meter == 0f)
        {
            _animator.SetInteger(State, _inChargedState ? Charged : Idle);
            _chargingEffect?.emissionMultiply = 0f;
        }
        else if (meter < 1f)
        {
            _animator.SetInteger(State, Filling);
            _animator.SetFloat(ChargingSpeed, meter * FullChargingSpeed);
            _chargingEffect?.emissionMultiply = meter;
        }
    }

    private void OnPerformDamage(HealthComponent victim)
    {
        // The flag lets one swing charge the meter once, however many victims it cuts;
        // EnableMeleeDamage clears it for the next.
        if (!ChargedBladeActive || ChargeDamageRegistered)
            return;

        float swings = _chargedBladeEffectAttackNumberTriggerCurve.Evaluate(
            _attackComponent.Stats.cooldownState.attackCooldown
        );
        // A curve value of 4 adds 0.25 a swing, so four swings fill an empty meter. Hits while
        // charged add too, which prolongs the state.
        _chargeBladeStatusPercentage = Maths.Clamp01(_chargeBladeStatusPercentage + 1f / swings);
        if (_chargeBladeStatusPercentage >= 1f && !_inChargedState)
            SetCharged(true);
        _meleeDamageComponent.LastDamageTime = 0f;
        ChargeDamageRegistered = true;
    }

    private void Drain()
    {
        _timeInChargedState += Time.DeltaTime;
        _chargeBladeStatusPercentage -=
            _chargedBladeEffectDecayRateCurve.Evaluate(_timeInChargedState) * Time.DeltaTime;
        _fullChargeEffect?.emissionMultiply = _chargeBladeStatusPercentage;
        if (_chargeBladeStatusPercentage > 0f)
            return;
        SetCharged(false);
        // Overshoot below zero is cut to exactly 0, which Update's equality test for Idle relies
        // on.
        _chargeBladeStatusPercentage = 0f;
    }

    private void SetCharged(bool charged)
    {
        _inChargedState = charged;
        _timeInChargedState = 0f;
        (charged ? _onEnterChargedState : _onLeaveChargedState).Invoke();

        if (ChargeBladeBonusDamageAndSize)
        {
            _shootingComponent.bulletCountStats.katanaCharged = charged ? 1 : 0;
            // Entry multiplies and leaving divides, 1.5 then 1 / 1.5, so the calls must alternate;
            // the checks of _inChargedState before them see to that.
            _meleeDamageCollider.Transform.LocalScale *= charged ? _chargeBladeSizeScale : 1f / _chargeBladeSizeScale;
        }
        if (!ChargeBladeBoostMovementAndAttack)
            return;

        var speed = _characterMovementComponent.MovementSpeedModifierCollection;
        if (charged)
            speed.AddValueModify(InstanceId, _chargeBladeBonusMovementSpeed);
        else
            speed.RemoveValueModify(InstanceId);
        _attackComponent.Stats.cooldownModifiers.chargeBladeAttackSpeed = charged ? _chargeBladeAttackSpeedScale : 1f;
    }
}
