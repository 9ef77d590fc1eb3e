/*
 * Checks which winner and loser pairs are recorded when a player picks one of several offered
 * cards. The test builds cards from the first types in Six, tracks one pick, then compares the
 * stored pairs, in order, with the expected indexes.
 */
namespace Kova.Tests;

public sealed class PowerupPreferenceTests : PowerupTest
{
    /// <summary>
    /// Picking card 1 of three yields (1, 0) and (1, 2). A pick at index 3, or an offer of only two
    /// cards, yields no pairs.
    /// </summary>
    [Theory]
    [InlineData(3, 0, new[] { 0, 1, 0, 2 })]
    [InlineData(3, 1, new[] { 1, 0, 1, 2 })]
    [InlineData(3, 2, new[] { 2, 0, 2, 1 })]
    [InlineData(4, 3, new int[0])]
    [InlineData(2, 0, new int[0])]
    public void APickBeatsEachOtherCardOfTheFirstThree(int offered, int picked, int[] winnersAndLosers)
    {
        Stock(Six);
        var cards = new ContextList<CandidatePowerupItem>();
        foreach (var type in Six.Take(offered))
            cards.Add(new CandidatePowerupItem(Hub, this[type], _ => { }));

        Hub.Analytics.TrackSelectedPowerup(cards, cards[picked]);

        Assert.All(cards, card => Assert.True(card.PanelSelected));
        Assert.Equal(
            winnersAndLosers.Chunk(2).Select(pair => (Id(pair[0]), Id(pair[1]))),
            Hub.Analytics.PowerupSelectionPreferences.Select(pick => (pick.winnerPowerupType, pick.losePowerupType))
        );
        Hub.Analytics.OnStartRun();
        Assert.Empty(Hub.Analytics.PowerupSelectionPreferences);
    }

    private string Id(int card) => this[Six[card]].definition.id;
}
