namespace Kova.Engine;

/// <summary>The game's one random generator. What is only for show draws from a stream of its own.</summary>
public static class Rng
{
    public static RandomStream Stream { get; } = new();

    /// <inheritdoc cref="RandomStream.State"/>
    public static ulong State
    {
        get => Stream.State;
        set => Stream.State = value;
    }

    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value => Stream.Value;

    public static Vector2 OnUnitCircle => Stream.OnUnitCircle;

    public static Vector2 InsideUnitCircle => Stream.InsideUnitCircle;

    public static Vector3 OnUnitSphere => Stream.OnUnitSphere;

    public static Vector3 InsideUnitSphere => Stream.InsideUnitSphere;

    public static void Seed(int seed) => State = new RandomStream(seed).State;

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int from, int to) => Stream.Range(from, to);

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float from, float to) => Stream.Range(from, to);
}
