/*
 * Checks what the main menu page shows for a given save: feature buttons, social links, the stage
 * panel with its arrows and progress bar, and the crate button. Most tests write the save or the
 * remote settings, call Refresh, and read the bound values through Shown, since the page takes up
 * changes when it is refreshed. Some also check that a refresh writes back to the save, as it does
 * when it ends a piggy bank or stamps the time of a claim. Times are in seconds and set relative
 * to Now.
 */
namespace Kova.Tests;

public sealed class HomePageTests : MenuTest
{
    private const int Day = 24 * 60 * 60;

    private MainMenu Home => UI.MainMenu;

    /// <summary>
    /// The rows sit on the thresholds: in stage 2, four rooms bring nothing, the fifth brings heat
    /// mode, the 15th the daily challenge and the 20th the piggy bank. Reaching stage 3 keeps all
    /// three, even with none of its own rooms beaten.
    /// </summary>
    [Theory]
    [InlineData(1, 30, false, false, false)]
    [InlineData(2, 4, false, false, false)]
    [InlineData(2, 5, true, false, false)]
    [InlineData(2, 15, true, true, false)]
    [InlineData(2, 20, true, true, true)]
    [InlineData(3, 0, true, true, true)]
    public void FeaturesAppearThroughStageTwo(int stage, int rooms, bool heat, bool challenge, bool piggyBank)
    {
        State.ZivuRemoteConfig.piggyBankActive = true;
        Supply(Home, "PiggyBankButtonGO", new GameObject("Piggy bank"));
        Hub.DailyChallengeManager.Settings.unlockInBossStage = 5;
        Reach(stage, rooms);
        Home.Refresh();
        Assert.Equal(
            (heat, challenge, piggyBank),
            (
                Shown<bool>(Home, "VisibleHeatModeButton"),
                Shown<bool>(Home, "VisibleDailyChallengeButton"),
                Meta.piggyBankActive
            )
        );
    }

