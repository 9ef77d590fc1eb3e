/*
 * Builds up a room's RewardDrop and then hands it to RoomRewardToAllocate through Setup. Fill is
 * the entry point: it starts from a fixed reward if TryFillRigged finds one, or else from a draw
 * based on the experience of the room's waves. Tokens, piggy bank tokens, hero food and equipment
 * are then added on top in either case. Every step changes the same Reward object, so Fill is
 * meant for one call per room.
 */
namespace com.quorvane.KOVA;

/// <summary>Draws the reward that a room hands out as its enemies die.</summary>
internal sealed class RoomRewardFiller(GameManager hub, SkillLooting run, Room room)
{
    private const int PiggyBankNotFull = -1; // as its expiry

    private RewardDrop Reward => room.RewardDrop;
    private static SkillLootingContext.StatScales Scales => SkillLooting.context.statScales;

    /// <summary>The player's record of the level. A daily challenge has none.</summary>
    private LevelSaveData? Record =>
        hub.PlayerState.TryGetCurrentLevelSaveData(
            LootingGameStats.instance.resumeSupportedStats.gameMode,
            out var record
        )
            ? record
            : null;

    public void Fill(SceneCollection.EquipmentRewardConfig? equipment)
    {
        if (!TryFillRigged())
            LootingDropConfig.FillRewardDrop(
                Reward,
                Scales,
                room.EnemySpawnConfigCandidateWaveBased.Sum(wave => wave.experience)
            );
        AddTokens();
        AddPiggyBankTokens();
        if (hub.HeroManager.IsHeroSelectUnlocked)
            Reward.heroFood += LootingDropConfig.GetHeroFoodDropCount(run.CurrentRoomIndex, Scales);
        // Equipment is for rooms not cleared before: with a highest cleared number of 4, index 4
        // still gives it and index 3 does not. Without a record the comparison with null is false,
        // so none is given.
        if (equipment is { IsValid: true } && run.CurrentRoomIndex >= Record?.HighestClearedRoomNumber)
            AddEquipment(equipment);
        // Comes on top of the drawn food, and stops once the tutorial data marks the first food as
        // received.
        if (UnlocksHeroes() && !hub.TutorialData.receivedFirstHeroFood)
            Reward.heroFood += hub.GameSettings.StageSixBossHeroFoodReward;
        // Must follow all the additions, so that the allocation is set up from the full reward.
        room.RewardToAllocate.Setup(Reward);
    }

    /// <summary>A level's first plays have a fixed reward in their first room, which tops the run's cash up to it.</summary>
    private bool TryFillRigged()
    {
        if (run.CurrentRoomIndex != 0 || Record is not { } record)
            return false;
        // The number of games played is the index, so the first play takes entry 0. Past the end
        // of the list the result is null and the room goes back to the normal draw.
        if (run.stageConfig.riggedRewardDropConfigs.ElementAtOrDefault(record.numberOfLootGamePlayed) is not { } rigged)
            return false;
        rigged.Fill(Reward);
        // With a fixed 100 and 30 already held by the run, 70 is left for this room.
        if (run.RewardDrop.cash.lootingReward < Reward.cash.lootingReward)
            Reward.cash -= run.RewardDrop.cash;
        room.UsingRiggedReward = true;
        return true;
    }

    private void AddTokens()
    {
        // The count is drawn once, and each token then picks its own type, so repeats pile up on
        // one entry.
        for (int left = LootingDropConfig.GetTokenDropCount(Scales); left > 0; left--)
        {
            if (TokenUtils.allAvailableTypes.TryGetRandomElement(out TokenType type))
                Reward.GetOrAddEquipmentDropToken(type).tokenValue++;
        }
    }

    private void AddPiggyBankTokens()
    {
        MetaSaveData meta = hub.MetaSaveData;
        if (!meta.piggyBankActive || meta.piggyBankExpiry != PiggyBankNotFull)
            return;
        // Tokens picked up in this run are not in the saved count yet, so both are taken off the
        // maximum.
        int space = GameSettings.PIGGY_TOKENS_MAX - meta.piggyBankTokens - run.RewardDrop.piggyBankTokens;
        // The clamp keeps a negative count from taking tokens away.
        Reward.piggyBankTokens += Math.Max(0, LootingDropConfig.GetPiggyTokensDropCount(space));
    }

    private void AddEquipment(SceneCollection.EquipmentRewardConfig equipment)
    {
        for (int i = 0; i < equipment.rewardEquipmentCount; i++)
        {
            // Each piece is drawn afresh, so the same config can come up twice; the rarity is the
            // level's, not drawn.
            if (hub.EquipmentCollectionData.NormalRankEquipmentConfigs.TryGetRandomElement(out var config))
                Reward.equipmentDrops.Add(new EquipmentDrop { config = config, rarity = equipment.equipmentRarity });
        }
    }

    /// <summary>
    /// The level index starts at 0 and the stage number at 1, so a value of 6 matches level index
    /// 5.
    /// </summary>
    private bool UnlocksHeroes() =>
        room.RoomType == RoomType.Boss && hub.HeroManager.UnlockAfterStageNumber == run.stageConfig.levelIndex + 1;
}
