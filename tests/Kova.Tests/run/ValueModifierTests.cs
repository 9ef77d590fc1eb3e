/*
 * Checks how a modifier collection folds its contributions into CalculatedValue. Speeds multiply
 * up from 1, while deductions and the accumulating collection add up. A contribution is keyed by
 * its number together with its ModifierIDType, and a stackable one also remembers how many times
 * it was added.
 */
using static com.quorvane.KOVA.ValueModifierCollection;

namespace Kova.Tests;

public sealed class ValueModifierTests
{
    [Fact]
    public void SpeedsMultiplyAndComeOffSeparately()
    {
        var speed = new MovementSpeedValueModifierCollection();
        Assert.Equal(1f, speed.CalculatedValue);
        speed.AddValueModify(MovementSpeedModifierID.Weapon, 0.9f);
        speed.AddValueModify(MovementSpeedModifierID.LaserBeam, 0.5f);
        // 0.9 × 0.5 = 0.45; taking the 0.5 off leaves the weapon's 0.9 untouched.
        Assert.Equal(0.45f, speed.CalculatedValue);
        speed.RemoveValueModify(MovementSpeedModifierID.LaserBeam);
        Assert.Equal(0.9f, speed.CalculatedValue);
    }

    [Fact]
    public void AnIdReplacesItsOwnContributionOnly()
    {
        var deduction = new DamageDeductionValueModifierCollection();
        deduction.AddValueModify(DamageDeductionModifierID.BoomBox, 0.3f);
        deduction.AddValueModify(DamageDeductionModifierID.BoomBox, 0.5f);
        // The same number under another ModifierIDType is a separate entry, so the result is 0.5 +
        // 0.25 = 0.75, with the earlier 0.3 replaced.
        deduction.AddValueModify(
            default,
            (int)DamageDeductionModifierID.BoomBox,
            ModifierIDType.ComponentID,
            0.25f,
            false
        );

        Assert.Equal(0.75f, deduction.CalculatedValue);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void AStackCountsOnceAndNeedsARemovalEach(bool lastIsStackable, int removals)
    {
        var stat = new ValueModifierCollection(CalculateMethod.Accumulation);
        // Three adds of 2 still count as 2. A last add that is not stackable collapses the stack,
        // so one removal empties it instead of three.
        foreach (bool stackable in new[] { true, true, lastIsStackable })
            stat.AddValueModify(StatsModifierMetaTag.CarAlarmRage, 1, ModifierIDType.Unique, 2f, stackable);

        for (int removed = 0; removed < removals; removed++)
        {
            Assert.Equal(2f, stat.CalculatedValue);
            Assert.True(stat.ContainsTag(StatsModifierMetaTag.CarAlarmRage));
            stat.RemoveValueModify(1, ModifierIDType.Unique);
        }
        Assert.Equal(0f, stat.CalculatedValue);
    }
}
