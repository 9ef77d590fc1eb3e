/*
 * Gives a bullet a new direction after a hit, either towards another target or by mirroring its
 * flight. DoBounce looks for a next target if the bounce type asks for one, and otherwise, or if
 * none is found, hands over to Reflect. Reflect asks TryFindNormal for a normal when the contact
 * brought none. A false result leaves the direction as it was, and the caller counts the contact
 * as a pierce or a pass.
 */
namespace com.quorvane.KOVA;

public sealed partial class CollisionDetectionSystem
{
    // The cast that finds a trigger contact's normal, in units of the bullet's scale.
    private const float ProbeRadius = 0.1f;
    private const float ProbeLength = 0.5f;

    public static bool DoBounce(
        CollisionType type,
        CollisionReactionComponent reaction,
        Vector2 point,
        Vector2 normal,
        GameObject? ignored
    )
    {
        if (
            reaction.OrNull()
            is not {
                BounceType: ProjectileBounceType.Reflection or ProjectileBounceType.TargetNextEnemy,
                MovementComponent: { } flight
            }
        )
            return false;

        TargetableComponent? next = null;
        // The enemy just struck is passed as ignored, so that the bullet is not sent straight back
        // to it. A wall hit passes null.
        if (reaction.BounceType == ProjectileBounceType.TargetNextEnemy)
            TargetFinder.TryFindNearestTarget(point.ToVector3(), ignored, reaction.EnemyTeam, out next);
        // Assigned even when next is null, since a homing bullet would otherwise keep the target
        // it had before this hit.
        if (type == CollisionType.Enemy && flight is { HomingEnabled: true, CanRetarget: true })
            flight.CurrentTarget = next;
        if (next is null)
            return Reflect(flight, normal, type);

        float sway = (
            type == CollisionType.Enemy ? reaction.enemyReactionState : reaction.wallReactionState
        ).bounceSway;
        var direction = (next.TargetPosition - reaction.Transform.Position).Normalized.XY;
        // A sway of 10 turns the direction by a random amount between -10 and 10.
        flight.MovingDirection = sway == 0f ? direction : direction.Rotated(Rng.Range(-sway, sway));
        flight.FaceMovingDirection();
        return true;
    }

    /// <summary>Mirrors along the axis that the normal is nearest to, so that slopes do not scatter bullets.</summary>
    private static bool Reflect(ProjectileMovementComponent flight, Vector2 normal, CollisionType type)
    {
        // A squared length under 1e-10 is a length under 0.00001, which counts as no normal at
        // all.
        if (normal.LengthSquared() < 1e-10f && !TryFindNormal(flight, type, out normal))
            return false;

        var lean = Vector2.Abs(normal);
        // A normal of (0.9, 0.3) flips X alone, so (0.6, -0.8) becomes (-0.6, -0.8). If both parts
        // are equal, both flip and the bullet goes back the way it came.
        flight.MovingDirection *= new Vector2(lean.X >= lean.Y ? -1f : 1f, lean.Y >= lean.X ? -1f : 1f);
        flight.FaceMovingDirection();
        return true;
    }

    private static bool TryFindNormal(ProjectileMovementComponent flight, CollisionType type, out Vector2 normal)
    {
        var layers =
            type == CollisionType.Wall ? MaskConsts.SkillLootingWallBounce : MaskConsts.SkillLootingEnemyBounce;
        float size = MathF.Abs(flight.Transform.LocalScale.Y);
        // The cast starts one frame's travel back, to begin ahead of what was hit. At scale 1,
        // speed 40 and a frame of 0.02 seconds the step is 0.8, so the cast is 0.9 long instead of
        // 0.5.
        float lastStep = flight.MovementSpeed * Time.DeltaTime;
        var from = flight.Transform.Position2D - flight.MovingDirection * lastStep;

        // A fast bullet's last step is longer than the probe, which would then stop short of what it has hit.
        int hits = PhysicsWorld.CircleCast(
            from,
            ProbeRadius * size,
            flight.MovingDirection,
            MathF.Max(ProbeLength * size, lastStep + ProbeRadius * size),
            layers,
            _raycastHit2Ds
        );
        normal = hits > 0 ? _raycastHit2Ds[0].Normal : Vector2.Zero;
        // The buffer outlives the call, so the used entries are emptied to hold no references to
        // what was hit.
        Array.Clear(_raycastHit2Ds, 0, hits);
        return hits > 0;
    }
}
