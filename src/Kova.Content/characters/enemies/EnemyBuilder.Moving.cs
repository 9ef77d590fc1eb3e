/*
 * Gives an enemy its body and its way of moving: walking under gravity, flying without it, or
 * standing on a kinematic box. Each way puts a collider and its components on Root, whose origin
 * is at the feet, and chooses how the enemy dies. Walks and Flies share Solid for wall probes,
 * facing and knockback. Steps that must follow Mortal wait in _afterMortal, which Thinks runs, so
 * the way of moving has to be chosen before Thinks is called.
 */
namespace Kova.Content;

public sealed partial class EnemyBuilder
{
    private const float Gravity = 3f;
    private const float Steadiness = 5f; // a gun must slow an advance, and not stop it
    private const float ProbeHeight = 0.06f;

    /// <summary>
    /// On foot, at so many units a second. A jumper follows the hero from platform to platform. Killed, it falls limp,
    /// unless its clips show its death; its body then stops where it stands.
    /// </summary>
    public EnemyBuilder Walks(float speed, float stopsAt = 0.9f, bool jumps = true, float weight = 1f, bool limp = true)
    {
        // The outer ground probes stay within the capsule's sides: a width of 1 puts them at -0.35
        // and 0.35, where the sides are at 0.5 either way.
        float toe = _size.X * 0.35f;
        Root.Body(configure: body =>
                (body.FreezeRotation, body.Interpolate, body.Continuous, body.GravityScale) = (
                    true,
                    true,
                    true,
                    Gravity
                )
            )
            .Capsule(_size.X, _size.Y, y: _size.Y / 2f)
            .Surface(friction: 0f)
            .Collider(out CapsuleCollider shape)
            .With<GroundDetectorComponent>(ground =>
            {
                ground._detectionTransforms = Probes((-toe, ProbeHeight), (0f, ProbeHeight), (toe, ProbeHeight));
                ground._detectionDistance = 0.16f;
            })
            .With<CharacterMovementComponent>(legs =>
            {
                (legs._playerCollider, legs._maxGroundVelocity, legs._maxGroundVelocityRandomOffset) = (
                    shape,
                    speed,
                    speed * 0.2f
                );
                (legs._groundAccleration, legs._maxAirVelocity) = (25f, 4f);
            })
            .With<AITraversalComponent>(route =>
            {
                (route._characterCollider, route._canJump) = (shape, jumps);
                (route._targetStopDistance, route._targetSlowDistance) = (stopsAt, stopsAt);
                (route._jumpDistanceXRange, route._jumpDistanceYRange) = (new(2.5f, 4f), new(2.6f, 2.6f));
                (route._maxJumpWindupWaitTime, route._postJumpWaitTime, route._minTimeBetweenLandingAndJump) = (
                    0.8f,
                    0.35f,
                    1.2f
                );
            })
            .With<StuckDetector>(stuck => stuck._collider = shape)
            .With<CharacterAnimationController>(animation => animation._hasRunAnimationScale = false);
        // Only a graph that blends between walk styles can use a picked variant. The list holds
        // one speed for each of the two WalkStyles, so both must change together; a speed of 2
        // gives 2 and 1.7.
        if (EnemyRigs.HasWalkStyles(Animator.Graph))
            Root.With<RandomWalkAnim>(walk =>
                (walk.animator, walk.animationVariantsCount, walk._runAnimationSpeed) = (
                    Animator,
                    EnemyRigs.WalkStyles,
                    [speed, speed * 0.85f]
                )
            );
        // Solid adds the WallDetectorComponent that the edit below changes, so it has to come
        // first.
        Solid(shape, Facing.Right, FacingDeterminMethod.SameAsMovement, weight);
        Edit<WallDetectorComponent>(walls =>
            (walls._characterCollider, walls._characterContactFilter) = (
                shape,
                ContactFilter.Solids(MaskConsts.EnemyCharacter)
            )
        );
        // A heavier body is thrown less, by the square root of its weight: a weight of 4 halves
        // the range to 8 and 12. The weight must be above zero.
        if (limp)
            FallsDead(thrown: new Vector2(16f, 24f) / MathF.Sqrt(weight));
        else
            DiesStanding();
        return this;
    }

