/*
 * Leans a skeleton towards a point in each frame. Start looks up the bones by name and stores the
 * torso's rest position. Update turns the offset to the aim point into a heading and a capped
 * reach, then eases the bones towards the pose these give. A bone that is not found stays null and
 * is skipped.
 */
namespace com.quorvane.KOVA;

/// <summary>Leans a vulture towards its target.</summary>
public sealed class VultureLookAt : Behaviour
{
    [Authored]
    public SkeletonAnimation skeleton = null!;

    [Authored]
    public Transform vulture = null!;

    [Authored]
    public Transform? target;

    [Authored]
    public TargetingComponent targetingComponent = null!;

    [Authored]
    public float speed = 5f;

    [Authored]
    public float maxDistance = 0.15f;

    [Authored]
    public float sheerAmmount = 100f;

    [Authored]
    public Transform? aimer;
    public Bone? lookBone;
    public Bone? feetCtrlBone;
    public Bone? R_Wing;
    public Bone? L_Wing;
    public Bone? tail;
    public Vector2 defaultPos;

    protected override void Start()
    {
        var bones = skeleton.Skeleton;
        lookBone = bones.FindBone("Torso");
        feetCtrlBone = bones.FindBone("Feet-CTRL");
        R_Wing = bones.FindBone("R-Wing");
        L_Wing = bones.FindBone("L-Wing");
        tail = bones.FindBone("Tail-0");
        // Taken once, before Update moves the torso: the lean is added to this rest position, and
        // would pile up if added to the current one.
        defaultPos = lookBone?.Position ?? Vector2.Zero;
    }

    protected override void Update()
    {
        var offset = AimPoint() - vulture.Position2D;
        float heading = MathF.Atan2(offset.Y, offset.X) * Maths.Rad2Deg;
        float reach = Lean(offset.Length());
        // Dividing by maxDistance leaves a length of 0 to 1, whatever the size of the lean.
        aimer?.Position = (Vector2.FromHeading(heading) * reach / maxDistance).ToVector3();
        aimer?.Angle = heading;

        float step = Time.DeltaTime * speed;
        float shear = sheerAmmount * Lean(-offset.X);
        lookBone?.Position = Vector2.LerpClamped(
            lookBone.Position,
            defaultPos + Vector2.FromHeading(heading - 90f) * reach,
            step
        );
        R_Wing?.ShearY = Maths.Lerp(R_Wing.ShearY, shear, step);
        L_Wing?.ShearY = Maths.Lerp(L_Wing.ShearY, shear, step);
        tail?.ShearX = Maths.Lerp(tail.ShearX, shear, step);
        feetCtrlBone?.Rotation = Maths.Lerp(feetCtrlBone.Rotation, FeetAngle(heading), step);
    }

    // The feet reach for the target, but never above the body.
    private static float FeetAngle(float heading) =>
        (heading + 90f) switch
        {
            > 85f and < 180f => 85f,
            > 180f and < 270f => -85f,
            var angle => angle,
        };

    /// <summary>
    /// The targeting component's target comes first, then the authored one, then this object's own
    /// position.
    /// </summary>
    private Vector2 AimPoint() =>
        targetingComponent.TryGetCurrentTarget(out var current)
            ? current.TargetPosition.XY
            : (target.OrNull() ?? Transform).Position2D;

    /// <summary>
    /// The lean is full from a distance of 4: with maxDistance 0.15, a distance of 2 gives 0.075
    /// and 10 gives 0.15. The sign survives, so the shear can go either way.
    /// </summary>
    private float Lean(float distance) => Maths.Clamp(maxDistance * distance * 0.25f, -maxDistance, maxDistance);
}
