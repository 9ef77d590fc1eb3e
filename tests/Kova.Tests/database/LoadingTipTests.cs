namespace Kova.Tests;

public sealed class LoadingTipTests : HubTest
{
    [Theory]
    [InlineData("tip", 0, 99, "tip")]
    [InlineData("tip", 1, 99, "tip")]
    [InlineData("tip", 2, 5, "tip")]
    [InlineData("tip", 2, 6, null)]
    [InlineData("tip", 3, 0, null)]
    [InlineData("", 0, 0, null)]
    public void APlayerFiveRoomsIntoStageTwoSeesOnlyTipsUpToThere(string key, int stage, int room, string? shown)
    {
        string second = Hub.SceneLoader.SceneCollection.GetLevelConfigAt(1)!.id;
        Hub.PlayerLevelSaveData.UnlockLootingLevel(second, 1)!.OnRoomCleared(4);
        var tips = new LoadingScreenTipsConfig
        {
            _loadingScreenTips =
            [
                new()
                {
                    locKey = key,
                    minStageNumber = stage,
                    minRoomNumber = room,
                },
            ],
        };

        Assert.Equal(shown, tips.GetRandomLoadingScreenTip(Hub));
    }
}
