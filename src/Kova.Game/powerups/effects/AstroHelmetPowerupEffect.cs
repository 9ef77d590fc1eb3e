namespace com.quorvane.KOVA;

/// <summary>The helmet that kills charge.</summary>
public struct AstroHelmetPowerupEffect
{
    public bool active;
    public float scale;
    public float damageDeduction;
    public int currentKill;
    public int killTriggerCount;
}
