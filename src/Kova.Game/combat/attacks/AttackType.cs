namespace com.quorvane.KOVA;

/// <summary>Whether attacks fire when their cooldown ends or when other code says so.</summary>
public enum AttackType
{
    Cooldown = 0,
    ManualTrigger = 1,
}
