/*
 * Follows rewards from their definition to the player's state and the screen. Reward lines and
 * shop bundles fill a RewardDrop, which can be merged, shared out among kills, paid through
 * State.AddReward or turned into tiles by RewardUtils. The tests check amounts, order, unlocking
 * by stage and the tiles of both reward lists. Stage-dependent cases set HighestLootingLevelIndex,
 * which counts from zero, before asking.
 */
using LineType = com.quorvane.KOVA.RewardItemDefinition.RewardType;

namespace Kova.Tests;

public sealed class RewardTests : HubTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the drop starts empty every time.
    /// </summary>
    private readonly RewardDrop _drop = new(RewardSource.MissionReward);

    [Fact]
    public void MergingKeepsOneTokenForEachKeyAndAResetEmptiesAll()
    {
        _drop.GetOrAddEquipmentDropToken(TokenType.Weapon).tokenValue = 1;
        _drop.GetOrAddHeroDropToken("a").tokenValue = 1;
        var other = new RewardDrop(RewardSource.Mail) { survivalTokens = 2 };
        other.GetOrAddCarDropToken("a").tokenValue = 2;
        other.GetOrAddEquipmentDropToken(TokenType.Weapon).tokenValue = 3;

        _drop.AppendFrom(other);
        // Ids ignore case, so "A" finds the car token "a" and raises 2 to 3. The hero token "a"
        // stays apart because the category is part of the key.
        _drop.GetOrAddCarDropToken("A").tokenValue++;

        Assert.Equal(
            [("Weapon", 4), ("a", 1), ("a", 3)],
            _drop.dropTokens.Select(token => (token.tokenID, token.tokenValue))
        );
        // The other drop still counts 2 car tokens after the merged one went to 3, so merging
        // copies tokens and does not share them.
        Assert.Equal((2, 2), (_drop.survivalTokens, other.GetTokenCount(TokenCategory.Car)));
        Assert.False(_drop.IsEmpty());
        _drop.Reset();
        Assert.True(_drop.IsEmpty());
    }

    [Fact]
    public void KillsShareARoomWithTokensFirstAndTheRemainderLast()
    {
        _drop.cash.lootingReward = 10;
        _drop.GetOrAddEquipmentDropToken(TokenType.Boot).tokenValue = 1;
        RewardAllocation room = new(),
            kill = new();
        room.Setup(_drop);

        // The select is lazy and reuses one kill, so the order 2, 1, 0 matters and the numbers are
        // read out before the next share overwrites them. ToList below runs it once; a second pass
        // would draw on the room again.
        var shares = new[] { 2, 1, 0 }.Select(left =>
        {
            kill.AllocateFrom(room, left);
            return (kill.cash, kill.dropTokens[0].tokenValue);
        });

        // Ten cash among three kills gives 3, 3 and the remaining 4, while the single token goes
        // to the first kill.
        Assert.Equal([(3, 1), (3, 0), (4, 0)], shares.ToList());
        // The room works on its own copy, so sharing it out leaves the drop as it was.
        Assert.Equal(1, _drop.dropTokens[0].tokenValue);
    }

    [Fact]
    public void LinesComeBackFromABundleInTheOrderOfTheirKinds()
    {
        var lines = Enum.GetValues<LineType>()
            .Where(type => type is <= LineType.HeroPosters or LineType.SurvivalTokens)
            .Select(type => new RewardItemDefinition
            {
                rewardType = type,
                amount = 1 + (int)type,
                blueprintType = TokenType.Boot,
                equipmentId = type == LineType.TechPart ? TestCatalogue.TechPart : "weapon_02",
                equipmentRarity = EquipmentRarity.Epic,
                eventId = "spring",
                heroId = "hero_002",
            })
            .ToList();

        // Filling in reverse proves that the order comes from the kinds and not from insertion.
        // Enumerable.Reverse is called by name because List has its own Reverse, which turns the
        // list round in place and returns nothing.
        foreach (var line in Enumerable.Reverse(lines))
            line.PopulateRewardDrop(Hub, _drop, scaleRewards: false);

        Assert.Equal(lines.Select(line => line.ID), RewardUtils.GetRewardDefinitions(_drop).Select(line => line.ID));
    }

    [Fact]
    public void LinesWithUnknownIdsAddNothing()
    {
        // The ids are left unset or, for the player's choice, name nothing in the catalogue. Such
        // lines are dropped without an error; only CarPiece, which has no handling, logs one.
        foreach (
            var type in new[]
            {
                LineType.Equipment,
                LineType.TechPart,
                LineType.HeroPosters,
                LineType.EquipmentSGradePlayersChoice,
                LineType.CarPiece,
            }
        )
            new RewardItemDefinition
            {
                rewardType = type,
                amount = 1,
                sGradePlayersChoiceEquipment = "gone",
            }.PopulateRewardDrop(Hub, _drop, false);

        Assert.True(_drop.IsEmpty());
        ExpectError("Unhandled reward type CarPiece");
    }

    [Fact]
    public void AStagePackLeavesItsGoldToTheBackend()
    {
        var pack = new StageBundle
        {
            Cash = 900,
            Gold = 500,
            Blueprints = 8,
            HeroPoster = 3,
            HeroPosterID = "hero_002",
        };

        RewardUtils.FillRewardDrop(pack, Hub, _drop);
        State.AddReward(_drop, rewardImmediately: true);

        // The 500 gold counts in the pack total but not in the balance, because the backend pays
        // bought gold and adding it here too would pay it twice.
        Assert.Equal((900, 0, 500), (State.Cash.Value, State.Gold.Value, State.Gold.totalGoldPackRewardGold));
        // Posters are read from the drop. GetOrAdd would create a missing token without failing,
        // so it is the 3 that proves the pack added them.
        Assert.Equal(
            (8, 3),
            (State.PlayerTokenSaveData.TotalTokens, _drop.GetOrAddHeroDropToken("hero_002").tokenValue)
        );
    }

    [Fact]
    public void AnEquipmentPackComesWithBlueprintsOfItsSlot()
    {
        var pack = new EquipmentBundle
        {
            EquipmentID = TestCatalogue.SGradeHelmet,
            EquipmentRarity = EquipmentRarity.Epic,
            Blueprints = 4,
        };
        var inventory = State.PlayerEquipmentSaveData;

        // The pack names no blueprint type; the slot follows from the equipment id, so a helmet
        // brings helmet blueprints.
        RewardUtils.FillRewardDrop(pack, _drop);
        State.AddReward(_drop, rewardImmediately: true);

        Assert.Equal(EquipmentRarity.Epic, inventory.GetHighestHeroEquipmentRarity(EquipmentType.Helmet));
        Assert.Equal(4, State.PlayerTokenSaveData.GetTokenSaveData(TokenType.Helmet)?.Tokens);
    }

    [Fact]
    public void CashScalesWithTheHighestStage()
    {
        Table<LevelConfig>.Use(
            new LevelConfig { name = "Looting_01", CashPackRewardScale = 1.37f },
            new LevelConfig { name = "Looting_03", CashPackRewardScale = 2f }
        );
        RewardUtils.FillRewardDrop(Hub, [new() { rewardType = LineType.Cash, amount = 120 }], _drop);
        // The same scale ends differently: the drop takes 120 * 1.37 = 164.4 as 164, while the
        // helper turns 137 into the rounder 140.
        Assert.Equal((164, 140), (_drop.cash.seasonalEventReward, RewardUtils.GetHighestLevelScaledCash(Hub, 100)));

        // Past the last stage (the mark that beating it unlocks), the last stage's scale holds.
        State.PlayerLevelSaveData.HighestLootingLevelIndex = 3;
        Assert.Equal(200, RewardUtils.GetHighestLevelScaledCash(Hub, 100));
    }

    /// <summary>
    /// The overload without a text serves offers and can be stricter: at stage 4 key tech parts
    /// already show on screens but are not yet offered. Gold is open from the first stage.
    /// </summary>
    [Theory]
    [InlineData(LineType.KeyTechParts, 3, true, true)]
    [InlineData(LineType.KeyTechParts, 4, true, false)]
    [InlineData(LineType.KeyTechParts, 5, false, false)]
    [InlineData(LineType.HeroFood, 6, true, true)]
    [InlineData(LineType.HeroFood, 7, false, false)]
    [InlineData(LineType.Gold, 1, false, false)]
    public void RewardsUnlockWithTheStages(LineType type, int stage, bool inOffers, bool onScreens)
    {
        // Rows give the stage as players count it, from 1, and the save holds an index from 0.
        State.PlayerLevelSaveData.HighestLootingLevelIndex = stage - 1;

        Assert.Equal(
            (inOffers, onScreens),
            (RewardUtils.IsRewardTypeLocked(type, Hub), RewardUtils.IsRewardTypeLocked(type, Hub, out _))
        );
    }

    [Theory]
    [InlineData(true, 3, 3)]
    [InlineData(false, 4, 4)]
    public void EachContentGetsOneTileAndTheEndScreenRefusesWhatItCannotShow(
        bool grouped,
        int standardTiles,
        int endTiles
    )
    {
        (_drop.gold.heatMode, _drop.sGradeGachaKey, _drop.merchantTokens, _drop.experience) = (5, 1, 2, 9);
        _drop.GetOrAddEquipmentDropToken(TokenType.Boot).tokenValue = 1;
        _drop.GetOrAddEquipmentDropToken(TokenType.Helmet).tokenValue = 1;
        List<RewardItemGeneric> standard = [];
        List<RewardItemEndScreen> endScreen = [];

        RewardUtils.PopulateStandardList(Hub, _drop, standard, grouped, showRevivesText: false);
        RewardUtils.PopulateEndScreenList(Hub, _drop, endScreen, grouped, RewardUtils.heatModeRewardOrder);

        Assert.Equal((standardTiles + 1, endTiles), (standard.Count, endScreen.Count));
        ExpectError("RewardType MerchantTokens is not yet supported for RewardItemEndScreen");
    }

    [Fact]
    public void TheEndScreenShowsTheSGradeKeysAndAdSkipTicketsThatARunPaid()
    {
        (_drop.normalGachaKey, _drop.sGradeGachaKey, _drop.adSkipTickets) = (1, 2, 3);
        List<RewardItemEndScreen> endScreen = [];

        RewardUtils.PopulateEndScreenList(Hub, _drop, endScreen, groupBlueprints: false);

        // Both keys share one item type, so KeyType alone tells them apart; tickets leave it at 0.
        Assert.Equal(
            [
                (RewardItemEndScreen.ItemType.Keys, (int)CrateGachaType.Normal, "1"),
                (RewardItemEndScreen.ItemType.Keys, (int)CrateGachaType.SGrade, "2"),
                (RewardItemEndScreen.ItemType.AdSkipTickets, 0, "3"),
            ],
            endScreen.Select(tile =>
                (
                    (RewardItemEndScreen.ItemType)Shown<int>(tile, "VisibleItemType"),
                    Shown<int>(tile, "KeyType"),
                    Shown<string>(tile, "Value")
                )
            )
        );
    }
}
