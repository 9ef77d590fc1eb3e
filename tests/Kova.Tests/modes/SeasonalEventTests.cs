/*
 * Runs the seasonal event code through the hub's manager and screen, on a test clock. Most tests
 * install a small event library with UseEvents, move time with At so that the manager picks its
 * active event, then change the saved record or press screen items and read the balances and
 * states that follow. The order matters: the library must be in place before the refresh, and the
 * active event and its saved record are fetched after it. Two tests read the game's own yearly
 * content instead, and the currency and heat step tests work on definitions directly.
 */
using Kind = com.quorvane.KOVA.SeasonalEventMissionType;
using Line = com.quorvane.KOVA.RewardItemDefinition.RewardType;
using Tier = com.quorvane.KOVA.SeasonalEventBonusPass.Tier;

namespace Kova.Tests;

public sealed class SeasonalEventTests : HubTest
{
    /// <summary>
    /// These ids join two lists: UseEvents defines a mission under the id, and Event gives the
    /// targets for the same id. A change on one side alone would leave targets without a mission
    /// type.
    /// </summary>
    private const int Rooms = 1;
    private const int Logins = 2;

    private SeasonalEventManager Seasons => Hub.SeasonalEventManager;
    private SeasonalEvent Screen => Hub.UI.SeasonalEventPanel;

