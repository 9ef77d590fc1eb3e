/*
 * Carries the hero's body, animator and effects through death and revival. OnTriggerDeath throws
 * an airborne hero away from its killer; when the death clip ends, DeadSqnComplete asks
 * PlayerComponent whether a life is left. If one is, the answer comes back as onReadyToRevive,
 * heard from Start until OnDestroy, which triggers a revival clip. That clip's events run the
 * ReviveSqn steps in the order of their numbers, and the last one hands over to
 * PlayerComponent.OnRespawn.
 */
using static com.quorvane.KOVA.CharacterAnimatorConsts;

namespace com.quorvane.KOVA;

/// <summary>Stages the hero's death and revival; the clips' events step it along.</summary>
public sealed class HeroDeathAnimation : Behaviour
{
    private static readonly int Face = Animator.Hash("ChibFace"); // 0 as ever, 1 roused, 2 knocked out

    [Authored]
    internal PlayerComponent _playerComponent = null!;

    [Authored]
    internal GroundDetectorComponent _groundDetectorComponent = null!;

    [Authored]
    internal FacingComponent _facingComponent = null!;

    [Authored]
    internal KnockBackEffect _knockBackEffect = null!;

    [Authored]
    internal Body _rigidBody2D = null!;

    [Authored]
    internal float _knockBackImpact = 10f;

    [Authored]
    internal GameObject? _vfxRecoveryAura;

    [Authored]
    internal GameObject? _vfxJolt;

    [Authored]
    internal GameObject? _vfxRecoveryBurst;

    [Authored]
    internal Transform? _flipBloodTransform;

    [Authored]
    internal AuthoredEvent _onDeath = new();

    [Authored]
    internal AuthoredEvent _onReviveJumpUp = new();

    [Authored]
    public float aimLayerWeight = 1f;
    private float _lastAnimationWeightDancing;

    private Animator Animator => _playerComponent.animator;

    public void OnTriggerDeath()
    {
        Animator.SetBool(AnimBool.jetpack, false);
        Animator.SetBool(AnimBool.flying, false);
        var health = _playerComponent.health;
        // A hero on the ground, or one whose killer no longer exists, ends here with just the
        // jetpack flags cleared: no throw and no _onDeath. The killer is needed below for the
        // direction.
        if (_groundDetectorComponent.IsTouchingGround || !health.InDeath || !health.Killer.Exists())
            return;

        var away = (Transform.Position2D - health.Killer.Transform.Position2D).Normalized;
        _knockBackEffect.ApplyDeathKnockback(away, _knockBackImpact);
        // 1 when the throw goes the way the hero faces, -1 when it goes backwards, 0 when the
        // killer is straight above or below. Facing left with away.X at -0.8, the sign of 0.8
        // gives 1.
        int forwards = MathF.Sign(_facingComponent.Facing == Facing.Right ? away.X : -away.X);
        if (forwards == 1)
            _flipBloodTransform?.LocalRotation = Quaternion.AboutZ(90f);
        Animator.SetFloat(AnimFloat.dieDirection, forwards);
        _onDeath.Invoke();
        Animator.SetFloat(Face, 2f);
    }

    public void RemoveAnimLayerWeights()
    {
        Animator.SetLayerWeight(HeroControllerLayer.top, 0f);
        SetGunLayers(0f);
        // Must be read before the next line zeroes it. A second call without a restore in between
        // would store 0.
        _lastAnimationWeightDancing = Animator.GetLayerWeight(HeroControllerLayer.dancing);
        Animator.SetLayerWeight(HeroControllerLayer.dancing, 0f);
    }

    public void RestoreAnimLayerWeights()
    {
        // The top layer has its own step: ReviveSqn_1_Launch raises it to aimLayerWeight.
        SetGunLayers(1f);
        Animator.SetLayerWeight(HeroControllerLayer.dancing, _lastAnimationWeightDancing);
    }

    public void ReviveSqn_0_Jolt()
    {
        _vfxRecoveryAura?.SetActive(false);
        _vfxJolt?.SetActive(true);
    }

    public void ReviveSqn_1_Launch()
    {
        Animator.SetLayerWeight(HeroControllerLayer.top, aimLayerWeight);
        _vfxRecoveryBurst?.SetActive(true);
        _onReviveJumpUp.Invoke();
        Animator.SetFloat(Face, 1f);
    }

    public void ReviveSqn_2_Land() => _vfxRecoveryAura?.SetActive(true);

    public void ReviveSqn_3_Complete()
    {
        RestoreAnimLayerWeights();
        // OnRespawn clears InDeath, so the hero counts as dead until this last step.
        _playerComponent.OnRespawn();
        _vfxRecoveryBurst?.SetActive(false);
        Animator.SetFloat(Face, 0f);
    }

    public void DeadSqnComplete() => _playerComponent.CheckAnotherLife();

    protected override void Start() => _playerComponent.reviveSettings.onReadyToRevive.AddListener(OnReadyToRevive);

    protected override void OnDestroy() =>
        _playerComponent.reviveSettings.onReadyToRevive.RemoveListener(OnReadyToRevive);

    private void OnReadyToRevive(bool fromPowerup)
    {
        // Ends what is left of the death throw, so that the hero does not drift through the
        // revival.
        _rigidBody2D.Velocity = Vector2.Zero;
        Animator.SetTrigger(fromPowerup ? "RevivePowerup" : "Revive");
    }

    private void SetGunLayers(float weight)
    {
        for (int layer = HeroControllerLayer.aim; layer <= HeroControllerLayer.shooting; layer++)
            Animator.SetLayerWeight(layer, weight);
    }
}
