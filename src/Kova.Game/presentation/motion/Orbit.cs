/*
 * Advances an angle each frame and places a transform on the ellipse at that angle, around its
 * parent or its own starting place. InitializeTarget picks the transform and the centre, and
 * UpdateOrbit does the moving; UpdateOrbit calls the former itself when it has no living target,
 * so it can be used before Start.
 */
namespace com.quorvane.KOVA;

/// <summary>Carries a transform round an ellipse. Flattened, it bobs or shakes.</summary>
public class Orbit : Behaviour
{
    [Authored]
    public Transform? overrideTransform;

    /// <summary>Circles the place where the target starts, rather than its parent's origin.</summary>
    [Authored]
    public bool inherit;

    [Authored]
    public float angle;

    /// <summary>In tens of degrees a second.</summary>
    [Authored]
    public float speed = 1f;

    [Authored]
    public float radius = 1f;

    [Authored]
    public float scaleX = 1f;

    /// <summary>
    /// With 0 here and scaleX at 1, the ellipse becomes a line and the object moves back and forth
    /// along X.
    /// </summary>
    [Authored]
    public float scaleY = 1f;

    [Authored]
    public Vector3 positionOffset;

    [Authored]
    public bool rotateInDirection;

    [Authored]
    public float rotationOffset;

    [Authored]
    public bool useWorldSpace;

    public Transform? transformTarget;
    private Vector3 inheritPos;

    public void InitializeTarget()
    {
        transformTarget = overrideTransform.OrNull() ?? Transform;
        // Taken from where the target is now, so calling this in mid-orbit moves the centre.
        inheritPos = inherit ? transformTarget.LocalPosition : Vector3.Zero;
    }

    public void UpdateOrbit()
    {
        if (!transformTarget.Exists())
            InitializeTarget();
        var target = transformTarget!;
        // A speed of 1 takes 36 seconds for a full turn.
        angle += speed * Time.DeltaTime * 10f;
        if (angle > 360f)
            angle -= 360f;

        var place =
            (Vector2.FromHeading(angle) * new Vector2(scaleX, scaleY) * radius).ToVector3()
            + positionOffset
            + inheritPos;
        // Adds only the parent's position, so its rotation and scale do not bend the orbit as they
        // do in local space.
        if (useWorldSpace)
            target.Position = (target.Parent?.Position ?? Vector3.Zero) + place;
        else
            target.LocalPosition = place;
        if (rotateInDirection)
            target.Rotation = Quaternion.AboutZ(angle + rotationOffset);
    }

    protected override void Start() => InitializeTarget();

    protected override void Update() => UpdateOrbit();
}
