/*
 * Adds a force on each collision report, to bodies whose ground detector names this belt's
 * collider as their ground, so that a touch from the side gives no push.
 */
namespace com.quorvane.KOVA;

/// <summary>A conveyor belt: pushes whoever stands on it along its right, enemies with half the force.</summary>
public sealed class TransportBeltSurface : Behaviour, ICollisionStay
{
    [Authored]
    internal float _force = 100f;

    [Authored]
    internal bool _useGlobal;

    private Collider? _collider;

    public float Force
    {
        get => _force;
        set => _force = value;
    }

    protected override void OnCreate() => _collider = GetComponent<Collider>();

    public void OnCollisionStay(Collision collision)
    {
        if (SkillLooting.IsGameplayPaused || collision.Body is not { } body)
            return;

        var ground = collision.Collider.GetComponentInParent<GroundDetectorComponent>();
        if (
            ground is null
            || !ground.IsTouchingGround
            || ground.InTargetStopDistance
            || ground.GroundCollider != collision.OwnCollider
        )
            return;
        // An attack under way is not disturbed by the belt.
        if (ground.GetComponent<AttackComponent>() is { InAttack: true })
            return;

        var force = Transform.Right * _force;
        if (collision.Collider.GetComponentInParent<TeamComponent>() is { team: Team.Enemy })
            force *= 0.5f;
        // Transform.Right is in world space, and turning it back into the belt's own space gives
        // the plain X axis. Without _useGlobal the push therefore stays level on a tilted belt,
        // and with it the push follows the tilt.
        if (!_useGlobal)
            force = Transform.InverseTransformDirection(force);
        body.AddForce(force.XY);
    }
}
