/*
 * Exercises the offers a merchant miniboss makes, in which the hero gives up a share of maximum
 * health for a reward. The constructor stocks three powerups, spawns a hero with 200 health and
 * takes the offer system from the run. A test then usually sets the reward kinds with Offer, lets
 * GenerateCandidates fill a list and passes one candidate to ApplyReward, checking the hero's
 * health and the run's statistics. One test drives the selection panel instead. The hero sits in a
 * static instance, so Dispose has to clear it.
 */
using static com.quorvane.KOVA.PowerupType;

namespace Kova.Tests;

public sealed class MinibossOfferTests : PowerupTest
{
    private readonly MerchantMinibossRewardsSystem _offers;
    private readonly LocalizationManager _texts = new GameObject().AddComponent<LocalizationManager>();

    public MinibossOfferTests()
    {
        Routines.Start(_texts.Init());
        Stock(PowerupType.Drill, PowerupType.Taser, PowerupType.Gasoline);
        PlayerComponents.instance.Setup(Heroes.Greyson.Spawn());
        // A round base of 200 keeps the sums easy: a price of 20 percent is 40 health.
        Hero.health.MaxHealthBaseValue = Hero.health.HealthValue = 200f;
        _offers = Run.MerchantMinibossRewardsSystem;
        _offers._skillLooting = Run;
    }

    private static PlayerComponent Hero => PlayerComponents.instance.playerComponent;
    /// <summary>
    /// Built anew at each read, so it carries the system's current text colours.
    /// </summary>
    private MerchantMinibossContext Context => new(_offers.textColours, _texts, Powerups);

    /// <summary>
    /// Replaces the system's reward kinds and numbers them by position, so the definitionID of a
    /// candidate is the index of its kind in the argument list.
    /// </summary>
    private void Offer(params MerchantMinibossRewardDefinition[] kinds)
    {
        for (int index = 0; index < kinds.Length; index++)
            kinds[index].id = index;
        _offers._rewards = kinds;
    }

    /// <summary>
    /// Both 12.5 and 37.5 lie halfway between whole numbers and go to the even neighbour, 12 and
    /// 38. Rounding halves up would show 13 for the first.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12%")]
    [InlineData(0.375f, "38%")]
    [InlineData(0.25f, "25%")]
    public void PercentsRoundHalvesToEven(float value, string shown) =>
        Assert.Equal(shown, MerchantMinibossRewardDefinition.ToPercent(value));

    [Fact]
    public void KindsThatHaveNothingToGiveStepAsideAndShownOnesAreNotRepeated()
    {
        // Kind 0 raises attack by nothing and kind 2 finds no enabled powerup to level, so just 1
        // and 3 can be offered.
        Offer(
            new AttackMerchantMinibossReward { attackIncrease = 0f },
            new EnemyDamageMerchantMinibossReward(),
            new LevelUpPowerupsMerchantMinibossReward(),
            new EnemyHealthMerchantMinibossReward()
        );
        var candidates = new List<MerchantMinibossCandidate>();

        _offers.GenerateCandidates(Context, candidates, 2, []);
        Assert.Equal([1, 3], candidates.Select(candidate => candidate.definitionID).Order());
        Assert.Contains(candidates, candidate => candidate.description == "Enemies deal 25% less damage.");

        candidates.Clear();
        // Kind 3 is passed as already shown, which leaves kind 1. Two were asked for, yet the list
        // comes back shorter instead of repeating one.
        _offers.GenerateCandidates(Context, candidates, 2, [3]);
        Assert.Equal([1], candidates.Select(candidate => candidate.definitionID));
    }

    [Fact]
    public void AnOfferThatGivesNothingCostsNothing()
    {
        // Has a price but no reward. ApplyReward must return false before it takes the 40 health
        // or records an item.
        var nothing = new MerchantMinibossCandidate { hpPercentCost = 20 };

        Assert.False(_offers.ApplyReward(Hero, nothing, resumingFromPause: false));
        Assert.Equal(200f, Hero.health.MaxHealthValue);
        Assert.Empty(Stats.acquiredItems);
    }

