/*
 * Checks what the game's analytics layer reports: the names of the events, their parameters, and
 * the rules by which an event goes out once, again or not at all. A test sets up the player's
 * state, calls the layer and reads the events through Names, Events and Last, or the parameters
 * alone through StatsOf. Many of the once-only rules rest on marks kept in the saved state, so a
 * call can change what the next one reports, and the order of calls in a test matters.
 */
using com.quorvane.analytics;

namespace Kova.Tests;

public sealed class AnalyticsLayerTests : AnalyticsTest
{
    [Fact]
    public void CommonParametersNeverReplaceAKeyAndEmptyListsDifferByKind()
    {
        // The two counts differ so that the value under TotalGachaPlays tells which one was kept:
        // the 3 of the equipment plays, not the 7 of the tech parts.
        State.MetaSaveData.normalGachaPlayed = 3;
        State.MetaSaveData.techPartsSingleGachaPlayed = 7;

        var stats = StatsOf(
            Analytics.Stats.TotalEquipmentGachaPlays
                | Analytics.Stats.TotalTechPartsGachaPlays
                | Analytics.Stats.MerchantGrab
                | Analytics.Stats.PowerupSelected
                | Analytics.Stats.UpgradeSelected
                | Analytics.Stats.ItemsEquipped
        );

        Assert.Equal("3", stats["TotalGachaPlays"]);
        // Three of the empty lists are sent as empty text, but the equipped items as an empty JSON
        // array.
        Assert.Equal(
            ("", "", "", "[]"),
            (stats["MerchantGrab"], stats["PowerupSelected"], stats["UpgradeSelected"], stats["ItemsEquipped"])
        );
    }

    [Fact]
    public void TheGameAnalyticsServiceLaunchesAtTheFirstLoginOnlyAndFollowsEveryLaterOne()
    {
        // Earned before the first login, so the launch has a gold balance to report.
        State.Gold.AddGold(new GoldReward { progressReward = 12 }, rewardImmediately: true);
        var backend = new ZivuAnalyticsImplementation();
        backend.SetUserID("first");
        backend.SetUserID("second");

        var zivu = Services
            .Local.Analytics.Journal.Recent.Where(entry => entry.Service == ZivuAnalyticsImplementation.ServiceId)
            .ToList();
        Assert.Equal(
            ["first", "second"],
            zivu.Where(entry => entry.Action == "$user").Select(entry => entry.Details["id"])
        );
        // Fails on a second launch as well as on none, while the user id above is passed on both
        // times.
        var launch = Assert.Single(zivu, entry => entry.Action == "$launch");
        Assert.Equal(State.Gold.Value.ToString(), launch.Details["GoldBalance"]);
        Assert.Contains("appsflyer_id", launch.Details.Keys);
    }

    [Fact]
    public void PressingACashPackReportsItAsAShopView()
    {
        var pack = new IAPCashPack { CashRewardBase = 500, GoldPrice = 1_000_000 };
        _ = Analytics;
        Frames(); // the layer listens from its start

        new com.quorvane.KOVA.ui.CashPackItem(Hub, pack).OnCashPackItemClick();

        var view = Last("ShopView");
        Assert.Equal(("CashPack", pack.GetAnalyticsID(Hub)), (view["ProductType"], view["Product"]));
    }

    [Fact]
    public void HeroStatsOutsideARunAreLeftOutWithAWarning()
    {
        var stats = StatsOf(Analytics.Stats.PlayerAttack | Analytics.Stats.PlayerLevel | Analytics.Stats.TotalRuns);

        // A stat that cannot be read has no key at all, so it cannot be mistaken for a value of
        // zero.
        Assert.Equal(["TotalRuns"], stats.Keys);
        Assert.True(Warned("[ANALYTICS] PlayerComponents is null, cannot add Stats PlayerAttack"));
        Assert.True(Warned("[ANALYTICS] PlayerComponents is not valid, cannot add Stats PlayerLevel"));
    }

    /// <summary>
    /// An install time of -1 means that none is known and counts as day 0. Otherwise days are cut
    /// down, not rounded: 47.9 hours are 1 day and 48 hours are 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, "0")]
    [InlineData(0, 47.9, "1")]
    [InlineData(0, 48, "2")]
    public void DaysSinceInstallAreWholeDays(int installed, double hoursAgo, string days)
    {
        State.MetaSaveData.installTime =
            installed == -1 ? -1 : TimeUtils.UtcToUnsignedEpoch(Clock.UtcNow - TimeSpan.FromHours(hoursAgo));
        Assert.Equal(days, Analytics.GetDaysSinceInstall());
    }