    /// <summary>
    /// Only an https address is opened. Plain http, file paths and mail addresses are dropped
    /// without reaching the opener.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/kova", true)]
    [InlineData("http://example.org/kova", false)]
    [InlineData("file:///usr/bin/xterm", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("mailto:help@example.org", false)]
    public void SavedSocialLinksOpenOnlyAsWebPages(string link, bool opened)
    {
        var visited = new List<string>();
        // Stands in for the system's browser: it records the address and reports success, so no
        // page is really opened.
        Services.Local.Links.Opener = address =>
        {
            visited.Add(address.OriginalString);
            return true;
        };
        var remote = State.ZivuRemoteConfig;
        (remote.discordURL, remote.tikTokChannelURL, remote.tikTokShareURL, remote.tikTokPromotionURL) = (
            link,
            link,
            link,
            link
        );

        UI.Settings.OnDiscordButtonPressed();
        UI.Settings.OnTikTokButtonPressed();
        UI.SharePopup.OnClickTikTokButton();
        UI.TikTokPromotionPopup.OnPressedWatchVideoButton();

        // Four buttons lead to the four links, so a good address is visited four times and a
        // refused one not at all.
        Assert.Equal(opened ? [link, link, link, link] : [], visited);
    }

    [Fact]
    public void AnExpiredPiggyBankWaitsForItsPopupToClose()
    {
        (Meta.piggyBankActive, Meta.piggyBankTokens, Meta.piggyBankExpiry) = (true, 40, Now - 1);
        // While the popup is open a refresh must leave the tokens alone, although the expiry is
        // already a second past. The first refresh after it closes resets all three fields.
        UI.PiggyBankPopup.Visible = true;
        Home.Refresh();
        Assert.Equal(40, Meta.piggyBankTokens);

        UI.PiggyBankPopup.Visible = false;
        Home.Refresh();
        Assert.Equal((false, 0, -1), (Meta.piggyBankActive, Meta.piggyBankTokens, Meta.piggyBankExpiry));
    }

    /// <summary>
    /// Without claims the button lasts 14 days from its unlock, so it shows on day 13 and not on
    /// day 15. With both claims made, the time of the claim decides instead, even on day 2.
    /// </summary>
    [Theory]
    [InlineData(13, null, true)]
    [InlineData(15, null, false)]
    [InlineData(2, 0, true)]
    [InlineData(2, -1, false)]
    public void TheShareButtonLastsTwoWeeksOrADayPastBothClaims(int daysOpen, int? daysLeft, bool shown)
    {
        Meta.shareFeatureUnlockTime = Now - daysOpen * Day;
        Meta.shareFeatureShareClaimed = Meta.shareFeatureTikTokClaimed = daysLeft is not null;
        // A null compares as false, so the unclaimed rows get 0 here too. With both claims made, 0
        // means that no end is set yet, and the refresh then writes one that lies ahead; an end
        // already a day past is left as it is.
        Meta.shareFeatureClaimedTime = daysLeft < 0 ? Now - Day : 0;
        Home.Refresh();
        Assert.Equal(shown, Shown<bool>(Home, "VisibleShareButton"));
        Assert.Equal(daysLeft == 0, Meta.shareFeatureClaimedTime > Now);
    }

    /// <summary>
    /// The button announces the event 47 hours ahead but not 49. The event lasts one hour, so at -6
    /// days it is long over, yet the button stays open until the final message has been seen; at -8
    /// days it is gone either way.
    /// </summary>
    [Theory]
    [InlineData(47, false, EventButtons.ComingSoon)]
    [InlineData(49, false, EventButtons.Hidden)]
    [InlineData(-6 * 24, false, EventButtons.Open)]
    [InlineData(-6 * 24, true, EventButtons.Hidden)]
    [InlineData(-8 * 24, false, EventButtons.Hidden)]
    public void ASurvivalEventShowsShortlyBeforeAndAfter(int hoursAhead, bool finalMessageSeen, int state)
    {
        Reach(5);
        long start = Now + hoursAhead * 3600;
        Hub.SurvivalModeManager.EventLibrary.events.Add(
            new()
            {
                id = "horde",
                _startDate = start,
                _endDate = start + 3600,
            }
        );
        State.SurvivalModeSaveData.GetOrCreateEventData("horde")!.hasSeenFinalExpiryMessage = finalMessageSeen;
        Home.Refresh();
        Assert.Equal(state, Shown<int>(Home.SurvivalEventButton, "VisibleState"));
    }

    [Fact]
    public void TheArrowsChooseAmongUnlockedStages()
    {
        Reach(2);
        Home.Refresh();
        Assert.Equal((false, true), Arrows());
        Home.MainLevelPanel.OnRightArrowPressed();
        Assert.Equal((true, false), Arrows());
        // The arrow changes both the index on the select screen and the stage kept in the profile,
        // and the two must agree.
        Assert.Equal(
            (1, "Looting_02"),
            (UI.LevelSelect.SelectedIndex, State.PlayerProfile.GetCurrentLootingLevelID(LootingGameMode.Standard))
        );

        Reach(48);
        // Index 46 is stage 47, the last that can be played. Stage 48 is unlocked as well, but the
        // right arrow must not lead to it.
        Home.MainLevelPanel.SetLevel(Levels.GetLevelConfigAt(46)!);
        Assert.Equal((true, false), Arrows());

        (bool, bool) Arrows() =>
            (
                Shown<bool>(Home.MainLevelPanel, "VisibleLeftArrow"),
                Shown<bool>(Home.MainLevelPanel, "VisibleRightArrow")
            );
    }

    [Fact]
    public void ATransitionFadesThePictureBeforeItChangesTheRest()
    {
        MainLevelPanel panel = Home.MainLevelPanel;
        Home.Refresh();
        Hub.StartRoutine(panel.TransitionToLevel(Levels.GetLevelConfigAt(1)!));
        Seconds(0.5f);
        // Half a second in, the picture is half faded and the old name still stands. At 1.1
        // seconds the fade is over and the name has changed.
        Assert.Equal(0.5f, Shown<float>(panel, "LevelPreviewAlpha"), 0.05f);
        Assert.StartsWith("1. ", Shown<string>(panel, "LevelName"));
        Seconds(0.6f);
        Assert.StartsWith("2. ", Shown<string>(panel, "LevelName"));
    }

    /// <summary>
    /// Percentages are rounded, not cut: 66.7 becomes 67, while the exact half in 12.5 goes down to
    /// 12. A marker counts as reached at its own position, as 10 of 30 rooms shows, and progress
    /// above 1 is held at 100%.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12%", 0)]
    [InlineData(10 / 30f, "33%", 1)]
    [InlineData(20 / 30f, "67%", 2)]
    [InlineData(1.5f, "100%", 3)]
    public void ProgressDimsTheMarkersThatItReaches(float progress, string percent, int dimmed)
    {
        var bar = new LevelProgress();
        bar.SetProgress(progress, showEffects: false);
        string[] markers = ["MiniBoss1Colour", "MiniBoss2Colour", "BossColour"];
        Assert.Equal(percent, Shown<string>(bar, "PercentText"));
        Assert.Equal(dimmed, markers.Count(marker => Shown<Color>(bar, marker) == LevelProgress.COLOUR_COMPLETED));
    }

    [Fact]
    public void TheCrateButtonPaysEachMilestoneOnceAndThenNamesTheNext()
    {
        LootingLevelRewardButton crate = Home.LootingLevelRewardButton;
        LevelSaveData record = Reach(1, rooms: 12);
        crate.Refresh();
        Assert.Equal((int)MilestoneStatus.ReadyToClaim, Shown<int>(crate, "VisibleUnlockStatus"));

        crate.OnPressed();
        // Read after the first press, so that it holds the gold already paid; the second press
        // must leave both it and the claim count unchanged.
        int gold = State.Gold.Value;
        crate.OnPressed();
        Assert.Equal((1, gold), (record.numberOfRewardClaimed, State.Gold.Value));
        Assert.True(gold > 0);
        Assert.Equal((int)MilestoneStatus.StillAhead, Shown<int>(crate, "VisibleUnlockStatus"));
        Assert.Contains("room 20 of stage 1", Shown<string>(crate, "PromptText"));
    }
}
