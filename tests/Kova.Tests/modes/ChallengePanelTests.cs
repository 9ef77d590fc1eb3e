/*
 * Takes the daily challenge panel through its day: the timed reset, the crates, the choice of
 * difficulty, the attempts and their refill, and the pages of the explanation popup. Tests that
 * show the panel first call UseDefaultSettings and StartOfDay, and only then set crates or
 * attempts in the save through Challenge. UpdateTimers is the call that notices a due reset, and
 * it goes by the time passed to it. Restart between an action and its assertions makes them check
 * what survives in the save.
 */
namespace Kova.Tests;

public sealed class ChallengePanelTests : HubTest
{
    private ChallengeModePanel Panel => Hub.UI.ChallengeModePanel;
    private DailyChallengeSaveData Challenge => State.DailyChallengeSaveData;

    private void UseDefaultSettings()
    {
        // These values live on the Hub, not in the save, so the reset test calls this again after
        // Restart, before the panel hands out prizes.
        Hub.DailyChallengeManager._settings = Kova.Content.DailyChallengeModifiers.Settings;
        Hub.EquipmentCollectionData.SetupEquipmentConfigs();
        Hub._powerupLibrary = new PowerupLibrary();
    }

    /// <summary>The game's texts; the test catalogue's items have none.</summary>
    private void UseTexts() => Hub.StartRoutine(Hub.LocalizationManager.Init());

    /// <summary>The day is under way, so that showing the panel runs no reset.</summary>
    private void StartOfDay()
    {
        // One call leaves resetTime ahead of the clock. The assertion stops a test here if it does
        // not, because a reset inside Show would wipe the crate states and attempts that the test
        // sets next.
        Panel.UpdateTimers(Clock.UtcNow);
        Assert.True(Challenge.resetTime > Now);
    }

    private static void LogIn()
    {
        // Time is initialised before the login, and the frames give the login room to complete.
        // Its callback ignores the result, so a failed login would only show in later assertions.
        UnbiasedTime.Instance.Initialise();
        Services.Backend.LogInWithDevice("device", createAccount: true, _ => { });
        Frames(6);
    }

    [Fact]
    public void TheResetPaysEarnedCratesIntoPrizesThatTheNextVisitHandsOut()
    {
        UseDefaultSettings();
        StartOfDay();
        Challenge.crate1State = ChallengeModeCrateClaimState.Claimable;
        Challenge.crate2State = ChallengeModeCrateClaimState.Claimable;
        Challenge.attempts = 2;
        int seed = Challenge.dailyRandomSeed;

        // One second past the stored time makes the reset due. The clock itself is moved as well,
        // since the expected next reset is worked out from it below.
        Clock.UtcNow = TimeUtils.EpochToUtc(Challenge.resetTime).AddSeconds(1);
        Panel.UpdateTimers(Clock.UtcNow);
        Restart();

        // The contents of both earned crates are added up. The claim test below gets 15 tokens and
        // 2 tech parts from crate two, which leaves 15 tokens and 1 tech part for crate one: 30
        // and 3 in all.
        Assert.Equal(
            (30, 30, 3),
            (Challenge.unclaimedTokens, Challenge.unclaimedBlueprints, Challenge.unclaimedTechParts)
        );
        Assert.Equal(ChallengeModeCrateClaimState.Unclaimed, Challenge.crate2State);
        Assert.Equal((0, -1, false), (Challenge.attempts, Challenge.difficulty, Challenge.hasViewed));
        Assert.NotEqual(seed, Challenge.dailyRandomSeed);
        Assert.Equal(TimeUtils.GetNextTimerResetTime(State, Clock.UtcNow), TimeUtils.EpochToUtc(Challenge.resetTime));

        UseDefaultSettings();
        // Balances are taken after the reset but before Show, so the differences below count only
        // what the visit hands out.
        int tokens = State.MetaSaveData.merchantTokens;
        int items = State.PlayerEquipmentSaveData.EquipmentSaveData.Count;
        int blueprints = State.PlayerTokenSaveData.TotalTokens;
        Panel.Show(fromExchange: false, skipAnimation: true);
        Assert.Equal(ChallengeModeDifficulty.Normal, Panel.SelectedDifficulty);
        Assert.Equal(tokens + 30, State.MetaSaveData.merchantTokens);
        Assert.False(Challenge.HasUnclaimedPrizes);
        Assert.True(Hub.UI.YouReceivedPopup.Visible);
        Assert.Equal(items + 3, State.PlayerEquipmentSaveData.EquipmentSaveData.Count);
        Assert.Equal(blueprints + 30, State.PlayerTokenSaveData.TotalTokens);
    }

