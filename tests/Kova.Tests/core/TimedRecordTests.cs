/*
 * Exercises saved records that change with time, rewards or purchases: the monthly card, growth
 * fund, prize train, seasonal event and remote config. The tests mostly reach a record through
 * State, feed it a reward, a purchase or a chosen moment, and read its counters back. Where a
 * result hangs on the clock, the moment is passed in as UTC, so rows can sit just before or after
 * a reset. The remote config test also saves and restarts, to see what survives a reload.
 */
using LineType = com.quorvane.KOVA.RewardItemDefinition.RewardType;

namespace Kova.Tests;

public sealed class TimedRecordTests : HubTest
{
    private static readonly DateTime DailyReset = new(2026, 3, 11, 3, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Minutes count from the reset, and the card is bought ten minutes before it. At -5 the
    /// purchase alone has opened one claim, with 5 minutes to go; at 1 the reset has opened a
    /// second, and the next is 1439 minutes off. After 29 days the card has ended, yet 30 claims
    /// less the 25 taken still leave 5 open.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, true, 1, 5)]
    [InlineData(1, 0, true, 2, 1439)]
    [InlineData(1, 2, true, 0, 1439)]
    [InlineData(29 * 1440, 25, false, 5, 0)]
    public void AMonthlyCardOpensAClaimAtEachReset(int minutes, int claimed, bool isActive, int open, int minutesToNext)
    {
        var card = State.MonthlyCardSaveData.Basic;
        var now = DailyReset.AddMinutes(minutes);
        Assert.False(card.IsActive(now, State));

        card.Purchase(TimeUtils.UtcToUnsignedEpoch(DailyReset.AddMinutes(-10)));
        for (var claim = 0; claim < claimed; claim++)
            card.ClaimGold();

        Assert.Equal(
            (isActive, open, minutesToNext * 60),
            (card.IsActive(now, State), card.GetActiveGoldBonuses(now, State), card.GetNextGoldClaimTime(now, State))
        );
    }

    [Fact]
    public void OnlyACardPurchaseStartsACard()
    {
        State.AddReward(new RewardDrop(RewardSource.Progress), true);
        Assert.False(Warned("server time"));

        // Only the card named by the reward is stamped with the current time; the other keeps -1,
        // the value of a card that was not bought.
        State.AddReward(
            new RewardDrop(RewardSource.MonthlyCard) { monthlyCardType = MonthlyCardSaveData.CardType.Plus },
            true
        );
        Assert.Equal(
            (-1, Now),
            (State.MonthlyCardSaveData.Basic.LastPurchaseTime, State.MonthlyCardSaveData.Plus.LastPurchaseTime)
        );
    }

    [Fact]
    public void TheGrowthFundHasClaimsForReachedStepsOfOwnedTiers()
    {
        // The eleven rows put the steps at the odd levels 1, 3, 5 and so on up to 21.
        Table<GrowthFundConfigElite>.Use(
            Enumerable.Range(0, 11).Select(row => new GrowthFundConfigElite { Level = 1 + 2 * row })
        );
        var fund = State.PlayerGrowthFundSaveData;
        Assert.True(
            fund.CanClaim(0) && PlayerGrowthFundSaveData.HasUnlocked(3) && !PlayerGrowthFundSaveData.HasUnlocked(2)
        );

        // Levels 1 and 21 count as taken in the free tier, so what opens below comes from the
        // bought tiers: the elite claim turns on between the arguments 19 and 20.
        fund.freeTier.AddRange([1, 21]);
        fund.purchasedIAPs.Add("fund_gp3");
        Assert.False(fund.CanClaim(1) || fund.CanClaimElite(19));
        Assert.True(fund.CanClaimElite(20));

        fund.purchasedIAPs.Add("fund_gp2");
        Assert.True(fund.CanClaimRegular(0));
    }

    [Fact]
    public void APrizeTrainDrawsConcreteUnlockedPrizesAndLeavesTheLibraryAlone()
    {
        PrizeTrainTier[] tiers =
        [
            Tier(LineType.RandomTechPart),
            Tier(LineType.HeroFood, LineType.RandomEquipmentSGrade),
        ];

        var train = PrizeTrainEventSaveData.New(Hub, 1, tiers);

        Assert.Equal(["Cash_0", "equipment_Common_helmet_03"], train.prizeTiers.Select(tier => tier.reward.ID));
        // The pool's definitions are passed in by reference, so the draw must not write its
        // concrete prize into them: the random line would then stay fixed for the next train.
        Assert.Equal(LineType.RandomEquipmentSGrade, tiers[1].rewardPool[1].rewardType);

        static PrizeTrainTier Tier(params LineType[] pool) =>
            new() { rewardPool = [.. pool.Select(type => new RewardItemDefinition { rewardType = type, amount = 1 })] };
    }

    [Fact]
    public void AnEventCountsTokensClaimsAndLocalDays()
    {
        Clock.TimeZone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(2), null, null);
        var events = State.SeasonalEventSaveData;
        events.AddReward(
            new(RewardSource.EventBundle)
            {
                eventTokens = [new() { eventId = "a", amount = 10 }, new() { eventId = "b" }],
            }
        );
        // Token b came without an amount and leaves no record, so a is the sole entry.
        var data = Assert.Single(events.eventHistory);
        // Lowering the balance counts as spending: 10 earned less 4 left makes 6 spent.
        data.TokensBalance = 4;
        // Levels 31 and 32 lie on either side of a 32-bit boundary. Were claims packed into one
        // int, 1 << 32 would equal 1 << 0 and level 0 would read as claimed, which the scan from 0
        // to 32 would show.
        data.ClaimBonusPassLevel(SeasonalEventBonusPass.Tier.PaidTierA, 31);
        data.ClaimBonusPassLevel(SeasonalEventBonusPass.Tier.PaidTierA, 32);

        Assert.Equal((10, 6), (data.TotalTokensEarned, data.TotalTokensSpent));
        Assert.Equal(
            [31, 32],
            Enumerable
                .Range(0, 33)
                .Where(level => data.HasClaimedBonusPassLevel(SeasonalEventBonusPass.Tier.PaidTierA, level))
        );
        Assert.False(data.HasClaimedBonusPassLevel(SeasonalEventBonusPass.Tier.Free, 31));
        // At two hours ahead of UTC the local day turns at 22:00 UTC. Hours 9 and 21 are 11:00 and
        // 23:00 of the same day, so the second login is not new; 22 is midnight, which here also
        // begins a new year.
        Assert.Equal(
            [true, false, true],
            new[] { 9, 21, 22 }.Select(hour => data.OnLogin(new DateTime(2026, 12, 31, hour, 0, 0, DateTimeKind.Utc)))
        );
    }

