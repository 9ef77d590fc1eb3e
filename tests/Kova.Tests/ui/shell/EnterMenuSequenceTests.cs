/*
 * Drives the steps that run when the player arrives at the main menu, and checks which popup they
 * show, where they wait and what they leave in the save. The constructor marks tutorials and
 * unlock notices as done, so that a test meets the step it sets up. Each test then prepares the
 * save, calls Arrive to go from loading to the menu, and reads popups, progress flag and saved
 * fields. The sequence moves on simulated time, so a check that follows a closed popup first runs
 * some seconds.
 */
namespace Kova.Tests;

public sealed class EnterMenuSequenceTests : MenuTest
{
    public EnterMenuSequenceTests()
    {
        Meta.initialDrivingSequenceFinished = true;
        // Past the tutorial's blocks, which hold the sequence until they are played.
        var tutorial = State.TutorialData;
        tutorial.skillTreeComplete = tutorial.freeGiftComplete = tutorial.dailySpecialsComplete = true;
        tutorial.seenTechPartsIntroductionPopup = tutorial.sGradeWishlistComplete = tutorial.firstGachaComplete = true;
        tutorial.heroFTUEPart1Complete = tutorial.heroLoadoutComplete = true;
        Meta.starPassUnlockShown = Meta.eliteStarPassUnlockShown = Meta.heatModeUnlockShown = true;
        Meta.monthlyCardUnlockShown = Meta.dailyChallengeUnlockShown = true;
        Sequence.Initialise();
    }

    private EnterMenuSequence Sequence => UI.EnterMenuSequence;

    [Fact]
    public void ANewStageIsAnnouncedAndThenSelected()
    {
        // Unlocking stage 2 leaves its id in latestUnlockedLevelID, and that pending id is what
        // the sequence announces.
        Reach(2);
        Arrive();
        // The selected index is still 0 while the notice is open: the new stage is chosen, and the
        // pending id blanked, once it has closed.
        Assert.Equal(
            (true, true, 0),
            (UI.StageUnlockedPopup.Visible, Sequence.SequenceInProgress, UI.LevelSelect.SelectedIndex)
        );
        UI.StageUnlockedPopup.Close();
        Seconds(0.5f);
        Assert.Equal(
            (false, 1, ""),
            (Sequence.SequenceInProgress, UI.LevelSelect.SelectedIndex, State.PlayerLevelSaveData.latestUnlockedLevelID)
        );
    }

    [Fact]
    public void BeatingTheLastStageEndsWithANoticeInstead()
    {
        // Only 47 stages can be played, so number 48 is one still to come: the general popup
        // replaces the stage notice, yet the pending id is used up all the same.
        Reach(48);
        // Heroes have long been open, so their introduction does not hold the sequence.
        State.TutorialData.receivedFirstHeroFood = true;
        Arrive();
        Assert.Equal(
            (false, true, ""),
            (UI.StageUnlockedPopup.Visible, UI.Popup.Visible, State.PlayerLevelSaveData.latestUnlockedLevelID)
        );
    }

    [Fact]
    public void TheReviewIsAskedForOnAReturnFromLootingOnly()
    {
        Reach(2);
        // With no pending id the stage notice cannot open and hold the sequence before it gets to
        // the review.
        State.PlayerLevelSaveData.latestUnlockedLevelID = "";
        Arrive();
        Arrive(after: GameType.Driving);
        Assert.False(Meta.rateUsPopupShowed);
        Arrive(after: GameType.SkillLooting);
        Assert.True(Meta.rateUsPopupShowed);
    }

    [Fact]
    public void AFullPiggyBankStartsItsCountdownOnce()
    {
        (Meta.piggyBankActive, Meta.piggyBankTokens) = (true, 40);
        Arrive();
        int expiry = Meta.piggyBankExpiry;
        // The countdown is 48 × 3600 = 172,800 seconds, and the range lets up to five of them pass
        // between its start and this reading.
        Assert.InRange(expiry - Now, 48 * 3600 - 5, 48 * 3600);
        Seconds(3f);
        Arrive();
        Assert.Equal(expiry, Meta.piggyBankExpiry);
    }

