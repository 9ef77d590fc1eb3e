/*
 * Keeps shared limits for mass and speed, and turns collisions and overlaps into single numbers.
 * The impulse measure scans the contacts of one collision, while the overlap measure reduces a
 * capsule to its two round ends, rates each against the circle and averages them.
 */
namespace com.quorvane.KOVA;

/// <summary>Limits of the simulation, and measures of impacts and overlaps.</summary>
public static class PhysicsUtils
{
    public const float MIN_MASS = 0.1f;
    public const float MAX_VELOCITY_MAGNITUDE = 60f;
    public const float MAX_ANGULAR_VELOCITY_RAD = MathF.Tau;

    /// <summary>The strongest impulse among a collision's contacts; 0 unless it was faster than the trigger speed.</summary>
    public static float GetMaxNormalImpulse(
        Collision collision2D,
        float triggerRelativeVelocity,
        ContactPoint[] contactPoint2Ds
    )
    {
        // A speed exactly equal to the trigger gives 0 as well.
        if (collision2D.RelativeVelocity.Length() <= triggerRelativeVelocity)
            return 0f;
        float strongest = 0f;
        // GetContacts fills the caller's buffer and returns how many it wrote. Only that many are
        // read, because later slots may hold contacts from an earlier call.
        foreach (ContactPoint contact in contactPoint2Ds.AsSpan(0, collision2D.GetContacts(contactPoint2Ds)))
            strongest = MathF.Max(strongest, contact.NormalImpulse);
        return strongest;
    }

    /// <summary>Roughly how much of a capsule a circle covers, from 0 to 1: the mean over its two round ends.</summary>
    public static float CapsuleOverlapCircle(CapsuleCollider capsuleCollider, CircleCollider circleCollider)
    {
        Vector2 circleCentre = circleCollider.Transform.TransformPoint(circleCollider.Offset.ToVector3()).XY;
        Vector2 capsuleCentre = capsuleCollider.Transform.TransformPoint(capsuleCollider.Offset.ToVector3()).XY;
        Vector2 size = capsuleCollider.Size;
        (float across, float length, Vector3 axis) =
            capsuleCollider.Direction == CapsuleDirection.Vertical
                ? (size.X, size.Y, capsuleCollider.Transform.Up)
                : (size.Y, size.X, capsuleCollider.Transform.Right);

        // Steps from the capsule's middle to the centre of a round end. A size of 1 by 3 gives (3
        // - 1) / 2 = 1; a capsule no longer than it is wide gives 0, so both ends fall on the
        // middle.
        Vector2 toEnd = axis.XY * (MathF.Max(length - across, 0f) / 2f);
        return (Covered(capsuleCentre + toEnd) + Covered(capsuleCentre - toEnd)) / 2f;

        float Covered(Vector2 end) =>
            ConvertToNormalisedOverlap(Vector2.Distance(circleCentre, end), circleCollider.Radius, across / 2f);
    }

    public static float ConvertToNormalisedOverlap(
        float distanceToCapsuleEndCentre,
        float circleRadius,
        float capsuleRadius
    )
    {
        // The circle swallows the whole end. With circle radius 1 and capsule radius 0.5, this
        // holds up to a distance of 0.5.
        if (circleRadius >= distanceToCapsuleEndCentre + capsuleRadius)
            return 1f;
        // With the same radii, a distance of 1 gives 0.5, and at 1.5 the two circles just touch
        // and the result is 0.
        return Maths.InverseLerp(-capsuleRadius, capsuleRadius, circleRadius - distanceToCapsuleEndCentre);
    }
}
