/*
 * Waits until the car is within _startDistance, then walks until the ground ends or a wall stands
 * ahead, where the zombie is ragdolled as Blocked. Once set, _walkStarted holds until the return
 * to the pool, even if the car draws away.
 */
namespace com.quorvane.KOVA;

/// <summary>Walks towards the car once it is near, and topples at a ledge or a wall.</summary>
public sealed class ZombieWalkingStrategy : ZombieStrategy
{
    [Authored]
    internal Animator? _zombieAnimator;

    [Authored]
    internal float _startDistance = 10f;

    /// <summary>Along the ground; negative is towards the oncoming car.</summary>
    [Authored]
    internal float _walkSpeed = -1f;

    [Authored]
    internal Transform _bodyTransform = null!;

    [Authored]
    internal Transform _footTransform = null!;

    [Authored]
    internal float _ragdollPartInitialRotationRadian = 300f;

    private bool _walkStarted;
    private float _yDistFromFoot;

    private bool CarIsNear =>
        DrivingLevelState.currentLevel.OrNull() is { } level
        && Transform.Position.X < level.CarPosition.X + _startDistance;

    public override void OnReturnToPool() => SetWalking(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Measured once, so that Walk can find foot height from the body's position alone.
        _yDistFromFoot = Transform.Position.Y - _footTransform.Position.Y;
        SetWalking(false);
    }

    protected override void FixedUpdate()
    {
        if (!_walkStarted && CarIsNear)
            SetWalking(true);
        if (_walkStarted)
            Walk();
    }

    private void SetWalking(bool walking)
    {
        _walkStarted = walking;
        _zombieAnimator?.SetFloat(CharacterAnimatorConsts.AnimFloat.speed, walking ? MathF.Abs(_walkSpeed) : 0f);
    }

    private void Walk()
    {
        var position = Body.Position;
        // Starts 0.2 above the feet. The probe's radius of 0.3 and its reach of 0.7 then find
        // ground down to about 0.8 below them; anything deeper counts as a ledge.
        var nextStep = position + new Vector2(Time.FixedDeltaTime * _walkSpeed, 0.2f - _yDistFromFoot);
        bool canGoOn =
            _zombieBehaviour.GetGroundPoint(nextStep, 0.7f, out _, out var normal)
            && !_zombieBehaviour.GetFrontBlocking(position + _bodyTransform.LocalPosition2D);
        if (canGoOn)
            Body.Velocity = new Vector2(normal.Y, -normal.X).Normalized * _walkSpeed;
        else
            _zombieBehaviour
                .Ragdollize(new(_walkSpeed, 0f), ZombieBehaviour.RagdollReason.Blocked)
                ?.Spin(_ragdollPartInitialRotationRadian);
    }
}
