/*
 * Adds directions, turns, clamping and easing to Vector2 as extension members. MoveTowards and
 * SmoothDamp lift their arguments to Vector3 with z at 0, run the space version and drop z, so a
 * change there reaches both. Rotated, FromHeading, Heading and SignedAngle all count
 * counter-clockwise as positive.
 */
namespace Kova.Engine;

/// <summary>What the game needs of a plane vector beyond the standard library. Angles are in degrees.</summary>
public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        public static Vector2 Up => Vector2.UnitY;
        public static Vector2 Down => new(0f, -1f);
        public static Vector2 Right => Vector2.UnitX;
        public static Vector2 Left => new(-1f, 0f);

        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is > 1e-5f and var length ? vector / length : Vector2.Zero;

        /// <summary>A quarter turn counter-clockwise.</summary>
        public Vector2 Perpendicular => new(-vector.Y, vector.X);

        /// <summary>The direction, counter-clockwise from +x, in [-180, 180].</summary>
        public float Heading => MathF.Atan2(vector.Y, vector.X) * Maths.Rad2Deg;

        public Vector2 WithX(float x) => new(x, vector.Y);

        public Vector2 WithY(float y) => new(vector.X, y);

        public Vector3 ToVector3(float z = 0f) => new(vector, z);

        public Vector2 Rotated(float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.Deg2Rad);
            return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
        }

        // Compares squares, so a vector within the limit comes back unchanged without a square
        // root, as does any finite one when max is infinite.
        public Vector2 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        // Undone by Heading up to whole turns: 270 gives about (0, -1), whose heading is -90.
        public static Vector2 FromHeading(float degrees) => Vector2.UnitX.Rotated(degrees);

        /// <summary>The standard <c>Lerp</c> does not clamp its fraction; this does.</summary>
        public static Vector2 LerpClamped(Vector2 from, Vector2 to, float t) =>
            Vector2.Lerp(from, to, Maths.Clamp01(t));

        // Lands exactly on the target once it is within maxStep: from (0, 0) to (3, 4), a step of
        // 2 gives (1.2, 1.6) and one of 5 or more gives (3, 4).
        public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxStep) =>
            Vector3.MoveTowards(current.ToVector3(), target.ToVector3(), maxStep).XY;

        public static float Angle(Vector2 from, Vector2 to) => MathF.Abs(Vector2.SignedAngle(from, to));

        // Adding 0f turns a dot product of -0 into +0. Without it a zero vector against (-1, -1)
        // would measure 180 instead of 0.
        public static float SignedAngle(Vector2 from, Vector2 to) =>
            MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to) + 0f) * Maths.Rad2Deg;

        /// <inheritdoc cref="Maths.SmoothDamp"/>
        public static Vector2 SmoothDamp(
            Vector2 current,
            Vector2 target,
            ref Vector2 velocity,
            float smoothTime,
            float maxSpeed = float.PositiveInfinity,
            float? deltaTime = null
        )
        {
            // The ref parameter needs a Vector3 variable, so the velocity goes through a local and
            // is written back below for the caller to pass in again next time.
            var speed = velocity.ToVector3();
            var next = Vector3.SmoothDamp(
                current.ToVector3(),
                target.ToVector3(),
                ref speed,
                smoothTime,
                maxSpeed,
                deltaTime
            );
            velocity = speed.XY;
            return next.XY;
        }
    }
}
