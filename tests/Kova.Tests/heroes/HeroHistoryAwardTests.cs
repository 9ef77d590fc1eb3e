/*
 * Builds the hero history award from a save with crates claimed in two stages, and checks which
 * crates count and where the posters are cut off.
 */
namespace Kova.Tests;

public class HeroHistoryAwardTests : MenuTest
{
    [Fact]
    public void ClaimedCratesPayTheirFoodAndPostersUpToEachHeroSCap()
    {
        Table<MilestoneCrates>.Use(
            new MilestoneCrates
            {
                LevelIndex = 1,
                MilestoneIndex = 1,
                HeroFood = 10,
                HeroPosterID = "hero_002",
                HeroPosterCount = 6,
            },
            new MilestoneCrates
            {
                LevelIndex = 1,
                MilestoneIndex = 2,
                HeroFood = 20,
                HeroPosterID = "hero_002",
                HeroPosterCount = 6,
            },
            new MilestoneCrates
            {
                LevelIndex = 1,
                MilestoneIndex = 3,
                HeroFood = 40,
                HeroPosterID = "hero_002",
                HeroPosterCount = 6,
            },
            new MilestoneCrates
            {
                LevelIndex = 2,
                MilestoneIndex = 1,
                HeroFood = 80,
                HeroPosterID = "nobody",
                HeroPosterCount = 6,
            }
        );
        Table<DrivingRewardConfig>.Use();
        // The two claimed crates for this hero hold 6 posters each, and this cap cuts the 12 to
        // 10.
        Hub.HeroManager.CollectionData.HeroDefinitions[1].introductionMaximumPostersReward = 10;
        Reach(2);
        // Crates count from the first, so 2 takes in crates 1 and 2 of the stage and leaves out
        // the third one's 40 food.
        State.PlayerLevelSaveData.GetLootingLevelSaveData(Ids.Stage(1))!.numberOfRewardClaimed = 2;
        State.PlayerLevelSaveData.GetLootingLevelSaveData(Ids.Stage(2))!.numberOfRewardClaimed = 1;

        var award = Hub.Tutorial.BuildHeroHistoryAward();

        Assert.Equal(Hub.GameSettings.StageSixBossHeroFoodReward + 10 + 20 + 80, award.heroFood);
        // A single token in all: the crate for "nobody" pays its 80 food but adds no posters.
        var posters = Assert.Single(award.dropTokens);
        Assert.Equal(("hero_002", 10), (posters.tokenID, posters.tokenValue));
    }
}