    private static DateTime Utc(int year, int month, int day) => new(year, month, day, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Builds an event whose dates are stored as epoch values. In each target the first number is
    /// the value to reach and the second the reward, so Rooms pays 10 at 5, 20 at 10 and 40 at 20.
    /// Bundles 1 and 3 share an identifier on purpose, which lets a test check which of them a
    /// lookup returns.
    /// </summary>
    private static SeasonalEventDefinition Event(string id, DateTime start, DateTime end, float scale = 1) =>
        new()
        {
            _eventId = id,
            _startDate = TimeUtils.UtcToEpoch(start),
            _endDate = TimeUtils.UtcToEpoch(end),
            _eventCurrencyScale = scale,
            _missions =
            [
                new() { missionId = Rooms, targets = [new(5, 10), new(10, 20), new(20, 40)] },
                new() { missionId = Logins, targets = [new(1, 5)] },
            ],
            _merchantItems =
            [
                new()
                {
                    // The first two items are equal in stock, cost and reward, so they share one
                    // purchase count. The third has a quantity of 0, which means no limit: the
                    // exchange test buys it seven times.
                    quantityAvailable = 3,
                    tokensCost = 10,
                    reward = Revives(1),
                },
                new()
                {
                    quantityAvailable = 3,
                    tokensCost = 10,
                    reward = Revives(1),
                },
                new()
                {
                    quantityAvailable = 0,
                    tokensCost = 10,
                    reward = Revives(2),
                },
            ],
            _bonusPass = new() { tiers = [Level(100), Level(250), Level(500)] },
            _bundle1 = new() { iapIdentifier = "bundle_a" },
            _bundle2 = new() { iapIdentifier = "bundle_b" },
            _bundle3 = new() { iapIdentifier = "bundle_a" },
            _bundleBonus2Rewards = [Revives(3), new() { rewardType = Line.EventCurrency, amount = 5 }],
        };

    private static RewardItemDefinition Revives(int amount) => new() { rewardType = Line.Revive, amount = amount };

    /// <summary>
    /// The tokens are the total spent that the level asks for, not a price paid on claiming. Each
    /// of the three reward tracks gives one revive, so a claim shows up as exactly one more.
    /// </summary>
    private static SeasonalEventBonusPassTier Level(int tokens) =>
        new()
        {
            tokensRequired = tokens,
            rewardFreeTier = Revives(1),
            rewardPaidTierA = Revives(1),
            rewardPaidTierB = Revives(1),
        };

    /// <summary>
    /// Replaces the whole library, so after a Restart it has to be called again. Only two mission
    /// kinds are defined here; progress reported for another kind, such as DefeatBosses, has
    /// nowhere to go.
    /// </summary>
    private void UseEvents(params SeasonalEventDefinition[] events) =>
        Seasons._eventLibrary = new()
        {
            missionDefinitions =
            [
                new() { id = Rooms, missionType = Kind.CompleteRooms },
                new() { id = Logins, missionType = Kind.TotalLoginDays },
            ],
            events = [.. events],
        };

    /// <summary>
    /// Installing a library or moving the clock does not by itself choose the active event, so both
    /// steps are kept together: the refresh reads the time just set.
    /// </summary>
    private void At(DateTime when)
    {
        Clock.UtcNow = when;
        Seasons.Refresh();
    }

    /// <summary>
    /// Starts the clock service before the device login, then runs six frames so that work spread
    /// over frames can go on before the test does. The login's own result is ignored.
    /// </summary>
    private static void LogIn()
    {
        UnbiasedTime.Instance.Initialise();
        Services.Backend.LogInWithDevice("device", createAccount: true, _ => { });
        Frames(6);
    }

    [Fact]
    public void CurrencyIsScaledHalfToEvenAndTheAuthoredEventIsLeftAlone()
    {
        // The scale of 1.5 puts 5 and 3 exactly on a half, 7.5 and 4.5, where rounding to even
        // gives 8 and 4. Rounding halves up would give 5 for the second. 4 becomes 6 with no
        // rounding.
        var authored = Event("e", Utc(2026, 1, 1), Utc(2026, 2, 1), scale: 1.5f);
        var copy = authored.Copy("e", authored.StartDate, authored.EndDate);
        Assert.Equal(
            (8, 4, 6),
            (copy.GetScaledEventCurrency(5), copy.GetScaledEventCurrency(3), copy.GetScaledEventCurrency(4))
        );
        // Scaling reaches rewards and pass thresholds, but not the value a mission asks for: the
        // reward goes from 10 to 15 and the first tier from 100 to 150, while the target stays 5.
        Assert.Equal(15, copy.Missions[0].targets[0].reward);
        Assert.Equal(5, copy.Missions[0].targets[0].targetValue);
        Assert.Equal(150, copy.BonusPassSettings.tiers[0].tokensRequired);
        // The bonus of 5 event tokens is scaled to 7.5 and rounded to 8, and the copied reward
        // also carries the id of its event.
        Assert.Equal(8, copy.GetBundleBonusRewards(SeasonalEventBundleBonusType.Two)[1].amount);
        Assert.Equal("e", copy.GetBundleBonusRewards(SeasonalEventBundleBonusType.Two)[1].eventId);
        // The authored reward is still 10, so the copy must own its targets. With shared ones,
        // each further copy would scale the same numbers again.
        Assert.Equal(10, authored.Missions[0].targets[0].reward);
        // A bonus type outside the enum gives an empty list, not null or an exception.
        Assert.Empty(copy.GetBundleBonusRewards((SeasonalEventBundleBonusType)4));
        // Bundles 1 and 3 both use this identifier and the lookup returns the first. An unknown
        // identifier gives null.
        Assert.Same(copy.Bundle1, copy.GetBundleDataFromIAPId("bundle_a"));
        Assert.Null(copy.GetBundleDataFromIAPId("bundle_c"));
    }

    [Fact]
    public void AnEventThatBeganBeforeTheMenuWasFirstShownDressesItWhenItIsMade()
    {
        var snowy = new Material();
        var winter = Event("winter", Utc(2026, 12, 1), Utc(2027, 3, 1));
        winter._theme = new() { mainMenuBackgroundTag = "SeasonalWinter", mainMenuBackgroundMaterial = snowy };
        UseEvents(winter);
        // The event becomes active before the background is switched on below, so the background
        // cannot rely on hearing the event start. It has to read the active event when it is made.
        At(Utc(2026, 12, 30));
        var background = Hub.MainMenuBackground;
        var standard = MenuBackgroundTests.Child(background.GameObject, "standard", "SeasonalDefault");
        var decorations = MenuBackgroundTests.Child(background.GameObject, "snow", "SeasonalWinter");

        background.GameObject.SetActive(true);

        // The children are chosen by tag: the one with the event's tag is shown and the default
        // one hidden. The blender must also stand fully at the event's material, with its slider
        // at 1.
        Assert.Equal((false, true), (standard.ActiveSelf, decorations.ActiveSelf));
        Assert.Equal((snowy, 1f), (background.materialBlender!.targetMaterialMax, background.materialBlender.slider));
    }

    [Fact]
    public void AYearlyEventRunsEachYearUnderItsOwnIdAndWinterCrossesNewYear()
    {
        Clock.UtcNow = Utc(2026, 12, 30);
        Seasons._eventLibrary = Kova.Content.SeasonalEvents.Library;
        At(Utc(2026, 12, 30));
        Assert.Equal("season_winter_2026", Seasons.ActiveEvent?.EventId);
        // In January the id still ends in 2026, because it takes the year in which the event
        // started. An id built from the current year would change in mid-event and lose the
        // progress saved under the old one.
        At(Utc(2027, 1, 20));
        Assert.Equal("season_winter_2026", Seasons.ActiveEvent?.EventId);
        At(Utc(2027, 3, 8));
        Assert.Equal("season_spring_2027", Seasons.ActiveEvent?.EventId);
        // The list also holds later occurrences, not just the active one: with the clock in March
        // 2027 it already reaches autumn 2028.
        Assert.Contains(Seasons.Events, season => season.EventId == "season_autumn_2028");
    }

    [Fact]
    public void EverySeasonsBundlesAndPassTiersHaveTheirOwnPricesAndTheFullPriceIsHigher()
    {
        // The dictionary makes this check stricter than it looks. Two listings with the same id
        // make ToDictionary throw, and a bundle or tier identifier missing from the catalogue
        // throws at the lookup.
        var prices = Kova.Content.ShopCatalogue.Listings().ToDictionary(item => item.Id, item => item.Price);
        foreach (var season in Kova.Content.SeasonalEvents.Library.yearlyEvents.Select(yearly => yearly.Event))
        {
            foreach (
                var bundle in (SeasonalEventDefinition.BundleItem[])[season.Bundle1, season.Bundle2, season.Bundle3]
            )
                Assert.True(prices[bundle.fullPriceIapIdentifier] > prices[bundle.iapIdentifier], bundle.iapIdentifier);
            Assert.True(prices[season.BonusPassSettings.iapTierB] > prices[season.BonusPassSettings.iapTierA]);
        }
    }

    /// <summary>A heat step names the heat it asks for, never its target: three steps on the top three, then the top two.</summary>
    [Theory]
    [InlineData(0, "seasonal_mission_beat_heatmode_top3", 1)]
    [InlineData(2, "seasonal_mission_beat_heatmode_top3", 3)]
    [InlineData(3, "seasonal_mission_beat_heatmode_top2", 1)]
    [InlineData(4, "seasonal_mission_beat_heatmode_top2", 2)]
    [InlineData(7, "seasonal_mission_beat_heatmode_top2", 3)]
    public void AHeatStepAsksForItsHeat(int claimed, string key, int heat)
    {
        // The heat climbs from 1 to 3 over claims 0 to 2, then starts again at 1 under the second
        // key for claim 3. It stops at 3 after that: 7 claims, past the six steps, still read as
        // heat 3. The expected text is built from key and heat alone, so the 99 passed in must not
        // show.
        Hub.StartRoutine(Hub.LocalizationManager.Init());
        var heatMission = new SeasonalEventMissionDefinition { missionType = Kind.BeatHeatModeLevel };
        var progress = new SeasonalEventsSaveData.MissionProgress { claimCount = claimed };
        Assert.True(heatMission.TryGetDescription(Hub, 99, progress, out string description));
        Assert.Equal(Hub.LocalizationManager.GetUILocalizedText(key, heat.ToString()), description);
    }

    [Fact]
    public void TheFirstOfOverlappingEventsRunsUntilItsEndAndAnOpenScreenHoldsItsEvent()
    {
        // The later event is listed first, so the result cannot come from list order. Both run
        // from 5 to 20 March, and the one already active must keep its place.
        UseEvents(Event("later", Utc(2026, 3, 5), Utc(2026, 4, 1)), Event("first", Utc(2026, 3, 1), Utc(2026, 3, 20)));
        var started = new List<string>();
        int ended = 0;
        Seasons.onEventStarted.AddListener(season => started.Add(season.EventId));
        Seasons.onEventEnded.AddListener(() => ended++);

        At(Utc(2026, 3, 1));
        At(Utc(2026, 3, 10));
        Screen.Visible = true;
        // The end date is exclusive, so the first event is over at this moment. The visible screen
        // holds it, and only the refresh after the screen is hidden lets the next one in.
        At(Utc(2026, 3, 20));
        Assert.Equal("first", Seasons.ActiveEvent?.EventId);
        Screen.Visible = false;
        At(Utc(2026, 3, 20));
        At(Utc(2026, 4, 1));

        Assert.Equal(["first", "later"], started);
        // The handover from one event to the next and the final end without a successor raise
        // onEventEnded just once between them, so a listener cannot count finished events with it.
        Assert.Equal(1, ended);
        Assert.Null(Seasons.ActiveEvent);
    }

    [Fact]
    public void MissionsCountOnlyWhileAnEventRunsAndTheirStepsAreClaimedInOrder()
    {
        UseEvents(Event("e", Utc(2026, 3, 1), Utc(2026, 4, 1)));
        // No refresh has followed UseEvents, so there is no active event and this progress must be
        // dropped. The next check accepts either no record at all or one without missions.
        Seasons.TryIncrementMissionProgress(Kind.CompleteRooms, 3);
        Assert.False(Seasons.TryGetEventSaveData("e", out var record) && record.missionProgress.Count > 0);

        At(Utc(2026, 3, 10));
        Seasons.TryIncrementMissionProgress(Kind.CompleteRooms, 12);
        Seasons.TryIncrementMissionProgress(Kind.DefeatBosses, 1);
        // The restart makes the checks read what was saved, not objects still in memory. The
        // library and the refresh are then repeated, since the manager needs both to have an
        // active event.
        Restart();
        UseEvents(Event("e", Utc(2026, 3, 1), Utc(2026, 4, 1)));
        At(Utc(2026, 3, 10));
        Assert.True(Seasons.TryGetEventSaveData("e", out record));
        Assert.True(record.TryGetMissionProgress(Rooms, out var rooms));
        Assert.Equal(12, rooms.progress);
        // DefeatBosses has no definition in this library, so it left no entry behind; only Rooms
        // is stored.
        Assert.Single(record.missionProgress);
        Assert.True(Seasons.CanClaimAnyMissionReward("e"));
        // With 12 rooms the steps at 5 and 10 are met. After two claims the next step asks for 20,
        // so nothing is left to claim.
        rooms.claimCount = 2;
        Assert.False(Seasons.CanClaimAnyMissionReward("e"));
    }

    [Fact]
    public void AMissionRowShowsItsNextStepAndAClaimPaysItAndMovesOn()
    {
        UseEvents(Event("e", Utc(2026, 3, 1), Utc(2026, 4, 1)));
        LogIn();
        // The clock stays where it is; the call is made for its refresh, which makes the event
        // active before its record is read.
        At(Clock.UtcNow);
        var active = Seasons.ActiveEvent!;
        Seasons.TryGetEventSaveData("e", out var record);
        record!.IncrementMissionProgress(Rooms, 12);
        // One step counts as claimed, so the row must show the second: target 10, reward 20.
        record.missionProgress[0].claimCount = 1;
        Hub.UI._particleManager = RewardParticles
            .Make(new RewardTargets())
            .Spawn(Hub.GameObject.Transform)
            .GetComponent<UIParticleManager>()!;
        Screen.Show(active);

        var row = Screen.MissionsList[0];
        Assert.Equal(Rooms, row.MissionID);
        // The progress of 12 is capped at the target in both text and bar, so the row reads 10/10
        // and 1, not 12/10 and 1.2.
        Assert.Equal(
            ("10/10", 1f, 20),
            (Shown<string>(row, "ProgressText"), Shown<float>(row, "ProgressValue"), Shown<int>(row, "RewardValue"))
        );
        row.OnPress();
        // The payout and the new row are read only after 80 frames have run. The row is then found
        // by mission id, because its place in the list may have changed.
        Frames(80);
        Assert.Equal(20, record.TokensBalance);
        var next = Screen.MissionsList.Single(item => item.MissionID == Rooms);
        // The claim moves on to the third step and keeps the total: the same 12 rooms now stand
        // against 20, which is 0.6.
        Assert.Equal(("12/20", 0.6f), (Shown<string>(next, "ProgressText"), Shown<float>(next, "ProgressValue")));
    }

    [Fact]
    public void TheExchangeCountsPurchasesByRewardAndSpendingClimbsThePass()
    {
        UseEvents(Event("e", Utc(2026, 3, 1), Utc(2026, 4, 1)));
        LogIn();
        At(Clock.UtcNow);
        Seasons.TryGetEventSaveData("e", out var record);
        record!.TokensBalance = 100;
        Screen.Show(Seasons.ActiveEvent!);
        Screen.GoToShop();
        var (first, twin, unlimited) = (Screen.MerchantItems[0], Screen.MerchantItems[1], Screen.MerchantItems[2]);

        // Two purchases of the first item and one of its twin use up the shared stock of 3, so
        // both are sold out. A count kept per list entry would allow six.
        Assert.True(first.TryPurchaseItem());
        Assert.True(twin.TryPurchaseItem());
        Assert.True(first.TryPurchaseItem());
        Assert.True(twin.SoldOut);
        Assert.False(first.TryPurchaseItem());
        // The balance ends these purchases, not the stock: 30 of the 100 tokens went on the first
        // three, and seven more at 10 each leave nothing.
        for (int i = 0; i < 7; i++)
            Assert.True(unlimited.TryPurchaseItem());
        Assert.False(unlimited.TryPurchaseItem());
        Assert.Equal((0, 100), (record.TokensBalance, record.TotalTokensSpent));
        // Pass progress follows tokens spent, not tokens held. Spending 100 meets the first
        // level's 100 but not the second's 250, and gives index 1.
        Assert.Equal(1, Seasons.ComputePassLevelIndex(record.TotalTokensSpent, Seasons.ActiveEvent));
        Assert.True(Seasons.CanClaimAnyBonusPassReward("e"));
    }

    [Fact]
    public void APassRewardIsClaimedOnceAndPaidTiersWaitForTheirPurchase()
    {
        UseEvents(Event("e", Utc(2026, 3, 1), Utc(2026, 4, 1)));
        LogIn();
        At(Clock.UtcNow);
        Seasons.TryGetEventSaveData("e", out var record);
        record!.TokensBalance = 300;
        // Lowering the balance counts as spending, so this records 260 spent. That reaches the
        // levels at 100 and 250 but not the one at 500.
        record.TokensBalance -= 260;
        int revives = State.Revives.revives;
        Screen.Show(Seasons.ActiveEvent!);
        Screen.GoToBonusPass();
        var pass = Screen.BonusPass;

        // Both rewards are withheld for different reasons: the first level is reached but its paid
        // tier is not owned, while the third free level is not reached at all.
        Assert.Equal(SeasonalEventBonusPass.RewardState.IAPLocked, pass.ListRewardsPremiumTierA[0].VisibleState);
        Assert.Equal(SeasonalEventBonusPass.RewardState.None, pass.ListRewardsFree[2].VisibleState);
        pass.ListRewardsFree[1].OnButtonPressed();
        // The second press must change nothing, so only one revive is added below. The first free
        // level is still unclaimed, which is why the pass reports more to claim.
        pass.ListRewardsFree[1].OnButtonPressed();
        Assert.Equal(revives + 1, State.Revives.revives);
        Assert.True(record.HasClaimedBonusPassLevel(Tier.Free, 1));
        Assert.True(pass.HasAnyRewardsToClaim());

        // Ownership is read from the identifiers in the saved record. Adding one here stands for a
        // finished purchase, and the pass must be shown with a refresh before its rewards change
        // state.
        record.purchasedBonusPassIap.Add(Seasons.ActiveEvent!.BonusPassSettings.iapTierA);
        pass.Show(refresh: true);
        Assert.Equal(SeasonalEventBonusPass.RewardState.ReadyToClaim, pass.ListRewardsPremiumTierA[0].VisibleState);
    }

    /// <summary>Paying real money again for a tier already owned would buy nothing.</summary>
    [Fact]
    public void AnOwnedPassTierIsRefusedBeforeAnyPurchaseStarts()
    {
        UseEvents(Event("e", Utc(2026, 3, 1), Utc(2026, 4, 1)));
        LogIn();
        At(Clock.UtcNow);
        Seasons.TryGetEventSaveData("e", out var record);
        record!.purchasedBonusPassIap.Add(Seasons.ActiveEvent!.BonusPassSettings.iapTierA);
        Screen.Show(Seasons.ActiveEvent!);
        // Starts as null because Assert.False also fails on null. The test passes only if the
        // callback has run, and with a refusal, before the call returns.
        bool? answer = null;
        Screen.TryPurchaseBonusPass(Tier.PaidTierA, (success, _) => answer = success);
        Assert.False(answer);
        Assert.Empty(State.MetaSaveData.pendingPurchases);
    }

    [Fact]
    public void TheTwoBundleBonusWaitsForTwoBundlesAndIsClaimedOnce()
    {
        UseEvents(Event("e", Utc(2026, 3, 1), Utc(2026, 4, 1)));
        At(Clock.UtcNow);
        Seasons.TryGetEventSaveData("e", out var record);
        Screen.Show(Seasons.ActiveEvent!);
        int revives = State.Revives.revives;
        // One bundle is not enough for the bonus, so the direct claim has to check the count
        // itself and pay nothing.
        record!.AddPurchaseOfBundle("bundle_a");
        Screen.TryClaimBundleBonus(SeasonalEventBundleBonusType.Two);
        Assert.Equal(revives, State.Revives.revives);

        record.AddPurchaseOfBundle("bundle_b");
        // The record was changed behind the screen's back, so the bundles are refreshed before
        // their states are read.
        Screen.RefreshBundles();
        Assert.Equal(SeasonalEventBundleBonus.Claimable, Screen.BundleBonus2.State);
        Screen.BundleBonus2.OnPressed();
        Screen.BundleBonus2.OnPressed();
        // Two presses pay once: 3 revives and 5 tokens, unscaled because this event's scale is 1.
        // The bonus for three bundles stays out of reach with two.
        Assert.Equal((revives + 3, 5), (State.Revives.revives, record.TokensBalance));
        Assert.Equal(SeasonalEventBundleBonus.Claimed, Screen.BundleBonus2.State);
        Assert.Equal(SeasonalEventBundleBonus.NotYetClaimable, Screen.BundleBonus3.State);
    }
}
