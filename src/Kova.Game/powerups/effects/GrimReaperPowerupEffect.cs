namespace com.quorvane.KOVA;

/// <summary>The souls that speed the hero's attacks up.</summary>
public struct GrimReaperPowerupEffect
{
    public float attackCooldownScale;
    public int damageCount;
    public int level;
}
