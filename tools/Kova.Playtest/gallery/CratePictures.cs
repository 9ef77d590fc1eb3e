/*
 * Walks through the shop and the crate reveal, taking a still at each stage. Show plays the same
 * script in English or Spanish: it opens crates by clicking, then calls the reveal directly with
 * rewards made up on the spot. Tech starts from a different save and pictures other parts of the
 * shop. The saves are prepared before play because the clicks depend on the keys and gold in them,
 * and Shoot's delay decides which moment of an animation is caught.
 */
namespace Kova.Playtest;

/// <summary>The shop's crate rows, and a crate's reveal from the closed crate to the summary.</summary>
internal static class CratePictures
{
    [Picture("crates")]
    private static void English(Story story) => Show(story, spanish: false);

    [Picture("crates-spanish")]
    private static void Spanish(Story story) => Show(story, spanish: true);

    private static void Show(Story story, bool spanish)
    {
        story.StartFrom(save =>
        {
            save.Stage(3).Money(cash: 5_000, gold: 3_000).Hero(level: 4);
            save.State.TutorialData.heroLoadoutComplete = true;
            save.State.MetaSaveData.normalGachaKey = 2;
            save.State.MetaSaveData.premiumCratePlayedWithoutEpic = 6;
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            // The language is switched before the shop opens, so the rest of the script runs in
            // it.
            if (spanish)
                player.PickSpanish();
            player.Click("page_shop");
            Shoot(player, "shop");
            // Relies on the two normal keys put into the save above.
            player.Click("crate_use_key");
            Shoot(player, "reveal-closed", after: 0.6f);
            player.Click("CrateReward/Backdrop");
            // These two shots follow one click: the first is 0.3 s after it, the second a further
            // 1.2 s on.
            Shoot(player, "reveal-opening", after: 0.3f);
            Shoot(player, "reveal-single", after: 1.2f);
            player.Click("CrateReward/Close");
            player.Click("OpenManyWithGold");
            Shoot(player, "reveal-second-closed", after: 1.6f);
            player.Click("CrateReward/Backdrop");
            // The skip comes 1.4 s after the crate is opened, so the next picture shows the
            // summary without waiting for the separate reveals.
            player.Wait(1.4f);
            player.Click("CrateReward/Skip");
            Shoot(player, "reveal-summary", after: 1.6f);
            player.Click("CrateReward/Close");
            player.Wait(0.5f);
            // Set in the running state, not in the starting save, just before the star reward is
            // shown.
            Hub.PlayerState.MissionSaveData.missionStars = 8;
            var starReward = new RewardDrop(RewardSource.Unknown);
            starReward.gold.missionReward = 20;
            UI.CrateReward.ShowStarLevelUpRewardDrop(starReward);
            Shoot(player, "reveal-star-level", after: 0.4f);
            Shoot(player, "reveal-star-level-risen", after: 1.4f);
            // The number of steps to leave the reveal isn't fixed here, so Enter is pressed until
            // it closes, eight times at most. It should be gone before the road reward opens in
            // the same screen.
            for (int step = 0; step < 8 && UI.CrateReward.Visible; step++)
            {
                player.Press(Key.Enter);
                player.Wait(0.8f);
            }
            // A road's crate, whose header gives the distance in the unit of the driving screen.
            var roadReward = new RewardDrop(RewardSource.Unknown);
            roadReward.gold.missionReward = 20;
            // Looked up after the language switch, so the header can take the car's name as
            // localized text.
            string car = Hub.LocalizationManager.GetInGameItemLocalizedText("c_nm_car_01");
            UI.CrateReward.ShowDrivingLevelRewardDrop(roadReward, car, 1607, null);
            Shoot(player, "reveal-road", after: 0.6f);
        });
    }

    [Picture("crates-tech")]
    private static void Tech(Story story)
    {
        story.StartFrom(save =>
        {
            // The tutorial flags, key and tickets below are in place before the menu loads, since
            // the shop is opened straight from it.
            save.Stage(6).Money(cash: 5_000, gold: 400).Hero(level: 5);
            save.State.TutorialData.heroLoadoutComplete = true;
            save.State.TutorialData.receivedFirstTechPartsKey = save.State.TutorialData.techPartsKeyFTUEComplete = true;
            save.State.MetaSaveData.techPartsKey = 1;
            save.State.MetaSaveData.adSkipTickets = 2;
            save.State.MetaSaveData.freeRegularCrateRewardTime = 1;
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Click("page_shop");
            Shoot(player, "tech-group", after: 2f);
            // The first shot is taken where the shop stands after opening; the list is then
            // snapped to its origin for the second.
            UI.Shop.SnapToOrigin();
            Shoot(player, "free-crate");
        });
    }

    /// <summary>
    /// The wait comes before the picture, so "after" counts from the caller's last action.
    /// </summary>
    private static void Shoot(Player player, string name, float after = 1.2f)
    {
        player.Wait(after);
        player.Screenshot(name);
        player.ExpectTidyLayout();
    }
}
