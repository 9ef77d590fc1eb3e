namespace Kova.Playtest;

/// <summary>
/// Sharing the game from the home page pays its gold once. The gold is saved with its claim, so a kill right after
/// neither loses it nor lets it be claimed twice.
/// </summary>
internal static class ShareReward
{
    private const int ShareGold = 20;

    private static PlayerPersistentState State => Hub.PlayerState;
    private static SharePopup Share => Hub.UI.SharePopup;

    [Journey("share-reward")]
    private static void Tell(Story story)
    {
        story.StartFrom(save => save.State.PlayerLevelSaveData.LootingLevelSaveData[0].numberOfLootGamePlayed = 2);
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Click("Share");
            player.Click("share_button");
            player.Until(() => Share.VisibleRewardPopup, seconds: 3);
            player.Screenshot("offered");
            player.Click("share_claim");
            player.ExpectEqual(State.Gold.Value, ShareGold);
            player.Kill();
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.ExpectEqual((State.Gold.Value, State.MetaSaveData.shareFeatureShareClaimed), (ShareGold, true));
            player.Click("Share");
            player.Click("share_button");
            player.Wait(1f);
            player.Expect(!Share.VisibleRewardPopup, "a second share to pay nothing");
            player.ExpectEqual(State.Gold.Value, ShareGold);
        });
    }
}
