namespace com.quorvane.KOVA;

/// <summary>A shield over the health. Its values are shares of its capacity.</summary>
public struct HealthBarrier
{
    public bool active;
    public float value;
    public float valueLastFrame;
    public float totalValueLossInCurrentRoom;

    public void AddValue(float fraction)
    {
        value = MathF.Min(value + fraction, 1f);
        active = value > 0f;
    }

    /// <summary>Gives the share that was there to take.</summary>
    public float DeductValue(float fraction)
    {
        float deducted = CalculateDeductedValue(fraction);
        value -= deducted;
        return deducted;
    }

    public readonly float CalculateDeductedValue(float fraction) => fraction <= 0f ? 0f : MathF.Min(fraction, value);

    public void Clear() => (active, value, valueLastFrame) = (false, 0f, 0f);
}
