/*
 * Checks how a run is started or resumed. A LoadLootingContext describes the run, and
 * StartLootingGame turns it into the shared SkillLooting.context that the assertions read. The
 * constructor first gives the stage a table row with known scales, unlocks it and grants a car.
 * Resuming goes through TryCreateFromResume, which refuses a stored run that does not fit, in some
 * cases logging an error. Test rooms skip both and write the context directly.
 */
namespace Kova.Tests;

public sealed class RunStartTests : FlowTest
{
    public RunStartTests()
    {
        Table<LevelConfig>.Use(
            new LevelConfig
            {
                name = "Looting_01",
                RoomCashScale = 0.8f,
                RoomBPScale = 0.8f,
                HealthScale = 2f,
                AttackScale = 3f,
                ChallengeModeNormalScale = 1f,
                ChallengeModeHardScale = 1.5f,
            }
        );
        State.PlayerLevelSaveData.UnlockLootingLevel(Stage.id, 0);
        State.PlayerCarSaveData.RewardVehicle(Ids.Car(1), 4);
        Hub.EquipmentCollectionData.GetEquipmentConfig(PlayerStateDefaults.weapon)!.equipmentPerkConfig = new();
    }

    private static SkillLootingContext Context => SkillLooting.context;
    private LootingLevelConfig Stage => Levels.LootingLevelConfigs[0];

    [Fact]
    public void AStageNeverLowersCashAndIsNotResumableBeforeItsFirstRoom()
    {
        Hub.StartLootingGame(LoadLootingContext.CreateStandard(Stage));

        var scales = Context.statScales;
        // The row's cash scale of 0.8 is lifted to 1, while the token scale keeps its 0.8.
        Assert.Equal((1f, 0.8f, 2f, 3f), (scales.cash, scales.token, scales.enemyHealth, scales.enemyAttack));
        Assert.Equal(("hero_001", "weapon_02"), (Context.heroDef.typeID, Context.weaponConfig.typeID));
        Assert.False(LoadLootingContext.TryCreateFromResume(Hub, State.LastPauseState, out _));
    }

    [Fact]
    public void AFreshChallengeHasTheEnemiesOfItsDifficultyAndItsOwnModifiers()
    {
        var modifiers = new StageModCollection();
        modifiers.AddRange([new Fog(), new Fog()]);
        // Hard multiplies the stage's enemy scales by 1.5, so health is 2 × 1.5 = 3 and attack 3 ×
        // 1.5 = 4.5. Tokens are not affected.
        var load = LoadLootingContext.CreateChallengeMode(Stage, modifiers, ChallengeModeDifficulty.Hard);
        // Emptying the caller's collection must not reach the run, which needs modifiers of its
        // own. Of the two fogs, which share a ModifierType, a single one becomes active.
        modifiers.Clear();

        Hub.StartLootingGame(load);

        Assert.Equal(
            (3f, 4.5f, 0.8f),
            (Context.statScales.enemyHealth, Context.statScales.enemyAttack, Context.statScales.token)
        );
        Assert.Single(Context.activeStageModifiers);
    }

    [Fact]
    public void SurvivalIgnoresWhatThePlayerOwns()
    {
        Hub.HeroManager.CollectionData.HeroDefinitions[1].gameplayHeroID = GameplayHeroID.Greyson;
        Hub.SurvivalModeManager.ActiveEvent = new();
        Hub.SurvivalModeManager.testConfig = new()
        {
            normalDifficultyConfig = new() { heroBaseHealth = 700, enemyBaseLevel = 4 },
        };

        Hub.StartLootingGame(LoadLootingContext.CreateSurvivalMode(Stage));

        // Health and enemy level come from the survival config, and the enemy health scale is 1
        // although the stage's row says 2.
        Assert.Equal(
            (700, 4, 1f),
            (Context.playerMetaStats.metaHealth, Context.minimumEnemyLevel, Context.statScales.enemyHealth)
        );
        Assert.Empty(Context.activePerkDefs);
    }

    [Fact]
    public void ALevelThatFailsToLoadLeavesNothingInTheContext()
    {
        Stage.sceneConfig!.lootingScene = new("broken", () => throw new MissingAssetException("art", "crate"));
        Hub.StartLootingGame(LoadLootingContext.CreateStandard(Stage));
        // The scene loads over time, so the failure only surfaces once the clock has moved. The
        // context must be empty again by then and the loading flag down.
        Seconds(1f);

        ExpectError("crate");
        ExpectError("Failed to load scene");
        Assert.Null(Context.heroDef);
        Assert.False(LoadingScreen.InLoadingFirstLootingRoom);
    }

