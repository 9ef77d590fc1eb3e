/*
 * Checks how survival events are chosen, dated and stocked. The manager takes its active event
 * from a library that mixes events with fixed dates and copies of yearly ones, and RefreshCalendar
 * makes those copies for the years around a given day. The tests add events to the library, set
 * the clock and call CheckEvents, or refresh a library directly. Others cover the difficulty
 * settings, the default offer of the exchange and the weapon bundle of an event.
 */
using Slot = com.quorvane.KOVA.RepeatingCalendar.Slot;

namespace Kova.Tests;

public sealed class SurvivalEventTests : HubTest
{
    private SurvivalModeManager Survival => Hub.SurvivalModeManager;

    private static SurvivalModeEvent Dated(string id, DateTime start, DateTime end) =>
        new()
        {
            id = id,
            _startDate = TimeUtils.UtcToEpoch(start),
            _endDate = TimeUtils.UtcToEpoch(end),
            weaponType = default, // the test catalogue's weapon
        };

    /// <summary>
    /// Unlocks stages from the first onwards. The index counts from 0 but the id from 1 with two
    /// digits, so a count of 4 unlocks Looting_01 to Looting_04.
    /// </summary>
    private void ReachLevel(int count)
    {
        for (int stage = 0; stage < count; stage++)
            State.PlayerLevelSaveData.UnlockLootingLevel($"Looting_{stage + 1:00}", stage);
    }

    [Theory]
    [InlineData(ChallengeModeDifficulty.Normal, 10)]
    [InlineData(ChallengeModeDifficulty.Hard, 20)]
    [InlineData(ChallengeModeDifficulty.Apocalypse, 30)]
    [InlineData((ChallengeModeDifficulty)7, 10)]
    public void ADifficultyOutsideTheThreeReadsNormal(ChallengeModeDifficulty difficulty, ushort scrap)
    {
        // Each difficulty has its own number, so the result shows which config was read. The
        // undefined value 7 falls back to the normal one and gives 10.
        var config = new SurvivalModeConfig
        {
            normalDifficultyConfig = new() { scrapToCollectPerMachine = 10 },
            hardDifficultyConfig = new() { scrapToCollectPerMachine = 20 },
            apocalpyseDifficultyConfig = new() { scrapToCollectPerMachine = 30 },
        };
        Assert.Equal(scrap, config.GetDifficultyConfig(difficulty).scrapToCollectPerMachine);
    }

    [Fact]
    public void TheFirstRunningEventInTheLibraryIsActiveAndStaysWhileItsPanelIsOpen()
    {
        DateTime now = Clock.UtcNow;
        // Of the two events running now, "second" began earlier but stands later in the list, so
        // list order decides, not the start date. The other two are not running: one is over, the
        // other lies ahead and ends as it starts.
        Survival._eventLibrary.events.AddRange([
            Dated("over", now.AddDays(-9), now.AddDays(-2)),
            Dated("first", now.AddDays(-1), now.AddHours(1)),
            Dated("second", now.AddDays(-3), now.AddDays(3)),
            Dated("empty", now.AddDays(1), now.AddDays(1)),
        ]);
        Survival.CheckEvents();
        Assert.Equal("first", Survival.ActiveEvent?.id);
        Assert.True(Survival.EventLibrary.TryGetEvent("second", out _));

        Hub.UI.SurvivalModePanel.Visible = true;
        // Two hours on, "first" has been over for an hour. The open panel holds it through the
        // check, and the same check moves on to "second" once the panel is hidden.
        Clock.UtcNow += TimeSpan.FromHours(2);
        Survival.CheckEvents();
        Assert.Equal("first", Survival.ActiveEvent?.id);

        Hub.UI.SurvivalModePanel.Visible = false;
        Survival.CheckEvents();
        Assert.Equal("second", Survival.ActiveEvent?.id);
    }

    [Fact]
    public void BeforeStageFourIsBeatenTheActiveEventIsNeverLookedFor()
    {
        Survival._eventLibrary.events.Add(Dated("now", Clock.UtcNow.AddDays(-1), Clock.UtcNow.AddDays(1)));
        // Unlocking the fourth stage is enough for the menu button but not for the feature itself.
        // The event is running by its dates, so only the locked feature keeps it from becoming
        // active over the two frames.
        ReachLevel(4);
        Frames(2);
        Assert.True(Survival.IsMainMenuButtonAllowed);
        Assert.False(Survival.IsFeatureUnlocked);
        Assert.Null(Survival.ActiveEvent);
    }

    [Fact]
    public void YearlySlotsGiveAnEventRunningOrNearOnEveryDayOfEveryYear()
    {
        var library = Kova.Content.SurvivalEvents.Library;
        for (var day = new DateTime(2026, 12, 20, 0, 0, 0, DateTimeKind.Utc); day.Year < 2030; day = day.AddDays(3))
        {
            // One library is refreshed again and again across several year changes, so copies left
            // over from an earlier refresh would show up as duplicate ids in the count below.
            library.RefreshCalendar(day);
            Assert.Contains(
                library.events,
                dated => dated.IsRunningAt(day) || dated.StartDate - day < TimeSpan.FromDays(3)
            );
            Assert.Equal(library.events.Count, library.events.Select(dated => dated.id).Distinct().Count());
        }
    }

