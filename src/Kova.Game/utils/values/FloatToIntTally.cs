namespace com.quorvane.KOVA;

/// <summary>Turns fractional gains into whole units, carrying the rest.</summary>
public struct FloatToIntTally
{
    private float _value;

    public readonly float Value => _value;

    public bool Add(float value, out int intValue)
    {
        _value += value;
        intValue = Math.Max(Maths.FloorToInt(_value), 0);
        _value -= intValue;
        return intValue > 0;
    }
}
