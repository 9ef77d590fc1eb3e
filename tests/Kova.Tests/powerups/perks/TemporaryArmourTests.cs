/*
 * Checks that temporary armour removal adds to the lasting removal, is capped with it, and stays
 * out of the saved values.
 */
namespace Kova.Tests;

public sealed class TemporaryArmourTests
{
    [Fact]
    public void ArmourTakenWhileSomethingIsNearCountsOnlyThatLongAndIsNeverSaved()
    {
        var armour = new HealthComponent.ArmourStats();
        armour.Setup(damagePercentagePerRemoval: 0.1f, maxRemoval: 5);
        armour.TryAddArmour(2);
        armour.TryRemoveArmour(1, bypassFirstRemoval: true);

        armour.tempRemoved = 3;
        // One lasting plus three temporary removals make 4, and 2 - 4 = -2: current armour may go
        // below zero.
        Assert.Equal((4, -2), (armour.CurrentArmourRemoved, armour.CurrentArmour));
        armour.GetValuesForSave(out _, out int saved, out _);
        Assert.Equal(1, saved);

        armour.tempRemoved = 10;
        // 1 + 10 would be 11, but the total stops at maxRemoval.
        Assert.Equal(5, armour.CurrentArmourRemoved);

        armour.tempRemoved = 0;
        Assert.Equal((1, 1), (armour.CurrentArmourRemoved, armour.CurrentArmour));
    }
}
