/*
 * Checks the special abilities that the ad workstation can offer and what applying them does. The
 * constructor installs four abilities and replaces the workstation table with rows that name
 * rewards by text. Offered lets the system match rows to abilities and returns the type IDs of the
 * candidates. What has been acquired in the run, and which powerups are enabled, narrows that
 * list.
 */
using com.quorvane.KOVA.Database;

namespace Kova.Tests;

public sealed class SpecialAbilityTests : PowerupTest
{
    private readonly SpecialAbilitySystem _abilities;

    public SpecialAbilityTests()
    {
        // The defibrillator must be in stock so that a test can enable it later.
        Stock(PowerupType.Defibrillator);
        PlayerComponents.instance.Setup(Heroes.Greyson.Spawn());
        _abilities = Run.SpecialAbilitySystem;
        _abilities.specialAbilities = (

            [
                new AttackSpecialAbility(),
                new GoldSpecialAbility(),
                new DefenceSpecialAbility(),
                new DefibrillatorSpecialAbility(),
            ]
        );
        // The rows are deliberately uneven: "Gold" differs in case from its ability, "jetpack" has
        // no ability, and the defence ability has no row.
        Table<AdsWorkstation>.Use([
            new()
            {
                RewardType = "attack",
                Probability = 20,
                Value = 0.15f,
            },
            new()
            {
                RewardType = "Gold",
                Probability = 7,
                Value = 20,
            },
            new()
            {
                RewardType = "defib",
                Probability = 3,
                Value = 1,
            },
            new()
            {
                RewardType = "jetpack",
                Probability = 3,
                Value = 1,
            },
        ]);
    }

    private List<string> Offered()
    {
        var rewards = new WeightedList<WorkstationReward>();
        _abilities.PopulateRewardCandidates(rewards);
        // Reads the ID from the matched ability rather than from the row, so the "Gold" row comes
        // out as "gold".
        return [.. Enumerable.Range(0, rewards.Count).Select(index => rewards[index].specialAbility!.TypeID)];
    }

    [Fact]
    public void TheVaultOffersEachKindOnceARunAndNoSecondDefibrillator()
    {
        // Defence is missing because no row names it, and jetpack is logged and skipped.
        Assert.Equal(["attack", "gold", "defib"], Offered());
        Assert.Contains(Logged, entry => entry.Message == "SpecialAbility not found with typeID \"jetpack\"");

        // Recorded in capitals to show that the check for acquired abilities ignores case.
        Stats.acquiredItems.Add(AcquiredItem.CreateSpecialAbility("ATTACK", 0.15f));
        Enable(PowerupType.Defibrillator);
        // Attack was already taken this run and the defibrillator is owned as a powerup, so one
        // candidate remains.
        Assert.Equal(["gold"], Offered());
        Assert.False(_abilities.TryGet("", out _));
    }

    [Fact]
    public void GoldCountsWholeCoinsAndDefenceKeepsTheLastValue()
    {
        var hero = PlayerComponents.instance;
        Assert.True(_abilities.TryGet("gold", out var gold));
        gold.Apply(Run, hero, 2.9f);
        // The fraction is cut off, not rounded: 2.9 gives 2 coins.
        Assert.Equal(2, Run.RewardDrop.gold.adWorkstation);

        Assert.True(_abilities.TryGet("defence", out var defence));
        defence.Apply(Run, hero, 0.1f);
        defence.Apply(Run, hero, 0.3f);
        Assert.True(
            hero.health.DamageDeductionModifierCollection.GetModifiedValue(
                DamageDeductionModifierID.DefenseSpecialAbility,
                out float deduction
            )
        );
        // The second value replaces the first under the same modifier ID; a sum would be 0.4.
        Assert.Equal(0.3f, deduction);
    }

    public override void Dispose()
    {
        PlayerComponents.instance.Clear();
        base.Dispose();
    }
}
