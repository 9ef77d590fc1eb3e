namespace com.quorvane.KOVA;

/// <summary>The sources of the critical factor, which add up.</summary>
public struct CriticalDamageScale(AttackStatsComponent owner)
{
    internal AttackStatsComponent _attackStats = owner;
    public float weapon;
    public float perkIncrease;
    public Curve? criticalChanceCurve;

    // TODO: sum the sources.
    public float GetScale() => 0f;
}
