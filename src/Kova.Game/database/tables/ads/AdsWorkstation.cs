namespace com.quorvane.KOVA.Database;

/// <summary>One reward candidate of the vault's workstation.</summary>
public sealed class AdsWorkstation : TableRow
{
    /// <summary>The identifier of a special ability.</summary>
    public string RewardType { get; init; } = "";
    public float Probability { get; init; }
    public float Value { get; init; }
}
