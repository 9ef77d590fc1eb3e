/*
 * Checks that the automatic regeneration perk enters the hero's health in the shared HealthRegen
 * list, and that disabling the AutoHealthRegeneration component takes it out again.
 */
namespace Kova.Tests;

public sealed class RegenerationPerkTests : PowerupTest
{
    public RegenerationPerkTests()
    {
        Stock();
        PlayerComponents.instance.Setup(Heroes.Greyson.Spawn());
    }

    [Fact]
    public void ThePerkRegistersTheHerosRegenerationUntilItIsSwitchedOff()
    {
        var hero = PlayerComponents.instance;
        var stats = PerkUtils.AccumulatedStats.one;
        // Without this check, an entry that was there from the start would make the next assertion
        // pass for the wrong reason.
        Assert.DoesNotContain(HealthRegen.instances.list2, regen => regen.healthComponent == hero.health);

        PerkUtils.ApplyPerk(Run, hero, ref stats, new(), new() { perkType = PerkType.AutoHealthRegeneration });
        Assert.Contains(HealthRegen.instances.list2, regen => regen.healthComponent == hero.health);

        hero.gameObject.GetComponent<AutoHealthRegeneration>()!.Enabled = false;
        Assert.DoesNotContain(HealthRegen.instances.list2, regen => regen.healthComponent == hero.health);
    }

    /// <summary>
    /// The hero is static and outlives the test instance, so it is cleared here.
    /// </summary>
    public override void Dispose()
    {
        PlayerComponents.instance.Clear();
        base.Dispose();
    }
}
