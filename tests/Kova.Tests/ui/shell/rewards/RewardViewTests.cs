/*
 * Checks how rewards are gathered, drawn on tiles and revealed in the popup that lists them.
 * Reveals run on simulated time, so tests step through Seconds and count the visible tiles. The
 * popup takes a callback for its closing, and the tests fix when that runs: once after a full
 * reveal, and not at all when another show replaces it.
 */
using Kind = com.quorvane.KOVA.RewardItemDefinition.RewardType;

namespace Kova.Tests;

public sealed class RewardViewTests : FlowTest
{
    private YouReceivedPopup Received => UI.YouReceivedPopup;
    private int TilesShown => Received.RewardItems.Count(tile => Shown<bool>(tile, "Visible"));

    /// <summary>
    /// The completion callback does not run for an empty drop, so a caller must not wait for it.
    /// </summary>
    [Fact]
    public void AnEmptyRewardShowsNothingAndNeverCompletes()
    {
        bool completed = false;
        UI.ShowLastReward(new RewardDrop(RewardSource.Progress), () => completed = true);
        Assert.False(UIState.current.ShowingRewardParticles);
        Seconds(2);
        Assert.False(completed);
    }

    [Fact]
    public void PostersAloneAreARewardAndClearingLeavesTheDropWhole()
    {
        var drop = new RewardDrop(RewardSource.Progress);
        drop.GetOrAddHeroDropToken("hero").tokenValue = 3;
        // The 9 cash is there to be overwritten: filling the stats from a drop replaces what they
        // held, so cash ends at 0.
        var stats = new RewardStats { cash = 9 };
        stats.PopulateFrom(drop);
        Assert.Equal((true, 0, 3), (stats.HasReward, stats.cash, stats.heroPosters!.Single().amount));

        drop.eventTokens.Add(new() { eventId = "fair", amount = 2 });
        stats.Append(drop);
        stats.Clear();
        Assert.False(stats.HasReward);
        // Clearing the stats must not empty the drop's own list of tokens.
        Assert.Single(drop.eventTokens);
    }

    /// <summary>
    /// Thousands are separated from 10,000 upwards, so 9999 stays plain. The random S-grade
    /// equipment shows no amount at all.
    /// </summary>
    [Theory]
    [InlineData(Kind.Cash, 9999, "9999", "Cash")]
    [InlineData(Kind.Gold, 10000, "10,000", "Gold")]
    [InlineData(Kind.KeyPremium, 2, "2", "Premium Key")]
    [InlineData(Kind.Blueprint, 4, "4", "Blueprints")]
    [InlineData(Kind.EventCurrency, 7, "7", "")]
    [InlineData(Kind.RandomEquipmentSGrade, 1, "", "Random Common S-Grade Equipment")]
    public void AReusedTileShowsTheNewRewardAndLosesItsTap(Kind kind, int amount, string amountText, string name)
    {
        var tile = new RewardItemGeneric(Hub);
        // Gives the tile a tap action first, so that the reuse below has something to remove.
        tile.ShowEquipmentSGradeChoice("", EquipmentRarity.Epic, _ => { });
        Assert.NotNull(tile.onClickOverride);

        tile.ShowReward(new() { rewardType = kind, amount = amount }, scaleCashAndBlueprints: false);
        Assert.Equal((amountText, name), (Shown<string>(tile, "AmountText"), tile.Tooltip.Text));
        Assert.Null(tile.onClickOverride);
    }

    [Fact]
    public void TilesComeOneByOneAndTheFirstPressOnlyHurriesThem()
    {
        int closed = 0;
        Received.Show(ThreeRewards(), false, () => closed++, animate: true);
        Seconds(0.65f);
        Assert.Equal(0, TilesShown);
        Seconds(0.1f);
        Assert.Equal(1, TilesShown);

        // The first press shows all three tiles at once and keeps the popup open, and the second
        // closes it. The extra Close after that must not run the callback again.
        Received.OnCloseButtonPressed();
        Assert.Equal((3, true, 0), (TilesShown, Received.Visible, closed));
        Received.OnCloseButtonPressed();
        Received.Close();
        Assert.Equal((false, 1), (Received.Visible, closed));
    }

    [Fact]
    public void ASecondShowEndsTheFirstRevealAndDropsItsCallback()
    {
        bool firstClosed = false;
        Received.Show(ThreeRewards(), false, () => firstClosed = true, animate: true);
        Seconds(0.6f);
        Received.Show(ThreeRewards(), false, null, animate: true);
        Seconds(0.6f);
        // The first tile comes about 0.7 seconds after a show. By now 1.2 have passed since the
        // first show but only 0.6 since the second, so a visible tile would mean that the old
        // reveal was still running.
        Assert.Equal(0, TilesShown);
        Received.Close();
        Assert.False(firstClosed);
    }

    [Fact]
    public void ALockedRewardStaysAloneUnderItsDialogue()
    {
        var drop = ThreeRewards();
        drop.techPartsKeys = 1;
        bool closed = false;
        Received.Show(drop, false, () => closed = true, animate: false);
        Received.OnCloseButtonPressed();
        // The key makes a fourth reward, yet one tile is shown, and the close press brings up a
        // dialogue while the popup stays open.
        Assert.Equal((1, true, false), (TilesShown, Received.Visible, closed));
        Assert.True(UI.DialogPopup.Visible);
    }

    private static RewardDrop ThreeRewards() =>
        new(RewardSource.Progress)
        {
            cash = new() { debug = 5 },
            gold = new() { debug = 5 },
            revives = 1,
        };
}
