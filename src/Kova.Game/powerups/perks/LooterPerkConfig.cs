namespace com.quorvane.KOVA;

/// <summary>What the looter perk drops.</summary>
// TODO: its tuning.
public sealed class LooterPerkConfig : Asset;
