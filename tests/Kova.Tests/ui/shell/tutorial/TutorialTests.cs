/*
 * Drives the tutorial overlay and the lessons of the main menu from the player's side. Some tests
 * call the overlay or popup directly, while others enter the menu through Arrive and watch which
 * lesson its opening sequence starts. The constructor leaves the skill tree lesson due and
 * affordable, so tests about other lessons must first mark it done, make an earlier one due or
 * take the money away. Saved flags, the scroll lock and the pointer together show whether a lesson
 * is waiting, running, abandoned or finished.
 */
using System.Reflection;

namespace Kova.Tests;

public sealed class TutorialTests : MenuTest
{
    public TutorialTests()
    {
        // With the driving sequence finished, the garage lesson is not due; tests that want it set
        // this back to false before arriving.
        Meta.initialDrivingSequenceFinished = true;
        State.Cash.AddCash(new CashReward { debug = FirstSkillMoney }, rewardImmediately: true);
        UI.EnterMenuSequence.Initialise();
    }

    /// <summary>Pays for the first skill, which the skill tree's lesson has the player buy.</summary>
    private const int FirstSkillMoney = 10_000;

    private UITutorial Overlay => UI.Tutorial;
    private TutorialData Data => State.TutorialData;

    [Fact]
    public void APointerShowsItsOwnLineOrNoneAndClearingItHidesAnyDialogue()
    {
        var target = new GameObject("Target").AddComponent<RectTransform>();
        UI.DialogPopup.ShowDialog("ftue_merge_intro");
        Overlay.ShowKeyholeTarget(target);
        // A pointer given no line of its own also takes down the dialogue that was open before it.
        Assert.Equal((false, target), (UI.DialogPopup.Visible, Overlay.PointedAt));

        Overlay.ShowKeyholeTarget(target, "ftue_loadout_1", clickAnywhere: true);
        // The name passed to the pointer is not the full text key: ftue_loadout_1 is looked up
        // with say_ in front and _1 behind.
        string line = Hub.LocalizationManager.GetUILocalizedText("say_ftue_loadout_1_1");
        Assert.Equal(
            (true, line, true),
            (UI.DialogPopup.Visible, UI.DialogPopup.Message, Overlay.VisibleClickAnywhere)
        );

        // This dialogue was opened separately from the pointer, yet clearing the pointer must
        // close it too.
        UI.DialogPopup.ShowDialog("ftue_merge_complete");
        Overlay.HideKeyholeTarget();
        Assert.Equal((false, null, false), (UI.DialogPopup.Visible, Overlay.PointedAt, Overlay.VisibleClickAnywhere));
    }

    [Fact]
    public void AClosedCardLeavesTheOverlayEmptyWhenNoOtherIsDue()
    {
        // With the first game and the driving intro behind the player, the scrap metal card is the
        // next one due.
        Data.firstGameFinished = Data.drivingIntroComplete = true;
        Hub.Tutorial.TryProgressDrivingTutorialStates();
        Assert.Equal((true, 0.5f), (Overlay.VisibleScrapMetalInstruction, Overlay.BackgroundAlpha));

        Overlay.OnScrapMetalInstructionClosed();
        // Closing only starts a fade, so the card and its background are checked after 0.6 seconds
        // and not at once.
        Assert.Equal(1, Overlay.InstructionFadeAnim);
        Seconds(0.6f);
        Assert.Equal(
            (false, 0f, null),
            (Overlay.VisibleScrapMetalInstruction, Overlay.BackgroundAlpha, Overlay.KeyholeTarget)
        );
    }

