namespace com.quorvane.KOVA;

/// <summary>A level's wind, drawn once from the weather's ranges.</summary>
public sealed class WindProperties
{
    private Vector2 _frequency;
    private Vector2 _min_velocity;
    private Vector2 _max_velocity;

    public float randomFrequency { get; private set; }
    public Vector2 randomVelocity { get; private set; }

    /// <summary>Draws a new wind, unless the ranges are the ones it already has.</summary>
    public void ResetProperties(Vector2 frequency, Vector2 minVelocity, Vector2 maxVelocity)
    {
        if (Same(frequency, _frequency) && Same(minVelocity, _min_velocity) && Same(maxVelocity, _max_velocity))
            return;
        (_frequency, _min_velocity, _max_velocity) = (frequency, minVelocity, maxVelocity);
        randomFrequency = Maths.Lerp(frequency.X, frequency.Y, Rng.Value);
        randomVelocity = minVelocity + (maxVelocity - minVelocity) * new Vector2(Rng.Value, Rng.Value);
    }

    private static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;
}
