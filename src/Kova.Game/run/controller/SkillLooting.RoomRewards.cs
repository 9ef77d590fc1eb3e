/*
 * Sets up a room's prizes when the hero enters it, and moves what the room earned into the run's
 * bundle once it is cleared.
 */
namespace com.quorvane.KOVA;

public sealed partial class SkillLooting
{
    /// <summary>Adds the current room's reward and experience to the run.</summary>
    public void AwardPlayer()
    {
        LevelComponent level = _playerComponents.level;
        RewardDrop reward = CurrentRoom.RewardDrop;
        // RewardHero has put the room's experience on the level; it is copied to the reward,
        // zeroed so that it cannot count twice, and added to the hero's total.
        reward.experience = level.ExperienceAcquiredCurrentRoom;
        level.ExperienceAcquiredCurrentRoom = 0;
        level.Experience += reward.experience;
        _rewardDrop.AppendFrom(reward);
        if (level.CoinAcquireMaxHealthPercentageIncrease is not { } growth)
            return;

        float cashScale = context.statScales.cash;
        // Judged on cash before scaling: 300 at a scale of 1.5 counts as 200, and a scale of 0
        // counts as no cash.
        float share = growth.Evaluate(cashScale == 0f ? 0f : reward.cash.Total / cashScale);
        if (share <= 0f)
            return;
        HealthComponent health = _playerComponents.health;
        float added = health.AddMaxLifeAsPercentage(share);
        health.AddLife(added, HealthComponent.AddLifeSource.EquipmentPerk, null, applyHealModifiers: true, show: false);
    }

    private void SetUpRoomRewards(GameManager hub, Room room, in ILootingRoomConfig.RoomDataOutput description)
    {
        bool lastTutorialRoom =
            description.roomStats.isTutorial && stageConfig.roomConfig.TutorialRoomCount == CurrentRoomNumber;
        var prizes = RoomPrizes.Of(Level.rewardData, description, lastTutorialRoom);
        // Merchant and tutorial rooms get no equipment, while the car piece, poster and keys below
        // are tried in them too.
        if (room.RoomType != RoomType.Merchant && TutorialFinished)
            new RoomRewardFiller(hub, this, room).Fill(prizes.Equipment);
        _rewardSystem.TrySpawnCarPiece(prizes.CarPiece);
        _rewardSystem.TrySpawnHeroPosters(prizes.HeroPoster);
        _rewardSystem.TrySpawnKeys(prizes.Keys);
    }
}