    [Fact]
    public void AWeaponMissionAvoidsTheRarestWeapon()
    {
        State.PlayerEquipmentSaveData.RewardItem(null, TestCatalogue.SGradeWeapon, default, 0, EquipmentRarity.Epic);
        var data = State.SeasonalEventSaveData.GetOrCreateEventData("a")!;

        // Twenty ids ask for twenty separate missions, so a single lucky pick cannot pass the
        // test.
        for (var id = 0; id < 20; id++)
            Assert.Equal(
                "weapon_02",
                data.GetOrCreateMissionProgress(Hub, SeasonalEventMissionType.DestroyEnemiesWithWeapon, id)!.customData
            );
    }

    [Fact]
    public void ABadRemoteValueSpoilsNoOtherAndABadOfferClearsTheOldOne()
    {
        var config = State.ZivuRemoteConfig;
        var values = Services.Settings.Section("features");
        // The unreadable timer must leave its 300 in place and must not stop the offer from being
        // parsed.
        values["interstitialBaseTimer"] = "abc";
        values["equipmentOffer"] = """{"startDate":"20250301","endDate":"20250315","bundle":"X"}""";
        config.Parse("7", values);
        Assert.True(
            config
                is {
                    configVersion: 7,
                    interstitialBaseTimer: 300,
                    piggyBankActive: true,
                    equipmentOffer.offerId: "20250301_20250315_X"
                }
        );
        Assert.Equal(new DateTime(2025, 3, 15), config.equipmentOffer.EndDate);

        // Dates are read without dashes, so this offer fails and must become null, not keep the
        // earlier one. The empty version leaves 7 standing, and the restart shows that both
        // results were saved.
        values["equipmentOffer"] = """{"startDate":"2025-03-01","endDate":"20250315","bundle":"X"}""";
        config.Parse("", values);
        State.Save(SavingSlot.ZivuRemoteConfig);
        Restart();

        Assert.True(State.ZivuRemoteConfig is { configVersion: 7, equipmentOffer: null });
        ExpectError("Error parsing remote config value for interstitialBaseTimer");
        ExpectError("2025-03-01");
    }
}
