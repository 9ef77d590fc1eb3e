namespace com.quorvane.KOVA;

/// <summary>The worm that feeds on its host.</summary>
public struct DermodaWormPowerupEffect
{
    public float damageTime;
    public float damageInterval;
    public float damageHealthPercentage;
    public bool canKillOwner;
    public float movementSpeedPercentageChange;
}
