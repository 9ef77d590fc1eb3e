namespace com.quorvane.KOVA;

/// <summary>A whole number that grows from the second level on.</summary>
public readonly record struct PerLevelStatInt(int baseValue, int perLevelValue)
{
    public int GetValue(int level) => level < 2 ? baseValue : baseValue + (level - 1) * perLevelValue;
}
