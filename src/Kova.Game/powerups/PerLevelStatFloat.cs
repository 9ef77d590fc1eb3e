namespace com.quorvane.KOVA;

/// <summary>A number that grows from the second level on.</summary>
public readonly record struct PerLevelStatFloat(float baseValue, float perLevelValue)
{
    public float GetValue(int level) => level < 2 ? baseValue : baseValue + (level - 1) * perLevelValue;
}
