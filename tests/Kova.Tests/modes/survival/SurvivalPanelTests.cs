/*
 * Puts the survival panel through its daily reset, difficulty choice, expired event, token
 * exchange and info popup, along with the prize sum behind a win. A test that needs an event calls
 * ShowEvent, which adds one to the library and opens the panel on it. Tests that buy call GoOnline
 * before that, because the exchange refuses to sell without the server's time. Panel, Record,
 * State and Clock are shared with the base class, so a test changes the save or the clock
 * directly, calls the panel, and reads both again.
 */
namespace Kova.Tests;

public sealed class SurvivalPanelTests : SurvivalTest
{
    private SurvivalModeEvent ShowEvent()
    {
        var running = RunningEvent();
        // The event goes into the library as well as to the panel, since the expiry test opens it
        // a second time from events[0].
        Hub.SurvivalModeManager._eventLibrary.events.Add(running);
        // Marked complete before Show, so the panel opens as it does for a player who already
        // knows the mode.
        State.TutorialData.survivalIntroductionComplete = true;
        Panel.Show(running);
        return running;
    }

    /// <summary>
    /// Logs in and lets a second pass for the answer. The assertion at the end makes a failed login
    /// show up here, instead of later as a purchase refused for no visible reason.
    /// </summary>
    private void GoOnline()
    {
        UnbiasedTime.Instance.Initialise();
        Hub.StartRoutine(Hub.PlayFabService.LogIn());
        Seconds(1f);
        Assert.True(UnbiasedTime.Instance.ServerTimeValid);
    }

    // h is the highest difficulty won today, from 1; a win pays every prize from the lowest not yet won up to its own.
    [Theory]
    [InlineData(0, ChallengeModeDifficulty.Normal, 10, 0, 0)]
    [InlineData(0, ChallengeModeDifficulty.Apocalypse, 10, 20, 30)]
    [InlineData(1, ChallengeModeDifficulty.Hard, 0, 20, 0)]
    [InlineData(1, ChallengeModeDifficulty.Normal, 0, 0, 0)]
    [InlineData(2, ChallengeModeDifficulty.Apocalypse, 0, 0, 30)]
    [InlineData(3, ChallengeModeDifficulty.Apocalypse, 0, 0, 0)]
    public void AWinPaysThePrizesNotYetWonTodayUpToItsDifficulty(
        int highest,
        ChallengeModeDifficulty difficulty,
        int normal,
        int hard,
        int apocalypse
    ) =>
        Assert.Equal(
            ((byte)normal, (byte)hard, (byte)apocalypse),
            SurvivalModePanel.PrizesOfAWin(highest, difficulty, 10, 20, 30)
        );

    /// <summary>
    /// A plain cast would turn 300 into 44 (300 - 256). The default difficulty pays the first prize
    /// alone, so the two prizes of 1 stay at 0.
    /// </summary>
    [Fact]
    public void APrizeAboveWhatAByteCarriesIsCappedRatherThanWrapped() =>
        Assert.Equal(((byte)255, (byte)0, (byte)0), SurvivalModePanel.PrizesOfAWin(0, default, 300, 1, 1));

    [Fact]
    public void AFreshRecordResetsAtTheFirstLookAndShowsThreeOfThree()
    {
        // Watching has to begin before the panel opens: Assert.Single then fails if one count is
        // shown before the reset and another after it.
        var attempts = Watch<string>(Panel, "TextAttempts");
        ShowEvent();
        Assert.Equal(3, Record.dailyAttemptsRemaining);
        Assert.True(Record.resetTime > Now);
        Assert.Single(attempts);
    }