    [Fact]
    public void ARewardSummaryLeavesOutWhatTheDropDidNotGive()
    {
        var gold = new RewardDrop(RewardSource.Unknown) { heroTypeId = "" };
        gold.gold.adShop = 25;
        var summary = new Analytics.RewardDropSummary();
        summary.FillFrom(Hub, gold);
        // Amounts of zero and the empty hero type are left out of the JSON.
        Assert.Equal("{\"GoldEarnt\":25}", summary.ToJson());

        var keys = new RewardDrop(RewardSource.Unknown) { normalGachaKey = 2, heroTypeId = "hero_01" };
        // The same summary is filled again, so FillFrom has to reset what the last drop set, or
        // the 25 gold would show up here too.
        summary.FillFrom(Hub, keys);
        Assert.Equal("{\"normal_KeysEarnt\":2,\"HeroType\":\"hero_01\"}", summary.ToJson());
    }

    [Fact]
    public void ALowMemoryDeviceLeavesOutTheGeneralServiceButStillDescribesThePlayerToIt()
    {
        // Set before the test first uses Hub, since the choice of services depends on it.
        Services.Local.Device.SystemMemoryMegabytes = 2048;
        _ = Hub;

        Assert.DoesNotContain(AnalyticsSystem.Implementations, backend => backend is FirebaseAnalyticsImplementation);
        // The service is not among those that receive events, yet its journal still has an entry
        // that describes the player.
        Assert.Contains(
            Services.Local.Analytics.Journal.Recent,
            entry => entry.Service == FirebaseAnalyticsImplementation.ServiceId && entry.Details.ContainsKey("IsPayer")
        );
    }

    [Fact]
    public void TheFirstStartIsReportedOncePerInstallAndKeepsItsVersion()
    {
        Analytics.TrackStartPlay();
        Analytics.TrackOpenGame();
        // The mark that StartPlay was sent is kept in this slot, so it must be stored before the
        // restart for the second start to find it.
        State.Save(SavingSlot.Meta);
        Restart();
        Analytics.TrackStartPlay();
        Analytics.TrackOpenGame();

        // StartPlay appears once over the two starts, OpenGameTrack at each. The cloud saving's
        // own debug events are filtered out because they are not what is tested.
        Assert.Equal(["StartPlay", "OpenGameTrack", "OpenGameTrack"], Names.Where(name => name != "CloudSavingDebug"));
        Assert.Equal((true, "1.0.0"), (State.MetaSaveData.startPlayTracked, State.MetaSaveData.installVersion));
        Assert.Equal("English", Last("StartPlay")["Country"]);
    }

    [Fact]
    public void AFirstTimeMilestoneIsSentOnceUnderItsOwnName()
    {
        // The result tells whether the event was sent. The milestone is then marked in the
        // tutorial data, which makes the second call return false.
        Assert.True(Analytics.TrackFTUE(Analytics.FtueEvent.FTUEGachaPlayed));
        Assert.False(Analytics.TrackFTUE(Analytics.FtueEvent.FTUEGachaPlayed));

        Assert.Equal(["FTUEGachaPlayed"], Names);
        Assert.Equal(Analytics.FtueEvent.FTUEGachaPlayed, State.TutorialData.completedAnalytics);
    }

    /// <summary>
    /// The rows fit a bank of 40, with three quarters at 30. Going from 29 to 31 crosses that mark
    /// and 35 to 40 fills the bank, while 31 to 35 starts beyond the mark and ends short of full.
    /// </summary>
    [Theory]
    [InlineData(29, 31, true)]
    [InlineData(31, 35, false)]
    [InlineData(35, 40, true)]
    [InlineData(20, 31, true)]
    [InlineData(10, 20, false)]
    public void ThePiggyBankReportsCrossingThreeQuartersAndFilling(int before, int after, bool sent)
    {
        // The method gets the amount added and the new total, and so works out the level before by
        // itself.
        Analytics.PiggyBankFillUp(after - before, after);
        Assert.Equal(sent, Names.Contains("PiggyBankFillUp"));
    }

