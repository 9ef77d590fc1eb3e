/*
 * Moves its object toward a target in LateUpdate, by the first enabled mode in the order elastic,
 * smooth, basic. Wanted, WantedRotation and WantedScale work out the goal, and return the
 * follower's own value for whatever is locked. Spring keeps its velocities from frame to frame,
 * and the sway reads the sideways one afterwards.
 */
namespace com.quorvane.KOVA;

/// <summary>Follows a target after everything else has moved: at once, smoothly, or on an elastic, with an optional sway.</summary>
public sealed class Follow : Behaviour
{
    [Authored]
    public bool runEditModeCode; // only matters to the editor: the follower never runs outside play

    [Authored]
    public Transform? target;

    [Authored]
    public bool enableBasicFollow;

    [Authored]
    public bool enableSmoothFollow;

    /// <summary>
    /// The share of the gap closed in a second's worth of frame time: at 1 and 60 frames a second,
    /// a sixtieth of what is left each frame.
    /// </summary>
    [Authored]
    public float smoothDampen = 1f;

    [Authored]
    public bool enableElastic;

    [Authored]
    public float elasticity = 2.5f;

    /// <summary>
    /// Divides the gap, so a larger value pulls more softly: a gap of 5 units at 10 adds 0.5 to the
    /// velocity.
    /// </summary>
    [Authored]
    public float momentumDampen = 10f;

    [Authored]
    public bool enableSwaying;

    [Authored]
    public float swayMultiply = 0.5f; // degrees for each unit a second

    [Authored]
    public Vector3 positionOffset;

    [Authored]
    public bool lockX;

    [Authored]
    public bool lockY;

    [Authored]
    public bool lockRotation;

    [Authored]
    public bool lockScale;

    /// <summary>
    /// Only Spring changes it, so the sway depends on the elastic mode.
    /// </summary>
    private Vector3 velocity;
    private Vector3 scaleVelocity;

    protected override void LateUpdate()
    {
        if (!target.Exists())
            return;
        float dt = Time.DeltaTime;
        var wanted = Wanted();
        if (enableElastic)
            Spring(wanted, dt);
        else if (enableSmoothFollow)
        {
            float f = dt * smoothDampen;
            Transform.Position = Vector3.Lerp(Transform.Position, wanted, Maths.Clamp01(f));
            Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, WantedScale(), Maths.Clamp01(f));
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, WantedRotation(), f);
        }
        else if (enableBasicFollow)
        {
            Transform.Position = wanted;
            Transform.Rotation = WantedRotation();
            Transform.LocalScale = WantedScale();
        }

        // Replaces the rotation set above, so it has to come last. At 20 units a second and 0.5 it
        // turns the object to -10 degrees.
        if (enableSwaying)
            Transform.Rotation = Quaternion.AboutZ(-(velocity.X * swayMultiply));
    }

    /// <summary>
    /// Moves the position only, with the offset and the locks applied; rotation, scale and velocity
    /// stay as they are.
    /// </summary>
    public void SnapToTarget()
    {
        if (target.Exists())
            Transform.Position = Wanted();
    }

    private void Spring(Vector3 wanted, float dt)
    {
        if (elasticity == 0f)
        {
            Transform.Position = wanted;
            return;
        }
        // The share of velocity that is kept: 0 for an elasticity of 0, 0.9 for 1 and about 0.997
        // for 2.5, so higher values swing for longer.
        float c = 1f - MathF.Pow(0.1f, elasticity);
        velocity = (velocity - (Transform.Position - wanted) / momentumDampen) * c;
        Transform.Position += velocity * dt;
        scaleVelocity -= (Transform.LocalScale - target!.LocalScale) / momentumDampen;
        // Raised to the frame's length in sixtieths of a second, so this damping is the same at
        // any frame rate.
        velocity *= MathF.Pow(c, dt * 60f);
        if (velocity.Length() < 0.0001f)
            velocity = Vector3.Zero;
        Transform.LocalScale += scaleVelocity * dt;
    }

    private Vector3 Wanted()
    {
        var own = Transform.Position;
        var to = target!.Position + positionOffset;
        // Depth has no lock and follows the target in every mode.
        return new(lockX ? own.X : to.X, lockY ? own.Y : to.Y, to.Z);
    }

    private Quaternion WantedRotation() => lockRotation ? Transform.Rotation : target!.Rotation;

    private Vector3 WantedScale() => lockScale ? Transform.LocalScale : target!.LocalScale;
}
