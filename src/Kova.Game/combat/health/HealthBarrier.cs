namespace com.quorvane.KOVA;

/// <summary>A shield over the health. Its values are shares of its capacity.</summary>
public struct HealthBarrier
{
    public bool active;
    public float value;
    public float valueLastFrame;
    public float totalValueLossInCurrentRoom;

    // TODO: fill and drain the barrier.
    public void AddValue(float fraction) { }

    public float DeductValue(float fraction) => 0f;

    public float CalculateDeductedValue(float fraction) => 0f;

    public void Clear() { }
}
