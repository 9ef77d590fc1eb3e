namespace Kova.Engine.Physics;

/// <summary>A place and a turn in the plane: what is left of a transform without its scale and mirroring.</summary>
internal readonly record struct Pose(Vector2 Position, float Radians)
{
    /// <summary>Below this squared length an up axis is too short to read a turn from.</summary>
    public const float ShortestUp = 1e-12f;

    public Matrix3x2 Matrix
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Radians);
            return new Matrix3x2(cos, sin, -sin, cos, Position.X, Position.Y);
        }
    }

    /// <summary>The turn is read from the up axis, which facing the other way leaves alone.</summary>
    public static Pose Of(Transform transform) => Of(transform, out _);

    /// <summary>Also gives the world matrix it was read from, for a caller that needs more of it.</summary>
    public static Pose Of(Transform transform, out Matrix3x2 world)
    {
        world = transform.World2D;
        var up = new Vector2(world.M21, world.M22);
        if (up.LengthSquared() < ShortestUp)
            up = transform.Up.XY;
        else if (transform.LocalScale.Y < 0f)
            up = -up;
        return new Pose(world.Translation, MathF.Atan2(-up.X, up.Y));
    }

    public static Pose Lerp(Pose from, Pose to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), float.Lerp(from.Radians, to.Radians, t));

    /// <summary>The shortest turn from one angle to another.</summary>
    public static float Turn(float fromRadians, float toRadians) =>
        MathF.IEEERemainder(toRadians - fromRadians, MathF.Tau);

    /// <summary>Maps a transform's local points into this pose's frame, scale and mirroring included.</summary>
    public Matrix3x2 FrameOf(Transform transform) => FrameOf(transform.World2D);

    public Matrix3x2 FrameOf(Matrix3x2 world)
    {
        world.Translation -= Position;
        return world * new Pose(Vector2.Zero, -Radians).Matrix;
    }

    /// <summary>How far rounding alone may shift a point here; it grows along a road kilometres long.</summary>
    public float Tolerance => 1e-4f + 5e-7f * (MathF.Abs(Position.X) + MathF.Abs(Position.Y));
}
