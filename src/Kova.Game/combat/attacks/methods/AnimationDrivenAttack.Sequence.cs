/*
 * Runs the attack from wind-up to release. OnAttackTarget keeps the context, fits the animation to
 * the cooldown and raises the attack event. TriggerAttackEvent then strikes through the wrapped
 * method and starts the wait that ends in StopAttack, while TriggerStopAttack ends the attack
 * early. _inAttack gates both triggers, and _stopAttackCoroutine holds the pending wait, so that a
 * second strike can restart it.
 */
namespace com.quorvane.KOVA;

public abstract partial class AnimationDrivenAttack
{
    private const float SlowestAnimationScale = 0.1f;

    public override void OnAttackTarget(AttackContext context)
    {
        _inAttack = true;
        _cachedAttackContext = context;
        (InternalAttackMethod as GroupShootingComponent)?.PrecacheAttackContext(context);
        // The cooldown is a divisor further on, so zero, float.MaxValue or a missing attack leaves
        // the animation speed alone.
        if (context.attack?.Stats.InGameCooldown is > 0f and < float.MaxValue and var cooldown)
            FitAnimationsTo(cooldown);
        _onAttack.Invoke();

        if (_stopMovementWhenAttack && _characterMovementComponent.Exists())
        {
            _characterMovementComponent.Rigidbody2D.Velocity = Vector2.Zero;
            _characterMovementComponent.Enabled = false;
        }
        if (_facingComponentDisableTimeAfterAttack > 0f && _facingComponent.Exists())
            StartRoutine(FacingComponentDisableCoroutine(_facingComponent));
    }

    /// <summary>The animation's event: strike now.</summary>
    public void TriggerAttackEvent()
    {
        if (!_inAttack || _cachedAttackContext.attack is not { } attack)
            return;
        // A disabled attack component loses the strike, but the wait still starts, so the attack
        // can end.
        if (attack.Enabled)
            InternalAttackMethod.OnAttackTarget(_cachedAttackContext);
        _stopAttackCoroutine?.Stop();
        _stopAttackCoroutine = StartRoutine(PostAttackWaitCoroutine());
    }

    public void TriggerStopAttack()
    {
        if (!_inAttack)
            return;
        _stopAttackCoroutine?.Stop();
        StopAttack();
    }

    // An enemy that goes back to its pool in mid-swing would otherwise come out waiting for that swing to end.
    protected override void OnDisable()
    {
        if (!GameObject.ActiveInHierarchy)
            (_inAttack, _stopAttackCoroutine) = (false, null);
    }

    /// <summary>Attack animations are authored one second long.</summary>
    private void FitAnimationsTo(float cooldown)
    {
        float spread = _attackAnimationSpeedScaleRandomOffset;
        // A scale of 1 with no spread and a cooldown of 2 gives a speed of 0.5, so a one-second
        // clip lasts two seconds. The floor keeps a wide spread from stopping or reversing the
        // clip.
        float speed =
            MathF.Max(SlowestAnimationScale, _attackAnimationSpeedScale + Rng.Range(-spread, spread)) / cooldown;
        foreach (var animator in _attackAnimationSpeedScaleAnimators)
            animator.SetFloat(CharacterAnimatorConsts.AnimFloat.attackSpeedScale, speed);
        foreach (var player in _attackAnimationSpeedScaleAnimationsLegacy)
        foreach (var state in player.States)
            state.Speed = speed;
    }

    private IEnumerator PostAttackWaitCoroutine()
    {
        // The post-attack time starts once the wrapped method has finished, so a long burst is not
        // cut short.
        while (InternalAttackMethod.InAttack)
            yield return Wait.EndOfFrame;
        for (float waited = 0f; waited < _postAttackTime; waited += Time.DeltaTime)
            yield return Wait.EndOfFrame;
        StopAttack();
    }

    private void StopAttack()
    {
        (_inAttack, _stopAttackCoroutine) = (false, null);
        _onStopAttack.Invoke();
        if (_stopMovementWhenAttack && _characterMovementComponent.Exists())
            _characterMovementComponent.Enabled = true;
    }

    private IEnumerator FacingComponentDisableCoroutine(FacingComponent facing)
    {
        facing.Enabled = false;
        for (float waited = 0f; waited < _facingComponentDisableTimeAfterAttack; waited += Time.DeltaTime)
            yield return Wait.EndOfFrame;
        // A character that is dying, or whose health is switched off, does not start turning
        // again; one without a health component does.
        if (GetComponent<HealthComponent>() is null or { Enabled: true, InDeath: false })
            facing.Enabled = true;
    }
}
