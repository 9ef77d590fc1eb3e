/*
 * Checks which powerups are offered as cards, how equipment draws its own, and how the library
 * treats a repeated id. Offer asks PlayerPowerup for level-up cards and returns their types, and
 * Share repeats one-card offers to measure how often a type turns up. Tests change the stocked
 * definitions in place, so Stock must come before those edits and before any Enable.
 */
using static com.quorvane.KOVA.PowerupType;

namespace Kova.Tests;

public sealed class PowerupOfferTests : PowerupTest
{
    [Fact]
    public void AnOfferLeavesOutWhatIsIgnoredOwnedOrMeantForOthers()
    {
        Stock(Six);
        Enable(PowerupType.Drill);
        Powerups.IgnoredPowerupTypes.Add(PowerupType.Taser);
        this[PowerupType.Gasoline].definition.heroMask = ~GameplayHeroID.Greyson;
        this[PowerupType.Tar].definition.contextsAvailable = RewardContext.Merchant;

        // Of the six, Drill is owned, Taser ignored, Gasoline barred to the hero, Tar kept for
        // merchants and Jalapeno ignored for this call, which leaves Fireworks. The draw is
        // random, so one lucky offer would prove little.
        for (int i = 0; i < 20; i++)
            Assert.Equal([PowerupType.Fireworks], Offer(1, PowerupType.Jalapeno));
    }

    [Fact]
    public void GapsAreFilledWithOwnedPowerupsThatCanStillGrowEachOnce()
    {
        Stock(PowerupType.Drill, PowerupType.Taser, PowerupType.Tar, PowerupType.GoldenEgg);
        this[PowerupType.Tar].definition.maxLevel = 1;
        // Drill is left at level 1 of 3 and can grow, Tar is full at 1 of 1, and the owned egg
        // must not come back as filler.
        Assert.True(Enable(PowerupType.Drill) && Enable(PowerupType.Tar) && Enable(PowerupType.GoldenEgg));

        // Taser is the one new candidate, hence 1/4 in the warning; Drill then fills a gap, and
        // two places stay empty. Sorting removes the random card order.
        Assert.Equal([PowerupType.Drill, PowerupType.Taser], Offer(4).Order());
        Assert.True(Warned("Could not fill candidate buffer (1/4 filled)"));
    }

    [Fact]
    public void AConflictGroupShowsOneCardAndNoneOnceItIsTaken()
    {
        Stock(PowerupType.Drill, PowerupType.Basketball, PowerupType.Tar);
        this[PowerupType.Drill].definition.conflictGroup = this[PowerupType.Basketball].definition.conflictGroup =
            PowerupConflictGroup.EnemyPiercingOrBounce;
        Assert.Equal(2, Offer(3).Length);

        Powerups.uiSelectedPowerups.Add(new(this[PowerupType.Drill], EnablePowerupContext.MerchantReward));
        // A queued pick closes the group before it is rewarded. Once owned, Drill stays out as
        // well, even as filler at level 1 of 3.
        Assert.Equal([PowerupType.Tar], Offer(3));
        Powerups.RewardAndClearCurrentSelection();
        Assert.Equal([PowerupType.Tar], Offer(3));
    }

    [Fact]
    public void RaritiesFollowTheirWeightsAndOwnedPowerupsReturnAfterThreePicks()
    {
        Stock(PowerupType.Drill, PowerupType.Taser, PowerupType.Tar);
        this[PowerupType.Taser].definition.rarity = PowerupRarity.Rare;
        // With the stocked limit of 3, the third pick would fill Tar and it could never return.
        this[PowerupType.Tar].definition.maxLevel = 9;
        Enable(PowerupType.Tar, EnablePowerupContext.Standard);
        Enable(PowerupType.Tar, EnablePowerupContext.Standard);
        // The bounds leave room for the spread of 1000 random draws around the weighted share.
        Assert.InRange(Share(PowerupType.Taser), 0.22, 0.31);
        Assert.Equal(0, Share(PowerupType.Tar));

        Enable(PowerupType.Tar, EnablePowerupContext.Standard);
        Assert.InRange(Share(PowerupType.Tar), 0.45, 0.55);
    }

    [Fact]
    public void EquipmentGetsOneDifferentPowerupForEachRarityThatItAsksFor()
    {
        Stock(PowerupType.Drill, PowerupType.Taser);
        var stats = new PerkUtils.PowerupStats();
        // Drill and Taser meet the two Common requests, one each, and nothing stocked is Ultra, so
        // two of three are filled.
        stats.randomRarities.AddRange([PowerupRarity.Common, PowerupRarity.Ultra, PowerupRarity.Common]);

        Powerups.GetRandomEquipmentPowerups(stats);

        Assert.Equal(
            [PowerupType.Drill, PowerupType.Taser],
            stats.powerups.Select(powerup => powerup.PowerupType).Order()
        );
        Assert.True(Warned("2/3 requested powerups added"));
    }

    [Fact]
    public void ALibraryKeepsTheFirstOfARepeatedId()
    {
        var library = new PowerupLibrary { definitions = [new() { id = "a", maxLevel = 2 }, new() { id = "a" }] };

        Assert.True(library.TryGetDefinition("a", out var found));
        // Only the first definition sets maxLevel to 2, so the value shows which of the two was
        // kept.
        Assert.Equal(2, found.maxLevel);
        ExpectError("Cannot have \"a\" more than once");
    }

    /// <summary>
    /// Indexing the first card needs an offer that is never empty, so something must be available
    /// in the stock.
    /// </summary>
    private double Share(PowerupType type) => Enumerable.Range(0, 1000).Count(_ => Offer(1)[0] == type) / 1000.0;

    private PowerupType[] Offer(int count, params List<PowerupType> ignored)
    {
        // Each call starts with an empty list, so cards from an earlier offer can't count towards
        // this one.
        List<BasePowerup> cards = [];
        Powerups.FillCandidatePowerups(cards, new(), RewardContext.LevelUp, count, isReroll: false, ignored);
        return [.. cards.Select(card => card.PowerupType)];
    }
}
