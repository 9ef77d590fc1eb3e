/*
 * Checks heat mode's rules: when it unlocks, which difficulty owns a modifier, how stage modifiers
 * are found and when the stage picker shows its arrows. There is no common setup; each test writes
 * the save, the configs or the rows directly and reads the answer back.
 */
namespace Kova.Tests;

public sealed class HeatModeTests : HubTest
{
    private HeatModeManager Heat => Hub.HeatModeManager;

    [Theory]
    [InlineData(3, 9, false)]
    [InlineData(3, 10, true)]
    [InlineData(2, 30, false)]
    [InlineData(4, 0, true)]
    public void ItOpensAtStageThreeRoomTenOrAnyLaterStage(int reached, int roomsBeatenInStageThree, bool open)
    {
        for (int stage = 0; stage < reached; stage++)
            State.PlayerLevelSaveData.UnlockLootingLevel($"Looting_{stage + 1:00}", stage);
        // OnRoomCleared takes an index counted from zero, so ten beaten rooms are passed as 9.
        // Zero rooms must skip the call, or it would receive -1.
        if (State.PlayerLevelSaveData.GetLootingLevelSaveData("Looting_03") is { } third && roomsBeatenInStageThree > 0)
            third.OnRoomCleared(roomsBeatenInStageThree - 1);
        Assert.Equal(open, Heat.IsUnlocked);
    }

    [Fact]
    public void AModifierBelongsToTheFirstDifficultyThatListsIt()
    {
        // Difficulty 2 is listed before 1 on purpose: Buffed is in both, and the answer 2 shows
        // that list order decides, not the lower number. An unlisted modifier gives 0.
        Heat._difficultyConfigs =
        [
            new() { difficulty = 2, enemyModifiers = [EnemyModifier.Buffed, EnemyModifier.Ignite] },
            new() { difficulty = 1, enemyModifiers = [EnemyModifier.Buffed] },
        ];
        Assert.Equal(2, Heat.GetDifficulty(EnemyModifier.Buffed));
        Assert.Equal(2, Heat.GetDifficulty(EnemyModifier.Ignite));
        Assert.Equal(0, Heat.GetDifficulty(EnemyModifier.Regenerate));
        Assert.False(Heat.TryGetDifficultyConfig(3, out _));
    }

    [Fact]
    public void HeatStageModifiersAreMarkedAndADifficultyWithoutThemHasNone()
    {
        var fog = new HeavyFogStageModSettings();
        var collection = new StageModCollection();
        // The fog joins the collection before the settings exist, so the marking must reach
        // modifiers that are already in it.
        collection.Add(fog);
        var settings = new HeatModeSettings
        {
            difficultyConfigs = [new() { difficulty = 1, stageModifiers = collection }, new() { difficulty = 2 }],
        };
        Assert.Equal(StageModifierSource.HeatMode, fog.source);
        Assert.True(settings.TryGetStageMods(1, out var found));
        Assert.Same(collection, found);
        Assert.False(settings.TryGetStageMods(2, out _));
        Assert.False(settings.TryGetStageMods(3, out _));
    }

    // An odd number of rows leaves a half-filled last page, which the right arrow must still reach.
    [Theory]
    [InlineData(6, 0, false, true)]
    [InlineData(6, 1, true, true)]
    [InlineData(6, 2, true, false)]
    [InlineData(5, 1, true, true)]
    [InlineData(5, 2, true, false)]
    public void TheArrowsShowWhileThereIsAPageThatWay(int rows, int page, bool left, bool right)
    {
        var select = Hub.UI.HeatModeStageSelect;
        // A page holds two rows, so 6 rows and 5 rows both end at page 2.
        for (int row = 0; row < rows; row++)
            select.StageRows.Add(new(Hub));
        select.OnScrollSelectionChanged(page);
        Assert.Equal((left, right), (select.VisibleLeftButton, select.VisibleRightButton));
    }
}
