namespace com.quorvane.KOVA;

/// <summary>A change that heat mode makes to the enemies.</summary>
public enum EnemyModifier
{
    Buffed = 0,
    Enraged = 1,
    FireRicochet = 2,
    Ignite = 3,
    Incinerate = 4,
    MinibossMitosis = 5,
    Regenerate = 6,
}