    [Theory]
    [MemberData(nameof(TimersAcrossTheYearsTests.Years), MemberType = typeof(TimersAcrossTheYearsTests))]
    public void AFullPiggyBankWaitsItsTwoDaysWhateverTheYear(string date)
    {
        // The clock must be set before the arrival, because the expiry is counted from the moment
        // the sequence starts it.
        Clock.UtcNow = TimersAcrossTheYearsTests.Utc(date);
        (Meta.piggyBankActive, Meta.piggyBankTokens) = (true, 40);
        Arrive();
        // An expired bank is kept for as long as its popup is open, so the popup has to be hidden
        // for the refreshes below to end it.
        UI.PiggyBankPopup.Visible = false;

        // The two steps fall on either side of the limit: 47.9 hours is still short of 48, and
        // 47.9 + 0.2 = 48.1 is past it.
        Clock.UtcNow += TimeSpan.FromHours(47.9);
        UI.MainMenu.Refresh();
        Assert.True(Meta.piggyBankActive);
        Clock.UtcNow += TimeSpan.FromHours(0.2);
        UI.MainMenu.Refresh();
        Assert.False(Meta.piggyBankActive);
    }

    [Fact]
    public void LeavingWhileRewardsFlyDoesNotKeepTheInputLocked()
    {
        UIState.current.ShowingRewardParticles = true;
        Arrive();
        Assert.True(UIState.current.TutorialLockInput);
        // Leaving the menu has to undo the lock as well as stop the sequence, since the rewards
        // are still marked as flying and nothing else here would release the input.
        UI.MenuState = MenuState.Loading;
        Assert.Equal((false, false), (UIState.current.TutorialLockInput, Sequence.SequenceInProgress));
    }

    [Fact]
    public void TheOfferToResumeARunHoldsTheSequenceAndAcceptingEndsIt()
    {
        Reach(2);
        Hub.resumeSessionState = ResumeSessionState.ShowingMainMenuPrompt;
        Arrive();
        Assert.True(Sequence.SequenceInProgress);
        // Stage 2 is still waiting to be announced, so the hidden notice below shows that the
        // sequence was ended and did not merely move on.
        Hub.resumeSessionState = ResumeSessionState.SkipToRoom;
        Seconds(0.5f);
        Assert.Equal((false, false), (Sequence.SequenceInProgress, UI.StageUnlockedPopup.Visible));
    }

    [Fact]
    public void AHeatRunReturnsToItsStagesAloneAndClosingThemGoesOnWithoutTheStageNoticeOrReview()
    {
        Reach(2);
        State.PlayerLevelSaveData.latestUnlockedLevelID = "";
        Arrive();
        LootingGameStats.instance.resumeSupportedStats.gameMode = LootingGameMode.HeatMode;
        // Set after the first arrival, so that a stage notice is pending for the return from the
        // heat run.
        State.PlayerLevelSaveData.latestUnlockedLevelID = "Looting_02";
        (Meta.piggyBankActive, Meta.piggyBankTokens) = (true, 40);
        var pager = Widgets.Pager(Axis.Vertical, Enumerable.Range(0, 10).Select(_ => Widgets.Box()));
        var rows = Widgets.ScreenCanvas("Heat stages", pager).Spawn().GetComponentInChildren<PageSnap>()!;
        Supply(UI.HeatModeStageSelect, "ScrollViewGO", rows.GameObject);

        Arrive(after: GameType.SkillLooting);
        // An expiry of -1 means that no countdown has begun: the full piggy bank is left waiting
        // while the heat stages are open.
        Assert.Equal(
            (true, false, false, -1),
            (
                UI.HeatModeStageSelect.Visible,
                Sequence.SequenceInProgress,
                UI.StageUnlockedPopup.Visible,
                Meta.piggyBankExpiry
            )
        );

        UI.HeatModeStageSelect.OnBackButtonPressed();
        Seconds(1f);
        Assert.Equal(
            (false, false, false),
            (UI.StageUnlockedPopup.Visible, Meta.rateUsPopupShowed, Sequence.SequenceInProgress)
        );
        // The countdown has now started, which proves that the later steps did run and that the
        // notice and the review were left out on purpose.
        Assert.NotEqual(-1, Meta.piggyBankExpiry);
    }

    /// <summary>
    /// Goes through Loading first, so that a second call is a real change of state and starts the
    /// sequence again. The last game type is set before the menu opens because the steps depend on
    /// where the player came from.
    /// </summary>
    private void Arrive(GameType after = GameType.None)
    {
        UI.MenuState = MenuState.Loading;
        Hub.LastLoadedGameType = after;
        UI.MenuState = MenuState.MainMenu;
        Seconds(1f);
    }
}
