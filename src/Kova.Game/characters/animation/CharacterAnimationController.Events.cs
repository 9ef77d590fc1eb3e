/*
 * Turns the character's jump, landing, shot and stun events into animator triggers and flags.
 * OnCreate subscribes the handlers, makes the controller the animator's source of clip times and
 * puts the three aims at rest. OnDestroy takes the same handlers off again, so a listener added in
 * one needs its match in the other.
 */
using static com.quorvane.KOVA.CharacterAnimatorConsts;

namespace com.quorvane.KOVA;

public sealed partial class CharacterAnimationController
{
    public void OnHurt() => _animator.SetTrigger(Rng.Range(0, 2) == 0 ? AnimTrigger.hurt : AnimTrigger.hurt2);

    protected override void OnCreate()
    {
        _characterMovementComponent?.onJumpPointTrigger.AddListener(OnJumpPointTrigger);
        _characterMovementComponent?.onLanding.AddListener(OnLand);
        _shootingComponent?.onShoot.AddListener(OnShoot);
        _secondaryShootingComponent?.onShoot.AddListener(OnShoot);
        _powerupBehaviourComponent?.onStunnedStateChanged.AddListener(OnStunnedStateChanged);
        _animator.ClipTimeProvider = this;
        _primaryAim.Initialise();
        _secondaryAim.Initialise();
        _mechArmAim.Initialise();
    }

    protected override void OnDestroy()
    {
        _characterMovementComponent?.onJumpPointTrigger.RemoveListener(OnJumpPointTrigger);
        _characterMovementComponent?.onLanding.RemoveListener(OnLand);
        _shootingComponent?.onShoot.RemoveListener(OnShoot);
        _secondaryShootingComponent?.onShoot.RemoveListener(OnShoot);
        _powerupBehaviourComponent?.onStunnedStateChanged.RemoveListener(OnStunnedStateChanged);
    }

    /// <summary>
    /// Serves both guns: the event's own flag, not the component it came from, picks the trigger. A
    /// critical shot by anyone but the hero plays the ordinary one.
    /// </summary>
    private void OnShoot(ShotContext shot, bool critical, bool secondary)
    {
        if (critical && _isHero)
            _animator.SetTrigger(secondary ? AnimTrigger.critShoot2 : AnimTrigger.critShoot);
        else
            _animator.SetTrigger(secondary ? AnimTrigger.shoot2 : AnimTrigger.shoot);
    }

    private void OnLand(float fallDistance)
    {
        if (_isHero)
            _animator.SetTrigger(AnimTrigger.land);
    }

    /// <summary>
    /// The counterpart of OnLand: the hero reacts to landing, the others to the jump point.
    /// </summary>
    private void OnJumpPointTrigger()
    {
        if (!_isHero)
            _animator.SetTrigger(AnimTrigger.jumpPointTrigger);
    }

    private void OnStunnedStateChanged(bool stunned) => _animator.SetBool(AnimBool.stunned, stunned);
}