    [Fact]
    public void AResetFarAheadComesFromAClockMovedBackAndIsDueNow()
    {
        UseDefaultSettings();
        // Fourteen days is further off than a daily reset can lie, so UpdateTimers must reset at
        // once instead of waiting: attempts fall from 3 to 0 and the new wait is at most a day.
        Challenge.resetTime = Now + (int)TimeSpan.FromDays(14).TotalSeconds;
        Challenge.attempts = 3;
        Panel.UpdateTimers(Clock.UtcNow);
        Assert.Equal(0, Challenge.attempts);
        Assert.True(Panel.TimeRemaining <= TimeSpan.FromDays(1));
    }

    /// <summary>
    /// The panel takes the first of Normal, Hard and Apocalypse whose crate is still Unclaimed.
    /// Claimable counts as won just like Claimed, so the last row, with crate one earned but
    /// unopened, still goes on to Apocalypse.
    /// </summary>
    [Theory]
    [InlineData(
        ChallengeModeCrateClaimState.Unclaimed,
        ChallengeModeCrateClaimState.Unclaimed,
        ChallengeModeDifficulty.Normal
    )]
    [InlineData(
        ChallengeModeCrateClaimState.Claimed,
        ChallengeModeCrateClaimState.Unclaimed,
        ChallengeModeDifficulty.Hard
    )]
    [InlineData(
        ChallengeModeCrateClaimState.Claimable,
        ChallengeModeCrateClaimState.Claimed,
        ChallengeModeDifficulty.Apocalypse
    )]
    public void OpeningChoosesTheHardestDifficultyNotYetWon(
        ChallengeModeCrateClaimState normal,
        ChallengeModeCrateClaimState hard,
        ChallengeModeDifficulty chosen
    )
    {
        UseDefaultSettings();
        StartOfDay();
        (Challenge.crate1State, Challenge.crate2State) = (normal, hard);
        Panel.Show(fromExchange: false, skipAnimation: true);
        Assert.Equal(chosen, Panel.SelectedDifficulty);
        Assert.Equal(
            chosen != ChallengeModeDifficulty.Apocalypse,
            Shown<bool>(Panel.CrateSectionApocalypse, "IsLocked")
        );
    }

    [Fact]
    public void DifficultiesCycleRoundAndShowOneSlotEachWithTheirModifiers()
    {
        UseDefaultSettings();
        UseTexts();
        StartOfDay();
        Panel.Show(fromExchange: false, skipAnimation: true);
        // Index 2 is the third modifier slot, which only Apocalypse fills. Watching starts after
        // Show, so the list holds just the two changes: shown on wrapping left from Normal to
        // Apocalypse, hidden on wrapping right again.
        var shown = Watch<bool>(Panel.ModifiersList[2], "Visible");
        Panel.CycleDifficultyLeft();
        Assert.Equal(ChallengeModeDifficulty.Apocalypse, Panel.SelectedDifficulty);
        Assert.Equal("Adds 3 modifiers", Shown<string>(Panel, "TextDifficultyModifiers"));
        Panel.CycleDifficultyRight();
        Assert.Equal(ChallengeModeDifficulty.Normal, Panel.SelectedDifficulty);
        Assert.Equal("Adds 1 modifier", Shown<string>(Panel, "TextDifficultyModifiers"));
        Assert.Equal([true, false], shown);
    }

