namespace Kova.Engine;

/// <summary>What the game needs of a space vector beyond the standard library. Angles are in degrees.</summary>
public static class Vector3Extensions
{
    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0f, -1f, 0f);
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1f, 0f, 0f);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0f, 0f, -1f);

        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > 1e-5f and var length ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 WithX(float x) => new(x, vector.Y, vector.Z);

        public Vector3 WithY(float y) => new(vector.X, y, vector.Z);

        public Vector3 WithZ(float z) => new(vector.X, vector.Y, z);

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        /// <summary>The standard <c>Lerp</c> does not clamp its fraction; this does.</summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) =>
            Vector3.Lerp(from, to, Maths.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            float distance = Vector3.Distance(current, target);
            return distance == 0f || distance <= maxStep ? target : current + (target - current) / distance * maxStep;
        }

        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Maths.Rad2Deg;

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        /// <inheritdoc cref="Maths.SmoothDamp"/>
        public static Vector3 SmoothDamp(
            Vector3 current,
            Vector3 target,
            ref Vector3 velocity,
            float smoothTime,
            float maxSpeed = float.PositiveInfinity,
            float? deltaTime = null
        )
        {
            float elapsed = deltaTime ?? Time.DeltaTime;
            smoothTime = MathF.Max(smoothTime, 0.0001f);
            float stiffness = 2f / smoothTime;
            float decay = MathF.Exp(-stiffness * elapsed);

            // The exact solution of the spring over the step, towards a target no further than the speed limit allows.
            var offset = (current - target).ClampLength(maxSpeed * smoothTime);
            var drift = (velocity + stiffness * offset) * elapsed;
            velocity = (velocity - stiffness * drift) * decay;
            var next = current - offset + (offset + drift) * decay;
            if (Vector3.Dot(target - current, next - target) <= 0f)
                return next;
            velocity = Vector3.Zero;
            return target;
        }
    }
}
