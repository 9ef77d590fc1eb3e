/*
 * Checks the popup offered when a survival event's daily attempts have run out, where more can be
 * had for gold or for an ad skip ticket. OutOfAttempts brings the running event's record to zero
 * attempts and opens the popup; the tests then press its buttons and read the record and the
 * wallet.
 */
namespace Kova.Tests;

public sealed class SurvivalAttemptsTests : SurvivalTest
{
    private SurvivalModeNoMoreAttemptsPopup Popup => Panel.NoMoreAttemptsPopup;

    /// <summary>
    /// The introduction is marked complete and the panel shown before the attempts are set to zero,
    /// and the popup opens last, on the final state of the record.
    /// </summary>
    private void OutOfAttempts()
    {
        var running = RunningEvent();
        State.TutorialData.survivalIntroductionComplete = true;
        Panel.Show(running);
        Record.dailyAttemptsRemaining = 0;
        Popup.Show();
    }

    [Fact]
    public void GoldBuysThreeAttemptsAsOftenAsWanted()
    {
        OutOfAttempts();
        State.Gold.AddGold(new GoldReward { debug = 120 }, rewardImmediately: true);
        Popup.OnPressedGoldButton();
        // A purchase closes the popup, so it is shown again before the next press.
        Popup.Show();
        Popup.OnPressedGoldButton();
        Assert.Equal((6, 6), (Record.dailyAttemptsRemaining, Record.numExtraAttemptsEarned));
        Assert.Equal(20, State.Gold.Value);
        Assert.False(Popup.Visible);

        Popup.Show();
        // The 20 gold left does not pay for a third purchase, so the attempts stay at 6.
        Popup.OnPressedGoldButton();
        Assert.Equal(6, Record.dailyAttemptsRemaining);
    }

    // The ticket is saved with the attempt it bought, or a crash would keep both.
    [Fact]
    public void AnAttemptBoughtWithATicketIsSavedWithTheSpentTicket()
    {
        OutOfAttempts();
        State.MetaSaveData.adSkipTickets = 2;
        Popup.Show();
        Popup.OnPressedWatchAdButton();
        Restart();
        Assert.Equal(1, State.MetaSaveData.adSkipTickets);
        // After the restart the record is looked up again by event id, so the values come from the
        // save.
        Assert.True(State.SurvivalModeSaveData.TryGetEventSaveData(EventId, out var saved));
        Assert.Equal(
            (1, 2, 1),
            (saved.dailyAttemptsRemaining, saved.numAttemptsAdWatchesRemaining, saved.numExtraAttemptsEarned)
        );
    }

    [Fact]
    public void ThreeTicketsUseUpTheDaysWatchesAndAFourthPressDoesNothing()
    {
        OutOfAttempts();
        State.MetaSaveData.adSkipTickets = 5;
        // Each press costs one ticket and one of the day's three watches. The fourth finds no
        // watch left, so it takes no ticket and two of the five remain.
        for (int watch = 0; watch < 4; watch++)
        {
            Popup.Show();
            Popup.OnPressedWatchAdButton();
        }
        Assert.Equal(
            (3, 0, 2),
            (Record.dailyAttemptsRemaining, Record.numAttemptsAdWatchesRemaining, State.MetaSaveData.adSkipTickets)
        );
    }
}