    // After a win yesterday at Apocalypse, the new day's first look must not still mark the difficulty as beaten.
    [Fact]
    public void TheDailyResetRefreshesWhetherTheChosenDifficultyIsBeaten()
    {
        ShowEvent();
        // At 3 no prize is left to win, so whichever difficulty is selected counts as beaten.
        Record.highestBeatenDifficulty = 3;
        Panel.RefreshDifficulty();
        Assert.True(Panel.CurrentDifficultyBeaten);
        // One day is enough to pass the reset time, and the event still has four of its five days
        // to run.
        Clock.UtcNow += TimeSpan.FromDays(1);
        // RefreshDifficulty isn't called again: the timer's refresh must carry the reset through
        // to the beaten flag by itself.
        Panel.RefreshTimer();
        Assert.Equal(0, Record.highestBeatenDifficulty);
        Assert.False(Panel.CurrentDifficultyBeaten);
        Assert.Equal(0, Panel.HighestBeatenDifficulty);
    }

    [Fact]
    public void TheDifficultyCyclesBothWays()
    {
        ShowEvent();
        var seen = new List<ChallengeModeDifficulty>();
        for (int press = 0; press < 3; press++)
        {
            Panel.CycleDifficultyRight();
            seen.Add(Panel.SelectedDifficulty);
        }
        for (int press = 0; press < 3; press++)
        {
            Panel.CycleDifficultyLeft();
            seen.Add(Panel.SelectedDifficulty);
        }
        // From 0, right gives 1, 2 and wraps to 0; left then wraps to 2 and goes down through 1 to
        // 0.
        Assert.Equal([1, 2, 0, 2, 1, 0], seen.Select(difficulty => (int)difficulty));
    }

    [Fact]
    public void BackOnAnExpiredEventAsksOnceAndNeverAgainAfterAYes()
    {
        ShowEvent();
        // The event ends five days from now, so six days put the clock one day past its end.
        Clock.UtcNow += TimeSpan.FromDays(6);
        Panel.Close();
        Panel.Show(Hub.SurvivalModeManager.EventLibrary.events[0]);
        Assert.True(Panel.EventExpired);
        Panel.OnPressedBack();
        Assert.True(Hub.UI.Popup.Visible);
        Hub.UI.Popup.OnConfirm();
        Assert.True(Record.hasSeenFinalExpiryMessage);
        Assert.False(Panel.Visible);
        Panel.Show(Hub.SurvivalModeManager.EventLibrary.events[0]);
        // Hidden by hand, so that the check after the second press can only see a popup which that
        // press raised.
        Hub.UI.Popup.Visible = false;
        Panel.OnPressedBack();
        Assert.False(Hub.UI.Popup.Visible);
        Assert.False(Panel.Visible);
    }

    /// <summary>
    /// GoOnline is left out on purpose. The 1000 tokens cover the price, so the missing server time
    /// is the one reason to refuse, and the balance must stay whole.
    /// </summary>
    [Fact]
    public void WithoutTheServersTimeTheExchangeSellsNothingAndSaysWhy()
    {
        ShowEvent();
        State.MetaSaveData.survivalTokens = 1000;
        var prize = Hub.SurvivalModeManager.EventLibrary.MerchantExchangePrizes[3];

        Assert.False(Panel.TryPurchaseMerchantItem(prize));

        Assert.True(Hub.UI.Popup.Visible);
        Assert.Equal(1000, State.MetaSaveData.survivalTokens);
    }

    [Fact]
    public void AnOfferPressedShortOfTokensSaysSoAndOneThatCanBePaidAsksBeforeItBuys()
    {
        GoOnline();
        ShowEvent();
        Panel.SurvivalExchange.Show(0);
        // Picked by its properties and not by its index, so the order of the list doesn't matter;
        // First throws if no unlocked offer outside equipment is listed.
        var item = Panel.SurvivalExchange.ListItems.First(offer =>
            !offer.IsLocked && !MerchantOfferItem.IsEquipmentLike(offer.MerchantItem.reward.rewardType)
        );
        int price = item.MerchantItem.tokensCost;
        State.MetaSaveData.survivalTokens = price - 1;

        item.OnPressed();
        // The pairs read (message, confirmation): one token short raises the message alone, the
        // exact price raises the confirmation alone.
        Assert.Equal((true, false), (Hub.UI.Popup.Visible, Hub.UI.ShopPurchaseConfirmationPopup.Visible));

        Hub.UI.Popup.Visible = false;
        State.MetaSaveData.survivalTokens = price;
        item.OnPressed();
        Assert.Equal((false, true), (Hub.UI.Popup.Visible, Hub.UI.ShopPurchaseConfirmationPopup.Visible));
        // Nothing is paid while the question is open; the tokens go when OnConfirm runs.
        Assert.Equal(price, State.MetaSaveData.survivalTokens);
        Hub.UI.ShopPurchaseConfirmationPopup.OnConfirm();
        Assert.Equal(0, State.MetaSaveData.survivalTokens);
    }

