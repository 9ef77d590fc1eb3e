namespace Kova.Engine;

/// <summary>A seeded sequence of random numbers that is the same on every machine.</summary>
public sealed class RandomStream(int seed = 0)
{
    private const ulong Stride = 0x9E3779B97F4A7C15;

    /// <summary>All there is to the stream: keep it and set it again to repeat the draws.</summary>
    public ulong State { get; set; } = Scramble((ulong)seed);

    /// <summary>In [0, 1], both included.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    public Vector2 OnUnitCircle => Vector2.FromHeading(Value * 360f);

    public Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public Vector3 OnUnitSphere
    {
        get
        {
            float z = Range(-1f, 1f);
            return new Vector3(OnUnitCircle * MathF.Sqrt(1f - z * z), z);
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>Includes <paramref name="from"/> and excludes <paramref name="to"/>, whichever is greater.</summary>
    public int Range(int from, int to)
    {
        long span = (long)to - from;
        return span == 0 ? from : (int)(from + Math.Sign(span) * (long)(Next() % (ulong)Math.Abs(span)));
    }

    /// <summary>Includes both ends.</summary>
    public float Range(float from, float to) => Maths.LerpUnclamped(from, to, Value);

    public bool Chance(float probability) => probability >= 1f || Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static ulong Scramble(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }

    private ulong Next() => Scramble(State += Stride);
}