    /// <summary>
    /// A null version stands for the running one. Another version and survival mode are refused
    /// silently, whereas an unknown stage, one that is not unlocked and an undefined mode each log
    /// an error.
    /// </summary>
    [Theory]
    [InlineData(null, "Looting_01", LootingGameMode.HeatMode, true, null)]
    [InlineData("0.0.1", "Looting_01", LootingGameMode.Standard, false, null)]
    [InlineData(null, "Looting_01", LootingGameMode.Survival, false, null)]
    [InlineData(null, "Looting_99", LootingGameMode.Standard, false, "unrecognised")]
    [InlineData(null, "Looting_03", LootingGameMode.Standard, false, "access is")]
    [InlineData(null, "Looting_01", (LootingGameMode)9, false, "cannot resume")]
    public void OnlyAPlayableRunOfThisVersionIsResumed(
        string? version,
        string level,
        LootingGameMode mode,
        bool resumes,
        string? error
    )
    {
        var stored = new PauseStateSaveData
        {
            canResume = true,
            appVersion = version ?? Services.Device.Version,
            levelID = level,
            lootingGameStats = new() { gameMode = mode, heatModeDifficulty = 2 },
        };

        Assert.Equal(resumes, LoadLootingContext.TryCreateFromResume(Hub, stored, out var load));
        // A refused run must not leak its stored difficulty of 2 through the out value.
        Assert.Equal(resumes ? 2 : 0, load.heatModeDifficulty);
        if (error is not null)
            ExpectError(error);
    }

    /// <summary>
    /// The stage has 30 rooms, so indexes 0 to 29 are valid and 30 is the first one past the end.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(29, true)]
    [InlineData(30, false)]
    [InlineData(int.MaxValue, false)]
    public void ARunStoredOutsideItsStagesRoomsIsNotResumed(int room, bool resumes)
    {
        var stored = new PauseStateSaveData
        {
            canResume = true,
            appVersion = Services.Device.Version,
            levelID = Stage.id,
            roomIndex = room,
        };

        Assert.Equal(resumes, LoadLootingContext.TryCreateFromResume(Hub, stored, out _));
        if (!resumes)
            ExpectError($"has no room {room}, only 30");
    }

    /// <summary>
    /// An item gives one perk more than its rarity number, up to the five it has: rarity 2 gives 3,
    /// and rarity 9 gives 5.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    [InlineData(9, 5)]
    public void ATestRoomTakesPerksByRarityAndStopsAtTheFirstLevelOutOfReach(int rarity, int itemPerks)
    {
        var perk = new PerkDefinition { perkType = PerkType.Hacker };
        var catalogue = Hub.EquipmentCollectionData;
        catalogue.GetEquipmentConfig(TestCatalogue.SGradeHelmet)!.equipmentPerkConfig = new()
        {
            perkConfigs = [perk, perk, perk, perk, perk],
        };
        // The hero is level 3 and the list is read in order. Levels 1 and 2 are taken and the 5
        // ends the search, so the 3 behind it is not reached; that is the 2 in the expected count.
        int[] levels = [1, 2, 5, 3];
        var hero = new HeroDefinition
        {
            gameplayHeroID = GameplayHeroID.Greyson,
            perkData = new()
            {
                levelPerks = [.. levels.Select(level => new HeroPerkData.LevelPerk { level = level, perk = perk })],
            },
        };
        var data = new TestSkillLootingContext
        {
            hero = new() { heroID = GameplayHeroID.Greyson, level = 3 },
            equipment = [new(TestCatalogue.SGradeHelmet, (EquipmentRarity)rarity, 0), new("no such item", 0, 0)],
        };

        SkillLootingTestConfig.WriteTo(Context, data, default, new() { _heroDefinitions = [hero] }, catalogue);

        Assert.Equal((2 + itemPerks, 1), (Context.activePerkDefs.Count, Context.equippedEquipment.Count));
        Assert.Equal("weapon_02", Context.weaponConfig.typeID);
    }

    private sealed class Fog : StageModSettings
    {
        public override StageModifier ModifierType => StageModifier.HeavyFog;
    }
}
