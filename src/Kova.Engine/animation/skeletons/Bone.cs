namespace Kova.Engine.Animation;

/// <summary>A joint of a skeleton. Its pose is relative to its parent; "world" is the space of the skeleton's object.</summary>
public sealed class Bone
{
    internal Bone(string name, Bone? parent, Vector2 joint)
    {
        (Name, Parent, Joint) = (name, parent, joint);
        SetupPosition = joint - (parent?.Joint ?? Vector2.Zero);
        SetToSetupPose();
    }

    public string Name { get; }
    public Bone? Parent { get; }
    public Vector2 SetupPosition { get; }
    public float X { get; set; }
    public float Y { get; set; }

    /// <summary>Degrees counter-clockwise; 0 as drawn.</summary>
    public float Rotation { get; set; }
    public float ScaleX { get; set; }
    public float ScaleY { get; set; }

    /// <summary>Degrees by which the x axis alone is turned.</summary>
    public float ShearX { get; set; }
    public float ShearY { get; set; }

    public Vector2 Position
    {
        get => new(X, Y);
        set => (X, Y) = (value.X, value.Y);
    }

    public Matrix3x2 World { get; private set; }
    public Vector2 WorldPosition => World.Translation;
    public float WorldRotation => MathF.Atan2(World.M12, World.M11) * Maths.Rad2Deg;

    /// <summary>Where the joint lies in the rig's drawing.</summary>
    internal Vector2 Joint { get; }

    /// <summary>A world pose that takes the place of the animated one, as under a ragdoll.</summary>
    internal Matrix3x2? Pinned { get; set; }

    /// <summary>Carries a picture from its place in the drawing to its place in the pose.</summary>
    internal Matrix3x2 ArtToWorld => Matrix3x2.CreateTranslation(-Joint) * World;

    public void SetToSetupPose() =>
        (Position, Rotation, ScaleX, ScaleY, ShearX, ShearY) = (SetupPosition, 0f, 1f, 1f, 0f, 0f);

    public Vector3 GetWorldPosition(Transform skeletonObject) =>
        skeletonObject.TransformPoint(new Vector3(WorldPosition, 0f));

    public void SetPositionInSkeletonSpace(Vector2 position) =>
        Position =
            Parent is not null && Matrix3x2.Invert(Parent.World, out var inverse)
                ? Vector2.Transform(position, inverse)
                : position;

    /// <summary>Brings <see cref="World"/> up to date, with that of the bones above.</summary>
    public void UpdateWorldTransform()
    {
        Parent?.UpdateWorldTransform();
        Pose();
    }

    internal void Pose()
    {
        var (sinX, cosX) = MathF.SinCos((Rotation + ShearX) * Maths.Deg2Rad);
        var (sinY, cosY) = ShearX == ShearY ? (sinX, cosX) : MathF.SinCos((Rotation + ShearY) * Maths.Deg2Rad);
        var local = new Matrix3x2(cosX * ScaleX, sinX * ScaleX, -sinY * ScaleY, cosY * ScaleY, X, Y);
        World = Pinned ?? (Parent is null ? local : local * Parent.World);
    }
}