    [Fact]
    public void AfterTheScrapMetalCardTheCarSaysItsLineForThreeSeconds()
    {
        var car = CarCatalogue
            .Garage.GarageCarConfigs[0]
            .carAssetHolder.Asset.carPrefab.Clone(Vector3.Zero, Quaternion.Identity);
        var bubble = car.GetComponentInChildren<VehicleOverheadText>(includeInactive: true)!;
        Assert.False(bubble.GameObject.ActiveSelf);
        // A bare inactive Level is enough here, because the overlay only has to find the car
        // through it; the private field is filled by reflection.
        var level = Template.Named("level").Inactive().With<Level>().Spawn().GetComponent<Level>()!;
        typeof(Level).GetField("_car", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(level, car);
        DrivingLevelState.currentLevel = level;
        try
        {
            Overlay.OnScrapMetalInstructionClosed();
            // One second in, the line must be fully opaque. The later wait brings the total to 3.2
            // seconds, just past the three the line stays up, and by then its background must have
            // faded to zero.
            Seconds(1f);
            string line = Hub.LocalizationManager.GetUILocalizedText("lets_drive");
            Assert.Equal(
                (true, line, 1f),
                (bubble.GameObject.ActiveInHierarchy, bubble._text.Value, bubble._text.Color.A)
            );
            Seconds(2.2f);
            Assert.Equal(0f, bubble._background.Color.A);
        }
        finally
        {
            // The current level is static, so it is cleared even when an assertion fails;
            // otherwise later tests would find this one's level.
            DrivingLevelState.currentLevel = null;
        }
    }

    [Fact]
    public void AFeatureWithoutADefinitionIsAnnouncedEmptyAndTheFirstOfTwoWins()
    {
        var features = Hub.FeatureManager;
        var first = new FeatureManager.FeatureDefinition { featureType = FeatureManager.Feature.HeatMode, title = "a" };
        // Both definitions carry the same feature type, so the lookup must settle on the earlier
        // entry and return title "a".
        features._definitions = [first, first with { title = "b" }];
        Assert.Equal("a", features[FeatureManager.Feature.HeatMode].title);

        // TechParts has no entry in the list above, so the lookup has to return an empty
        // definition that the popup can show without failing.
        UI.FeatureUnlockedPopup.Show(features[FeatureManager.Feature.TechParts]);
        var popup = UI.FeatureUnlockedPopup;
        Assert.Equal(
            (true, "", false, false, false),
            (
                popup.Visible,
                popup.TextTitle,
                popup.VisibleFeatureName,
                popup.VisibleDescriptionText,
                popup.VisibleContinueButton
            )
        );
        popup.OnClosePressed();
        Assert.False(popup.Visible);
    }

    [Fact]
    public void AnOutdatedAppShowsOnlyTheUpdateAndCountsIt()
    {
        Services.Settings.Set("versionGates.minimal_allowed_version", "99.0");
        Hub.RemoteConfig.Enabled = true;
        Seconds(1f);
        // Reset so that the 1 asserted below can only come from the sequence started here.
        UIState.enterSequenceItemsShown = 0;
        Hub.StartRoutine(Hub.Tutorial.EnterMenuTutorialSequence());
        // The skill tree lesson was due and affordable, so its flag still being false shows that
        // the required update ended the sequence before any lesson began.
        Assert.Equal(
            (true, 1, false, false),
            (
                UI.ForcedUpdatePopup.Visible,
                UIState.enterSequenceItemsShown,
                Data.skillTreeComplete,
                Hub.Tutorial.IsTutorialActive
            )
        );
    }

    [Fact]
    public void AReportMadeBeforeTheWaitSatisfiesIt()
    {
        Meta.initialDrivingSequenceFinished = false;
        // Leaves fuel as the only upgrade on offer; the panel is refreshed so that it shows this
        // list before the lesson looks at it.
        Hub.CarUpgradeManager._upgradeItems = [new() { type = CarUpgradeType.Fuel }];
        UI.GarageContext.RefreshPanel();
        Arrive();
        Assert.False(UI.GarageContext.VisibleDriveButtonArrows);
        // The upgrade is bought while the lesson still waits for its panel, before it waits for the purchase.
        Hub.Tutorial.HandleEvent(ExternalEventType.CarUpgradeButtonPressed, true);
        // Showing the panel ends the first wait. The lesson then reaches its wait for the
        // purchase, which the earlier report must already satisfy, and moves on to the drive
        // button.
        UI.UpgradeContext.UpgradePanelVisible = true;
        Seconds(0.5f);
        Assert.Equal((true, null), (UI.GarageContext.VisibleDriveButtonArrows, Overlay.PointedAt));
    }

    [Fact]
    public void TheSkillTreeIsTaughtOnlyOnceThePlayerCanPayForTheFirstSkill()
    {
        // Takes back the money the constructor gave, so the first arrival finds a player who
        // cannot pay.
        State.Cash.SpendCash(State.Cash.Value, CashSpendReason.DebugRemove);
        Arrive();
        Assert.Equal((false, false), (UI.FeatureUnlockedPopup.Visible, Data.skillTreeComplete));

        State.Cash.AddCash(new CashReward { debug = FirstSkillMoney }, rewardImmediately: true);
        // The condition is checked on each arrival, so a second visit with the money in hand
        // starts the lesson.
        Arrive();
        Assert.Equal((true, true), (UI.FeatureUnlockedPopup.Visible, Data.skillTreeComplete));
    }

    [Fact]
    public void LeavingTheMenuMidBlockReleasesItsLocksAndTheBlockDoesNotReturn()
    {
        Arrive();
        // The lesson is marked done as soon as its announcement shows, which is why leaving
        // halfway does not bring it back below.
        Assert.Equal((true, true), (UI.FeatureUnlockedPopup.Visible, Data.skillTreeComplete));
        UI.FeatureUnlockedPopup.OnClosePressed();
        Seconds(0.2f);
        Assert.Equal((false, true), (UI.ScrollEnabled, Hub.Tutorial.IsTutorialActive));

        UI.MenuState = MenuState.Loading;
        // No frame runs between leaving and this check, so the locks must be released during the
        // state change itself.
        Assert.Equal((true, false, null), (UI.ScrollEnabled, Hub.Tutorial.IsTutorialActive, Overlay.PointedAt));
        Arrive();
        Assert.Equal((false, true), (UI.FeatureUnlockedPopup.Visible, UI.ScrollEnabled));
    }

    [Fact]
    public void ABlockThatEndsAtItsFinishRunsAgainAfterARestart()
    {
        Data.skillTreeComplete = true;
        // Two runs make the free gift due, and with the skill tree marked done it is the block
        // this arrival starts.
        Reach(1).numberOfLootGamePlayed = 2;
        // Saved by hand, since the restart below must find both the finished skill tree and the
        // two runs.
        State.Save(SavingSlot.All);
        Arrive();
        Assert.Equal((true, false), (UI.FeatureUnlockedPopup.Visible, Data.freeGiftComplete));

        // The game closes with the announcement open: the block had begun, but only its end marks it done.
        Restart();
        // The constructor's preparation is repeated for the restarted game before it can arrive at
        // the menu.
        UI.EnterMenuSequence.Initialise();
        Assert.Equal((true, false), (Data.skillTreeComplete, Data.freeGiftComplete));
        Arrive();
        Assert.True(UI.FeatureUnlockedPopup.Visible);
        UI.FeatureUnlockedPopup.OnClosePressed();
        Seconds(0.2f);
        Assert.Equal(UI.MainMenu.FreeGiftButtonTutorialFocus, Overlay.PointedAt);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(99, false)]
    public void TheGarageHandsOverTheWholeFuelPriceOnceToAPlayerShortOfIt(int balance, bool handed)
    {
        Meta.initialDrivingSequenceFinished = false;
        Hub.CarUpgradeManager._upgradeItems = [new() { type = CarUpgradeType.Fuel }];
        UI.GarageContext.RefreshPanel();
        var tokens = State.PlayerTokenSaveData;
        tokens.AddCarToken(PlayerStateDefaults.car, balance, isFromMissionSystem: false);
        int price = Hub.CarUpgradeManager.GetUpgradePrice(0, CarUpgradeType.Fuel, 0);
        // Guards the rows above: a price from 2 to 98 means balances of 0 and 1 fall short while
        // 99 is enough.
        Assert.InRange(price, 2, 98);
        Arrive();
        Assert.True(Data.garageComplete);
        // The gift is the full price and not the shortfall: a balance of 1 ends at price + 1.
        Assert.Equal(handed ? balance + price : balance, tokens.GetCarTokenCount(PlayerStateDefaults.car));

        Assert.True(tokens.TryGetCarTokenSaveData(PlayerStateDefaults.car, out var account));
        // Emptying the account makes the player short again, so only the finished garage lesson
        // can keep the second arrival from paying.
        account.SpendToken(account.Token);
        Arrive();
        Assert.Equal(0, tokens.GetCarTokenCount(PlayerStateDefaults.car));
    }

    /// <summary>
    /// Loading comes first so that the change to MainMenu is seen as an arrival each time; the
    /// second that follows lets the opening sequence reach its first wait.
    /// </summary>
    private void Arrive()
    {
        UI.MenuState = MenuState.Loading;
        Hub.LastLoadedGameType = GameType.None;
        UI.MenuState = MenuState.MainMenu;
        Seconds(1f);
    }
}