    [Fact]
    public void TheDatedCopiesOfAYearlyEventAreMadeAnewWhenTheYearChanges()
    {
        var library = new SurvivalModeEventLibrary
        {
            events = [Dated("fixed", Clock.UtcNow, Clock.UtcNow.AddDays(1))],
            yearlyEvents = [new() { id = "spring", slot = new Slot(3, 1, 14) }],
        };
        // A refresh covers four years, from the one before the given day to two after it: 2027
        // gives 2026 to 2029. The event with fixed dates stays at the front.
        library.RefreshCalendar(new DateTime(2027, 3, 5, 0, 0, 0, DateTimeKind.Utc));
        Assert.Equal(
            ["fixed", "spring_2026", "spring_2027", "spring_2028", "spring_2029"],
            library.events.Select(e => e.id)
        );
        // The new year replaces the old copies instead of adding to them: 2026 to 2028 are gone,
        // and "fixed" is still there once.
        library.RefreshCalendar(new DateTime(2030, 3, 5, 0, 0, 0, DateTimeKind.Utc));
        Assert.Equal("fixed", library.events[0].id);
        Assert.Equal(
            ["spring_2029", "spring_2030", "spring_2031", "spring_2032"],
            library.events.Skip(1).Select(e => e.id)
        );
        Assert.True(library.TryGetEvent("spring_2030", out var running));
        // Fourteen days from 1 March end at midnight as the 15th begins. The end is exclusive, so
        // the last hour of the 14th still counts and the 15th does not.
        Assert.True(running.IsRunningAt(new DateTime(2030, 3, 14, 23, 0, 0, DateTimeKind.Utc)));
        Assert.False(running.IsRunningAt(new DateTime(2030, 3, 15, 0, 0, 0, DateTimeKind.Utc)));
    }

    [Fact]
    public void WithoutAnAuthoredOfferTheExchangeSellsKeysFoodAndEachHerosPosters()
    {
        // No prizes were authored in this library, so it puts together an offer of its own, with
        // one poster item for each of the two heroes.
        var offer = Survival.EventLibrary.MerchantExchangePrizes;
        Assert.Equal(
            [
                RewardItemDefinition.RewardType.KeyPremium,
                RewardItemDefinition.RewardType.KeySGrade,
                RewardItemDefinition.RewardType.KeyTechParts,
                RewardItemDefinition.RewardType.HeroFood,
                RewardItemDefinition.RewardType.HeroPosters,
                RewardItemDefinition.RewardType.HeroPosters,
            ],
            offer.Select(item => item.reward.rewardType)
        );
        Assert.Equal([30, 60, 40, 20, 70, 70], offer.Select(item => item.tokensCost));
        Assert.Equal([0, 10, 10, 0, 5, 5], offer.Select(item => item.quantityAvailable));
        Assert.Equal(["hero_001", "hero_002"], offer[4..].Select(item => item.reward.heroId));
        // The two poster items match in type, cost and quantity and differ only by hero, yet their
        // ids must differ.
        Assert.NotEqual(offer[4].ID, offer[5].ID);
        // The default offer is built once and kept, so repeated reads give the same list and not
        // equal copies.
        Assert.Same(offer, Survival.EventLibrary.MerchantExchangePrizes);

        var authored = new SurvivalModeEventLibrary
        {
            _merchantExchangePrizes =
            [
                new()
                {
                    tokensCost = 5,
                    reward = new() { rewardType = RewardItemDefinition.RewardType.Gold },
                },
            ],
        };
        // An authored offer is used as it is; the default items are not added to it.
        Assert.Single(authored.MerchantExchangePrizes);
    }

    [Fact]
    public void AWeaponBundleTakesThePackOfItsWeaponsRank()
    {
        Survival._eventLibrary.events.Add(Dated("event", Clock.UtcNow, Clock.UtcNow.AddDays(1)));
        // The largest ushort value is used for gold, so the amount must come through the
        // conversion to a reward drop unchanged, where it is compared as an int.
        Survival._eventLibrary.weaponBundleNormal = new()
        {
            iapIdentifier = "normal",
            gold = 65535,
            survivalTokens = 7,
        };
        Assert.True(Survival.TryGetWeaponBundleForEvent("event", out var bundle));
        Assert.Equal(("normal", (ushort)65535, (ushort)7), (bundle.iapIdentifier, bundle.gold, bundle.survivalTokens));
        RewardDrop drop = bundle.ToRewardDrop();
        Assert.Equal(
            (RewardSource.SurvivalWeaponBundle, 65535, 7),
            (drop.tokenRewardSource, drop.gold.equipmentBundle, drop.survivalTokens)
        );
        // Assert.Single also returns the item, so this checks both that the weapon is the only
        // equipment dropped and that it is Epic.
        Assert.Equal(EquipmentRarity.Epic, Assert.Single(drop.equipmentDrops).rarity);

        Assert.False(Survival.TryGetWeaponBundleForEvent("missing", out bundle));
        // A failed lookup still leaves a bundle that can be read, and its missing weapon config
        // tells it apart from a real one.
        Assert.Null(bundle.weaponConfig);
    }
}
