/*
 * Adds to Quaternion the conversions to and from Euler angles, the building of rotations from axes
 * or directions, and stepping between rotations. Callers pass and receive degrees, and radians
 * appear only around the library calls. Looking falls back on FromTo, which itself ends in
 * AngleAxis, when its two directions do not span a plane.
 */
namespace Kova.Engine;

/// <summary>Rotations in degrees. Euler angles turn about z, then x, then y.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>Each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var axes = Matrix4x4.CreateFromQuaternion(rotation);
                // The matrix entry is minus the sine of the pitch. Rounding can push it just past
                // 1, where Asin would give NaN.
                float pitch = MathF.Asin(Maths.Clamp(-axes.M32, -1f, 1f));
                // Within about a quarter of a degree of straight up or down, the y and z turns
                // share one axis and cannot be told apart. The whole turn is then given to y, and
                // z reads 0.
                return MathF.Abs(axes.M32) > 0.99999f
                    ? new Vector3(Wrap(pitch), Wrap(MathF.Atan2(-axes.M13, axes.M11)), 0f)
                    : new Vector3(
                        Wrap(pitch),
                        Wrap(MathF.Atan2(axes.M31, axes.M33)),
                        Wrap(MathF.Atan2(axes.M12, axes.M22))
                    );
            }
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        public Vector2 Rotate(Vector2 vector) => Vector2.Transform(vector, rotation);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.Deg2Rad, x * Maths.Deg2Rad, z * Maths.Deg2Rad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AboutZ(float degrees) =>
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Maths.Deg2Rad);

        // A zero axis has no direction to turn about, so it gives no rotation.
        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.Deg2Rad);

        /// <summary>The shortest turn between two directions. Opposite directions in the plane turn about z.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            // Parallel directions have no cross product. If they are equal the angle is 0 and any
            // axis serves; if they are opposite, z is used, except for a direction along z, which
            // a turn about z would not move.
            if (axis == Vector3.Zero)
                axis = from.XY == Vector2.Zero ? Vector3.UnitY : Vector3.UnitZ;
            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
        }

        /// <summary>Points +z along <paramref name="forward"/> and +y as near as can be to <paramref name="up"/>.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            // This is zero when up is parallel to forward, which leaves the roll undefined.
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.UnitZ, forward);
            // The rows are where the x, y and z axes end up. The second is recomputed from the
            // other two, so up need not be perpendicular to forward.
            var axes = Matrix4x4.Create(
                new Vector4(x, 0f),
                new Vector4(Vector3.Cross(z, x), 0f),
                new Vector4(z, 0f),
                Vector4.UnitW
            );
            return Quaternion.CreateFromRotationMatrix(axes);
        }

        // The dot product is the cosine of half the angle, hence the doubling. A quaternion and
        // its negation are the same rotation, hence the Abs; the Min keeps rounding from giving
        // Acos more than 1.
        public static float Angle(Quaternion from, Quaternion to) =>
            2f * MathF.Acos(MathF.Min(1f, MathF.Abs(Quaternion.Dot(from, to)))) * Maths.Rad2Deg;

        public static Quaternion RotateTowards(Quaternion current, Quaternion target, float maxDegrees)
        {
            // A step of 30 towards a target 90 away slerps by a third. Close targets are returned
            // exactly, so the step never overshoots.
            float apart = Quaternion.Angle(current, target);
            return apart <= maxDegrees ? target : Quaternion.Slerp(current, target, maxDegrees / apart);
        }
    }

    // Rounded, so that an angle set to 180 reads back as 180 and a hair under 0 does not read as 360.
    private static float Wrap(float radians)
    {
        float degrees = MathF.Round(radians * Maths.Rad2Deg, 4);
        // -90 becomes 270, and adding 0 turns a negative zero into a plain one.
        return degrees < 0f ? (degrees + 360f) % 360f : degrees + 0f;
    }
}
