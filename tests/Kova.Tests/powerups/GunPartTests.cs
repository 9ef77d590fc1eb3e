/*
 * Tests gun parts, the pickups that improve the hero's weapon, armour and health. The constructor
 * sets up the hero first, then spawns a holder with the part kinds and a PlayerPowerup whose
 * library lists them. Pick enables a part in the Perk context, and the tests compare the hero's
 * stats with the text that GetExtraDescription shows.
 */
using Kova.Content;

namespace Kova.Tests;

public sealed class GunPartTests : RunTest
{
    public GunPartTests()
    {
        (Run._gameManager, Hub.SkillLooting) = (Hub, Run);
        SkillLooting.context.heroDef = new HeroDefinition();
        PlayerComponents.instance.Setup(Heroes.Greyson.Spawn());
        Run._playerComponents = Hero;
        Run.EffectsSystem._skillLooting = Run;
        Run.PoolingSystem.CreatePoolingInstances(new() { objectLibraries = [CombatEffects.Pools] });
        var holder = Template.Named("powerups");
        foreach (PowerupLine line in GunPartPowerups.Lines())
            line.AddTo(holder);
        // The definitions come from a second call to Lines, separate from the lines added to the
        // holder above, so the two lists must keep describing the same parts.
        holder.With<PlayerPowerup>(powerups =>
            (powerups._skillLooting, powerups._library) = (
                Run,
                new() { definitions = [.. GunPartPowerups.Lines().Select(line => line.MakeDefinition())] }
            )
        );
        Run._playerPowerup = holder.Spawn().GetComponent<PlayerPowerup>()!;
    }

    private static PlayerComponents Hero => PlayerComponents.instance;

    private BasePowerup Part(PowerupType type) =>
        Run.PlayerPowerup.AvailablePowerups.Single(kind => kind.PowerupType == type);

    /// <summary>
    /// Passes on EnablePowerup's result, though the tests judge a pick by the stats it leaves.
    /// </summary>
    private bool Pick(PowerupType type) => Run.PlayerPowerup.EnablePowerup(Part(type), Hero, EnablePowerupContext.Perk);

    [Fact]
    public void CurvedPartsReplaceTheirSlotWhileArmourAddsUpAndAllStopAtTheHighest()
    {
        // Attack speed, critical chance and damage overwrite one gunPart value, so six pickups end
        // on the highest step and do not multiply. A 40% faster attack is stored as a cooldown
        // factor of 1 / 1.4, about 0.714. Armour is summed instead and ends at 250.
        for (int pickup = 0; pickup < 6; pickup++)
        {
            Pick(PowerupType.GunPartAttackSpeed);
            Pick(PowerupType.GunPartCriticalChance);
            Pick(PowerupType.GunPartDamage);
            Pick(PowerupType.GunPartArmour);
        }

        Assert.Equal(1f / 1.4f, Hero.attackStatsComponents.weapon.cooldownModifiers.gunPart, 4);
        Assert.Equal(0.2f, Hero.attackStatsComponents.weapon.criticalChance.gunPart, 4);
        Assert.Equal(0.5f, Hero.shootingComponents.weapon.damageScaleMods.addGunPartDamage, 4);
        Assert.Equal(250, Hero.health.armourStats._armourAdded);
        Assert.Equal("250", Part(PowerupType.GunPartArmour).GetExtraDescription(Hub));
        Assert.Equal("40%", Part(PowerupType.GunPartAttackSpeed).GetExtraDescription(Hub));
        Assert.Equal("20%", Part(PowerupType.GunPartCriticalChance).GetExtraDescription(Hub));
        // These 24 pickups leave the count of enabled powerups at zero.
        Assert.Equal(0, Run.PlayerPowerup.TotalPowerupEnabled);
    }

    [Fact]
    public void TheGripCountsOnlyWhatItHealed()
    {
        HealthComponent health = Hero.health;
        // The first grip finds full health and heals nothing; the second finds 5 missing. The
        // running total is therefore 5, however much the part could have healed.
        health.HealthValue = health.MaxHealthValue;
        Pick(PowerupType.GunPartHeal); // at full health
        health.HealthValue = health.MaxHealthValue - 5f;
        Pick(PowerupType.GunPartHeal);

        Assert.Equal(5f, Hero.powerupBehaviour.playerComponent!.gunPartHealed, 3);
        Assert.Equal("5", Part(PowerupType.GunPartHeal).GetExtraDescription(Hub));
    }
}
