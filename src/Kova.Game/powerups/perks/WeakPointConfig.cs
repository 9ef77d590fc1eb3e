namespace com.quorvane.KOVA;

/// <summary>What a hit on an enemy's weak point adds: more damage, and the tuning of the freeze and tar it may bring.</summary>
public sealed class WeakPointConfig : Asset
{
    [Authored]
    public float extraDamagePercentValue = 0.1f;

    [Authored]
    public TarConfig tarConfig = new();

    [Authored]
    public FreezeConfig freezeConfig = new();
}
