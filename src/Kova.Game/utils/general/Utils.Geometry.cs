/*
 * Plane geometry on vectors and angles in degrees. Angles come from DegreesOf, and the rectangle
 * test builds on the rectangle clamp. The stepping methods expect a step of zero or more and stop
 * at the target rather than pass it.
 */
namespace com.quorvane.KOVA;

public static partial class Utils
{
    public static Vector2 ConvertToVector2(Vector3 vector3) => vector3.XY;

    public static Vector3 ConvertToVector3(Vector2 vector2, float zValue = 0f) => new(vector2, zValue);

    public static float Sqr(float x) => x * x;

    /// <summary>
    /// The caller supplies the vector's length as magnitude; a length near zero gives the zero
    /// vector instead of a huge or undefined one.
    /// </summary>
    public static Vector2 Normalize(Vector2 vector2, float magnitude) =>
        magnitude > 0.00001f ? vector2 / magnitude : Vector2.Zero;

    /// <summary>
    /// From 9 towards 10 at a speed of 3 the result is 10, not 12.
    /// </summary>
    public static float AdvanceNumber(float value, float target, float speed)
    {
        if (target - value < -speed)
            return value - speed;
        return target - value > speed ? value + speed : target;
    }

    /// <summary>Moves a point one step towards a target; true when it has arrived.</summary>
    public static bool AdvancePoint(ref Vector2 point, Vector2 target, float speed)
    {
        float distance = Vector2.Distance(point, target);
        // Also true when the distance is 0 and the speed is not negative, which keeps the division
        // below from dividing by zero.
        bool arrives = speed >= distance;
        point = arrives ? target : point + (target - point) * (speed / distance);
        return arrives;
    }

    /// <summary>Brings degrees into (-180, 180].</summary>
    public static float NormalizeAngle180(float rotation)
    {
        // The remainder keeps its sign and stays within 360 of zero, so one correction is enough:
        // -540 becomes -180 and then 180.
        rotation %= 360f;
        if (rotation <= -180f)
            return rotation + 360f;
        return rotation > 180f ? rotation - 360f : rotation;
    }

    /// <summary>Turns a vector the short way towards another, keeping its length.</summary>
    public static Vector2 RotateTowards(Vector2 current, Vector2 target, float maxDegreesDelta)
    {
        float from = DegreesOf(current);
        float to = DegreesOf(target);
        float delta = Maths.DeltaAngle(from, to);
        // Aims at from + delta because the raw angle may lie the long way round: from 170 to -170
        // the delta is 20, so a step of 5 goes towards 190 and gives 175.
        float degrees =
            MathF.Abs(delta) < maxDegreesDelta ? to : Maths.MoveTowards(from, from + delta, maxDegreesDelta);
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin) * current.Length();
    }

    public static Quaternion GetRotation(Vector2 direction) => Quaternion.AboutZ(DegreesOf(direction));

    /// <summary>
    /// Clamping leaves a point inside unchanged, so points on the edge count as within.
    /// </summary>
    public static bool CheckPositionWithinRect(Vector2 rectCenter, Vector2 rectSize, Vector2 checkingPosition) =>
        LimitPositionWithRect(rectCenter, rectSize, checkingPosition) == checkingPosition;

    public static Vector2 LimitPositionWithRect(Vector2 rectCenter, Vector2 rectSize, Vector2 checkingPosition) =>
        Vector2.Clamp(checkingPosition, rectCenter - rectSize / 2f, rectCenter + rectSize / 2f);

    private static float DegreesOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
}
