/*
 * Offers the pose in other forms (planar, Euler angles, axes) and converts points, vectors and
 * directions between local and world space. It stores no pose of its own: setters end in the
 * position and rotation properties, which mark the change. Going to world space uses the cached
 * world pose, while points and vectors come back one parent at a time, which the Position setter
 * relies on too.
 */
namespace Kova.Engine;

// Angles are in degrees, counter-clockwise positive; Euler angles read back in [0, 360).
public partial class Transform
{
    /// <summary>The world position in the plane. Setting it keeps the depth.</summary>
    public Vector2 Position2D
    {
        get => Position.XY;
        set => Position = new Vector3(value, Position.Z);
    }

    public Vector2 LocalPosition2D
    {
        get => LocalPosition.XY;
        set => LocalPosition = new Vector3(value, LocalPosition.Z);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>The world turn about z. Setting it keeps the facing.</summary>
    public float Angle
    {
        get => EulerAngles.Z;
        set => EulerAngles = EulerAngles.WithZ(value);
    }

    public float LocalAngle
    {
        get => LocalEulerAngles.Z;
        set
        {
            // A turn about z alone reads back as (0, 0, z): the same rotation as below, without reading it first.
            if (_localRotation.X == 0f && _localRotation.Y == 0f)
                LocalRotation = Quaternion.Euler(0f, 0f, value);
            else
                LocalEulerAngles = LocalEulerAngles.WithZ(value);
        }
    }

    public Vector3 Right
    {
        get => Rotation.Rotate(Vector3.UnitX);
        // The new rotation comes from the given direction alone, so nothing of the former turn is
        // kept.
        set => Rotation = Quaternion.FromTo(Vector3.UnitX, value);
    }

    public Vector3 Up
    {
        get => Rotation.Rotate(Vector3.UnitY);
        set => Rotation = Quaternion.FromTo(Vector3.UnitY, value);
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        // These are two changes, so a watcher can be told twice, unlike with SetLocalPose.
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Moves along this object's own axes, or along the world's.</summary>
    public void Translate(Vector3 offset, bool inWorld = false) =>
        Position += inWorld ? offset : TransformDirection(offset);

    public void Rotate(Vector3 eulerAngles, bool inWorld = false)
    {
        // The left factor turns about the world's axes, the right one about the object's own.
        if (inWorld)
            Rotation = Quaternion.Euler(eulerAngles) * Rotation;
        else
            LocalRotation *= Quaternion.Euler(eulerAngles);
    }

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        // Both arguments are worked out from the old pose before either is set. A quarter turn
        // about z around (1, 0, 0) takes (2, 0, 0) to (1, 1, 0).
        var turn = Quaternion.AngleAxis(degrees, axis);
        SetPositionAndRotation(point + turn.Rotate(Position - point), turn * Rotation);
    }

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector2 TransformPoint(Vector2 point) => Vector2.Transform(point, World2D);

    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, LocalToWorld);

    public Vector2 TransformVector(Vector2 vector) => Vector2.TransformNormal(vector, World2D);

    public Vector3 TransformDirection(Vector3 direction) => Rotation.Rotate(direction);

    public Vector2 TransformDirection(Vector2 direction) => Rotation.Rotate(direction);

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 point) =>
        UndoTurnAndScale((Parent?.InverseTransformPoint(point) ?? point) - LocalPosition);

    /// <summary>
    /// The point is taken at this object's own world depth.
    /// </summary>
    public Vector2 InverseTransformPoint(Vector2 point) => InverseTransformPoint(new Vector3(point, Position.Z)).XY;

    public Vector3 InverseTransformVector(Vector3 vector) =>
        UndoTurnAndScale(Parent?.InverseTransformVector(vector) ?? vector);

    /// <summary>
    /// Only the rotation is undone, so scale has no effect, unlike in InverseTransformVector.
    /// </summary>
    public Vector3 InverseTransformDirection(Vector3 direction) => Quaternion.Conjugate(Rotation).Rotate(direction);

    /// <summary>
    /// Refresh scales first and then turns, so the turn is undone first. With x scaled by 2 and a
    /// quarter turn about z, (0, 2, 0) goes back to (2, 0, 0), then (1, 0, 0).
    /// </summary>
    private Vector3 UndoTurnAndScale(Vector3 vector) =>
        DivideOrZero(Quaternion.Conjugate(_localRotation).Rotate(vector), _localScale);

    /// <summary>
    /// Testing each axis by itself keeps infinity and NaN from a zero scale out of the pose.
    /// </summary>
    private static Vector3 DivideOrZero(Vector3 value, Vector3 by) =>
        new(by.X == 0f ? 0f : value.X / by.X, by.Y == 0f ? 0f : value.Y / by.Y, by.Z == 0f ? 0f : value.Z / by.Z);
}
