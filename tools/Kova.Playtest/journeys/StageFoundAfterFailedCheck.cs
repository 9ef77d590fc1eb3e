namespace Kova.Playtest;

/// <summary>
/// The stages' bundles could not be checked at the start, as the service was down; the player goes on past the loading
/// screen's notice. Once the service is back, the player asks for the stage on the stage screen: it is found on the
/// device, and is ready to play with nothing logged amiss.
/// </summary>
internal static class StageFoundAfterFailedCheck
{
    [Journey("stage-found-after-failed-check")]
    private static void Tell(Story story)
    {
        story.StartFrom(save => save.Stage(5));
        story.Play(player =>
        {
            player.AllowError("The service is unavailable.");
            Services.Local.Bundles.Line.Condition = ServiceCondition.Failing;
            // The loading screen says the download failed, and lets the player on.
            player.See("The download failed. Check your connection.", seconds: 20);
            player.Press(Key.Enter);
            player.CloseOffers();
            int stage = Hub.UI.LevelSelect.SelectedIndex;
            var level = Hub.SceneLoader.SceneCollection.GetLevelConfigAt(stage)!;
            player.Expect(!Hub.AssetBundleManager.IsStoredLocally(level.bundleID), "the stage's check to have failed");

            Services.Local.Bundles.Line.Condition = ServiceCondition.Working;
            player.Click("Stages");
            player.Click("Download");
            player.Until(() => Hub.AssetBundleManager.IsStoredLocally(level.bundleID), seconds: 5);
            player.Wait(1f);
            player.Screenshot("found");
            player.Expect(player.CanClick("stage_select"), "the stage ready to choose");
        });
    }
}
