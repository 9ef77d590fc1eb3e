/*
 * Alternates barrels through two events of the shooting attack. OnAttack points the aim and the
 * bullet spawn at the current barrel and plays its recoil; OnStopAttack then flips the side for
 * the next attack.
 */
namespace com.quorvane.KOVA;

/// <summary>A twin-barrelled turret that fires from its barrels in turn, the right one first.</summary>
public sealed class HomingTurretAlterBarrel : Behaviour
{
    [Authored]
    internal ShootingImplementation _shootingImplementation = null!;

    [Authored]
    internal TargetingComponent _targetComponent = null!;

    [Authored]
    internal AnimationDrivenShootingAttack _animationDrivenShootingAttack = null!;

    [Authored]
    internal Animator? _barrelAnimationAnimator;

    [Authored]
    internal Transform _leftBarrel = null!;

    [Authored]
    internal Transform _rightBarrel = null!;

    /// <summary>The animator triggers that recoil each barrel.</summary>
    [Authored]
    internal string _leftBarrelShootingEvent = "";

    [Authored]
    internal string _rightBarrelShootingEvent = "";

    /// <summary>
    /// False at first, so attacks go right, left, right.
    /// </summary>
    private bool _currentLeft;

    protected override void Start()
    {
        _animationDrivenShootingAttack.OnAttack.Add(this, static turret => turret.OnAttack());
        _animationDrivenShootingAttack.OnStopAttack.Add(this, static turret => turret.FlipBarrel());
    }

    private void OnAttack()
    {
        // One choice feeds both aim and spawn, so that bullets leave the barrel that aims. The
        // side changes only in FlipBarrel, so repeated attacks without a stop keep the same
        // barrel.
        var barrel = _currentLeft ? _leftBarrel : _rightBarrel;
        _targetComponent.ShootingTransform = barrel;
        _shootingImplementation.SpawnBulletTransform = barrel;
        _barrelAnimationAnimator?.SetTrigger(_currentLeft ? _leftBarrelShootingEvent : _rightBarrelShootingEvent);
    }

    public void FlipBarrel() => _currentLeft = !_currentLeft;
}
