/*
 * Wraps vector, quaternion and scalar arithmetic in plain static calls, and names the common axes.
 * Most members forward to one operator or library call; normalizing and projecting add a guard
 * that returns the zero vector where a division would fail.
 */
namespace com.quorvane.utils;

public static partial class Utils
{
    public static readonly Vector3 upVector = Vector3.UnitY;
    public static readonly Vector3 downVector = new(0f, -1f, 0f);
    public static readonly Vector3 rightVector = Vector3.UnitX;
    public static readonly Vector3 forwardVector = Vector3.UnitZ;
    public static readonly Vector3 zeroVector = Vector3.Zero;
    public static readonly Vector3 oneVector = Vector3.One;

    /// <summary>
    /// Shared with RaycastPlane, so a change here also moves its parallel and minimum-distance
    /// limits.
    /// </summary>
    private const float Tiny = 0.00001f;

    public static bool Vector3Compare(Vector3 a, Vector3 b) => a == b;

    public static Vector3 Vector3Negate(Vector3 a) => -a;

    public static Vector3 Vector3Diff(Vector3 a, Vector3 b) => a - b;

    public static Vector3 Vector3Sum(Vector3 a, Vector3 b) => a + b;

    public static Vector3 Vector3ScalarProduct(Vector3 a, float scalar) => a * scalar;

    public static Vector3 Vector3CrossProduct(Vector3 a, Vector3 b) => Vector3.Cross(a, b);

    public static Vector3 Vector3Normalize(Vector3 value)
    {
        float length = value.Length();
        // A vector no longer than Tiny has no dependable direction, so it becomes zero instead of
        // being scaled up.
        return length > Tiny ? value * (1f / length) : Vector3.Zero;
    }

    public static Vector3 Vector3Project(Vector3 vector, Vector3 onNormal)
    {
        float squared = onNormal.LengthSquared();
        // The normal need not be unit length, because its squared length is divided out: (3, 4, 0)
        // onto (2, 0, 0) is 2 * 6 / 4 = 3 along x. Only a squared length of exactly zero falls
        // below float.Epsilon.
        return squared < float.Epsilon ? Vector3.Zero : onNormal * Vector3.Dot(vector, onNormal) * (1f / squared);
    }

    /// <summary>
    /// A t outside 0 to 1 runs past the ends: t = 2 gives the point as far beyond b as b is from a.
    /// </summary>
    public static Vector3 Vector3LerpUnclamped(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

    public static Quaternion QuaternionProduct(Quaternion lhs, Quaternion rhs) => lhs * rhs;

    /// <summary>Turns a gyroscope's right-handed attitude into a left-handed rotation.</summary>
    public static Quaternion GyroToUnity(Quaternion q) => new(q.X, q.Y, -q.Z, -q.W);

    public static float Floor(float t) => MathF.Floor(t);

    public static float Ceil(float t) => MathF.Ceiling(t);

    public static float Repeat(float t, float length) => Maths.Repeat(t, length);

    public static float PingPong(float t, float length) => Maths.PingPong(t, length);
}
