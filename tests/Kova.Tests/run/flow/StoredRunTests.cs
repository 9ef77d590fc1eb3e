/*
 * Checks what TryStorePauseState keeps of a run and what comes back from it. The constructor puts
 * the hub in a game with a room, a powerup holder and a finished first game, since storing is
 * refused without the right conditions. Tests then store the run, imitate a new process by
 * replacing the hero or emptying the rewards, and restore. The hero and the run's stats are shared
 * instances, so NewHero has to replace the old hero.
 */
namespace Kova.Tests;

public sealed class StoredRunTests : RunTest
{
    public StoredRunTests()
    {
        (Hub.SkillLooting, Hub.LastLoadedGameType) = (Run, GameType.SkillLooting);
        Hub.SetInGame(true);
        Run._playerPowerup = Asleep<PlayerPowerup>();
        Hub.TutorialData.firstGameFinished = true;
        Run._roomData.currentRoomInstance = Asleep<Room>();
        NewHero();
    }

    private static PlayerComponents Hero => PlayerComponents.instance;
    private static ResumeStateLootingGameStats Stats => LootingGameStats.instance.resumeSupportedStats;

    [Fact]
    public void AHeroComesBackWithItsGainedHealthAndNoLevelOwed()
    {
        // 200 raised by half is a maximum of 300. Experience is set one point short of the next
        // level, so a level-up after restoring would mean that experience was granted twice or the
        // level was lost.
        Hero.health.AddMaxLifeAsPercentage(0.5f);
        Hero.health.HealthValue = 280f;
        Hero.level.Level = 6;
        Hero.level.Experience = Hero.level.GetExperienceNeededForLevel(6) - 1;
        Assert.True(Hub.TryStorePauseState());

        NewHero();
        StoredHero.Restore(State.LastPauseState, Hero, Run.DamageSystem);

        Assert.Equal((280f, 300f, 6), (Hero.health.HealthValue, Hero.health.MaxHealthValue, Hero.level.Level));
        Assert.False(Run.TryLevelUpPlayer());
    }

    [Fact]
    public void AnOlderRecordLeavesTheMaximumAlone()
    {
        // This record holds a health value but no maximum, so the hero must keep the 200 it was
        // spawned with.
        StoredHero.Restore(new() { healthValue = 50f }, Hero, Run.DamageSystem);

        Assert.Equal(200f, Hero.health.MaxHealthValue);
    }

    [Fact]
    public void WhatIsPickedUpAfterTheDoorIsNotStored()
    {
        Stats.acquiredItems.Add(AcquiredItem.CreatePowerup(1));
        Hub.TryStorePauseState();
        // The stored record needs its own list of items. If it shared the live one, this second
        // powerup would appear in it.
        Stats.acquiredItems.Add(AcquiredItem.CreatePowerup(2));

        Assert.Equal([1], State.LastPauseState.lootingGameStats.acquiredItems.Select(item => item.powerupID));
    }

    [Fact]
    public void AResumedRunDoesNotReportItsStoredCashAsEarnedAgain()
    {
        var earned = new List<int>();
        Run.onCashEarnt = earned.Add;
        Run.Enabled = true;
        Run.RewardDrop.cash.lootingReward = 120;
        Frames();
        Assert.True(Hub.TryStorePauseState());

        // The next process: the bundle is empty while the stored room loads.
        Run.RewardDrop.Reset();
        // This frame lets the run see a total of zero. The restored 120 then looks like a rise,
        // which must not reach onCashEarnt a second time.
        Frames();
        Hub.resumeSessionState = ResumeSessionState.RestoreHealthAndLevel;
        Run.FinishResume(Hub);
        Frames();

        Assert.Equal((120, ResumeSessionState.CountdownTimer), (Run.RewardDrop.cash.Total, Hub.resumeSessionState));
        Assert.Equal([120], earned);
    }

    [Theory]
    [InlineData(RoomType.Merchant, LootingGameMode.Standard, true, 1f)]
    [InlineData(RoomType.Boss, LootingGameMode.Survival, true, 1f)]
    [InlineData(RoomType.Boss, LootingGameMode.Standard, false, 1f)]
    [InlineData(RoomType.Boss, LootingGameMode.Standard, true, 0f)]
    public void SomeRunsAreNeverStored(RoomType room, LootingGameMode mode, bool firstGameFinished, float health)
    {
        // Storing succeeds first, so the refusal below also has to withdraw the earlier record.
        // Each row breaks a single condition: a merchant room, survival mode, an unfinished first
        // game or a dead hero.
        Assert.True(Hub.TryStorePauseState());
        (Run.CurrentRoomInstance!._roomType, Stats.gameMode) = (room, mode);
        (Hub.TutorialData.firstGameFinished, Hero.health.HealthValue) = (firstGameFinished, health);

        Assert.False(Hub.TryStorePauseState());
        Assert.False(State.LastPauseState.canResume);
    }

    private void NewHero()
    {
        // The first call has no hero to destroy, which OrNull turns into a skipped call.
        Hero.gameObject.OrNull()?.DestroyImmediate();
        Hero.Setup(Heroes.Greyson.Spawn());
        Hero.level.MetaHealthValue = 200f;
        Hero.level.ApplyLevelStats(Run);
    }
}