    [Fact]
    public void AShopVideoOfferIsReportedAgainOnlyAfterAVideoWasWatched()
    {
        Analytics.OnRewardedVideoDisplayed(RewardedVideoPlacement.Cash);
        Analytics.OnRewardedVideoDisplayed(RewardedVideoPlacement.Cash);
        Analytics.OnRewardedVideoWatched(RewardedVideoPlacement.Cash, null, Analytics.FreeAdUsage.None);
        Analytics.OnRewardedVideoDisplayed(RewardedVideoPlacement.Cash);
        Analytics.OnRewardedVideoDisplayed(RewardedVideoPlacement.Revive);
        Analytics.OnRewardedVideoDisplayed(RewardedVideoPlacement.Revive);

        // The second cash offer is missing because the first used up the mark; watching a video
        // sets it again for the third. The revive offers have no such mark, so both are reported,
        // each with its tutorial event.
        Assert.Equal(
            [
                "RewardedVideoDisplayed",
                "RewardedVideoWatched",
                "RewardedVideoDisplayed",
                "RewardedVideoDisplayed",
                "FTUE_ReviveAd_Displayed",
                "RewardedVideoDisplayed",
                "FTUE_ReviveAd_Displayed",
            ],
            Names
        );
        // The third cash offer used the mark up again.
        Assert.False(State.MetaSaveData.readyToTrackDisplayedShopCashAd);
    }

    [Fact]
    public void TutorialDialoguesReportTheirListedLines()
    {
        Analytics.OnDialogue("ftue_3", 0);
        Analytics.OnDialogue("ftue_3", 2);
        Analytics.OnDialogue("ftue_loadout_2", 0);
        Analytics.OnDialogue("merchant_standard", 0);
        Analytics.OnDialogue("somewhere_else", 0);

        Assert.Equal(
            [("FTUE_Dialog", "7"), ("FTUE_LoadoutDialog", "2"), ("FTUE_Dialog", "15")],
            Events.Select(entry => (entry.Action, entry.Details["DialogID"]))
        );
        Assert.True(Warned("[UNHANDLED] dialogID: \"somewhere_else\""));
        Assert.False(Warned("merchant_standard"));
    }

    [Fact]
    public void TheMissionsStateNamesEachSlot()
    {
        var missions = State.MissionSaveData;
        (missions.activeMissions[0].missionID, missions.activeMissions[0].complete) = (4, false);
        // Slot 1 is emptied, so the three slots cover the three cases: incomplete, empty and
        // complete.
        missions.activeMissions[1].Clear();
        (missions.activeMissions[2].missionID, missions.activeMissions[2].complete) = (9, true);

        Analytics.TrackBacklogMissionsFillFailed();
        Analytics.TrackNoMissionsToShow();
        Analytics.TrackNoMissionsToShow();

        // The second call in a row for having no missions is not reported.
        Assert.Equal(["FillMissionBlFailed", "NoMissionsToShow"], Names);
        Assert.Equal("I:4, <E>, C:9", Last("NoMissionsToShow")["Slots"]);
    }

    [Fact]
    public void APurchaseOfAnUnknownProductHasNoPrice()
    {
        Analytics.OnFailedIAP(new StoreManager.IAPParams("gold_pack_1", null, null), "shop", "", "cancelled");

        // The keys are compared as a whole, so a price sent as empty text or zero would fail too.
        Assert.Equal(["PackID", "source", "ErrorMsg"], Last("transactionFailed").Keys);
    }

    /// <summary>
    /// Zero available means no limit, which is sent as the text NULL. Otherwise the bought items
    /// are subtracted and the result stops at zero: 3 - 5 gives 0, and 3 - 1 gives 2.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "NULL")]
    [InlineData(3, 5, "0")]
    [InlineData(3, 1, "2")]
    public void AMerchantItemThatNeverRunsOutHasNoCount(int available, int bought, string remaining)
    {
        Analytics.TrackMerchantExchangePurchase(tokensCost: 10, available, bought, drop: null);
        Assert.Equal(remaining, Last("MerchantExchange")["ItemsRemaining"]);
    }

    [Fact]
    public void ASurvivalFinishWithoutAStartReportsTheDefaultState()
    {
        Analytics.TrackSurvivalModeFinished(won: false);

        var finish = Last("SurvivorModeFinished");
        // With no start recorded, the date is the default of DateTime, the first day of year 1.
        Assert.Equal(
            ("Normal", "0001-01-01", "0"),
            (finish["DifficultyLevel"], finish["StartDate"], finish["TokensEarnt"])
        );
    }

