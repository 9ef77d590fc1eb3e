namespace Kova.Engine;

/// <summary>The float arithmetic that the standard library lacks. Angles are in degrees.</summary>
public static class Maths
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    /// <summary>Unlike the standard one, it does not throw when the limits are reversed.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static int Clamp(int value, int min, int max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>The fraction is clamped to [0, 1].</summary>
    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    /// <summary>Clamped to [0, 1]; 0 when the ends are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return LerpUnclamped(from, to, t * t * (3f - 2f * t));
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + Sign(target - current) * maxStep;

    /// <summary>Approaches the target as a critically damped spring would, in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float maxSpeed = float.PositiveInfinity,
        float? deltaTime = null
    )
    {
        var speed = new Vector3(velocity, 0f, 0f);
        var next = Vector3.SmoothDamp(
            new Vector3(current, 0f, 0f),
            new Vector3(target, 0f, 0f),
            ref speed,
            smoothTime,
            maxSpeed,
            deltaTime
        );
        velocity = speed.X;
        return next.X;
    }

    /// <summary>Wraps into [0, length].</summary>
    public static float Repeat(float value, float length) =>
        length == 0f ? 0f : Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2f) - length);

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        float turn = Repeat(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float MoveTowardsAngle(float current, float target, float maxStep) =>
        MoveTowards(current, current + DeltaAngle(current, target), maxStep);

    /// <summary>1 for zero too.</summary>
    public static float Sign(float value) => value >= 0f ? 1f : -1f;

    /// <summary>Halves round to even.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= 1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)) || MathF.Abs(a - b) < 1e-30f;

    /// <summary>Smooth gradient noise in [0, 1] with features about one unit apart; the same in every process.</summary>
    public static float Noise(float x, float y = 0f)
    {
        int left = FloorToInt(x);
        int bottom = FloorToInt(y);
        float below = SmoothStep(Slope(left, bottom), Slope(left + 1, bottom), x - left);
        float above = SmoothStep(Slope(left, bottom + 1), Slope(left + 1, bottom + 1), x - left);
        return Clamp01(0.5f + 0.7f * SmoothStep(below, above, y - bottom));

        float Slope(int cornerX, int cornerY)
        {
            ulong hash = RandomStream.Scramble(((ulong)(uint)cornerX << 32 | (uint)cornerY) + 1);
            var (sin, cos) = MathF.SinCos((hash >> 54) * (MathF.Tau / 1024f));
            return cos * (x - cornerX) + sin * (y - cornerY);
        }
    }
}