    /// <summary>Weaves through the air above the hero. The drawing is centred on its origin and faces left.</summary>
    public EnemyBuilder Flies(float speed, float above = 2.6f)
    {
        // Both the radius and the height of the centre, so the circle runs from the feet to the
        // full height: a height of 1.2 gives a radius of 0.6. The width plays no part in it.
        float middle = _size.Y / 2f;
        // The drawing is centred on its own origin, so it is raised by half the height to lie over
        // the circle while Root stays at the feet.
        _facing.At(0f, middle);
        Root.OnLayer("FlyingEnemyCharacter")
            .Body(configure: body => (body.FreezeRotation, body.Interpolate, body.GravityScale) = (true, true, 0f))
            .Circle(middle, y: middle)
            .Surface(friction: 0f)
            .Collider(out CircleCollider shape)
            .With<FlyingComponent>(wings =>
            {
                (wings._maxVelocity, wings._acceleration) = (new(speed, speed * 0.6f), new(speed * 1.6f, speed * 1.4f));
                (wings._anchorYOffset, wings._flyingDistance, wings._avoidanceDistance) = (above, new(2.8f, 0.4f), 2f);
            });
        Solid(shape, Facing.Left, FacingDeterminMethod.SameAsTargeting, weight: 1f);
        // Something that flies can meet a roof or a floor too, so it gets probes at the top and
        // bottom of its circle besides the side ones from Solid.
        Edit<WallDetectorComponent>(walls =>
            (walls._detectionTransformsTop, walls._detectionTransformsBottom) = (
                Probes((0f, _size.Y)),
                Probes((0f, 0f))
            )
        );
        // A finite break force lets limbs tear off the corpse; a walker keeps the default of
        // infinity.
        FallsDead(thrown: new(4f, 7f), breakForce: 1f);
        return this;
    }

    /// <summary>Rooted to its spot. It does not fall limp, so its clips must show its death.</summary>
    public EnemyBuilder Stands()
    {
        Root.Kinematic().Box(_size.X, _size.Y, y: _size.Y / 2f).Collider(out BoxCollider shape);
        // Solid is not used here, so one that stands gets no wall probes or knockback, and turns
        // only if Turns is called as well. Its graph must answer the "Die" trigger.
        _afterMortal.Add(() =>
        {
            Root.Shakeable(_facing);
            OnDeath.Fires(Animator, "Die");
        });
        return Edit<TargetableComponent>(target => target._collider2D = shape);
    }

    /// <summary>
    /// What walkers and flyers have in common. It relies on the TargetableComponent that the
    /// constructor has already put on Root.
    /// </summary>
    private void Solid(Collider shape, Facing drawn, FacingDeterminMethod turning, float weight)
    {
        Root.With<WallDetectorComponent>(walls =>
            {
                // The side probes sit at half the width but always 0.5 above the feet, whatever
                // the height.
                walls._detectionTransformsLeft = Probes((-_size.X / 2f, 0.5f));
                walls._detectionTransformsRight = Probes((_size.X / 2f, 0.5f));
                walls._wallDetectionMask =
                    MaskConsts.Wall | MaskConsts.Ground | MaskConsts.Roof | MaskConsts.CharacterBlock;
                walls._wallDetectionDistance = 0.1f;
            })
            .With<FacingComponent>(facing =>
                (facing._defaultFacing, facing._facingDeterminMethod, facing._facingTransform) = (
                    drawn,
                    turning,
                    _facing.Transform
                )
            )
            .Edit<TargetableComponent>(target => target._collider2D = shape);
        // Knockback is set up only once Mortal has run. A weight of 1 passes 5 on, and a weight of
        // 2 passes 10.
        _afterMortal.Add(() => Root.Knockable(weight * Steadiness));
    }

    /// <summary>
    /// Hangs empty points from Root and returns their transforms in the order given. They are not
    /// under _facing, so turning the figure does not swap left and right.
    /// </summary>
    private Transform[] Probes(params (float X, float Y)[] places)
    {
        // The templates are gathered into an array because a lazy query would make new ones each
        // time it was read, and the transforms returned would not be those of the attached probes.
        Template[] probes = [.. places.Select(place => Template.Named("probe").At(place.X, place.Y))];
        Root.Child(probes);
        return [.. probes.Select(probe => probe.Transform)];
    }
}