    /// <summary>
    /// A milestone is reached at every tenth room cleared. 25 rooms give milestone 2 directly, with
    /// no snapshot for 1, and 19 rooms give milestone 1, which the third row has already tracked.
    /// </summary>
    [Theory]
    [InlineData(0, 9, null)]
    [InlineData(0, 10, "1")]
    [InlineData(1, 19, null)]
    [InlineData(0, 25, "2")]
    public void AMilestoneSnapshotGoesOutOncePerLevelForTheHighestMilestoneReached(
        int tracked,
        int roomsCleared,
        string? milestone
    )
    {
        // The milestone is tracked in the level's save, so the level is unlocked first if the
        // player does not have it yet.
        if (!State.TryGetCurrentLevelSaveData(LootingGameMode.Standard, out var level))
            level = State.PlayerLevelSaveData.UnlockLootingLevel(PlayerStateDefaults.level, 0)!;
        level.milestoneAnalyticTracked = tracked;
        LootingGameStats.instance.lootingRoomClear = roomsCleared;

        Analytics.TrackLootingMilestone(default);

        string[] snapshot =
        [
            "BeatLootingMilestone",
            "BeatLootingMilestonePlayerStats",
            "BeatLootingMilestonePlayerEquipment",
            "BeatLootingMilestoneCrate",
            "BeatLootingMilestoneEquipmentToken",
            "BeatLootingMilestoneCash",
            "BeatLootingMilestoneGold",
        ];
        Assert.Equal(milestone is null ? [] : snapshot, Names);
        // With no snapshot there are no events, and this check then passes on the empty list; the
        // line above is the one that tests that case.
        Assert.All(Events, entry => Assert.Equal(milestone, entry.Details["MilestoneIndex"]));
        // The mark moves up to the milestone reported, which keeps later calls from repeating it,
        // and stays put when nothing was sent.
        Assert.Equal(milestone is null ? tracked : int.Parse(milestone), level.milestoneAnalyticTracked);
        if (milestone is not null)
            Assert.StartsWith(
                "{\"Common\":0,",
                Last("BeatLootingMilestonePlayerEquipment")["NumberOfTotalEquipmentMerged"]
            );
    }

    /// <summary>
    /// The indexes count from zero and -1 means none beaten. An event goes out only if the index
    /// rose during the drive, and it reports the number counted from one, so index 2 is sent as 3.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, false)]
    [InlineData(0, 0, false)]
    [InlineData(0, 2, true)]
    public void ADriveReportsAMilestoneOnlyWhenItPassedANewOne(int before, int reached, bool reported)
    {
        (DrivingGameStats.instance.lastBeatenMilestoneIndex, DrivingGameStats.instance.currentBeatenMilestoneIndex) = (
            before,
            reached
        );

        Analytics.TrackEndOfDrivingLevel(quit: false);

        Assert.Equal(reported ? ["DrivingFinished", "BeatDrivingMilestone"] : ["DrivingFinished"], Names);
        if (reported)
            Assert.Equal("3", Last("BeatDrivingMilestone")["MilestoneIndex"]);
    }

    /// <summary>
    /// Ten openings add TenX to the kind's name, and some names differ from the enum's: Normal is
    /// sent as Regular, and VideoAd as Ad.
    /// </summary>
    [Theory]
    [InlineData(CrateGachaType.SGrade, 10, CratePurchaseMethod.VideoAd, "SGradeTenX", "Ad")]
    [InlineData(CrateGachaType.TechParts, 1, CratePurchaseMethod.Gold, "TechParts", "Gold")]
    [InlineData(CrateGachaType.Normal, 1, CratePurchaseMethod.Key, "Regular", "Key")]
    public void ACrateReportsItsKindAndPaymentAndTheFirstOneItsTutorialStep(
        CrateGachaType kind,
        int openings,
        CratePurchaseMethod method,
        string rarity,
        string currency
    )
    {
        var pack = new IAPCratePack { gachaType = kind };
        var option = new IAPCratePack.OpenOption { openCount = openings };

        Analytics.OnOpenGachaCrate(pack, option, method, new RewardDrop(RewardSource.Unknown));
        Analytics.OnOpenGachaCrate(pack, option, method, new RewardDrop(RewardSource.Unknown));

        // The two tutorial events come before the first crate's own event and are absent for the
        // second crate.
        Assert.Equal(["FTUEGachaPlayed", "FTUE_OpenCrate", "CrateGacha", "CrateGacha"], Names);
        Assert.Equal((rarity, currency), (Last("CrateGacha")["GachaRarity"], Last("CrateGacha")["CurrencyUsed"]));
        // The tutorial event sends the payment method under its enum name, so an ad is VideoAd
        // here but Ad in CrateGacha.
        Assert.Equal(method.ToString(), Last("FTUE_OpenCrate")["OpenType"]);
    }
}