    // The purchase count is saved with the tokens, so a crash cannot give limited stock back.
    [Fact]
    public void ALimitedPurchaseIsCountedAndSavedWithTheTokens()
    {
        GoOnline();
        ShowEvent();
        // Two purchases at 60 each leave 10 of the 130.
        State.MetaSaveData.survivalTokens = 130;
        var key = Hub.SurvivalModeManager.EventLibrary.MerchantExchangePrizes[1];
        Assert.True(Panel.TryPurchaseMerchantItem(key));
        Assert.True(Panel.TryPurchaseMerchantItem(key));
        Restart();
        Assert.Equal(10, State.MetaSaveData.survivalTokens);
        Assert.Equal(2, State.MetaSaveData.sGradeGachaKey);
        // Record would create a missing entry and hide the loss, so the saved one is looked up
        // with TryGetEventSaveData.
        Assert.True(State.SurvivalModeSaveData.TryGetEventSaveData(EventId, out var saved));
        Assert.Equal(2, saved.GetNumPurchasesForMerchantItem(key.ID));
    }

    [Fact]
    public void AnUnlimitedItemIsNeverCountedAndALimitedOneStopsAtItsStock()
    {
        GoOnline();
        ShowEvent();
        State.MetaSaveData.survivalTokens = 1000;
        var food = Hub.SurvivalModeManager.EventLibrary.MerchantExchangePrizes[3];
        // The copy keeps the ID and the price, so both share one purchase count. Had the unlimited
        // purchase before it been counted, this stock of one would already be used up.
        var limited = food with { quantityAvailable = 1 };
        Assert.True(Panel.TryPurchaseMerchantItem(food));
        Assert.Equal(0, Record.GetNumPurchasesForMerchantItem(food.ID));
        Assert.True(Panel.TryPurchaseMerchantItem(limited));
        Assert.False(Panel.TryPurchaseMerchantItem(limited));
        // Comes to 1000 minus two prices: the refused third attempt costs nothing.
        Assert.Equal(1000 - 3 * food.tokensCost + food.tokensCost, State.MetaSaveData.survivalTokens);
    }

    [Fact]
    public void ABalanceExactlyThePriceIsEnoughAndOneShortIsRefused()
    {
        GoOnline();
        ShowEvent();
        var key = Hub.SurvivalModeManager.EventLibrary.MerchantExchangePrizes[0];
        State.MetaSaveData.survivalTokens = key.tokensCost - 1;
        Assert.False(Panel.TryPurchaseMerchantItem(key));
        State.MetaSaveData.survivalTokens = key.tokensCost;
        Assert.True(Panel.TryPurchaseMerchantItem(key));
        Assert.Equal(0, State.MetaSaveData.survivalTokens);
    }

    /// <summary>
    /// The tutorial offers no way back, and its close button is missing on page 0 and there on page
    /// 2, where the right arrow ends. Outside the tutorial the close button shows on both pages
    /// tried, and the left arrow appears from page 1.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false, false, true)]
    [InlineData(true, 2, true, false, false)]
    [InlineData(false, 0, true, false, true)]
    [InlineData(false, 1, true, true, true)]
    public void TheInfoPopupPagesOnlyForwardInItsTutorialForm(
        bool tutorial,
        int page,
        bool close,
        bool left,
        bool right
    )
    {
        var info = Panel.InfoPopup;
        info.Show(tutorial);
        info.SetPage(page);
        Assert.Equal((close, left, right), (info.VisibleCloseButton, info.VisibleLeftArrow, info.VisibleRightArrow));
    }
}
