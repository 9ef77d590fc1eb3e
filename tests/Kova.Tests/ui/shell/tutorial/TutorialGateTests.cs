/*
 * Checks the conditions that open menu features and order the driving cards. Most tests write the
 * progress, clock or settings a gate depends on and then read that gate from Hub.Tutorial, with
 * rows on both sides of each threshold. The last one steps through the cards by closing them in
 * turn.
 */
namespace Kova.Tests;

public sealed class TutorialGateTests : FlowTest
{
    [Theory]
    [InlineData(9, 1, false)]
    [InlineData(9, 2, true)]
    [InlineData(10, 2, false)]
    [InlineData(10, 3, true)]
    public void TheFreeGiftWaitsARunLongerAfterTheFirstStageReward(int roomsBeaten, int runs, bool unlocked)
    {
        var stage = State.PlayerLevelSaveData.UnlockLootingLevel("Looting_01", 0)!;
        // Takes the count less one, so 10 rooms beaten is passed as 9; that tenth room raises the
        // runs needed from 2 to 3.
        stage.OnRoomCleared(roomsBeaten - 1);
        stage.numberOfLootGamePlayed = runs;
        Assert.Equal(unlocked, Hub.Tutorial.FreeGiftUnlocked);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(719, false)]
    [InlineData(720, true)]
    public void TheDailyGiftOpensAfterTwelveHours(int? minutesAgo, bool unlocked)
    {
        // The subtraction binds before ??, so a null minutesAgo makes the whole left side null and
        // stores -1. For 720 minutes the start lies 43,200 seconds back, exactly twelve hours,
        // which is already enough.
        State.MetaSaveData.dailyLoginStartTrackingTime = Now - minutesAgo * 60 ?? -1;
        Assert.Equal(unlocked, Hub.Tutorial.DailyGiftUnlocked);
    }

    [Theory]
    [InlineData(2, 1, true)]
    [InlineData(1, 3, true)]
    [InlineData(1, 2, false)]
    public void DailySpecialsOpenAfterTwoDeathsOrPastTheSecondStage(int deaths, int stage, bool unlocked)
    {
        State.MetaSaveData.dailySpecialsUnlockDeathCounter = deaths;
        State.PlayerLevelSaveData.UnlockLootingLevel($"Looting_0{stage}", stage - 1);
        Assert.Equal(unlocked, Hub.Tutorial.DailySpecialsUnlocked);
    }

    /// <summary>
    /// The setting for the running version outranks the platform's, which outranks the general one:
    /// in the second row 1.0.0 wins over 2.0, and no update is required. Text that is no version,
    /// such as "soon", requires none either.
    /// </summary>
    [Theory]
    [InlineData("", "", "1.0.1", true)]
    [InlineData("", "1.0.0", "2.0", false)]
    [InlineData("1.10", "0.9", "", true)]
    [InlineData("", "", "soon", false)]
    public void TheMostSpecificMinimumVersionDecides(
        string forThisVersion,
        string forPlatform,
        string general,
        bool required
    )
    {
        const string Key = "versionGates.minimal_allowed_version";
        Services.Settings.Set($"{Key}_{Services.Device.Version}", forThisVersion);
        Services.Settings.Set($"{Key}_android", forPlatform);
        Services.Settings.Set(Key, general);
        Hub.RemoteConfig.Enabled = true;
        Seconds(1f);
        Assert.Equal(required, Hub.Tutorial.IsUpdateRequired);
    }

    [Fact]
    public void DrivingCardsFollowOneAnotherAsEachIsClosed()
    {
        var data = State.TutorialData;
        data.firstGameFinished = true;
        Hub.Tutorial.OnBuyCarEquipmentUpgradeButtonPressed(CarUpgradeType.Gun);

        // Only this first card needs a call to bring it up; from here each closing marks the next
        // card.
        Hub.Tutorial.TryProgressDrivingTutorialStates();
        Assert.Equal((true, false), (data.drivingIntroComplete, data.scrapMetalComplete));
        Hub.Tutorial.OnTutorialDialogueClosed();
        Assert.Equal((true, TutorialData.TutorialState.Available), (data.scrapMetalComplete, data.vehicleWeapon));
        Hub.Tutorial.OnTutorialDialogueClosed();
        Assert.Equal(
            (TutorialData.TutorialState.NotAvailable, TutorialData.TutorialState.Complete),
            (data.vehicleBoost, data.vehicleWeapon)
        );
    }
}
