/*
 * Sums the base factor, the flat bonuses and, when a curve is set, its value at the current total
 * critical chance, so that chance can raise damage too.
 */
namespace com.quorvane.KOVA;

/// <summary>The sources of the critical factor, which add up.</summary>
public struct CriticalDamageScale(AttackStatsComponent owner)
{
    internal AttackStatsComponent _attackStats = owner;
    public float weapon;
    public float perkIncrease;
    public Curve? criticalChanceCurve;

    public readonly float GetScale() =>
        _attackStats.BaseCriticalDamageScale
        + weapon
        + perkIncrease
        + (criticalChanceCurve?.Evaluate(_attackStats.criticalChance.GetChance()) ?? 0f);
}
