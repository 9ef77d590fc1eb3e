namespace Kova.Content;

public sealed partial class BulletKind
{
    /// <summary>Arcs onto its target. The bullet's speed is then the most it has over the ground.</summary>
    public BulletKind Lobbed(float height, float leastSeconds = 1f) =>
        Flight(flight =>
            (flight._affectedByGravity, flight._projectileHeight, flight._minProjectileTime) = (
                true,
                height,
                leastSeconds
            )
        );

    /// <summary>Only the hero's bullets should retarget: the new target is always an enemy.</summary>
    public BulletKind Homing(float degreesPerSecond, bool retargets = false) =>
        Flight(flight =>
            (flight._homingToTarget, flight._homingRotationSpeed, flight._canRetarget) = (
                true,
                degreesPerSecond,
                retargets
            )
        );

    /// <summary>Weaves from its line out to the width on its left, and back.</summary>
    public BulletKind Swaying(float width, float period) =>
        Flight(flight =>
            (flight._hasPeriodYMovement, flight._periodTime, flight._periodYMovementAccleration) = (
                true,
                period,
                16f * width / (period * period)
            )
        );

    /// <summary>Scales its speed from one factor to another over its first seconds. Below 0 it flies backwards.</summary>
    public BulletKind Accelerating(float from, float to, float seconds) =>
        Flight(flight => flight._speedScaleModifier = new(0f, seconds, from, to));

    /// <summary>Keeps the art's top side up when it flies left.</summary>
    public BulletKind Upright() => Flight(flight => flight._flipYAsymmetric = true);

    public BulletKind Growing(Curve scaleOverSeconds)
    {
        Template.With<ProjectileScaleOverTime>(scale =>
            (scale.scaleX, scale.scaleY, scale.xOverTime, scale.yOverTime) = (
                true,
                true,
                scaleOverSeconds,
                scaleOverSeconds
            )
        );
        return this;
    }

    private BulletKind Flight(Action<ProjectileMovementComponent> change) => Edit(change);
}