    [Fact]
    public void LevelsForTwoPowerupsAreQueuedAndRecorded()
    {
        Enable(PowerupType.Drill);
        Enable(PowerupType.Taser);
        Offer(new LevelUpPowerupsMerchantMinibossReward { powerupCount = 2, levelIncrease = 2 });
        var candidates = new List<MerchantMinibossCandidate>();
        _offers.GenerateCandidates(Context, candidates, 2, []);

        Assert.True(_offers.ApplyReward(Hero, candidates.Single(), resumingFromPause: false));

        // Two powerups times two levels make four queued picks, whereas the record below names
        // each powerup once and so holds two.
        Assert.Equal(4, Powerups.uiSelectedPowerups.Count);
        Assert.All(
            Powerups.uiSelectedPowerups,
            pick => Assert.Equal(EnablePowerupContext.MerchantMinibossOffer, pick.enableContext)
        );
        var record = Stats.acquiredItems.Single(item =>
            item.acquireType == AcquiredItem.AcquiredType.MerchantMinibossReward
        );
        Assert.Equal(2, record.minibossPowerups!.Count);
        Assert.Equal(160f, Hero.health.MaxHealthValue, 3);
    }

    [Fact]
    public void AResumeTakesThePriceAgainButDoesNotRestartTheHealthGain()
    {
        Offer(new GainMaxHpMinibossReward());
        var candidates = new List<MerchantMinibossCandidate>();
        _offers.GenerateCandidates(Context, candidates, 1, []);
        Assert.True(_offers.ApplyReward(Hero, candidates[0], resumingFromPause: false));
        Assert.Equal((0.15f, 5), (Stats.maxHpIncreasePerRoom, Stats.remainingMaxHpIncreaseRooms));
        // Stands for three of the five rooms having been passed, so that a restart of the gain
        // would show as 5.
        Stats.remainingMaxHpIncreaseRooms = 2;

        // This overload replays a recorded item. It takes another 40 health, from 160 to 120, but
        // leaves the room counter alone and adds no second record.
        _offers.ApplyReward(Hero, Stats.acquiredItems[0], Context);

        Assert.Equal(2, Stats.remainingMaxHpIncreaseRooms);
        Assert.Single(Stats.acquiredItems);
        // Each price is a fifth of the base maximum.
        Assert.Equal(120f, Hero.health.MaxHealthValue, 3);
    }

    /// <summary>
    /// With a gain of 0.25 the maximum is 250, the price stays 40 and 210 is left. The bar is
    /// filled against the maximum before the price: 210 / 250 = 0.84.
    /// </summary>
    [Theory]
    [InlineData(0f, 160, 0.8f)]
    [InlineData(0.25f, 210, 0.84f)] // the price is a share of the base maximum, not of one that a pick has raised
    [InlineData(0.2f, 200, 0.8333f)] // 240 less a fifth of 200 leaves a hair over 200
    public void ThePanelsBarAndNumberEndOnTheMaximumThatIsLeft(float gained, int left, float fill)
    {
        var panel = Hub.UI.GameLooting.MerchantMinibossRewardSelection;
        Hero.health.AddMaxLifeAsPercentage(gained);
        var offer = new MerchantMinibossCandidate
        {
            hpPercentCost = 20,
            reward = new MerchantMinibossReward { enemyHealthReduction = 0.1f },
        };
        panel.ShowCandidates([offer], reroll: false);
        Seconds(0.3f);

        panel.OnMerchantMinibossRewardSelected(panel.CandidateList[0]);
        Seconds(0.6f);

        Assert.Equal($"{left}", panel.PlayerHealthNumber);
        Assert.Equal(fill, panel.PlayerHealthFill, 0.001f);
    }

    [Fact]
    public void ADrawnPowerupIsNeverOneThatAnOwnedPowerupExcludes()
    {
        // Putting both in one conflict group makes the owned Drill rule out Taser, so Gasoline is
        // the one stocked powerup left to draw.
        foreach (var type in new[] { PowerupType.Drill, PowerupType.Taser })
            this[type].definition.conflictGroup = PowerupConflictGroup.EnemyPiercingOrBounce;
        Enable(PowerupType.Drill);
        Offer(new DrawPowerupMerchantMinibossReward());

        // The draw is repeated because a single one could land on Gasoline by chance even if the
        // exclusion did not work.
        for (int draw = 0; draw < 12; draw++)
        {
            var candidates = new List<MerchantMinibossCandidate>();
            _offers.GenerateCandidates(Context, candidates, 1, []);
            Assert.Equal(PowerupType.Gasoline, candidates.Single().powerups!.Single().PowerupType);
        }
    }

    public override void Dispose()
    {
        PlayerComponents.instance.Clear();
        base.Dispose();
    }
}
