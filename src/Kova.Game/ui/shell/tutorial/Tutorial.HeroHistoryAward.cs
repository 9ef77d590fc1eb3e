/*
 * Works out and pays a one-time award of hero food and posters. EnterMenuTutorialSequence checks
 * CanGiveHeroHistoryAward and runs HeroHistoryAward, which has BuildHeroHistoryAward add up rows
 * from two reward tables, shows the result and pays it once the popup has closed. Building the
 * award changes no save data; HistoryAwardClaimed, set right after the payment, stops a second
 * one.
 */
namespace com.quorvane.KOVA;

// When heroes open, the food and posters of the milestone rewards claimed before then are paid, once.
public sealed partial class Tutorial
{
    private bool CanGiveHeroHistoryAward =>
        _gameManager.HeroManager.IsHeroSelectUnlocked
        && !Data.receivedFirstHeroFood
        && !_gameManager.PlayerHeroSaveData.HistoryAwardClaimed;

    private IEnumerator HeroHistoryAward()
    {
        var award = BuildHeroHistoryAward();
        _gameManager.UI.HeroIntroductionPopup.Show(award);
        yield return Wait.While(() => _gameManager.UI.HeroIntroductionPopup.Visible);
        var state = _gameManager.PlayerState;
        // Payment, flag and save follow each other without a yield, so no frame falls between
        // them. Until the popup closes nothing has been paid or marked.
        state.AddReward(award, rewardImmediately: true);
        _gameManager.PlayerHeroSaveData.HistoryAwardClaimed = true;
        state.Save(SavingSlot.Token | SavingSlot.Hero);
    }

    /// <summary>What the stage crates and the road milestones already claimed would have paid in food and posters.</summary>
    internal RewardDrop BuildHeroHistoryAward()
    {
        var award = new RewardDrop(RewardSource.Progress)
        {
            heroFood = _gameManager.GameSettings.StageSixBossHeroFoodReward,
        };
        var levels = _gameManager.PlayerLevelSaveData;
        var scenes = _gameManager.SceneLoader.SceneCollection;

        var stages = scenes.LootingLevelConfigs;
        // The smaller bound keeps the index inside the list when the highest level number exceeds
        // the number of stages.
        for (int index = 0; index < Math.Min(levels.HighestLootingLevelNumber, stages.Count); index++)
        {
            if (levels.GetLootingLevelSaveData(stages[index].id) is not { } stage)
                continue;
            for (int milestone = 0; milestone < 3 && milestone < stage.numberOfRewardClaimed; milestone++)
            {
                // MilestoneCrates counts both from 1, so the first stage's first milestone is
                // looked up as 1 and 1. With two rewards claimed, milestones 1 and 2 are paid and
                // the third is not.
                var (level, number) = (index + 1, milestone + 1);
                if (
                    MilestoneCrates.FindEntity(row => row.LevelIndex == level && row.MilestoneIndex == number)
                    is not { } row
                )
                    continue;
                award.heroFood += row.HeroFood;
                AddCappedPosters(award, row.HeroPosterID, row.HeroPosterCount);
            }
        }

        var roads = scenes.DrivingLevelConfigs;
        for (int index = 0; index < Math.Min(levels.HighestDrivingLevelNumber, roads.Count); index++)
        {
            string id = roads[index].id;
            if (levels.GetDrivingLevelSaveData(id) is not { } road)
                continue;
            for (int section = 0; section < 3 && section < road.numberOfRewardClaimed; section++)
            {
                // Unlike the crates, this table is keyed by the road's id and a section counted
                // from 0. A section without a row is passed over.
                if (
                    DrivingRewardConfig.FindEntity(row => row.LevelID == id && row.LevelSection == section)
                    is not { } row
                )
                    continue;
                award.heroFood += row.HeroFood;
                AddCappedPosters(award, row.HeroPosterType, row.HeroPosters);
            }
        }
        return award;
    }

    /// <summary>A hero's posters in the award never rise above his introduction cap.</summary>
    private void AddCappedPosters(RewardDrop award, string heroID, int count)
    {
        if (count <= 0 || !_gameManager.HeroManager.TryGetHeroDefinition(heroID, out var hero))
            return;
        var token = award.GetOrAddHeroDropToken(hero.typeID);
        int cap = hero.introductionMaximumPostersReward;
        // With a cap of 10, a token of 7 and 5 more posters give 10, not 12.
        if (token.tokenValue < cap)
            token.tokenValue = Math.Min(cap, token.tokenValue + count);
    }
}
