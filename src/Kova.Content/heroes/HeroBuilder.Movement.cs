/*
 * Gives a hero his body, collider, sensors and movement tuning. Running adds the parts in order of
 * need: body, shape, velocity and detectors come first, and the movement component comes last
 * because it refers to them. Fighter calls it before Armed, whose gun setup looks up the velocity
 * and the ground detector made here.
 */
namespace Kova.Content;

public static partial class HeroBuilder
{
    /// <summary>
    /// Sets both the capsule's width and the place of the wall probes, so the probes stay on the
    /// capsule's sides when it changes.
    /// </summary>
    private const float Width = 0.56f;
    /// <summary>
    /// The cap on the ground and in the air, and also the basis of the run animation's speed in
    /// Acting.
    /// </summary>
    private const float RunSpeed = 6.5f;

    // He comes down faster than he goes up, which is what makes a jump feel crisp.
    private const float RiseGravity = 4.2f;
    /// <summary>
    /// Used twice: as the body's starting gravity scale and as the value at which the fall curve
    /// ends.
    /// </summary>
    private const float FallGravity = 5.2f;

    /// <summary>
    /// Makes a new state on each read, so heroes do not share one. The fall curve starts softly and
    /// steepens: 3 at time 0, 4.1 at 0.06 and 5.2 from 0.12.
    /// </summary>
    private static CharacterJumpState Jumps =>
        new()
        {
            jumpHeight = 2.65f, // a tap clears the 2.2 between platforms
            maxJumpHeight = 3f,
            minJumpHoldingTime = 0.15f,
            maxJumpHoldingTime = 0.3f,
            ghostJumpTime = 0.1f,
            jumpUpGravityScale = RiseGravity,
            hasCurveAdjustedGravityScale = true,
            jumpUpGravityScaleCurve = Curve.Constant(RiseGravity),
            fallGravityScaleCurve = Curve.Linear((0f, 3f), (0.12f, FallGravity)),
            landingTriggerThreshold = 1.6f,
        };

    /// <summary>
    /// The capsule is 1.5 - 0.1 = 1.4 tall and centred at 0.7, so it spans 0 to 1.4 and its bottom
    /// lies at the hero's origin, his feet. Zero friction keeps him from clinging to a wall that he
    /// pushes against in the air.
    /// </summary>
    private static Template Running(this Template hero, Template turned) =>
        hero.Body(
                out var body,
                configure: body =>
                {
                    // Continuous, or a fast fall would sink him into the floor for a frame.
                    body.FreezeRotation = body.Interpolate = body.Continuous = true;
                    // Gravity begins at the full fall value; the jump state holds the other scales
                    // for rising and falling.
                    body.GravityScale = FallGravity;
                }
            )
            .Capsule(Width, Height - 0.1f, y: (Height - 0.1f) / 2f)
            .Surface(friction: 0f)
            .Collider(out CapsuleCollider shape)
            .With<MovementSpeedScale>(out var pace)
            .With<SlowedByBoxes>(boxes => boxes._movementSpeedScale = pace)
            .With<VelocityComponent>(out var velocity)
            .With<GroundDetectorComponent>(
                out var ground,
                ground =>
                {
                    // Three probes spread over 0.4 of the 0.56 width, each 0.06 above the feet.
                    // Measured downwards, the detection distance of 0.16 ends 0.1 below the feet.
                    ground._detectionTransforms = hero.Probes((-0.2f, 0.06f), (0f, 0.06f), (0.2f, 0.06f));
                    (ground._velocityComponent, ground._detectionDistance, ground._keepGroundColliderHistory) = (
                        velocity,
                        0.16f,
                        true
                    );
                }
            )
            .With<WallDetectorComponent>(
                out var walls,
                walls =>
                {
                    // The probes sit at -0.28 and 0.28, on the capsule's sides, and look 0.05
                    // farther, to 0.33 from the centre.
                    walls._detectionTransformsLeft = hero.Probes((-Width / 2f, 0.5f));
                    walls._detectionTransformsRight = hero.Probes((Width / 2f, 0.5f));
                    (walls._wallDetectionMask, walls._wallDetectionDistance) = (
                        MaskConsts.Wall | MaskConsts.Ground | MaskConsts.CharacterBlock,
                        0.05f
                    );
                }
            )
            .With<FacingComponent>(
                out var facing,
                facing =>
                {
                    (facing._defaultFacing, facing._facingDeterminMethod) = (Facing.Right, FacingDeterminMethod.Player);
                    // Only the child that holds the figure is turned. The probes hang from the
                    // hero himself, so left stays left whichever way he faces.
                    facing._facingTransform = turned.Transform;
                }
            )
            .With<CharacterMovementComponent>(movement =>
            {
                (movement._rigidbody2D, movement._playerCollider, movement._velocityComponent) = (
                    body,
                    shape,
                    velocity
                );
                (movement._groundDetectorComponent, movement._wallDetectorComponent) = (ground, walls);
                (movement._facingComponent, movement.jumpState) = (facing, Jumps);
                // The same cap in both places, so leaving the ground does not change his top
                // speed; only the acceleration is lower in the air.
                movement._maxGroundVelocity = movement._maxAirVelocity = RunSpeed;
                (movement._groundAccleration, movement._airAccleration) = (90f, 60f);
            });

    /// <summary>
    /// Adds one child for each place and returns their transforms in the order given.
    /// </summary>
    private static Transform[] Probes(this Template hero, params (float X, float Y)[] places)
    {
        // Gathered into an array at once. Left as a lazy query, it would run again for the return
        // value and yield transforms of new probes that are not the hero's children.
        Template[] probes = [.. places.Select(place => Template.Named("Probe").At(place.X, place.Y))];
        hero.Child(probes);
        return [.. probes.Select(probe => probe.Transform)];
    }
}
