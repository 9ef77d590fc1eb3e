namespace com.quorvane.KOVA;

/// <summary>Stages the hero's death and revival; the clips' events step it along.</summary>
public sealed class HeroDeathAnimation : Behaviour
{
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
    internal float _lastAnimationWeightDancing;

    // TODO: play both sequences.
    public void OnTriggerDeath() { }

    public void RemoveAnimLayerWeights() { }

    public void RestoreAnimLayerWeights() { }

    public void ReviveSqn_0_Jolt() { }

    public void ReviveSqn_1_Launch() { }

    public void ReviveSqn_2_Land() { }

    public void ReviveSqn_3_Complete() { }

    public void DeadSqnComplete() { }
}