    [Fact]
    public void AnEarnedCratePaysItsTokensAndTechPartsButNotItsBlueprints()
    {
        UseDefaultSettings();
        StartOfDay();
        Challenge.crate2State = ChallengeModeCrateClaimState.Claimable;
        Panel.Show(fromExchange: false, skipAnimation: true);
        int opened = 0;
        // The event is static, so this counter would also hear another crate section opening; the
        // single press must raise it exactly once.
        ChallengeModeCrateSection.onOpened.AddListener(() => opened++);
        int tokens = State.MetaSaveData.merchantTokens;
        int blueprints = State.PlayerTokenSaveData.TotalTokens;
        int items = State.PlayerEquipmentSaveData.EquipmentSaveData.Count;

        Panel.CrateSectionHard.OnPressed();
        Restart();

        Assert.Equal(ChallengeModeCrateClaimState.Claimed, Challenge.crate2State);
        Assert.Equal(tokens + 15, State.MetaSaveData.merchantTokens);
        Assert.Equal(items + 2, State.PlayerEquipmentSaveData.EquipmentSaveData.Count);
        // Opening the crate by hand leaves the blueprint total alone, while the reset test sees
        // blueprints paid for crates left unopened. The two paths differ, so a change to one must
        // not be copied blindly to the other.
        Assert.Equal(blueprints, State.PlayerTokenSaveData.TotalTokens);
        Assert.Equal(1, opened);
    }

    /// <summary>Back from the exchange the panel never closed: the bar it hid itself must not be taken as the menu's.</summary>
    [Fact]
    public void TheMissionsBarComesBackAfterAVisitToTheExchange()
    {
        UseDefaultSettings();
        StartOfDay();
        // Visible from the start, so that the last assertion can tell a restored bar from one left
        // hidden.
        Hub.UI.MenuBar.MissionsProgressBar.Visible = true;
        Panel.Show(fromExchange: false, skipAnimation: true);
        Hub.UI.MerchantExchange.Show();
        Hub.UI.MerchantExchange.Close();
        Assert.True(Panel.Visible);
        Panel.Close();
        Assert.True(Hub.UI.MenuBar.MissionsProgressBar.Visible);
    }

    [Fact]
    public void UsedUpAttemptsOpenTheOfferAndGoldBuysThreeMore()
    {
        UseDefaultSettings();
        UseTexts();
        LogIn();
        StartOfDay();
        Challenge.hasIntroducedInventor = true;
        // The field counts attempts used, not attempts left: 3 reads as 0/3 on the panel, and
        // buying more sets it back to 0.
        Challenge.attempts = 3;
        Panel.Show(fromExchange: false, skipAnimation: true);
        Assert.Equal("Attempts left: 0/3", Shown<string>(Panel, "TextAttempts"));

        Panel.OnPressedPlay();
        Assert.True(Shown<bool>(Panel, "VisibleNoMoreAttemptsPopup"));

        // Tests the edge of the price. With 49 gold added the purchase is refused and attempts
        // stay at 3; one more gold makes it go through and leaves a balance of 0.
        State.Gold.AddGold(new GoldReward { debug = 49 }, rewardImmediately: true);
        Panel.OnClickBuyMoreAttemptsForGold();
        Assert.Equal(3, Challenge.attempts);

        State.Gold.AddGold(new GoldReward { debug = 1 }, rewardImmediately: true);
        Panel.OnClickBuyMoreAttemptsForGold();
        Restart();
        Assert.Equal(0, Challenge.attempts);
        Assert.Equal(0, State.Gold.Value);
    }

    /// <summary>
    /// Pages run from 0 to 2. In the tutorial the left arrow stays hidden and the close button
    /// appears only on page 2; outside it both are there on pages 1 and 2. The right arrow goes on
    /// the last page in either case.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false, false, true)]
    [InlineData(true, 1, false, false, true)]
    [InlineData(true, 2, true, false, false)]
    [InlineData(false, 1, true, true, true)]
    [InlineData(false, 2, true, true, false)]
    public void TheFirstExplanationOnlyPagesForwardAndClosesAtTheEnd(
        bool tutorial,
        int page,
        bool close,
        bool left,
        bool right
    )
    {
        var info = Hub.UI.ChallengeModePanel.ChallengeModeInfoPopup;
        info.Show(tutorial);
        for (int i = 0; i < page; i++)
            info.OnNextPageButtonPressed();
        Assert.Equal(page, info.VisiblePage);
        Assert.Equal(
            (close, left, right),
            (
                Shown<bool>(info, "VisibleCloseButton"),
                Shown<bool>(info, "VisibleLeftArrow"),
                Shown<bool>(info, "VisibleRightArrow")
            )
        );
    }
}
